/*
 * Pins down the conventions of the engine's maths: rotation order, parenting, screen rays, curves,
 * splines and seeded random numbers. Expected values are worked out by hand, except for the Euler
 * round trip, which is sampled over random angles. AssertNear is used where rounding makes an
 * exact match too strict.
 */
using CsCheck;

namespace Vantrel.Tests;

public class SpaceTests : GameTest
{
    [Fact]
    public void Pitch_tips_the_view_down_yaw_turns_it_right_and_roll_comes_first()
    {
        AssertNear(-Vector3.Up, Rotations.FromEuler(90, 0, 0).Apply(Vector3.Forward));
        AssertNear(Vector3.Right, Rotations.FromEuler(0, 90, 0).Apply(Vector3.Forward));
        // Roll takes right to up, pitch takes that up to forward, and yaw takes forward to right.
        // Another order would end elsewhere.
        AssertNear(Vector3.Right, Rotations.FromEuler(90, 90, 90).Apply(Vector3.Right));
    }

    [Fact]
    public void Euler_angles_read_back_as_the_same_rotation_within_one_turn() => Gen.Float[-400, 400].Array[3].Sample(angles =>
    {
        var rotation = Rotations.FromEuler(angles[0], angles[1], angles[2]);
        var read = rotation.Euler;
        Assert.All([read.X, read.Y, read.Z], angle => Assert.InRange(angle, 0, MathF.BitDecrement(360)));
        // The angles may read back as a different triple, so the rotations are compared. A
        // quaternion and its negative are the same rotation, hence the absolute value.
        Assert.Equal(1, MathF.Abs(Quaternion.Dot(rotation, Rotations.FromEuler(read))), 1e-3);
    });

    [Fact]
    public void A_tilt_of_ninety_keeps_its_yaw_through_an_orbit()
    {
        var pivot = Spawn().Transform;
        // At a pitch of 90, yaw and roll turn about the same axis, so the angles are ambiguous.
        // The reading must put the whole turn into yaw and leave roll at 0.
        pivot.LocalEulerAngles = new(90, 0, 0);
        for (int step = 1; step < 360; step++)
        {
            pivot.RotateAround(Vector3.One, Vector3.Up, 1);
            AssertNear(new(90, step, 0), pivot.LocalEulerAngles, 0.05f);
            // Not a no-op: it reads the angles and sets them again, so any error in the reading
            // would build up over the 359 steps.
            pivot.LocalEulerAngles = pivot.LocalEulerAngles;
        }
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_without_moving()
    {
        var child = new SceneObject("Child") { Transform = { LocalPosition = new(0, 0, 1) } };
        var parent = Spawn(child).Transform;
        AssertNear(new(0, 0, 1), child.Transform.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (new(5, 0, 0), new(0, 90, 0), new(2));
        // The child's offset of 1 is doubled by the scale and turned from z to x by the yaw, which
        // gives 5 + 2 = 7.
        AssertNear(new(7, 0, 0), child.Transform.Position);

        // Without a parent, the local values must become the former world values.
        child.SetParent(null);
        AssertNear(new(7, 0, 0), child.Transform.LocalPosition);
        AssertNear(new(0, 90, 0), child.Transform.LocalEulerAngles);
        AssertNear(new(2), child.Transform.LocalScale);
        Assert.True(child.IsActive);
    }

    [Fact]
    public void A_screen_ray_passes_through_the_point_seen_there()
    {
        var camera = new Camera();
        Spawn(camera).Transform.Position = new(0, 10, -10);
        camera.Transform.LookAt(Vector3.Zero);
        var northEast = new Vector3(2, 0, 3);

        var seen = camera.WorldToScreenPoint(northEast).XY;
        Assert.True(seen.X > Screen.Width / 2f && seen.Y > Screen.Height / 2f);
        // A miss would turn into zero here and fail against (2, 0, 3).
        AssertNear(northEast, camera.ScreenPointToRay(seen).HitPlane(Vector3.Zero, Vector3.Up) ?? default);
        // This plane is above the camera, which looks down, so the ray never meets it.
        Assert.Null(camera.ScreenPointToRay(seen).HitPlane(new(0, 20, 0), Vector3.Up));
    }

    /// <summary>
    /// The keys span times 1 to 3 and values 0 to 10. Looped, 3.5 falls on 1.5 and gives 2.5, and
    /// 0.5 falls on 2.5 and gives 7.5. Mirrored, 3.5 runs back to 2.5, which gives 7.5 as well.
    /// </summary>
    [Theory]
    [InlineData(CurveWrap.Clamp, -1, 0), InlineData(CurveWrap.Clamp, 3.5f, 10), InlineData(CurveWrap.Loop, 3.5f, 2.5f)]
    [InlineData(CurveWrap.Loop, 0.5f, 7.5f), InlineData(CurveWrap.Mirror, 3.5f, 7.5f)]
    public void A_curve_wraps_as_authored(CurveWrap wrap, float time, float expected) =>
        Assert.Equal(expected, new Curve((1, 0), (3, 10, Ease.Linear)) { Wrap = wrap }.Evaluate(time), 1e-4);

    [Fact]
    public void A_spline_is_travelled_at_an_even_pace_through_its_points()
    {
        // The second stretch is far longer than the first, so a spline that gave each stretch an
        // equal share of time would fail the check for even steps.
        var spline = new Spline(Vector3.Zero, new(1, 1, 0), new(9, 1, 0));
        var points = Enumerable.Range(0, 101).Select(i => spline.PointAt(i / 100f)).ToList();

        AssertNear(new(9, 1, 0), points[^1]);
        Assert.Contains(points, point => Vector3.Distance(point, new(1, 1, 0)) < 0.06f);
        Assert.All(points.Zip(points[1..], Vector3.Distance), step => Assert.Equal(spline.Length / 100, step, 0.01));
        AssertNear(Vector3.Right, spline.TangentAt(1));
    }

    [Fact]
    public void Integer_draws_exclude_their_upper_end_and_follow_the_seed()
    {
        int[] Draws() => [.. Enumerable.Range(0, 60).Select(_ => Rng.Shared.Range(2, 5))];
        int[] first = Draws();
        Assert.Equal([2, 3, 4], first.Distinct().Order());
        // A range with equal ends gives that number, although the upper end is otherwise left out.
        Assert.Equal(7, Rng.Shared.Range(7, 7));

        Relaunch();
        // With the same seed the draws start over from the beginning; the extra draw above has no
        // effect on them.
        Rng.Fresh();
        Assert.Equal(first, Draws());
        Relaunch(new() { Seed = 1 });
        Assert.NotEqual(first, Draws());
    }
}
