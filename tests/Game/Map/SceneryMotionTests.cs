/*
 * Covers the small moving things of the scenery, each spawned without a map. Movers and floating
 * objects are judged by where they are after game time has passed, and line helpers by the points
 * they leave in their LineRenderer after one frame.
 */
using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Tests;

public sealed class SceneryMotionTests : GameTest
{
    [Fact]
    public void A_mover_goes_round_its_points_for_ever()
    {
        Vector3[] points = [new(0, 0, 0), new(4, 0, 0), new(0, 0, 4)];
        var boat = Spawn(new Move { points = points, orients = [default, new(0, 90, 0), default], accuracy = 0.04f }).Transform;

        // Going on from point 2 to 0 and 1 shows that the route wraps round. Each leg has seven
        // seconds.
        foreach (int next in new[] { 1, 2, 0, 1 })
            Game.WaitUntil(() => Vector3.Distance(boat.Position, points[next]) < 0.21f, timeout: 7);

        // The boat has just come to point 1 again, whose orientation is a yaw of 90, so its turn
        // must be all but complete.
        Assert.InRange(boat.EulerAngles.Y, 80, 90);
    }

    [Fact]
    public void A_frozen_clock_stills_the_buoys_alone()
    {
        Spawn(new TimeManager { DefaultFreezeCurve = Curve.Constant(0) }).Get<TimeManager>().FreezeTime(10);
        SceneObject[] things =
        [
            Spawn(new BuoyController { Speed = 1, Amplitude = 1 }), Spawn(new FishController()), Spawn(new MovingSprite()),
            Spawn(new MovingSprite()),
        ];
        Game.Frame(3);
        var before = Array.ConvertAll(things, thing => thing.Transform.Position);

        Game.Wait(1);

        // True means unmoved: only the buoy stands still, while the fish and both sprites move on.
        // The two sprites are set up alike, yet must not move in step.
        Assert.Equal([true, false, false, false], things.Select((thing, i) => thing.Transform.Position == before[i]));
        Assert.NotEqual(things[2].Transform.Position, things[3].Transform.Position);
    }

    [Fact]
    public void A_line_helper_leaves_only_its_shape()
    {
        var screw = Spawn(new LineRenderer(),
            new LineRendererHelper { Screw = true, ScrewAngle = 720, PointCount = 12, Radius2 = 2 });
        var circle = Spawn(new LineRenderer(), new LineRendererHelper { Circle = true, Screw = true });
        var path = Spawn(new LineRenderer(), new LineRendererHelper(),
            new SceneObject("Handle") { Transform = { LocalPosition = new(1, 2, 3) } });

        Game.Frame();

        // The last of 12 points lies at 11/12 of the 720 degree turn, which is 660 or 300 degrees.
        // With radius 2 that gives 2 cos 300 = 1 and 2 sin 300 = -√3.
        AssertNear(new(1, 11f / 12, -MathF.Sqrt(3)), screw.Get<LineRenderer>().Points[^1]);
        // Circle wins over Screw when both are set. Seven points in steps of 60 degrees close the
        // ring, so the first X comes back at the end.
        Assert.Equal([1, 0.5f, -0.5f, -1, -0.5f, 0.5f, 1],
            circle.Get<LineRenderer>().Points.Select(point => MathF.Round(point.X, 3)));
        Assert.Equal([new(1, 2, 3)], path.Get<LineRenderer>().Points);
        Assert.Empty(path.Children);
        Assert.Null(path.Find<LineRendererHelper>());
    }
}
