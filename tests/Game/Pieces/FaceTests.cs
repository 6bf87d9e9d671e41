/*
 * Checks the face on a bomb from the outside, by where its eyes and mouth stand and by which
 * expression its mouth renderer is given. Two tests spawn their own viewer and TimeManager beside
 * a decorative bomb, while the third opens a board and follows faces on it. Watch samples a face
 * frame by frame, and the tests compare the list it returns.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Tests;

public sealed class FaceTests : LevelTest
{
    [Fact]
    public void A_face_turns_to_the_viewer_wherever_that_stands()
    {
        var viewer = Spawn(new LookAtTarget(), new TimeManager { DefaultFreezeCurve = Curve.Constant(1) }).Transform;
        var face = FaceOf(Stage.Add(BasicLook.Design.Decorative()));
        foreach (var place in (Vector3[])[new(0, 9, -9), new(12, 4, 0), new(-3, 12, 6)])
        {
            viewer.Position = place;
            viewer.LookAt(Vector3.Zero);
            Game.Frame();
            var (left, right) = (face.LeftEyeRenderer.Transform.Position, face.RightEyeRenderer.Transform.Position);
            // The eyes' midpoint, taken from the face's centre, may stray 20 degrees from the
            // viewer's direction; place serves as that direction because it is measured from the
            // origin, where the viewer looks.
            Assert.InRange(Vectors.Angle((left + right) / 2 - face.Transform.Position, place), 0, 20);
            Assert.InRange(Vectors.Angle(right - left, viewer.Right), 0, 10);
            Assert.True(Vector3.Dot(left - face.MouthRenderer.Transform.Position, viewer.Up) > 0.1f);
        }
    }

    [Fact]
    public void An_idle_face_blinks_and_fidgets_on_game_time_never_the_same_way_twice_running()
    {
        Spawn(new LookAtTarget(), new TimeManager { DefaultFreezeCurve = Curve.Constant(1) });
        var design = BasicLook.Design with { Face = new() { Fidgets = [Fidget.Giggle, Fidget.Whistle] } };
        var face = FaceOf(Stage.Add(design.Decorative()));

        var seen = Watch(face, seconds: 120);
        Assert.Contains(Expression.Blink, seen);
        var fidgets = seen.FindAll(expression => expression is Expression.Happy or Expression.Whistle);
        Assert.True(fidgets.Count >= 8);
        // With two fidgets to choose from, no equal neighbours means that they must alternate.
        Assert.DoesNotContain(fidgets.Zip(fidgets.Skip(1)), pair => pair.First == pair.Second);

        TimeManager.Current.TimeScale = 0;
        Game.Wait(3);
        // A time scale of zero must still the face but not Time.Now, or the loop in Watch would
        // never end.
        Assert.Equal([Expression.Rest], Watch(face, seconds: 30));
    }

    [Fact]
    public void A_face_follows_its_bomb_and_only_blinks_while_that_is_idle()
    {
        Open("*Basic Basic _ _ Basic+Nightcap");
        var (victim, sleeper) = (FaceOf(At(1, 0).Object), FaceOf(At(4, 0).Object));
        Assert.Equal([Expression.Asleep], Watch(sleeper, seconds: 20));

        var bomb = At(1, 0);
        Hold();
        Game.WaitUntil(() => bomb.state == BombState.Detonated);
        Game.Frame();
        Assert.Equal([Expression.Scared, Expression.Wince], Watch(victim, TimeManager.Current.BombDetonationDuration - 0.2f));

        Player.WaitForControl();
        Assert.Contains(Expression.Blink, Watch(victim, seconds: 30));
    }

    private static BombFaceController FaceOf(SceneObject bomb) => Assert.Single(bomb.FindAllBelow<BombFaceController>());

    /// <summary>What the face's shader is given, each change once.</summary>
    private List<Expression> Watch(BombFaceController face, float seconds)
    {
        Game.FrameTime = 0.04f;
        var seen = new List<Expression>();
        for (float end = Time.Now + seconds; Time.Now < end; Game.Frame())
        {
            var shown = (Expression)face.MouthRenderer["_Frame"].Vector.X;
            // Zero is skipped, and an empty list also yields zero as its last entry, so the first
            // expression is still added. Frames 2, 2, 0, 2, 3 give 2, 3: a return to the same
            // expression after zero is not noted again.
            if (shown != seen.LastOrDefault() && shown != 0) seen.Add(shown);
        }
        return seen;
    }
}
