/*
 * Builds the five acts of the robot's arrival: it lurks, climbs out, shows its pilot, squares up
 * and fires the first board's bombs. Each act starts from the pose in which the one before it
 * rests, or near it, so the fade between them has little to cover: Lurk ends on Buried, Rise loops
 * from Looming, OpenHatch from Hosting. OpenFire ends on the plain pose that Watching starts from.
 * Poses are made from one another, so a change to Buried, Looming or Hosting reaches those built
 * on it.
 */
using static Vantrel.Content.HandPose;

namespace Vantrel.Content;

// From the first rumble to the first board.
public sealed partial class RobotActing
{
    // The last bomb must have landed when the player gets control, 6.6 seconds in.
    private const float FirstShot = 1.9f, LastShot = 4.6f, ShotFlight = 0.1f;

    private static readonly RobotPose Buried = new()
    {
        Sunk = 7.5f,
        Shadow = 1,
        Night = 1,
        Lamps = 0,
        Screens = 0,
        Head = V(-28, 0),
        Hands = new(V(1.6f, 3.2f, -1.6f), V(-90, 0), 0.3f),
    };

    private static readonly RobotPose Looming = new() { Night = 1, Lean = V(-4, 0), Head = V(-10, 0), Hands = Claw };
    private static readonly RobotPose Hosting = new() { Night = 1, Head = V(-10, 0), Hands = Presenting };

    /// <summary>
    /// Only Night differs between the two poses, so for 1.2 seconds the sky changes while the pit
    /// grows open, and the robot itself stays down.
    /// </summary>
    private Act Lurk() => new(Once((0, Buried with { Night = 0 }), (1.2f, Buried))
        .Key(pit, (0, 0), (0.7f, 1, Ease.Overshoot))
        .At(0.15f, Stomp));

    // Hands first, then it hauls itself out, a dark shape, and the lights come on.
    private Act Rise()
    {
        var reaching = Buried with { Sunk = 5.6f, Hands = new(V(2.5f, 7.2f, -0.8f), V(-75, -20), 1) };
        // Planted is moved up by the same 5.2 that the body is sunk, and in risen down by the same
        // 0.45 that the body stands too high, so the hands hold one level while the body climbs
        // past them. Change Sunk in either pose and the hands' offset must follow.
        var gripping = Buried with { Sunk = 5.2f, Hands = Planted.Moved(-0.3f, 5.2f) };
        // Built on Buried, it keeps Shadow at 1, and the lights at 0 wherever a key doesn't raise
        // them. Roaring is built on Looming instead, so the dark shape gives way only between 2.7
        // and 3.
        var up = Buried with { Sunk = 0, Lean = V(-10, 0), Hands = Planted };
        var risen = up with { Sunk = -0.45f, Hands = Planted.Moved(y: -0.45f) };
        var roaring = Looming with { Height = 1.1f, Lean = V(9, 0), Head = V(6, 0), Hands = Flung, Lamps = 1.5f, Screens = 1.5f };
        return new(
            Once((0, Buried), (0.4f, reaching, Ease.Out), (0.62f, gripping, Ease.In), (1.7f, risen),
                    (1.95f, up with { Height = 0.92f }, Ease.In),
                    (2.15f, up with { Screens = 1 }), (2.22f, up), (2.32f, up with { Screens = 1.5f, Head = V(-12, 0) }),
                    (2.7f, up with { Height = 0.9f, Screens = 1.5f, Lamps = 1, Hands = Fist }),
                    (3, roaring, Ease.Overshoot), (3.7f, roaring))
                .Key(shudder, Trembling(0.6f, 3.7f, 0.07f, 0.03f))
                .At(0, Sound("robot-appear")).At(0.62f, Stomp).At(1.2f, rig.Dust.Play).At(1.95f, Stomp)
                .At(2.35f, Mood(RobotMood.Phase1)).At(2.85f, LetOffSteam).At(2.85f, () => Shake("blast-big")),
            Loop(2.4f, (0, Looming),
                (1.2f, Looming with { Head = V(-8, 8, 3), Hands = Claw.Moved(y: 0.2f) with { Open = 0.3f } })));
    }

    // The pilot takes a bow, sees who is watching, and hides. From then on he only peeps.
    private Act OpenHatch()
    {
        // Posed turns the hatch by -90 degrees times Hatch, so 1.08, 0.9 and 1 swing it to -97.2,
        // -81 and -90: it overshoots, bounces back and settles.
        var open = Hosting with { Hatch = 1, Head = V(-24, 0), Hands = Ready };
        var bowing = Hosting with { Hatch = 1, Pilot = 1 };
        var peeping = Hosting with { Hatch = 0.62f, Pilot = 0.5f, Hands = OnHip };
        var presenting = Presenting.Moved(y: 0.5f);
        var showingLeft = Hosting with { Lean = V(0, 6, 2), Head = V(-6, -10, -5), Left = presenting, Right = OnHip };
        var showingRight = Hosting with { Lean = V(0, -6, -2), Head = V(-6, 10, 5), Left = OnHip, Right = presenting };
        // In the loop, the pilot's glances from 5.2 to 6.7 lie inside the time peeping is held,
        // 5.2 to 6.8. Move one and the other must move too, or he looks about while going down.
        return new(
            Once((0, Looming), (0.2f, open with { Hatch = 0, Height = 0.95f }), (0.5f, open with { Hatch = 1.08f }, Ease.In),
                    (0.62f, open with { Hatch = 0.9f }), (0.72f, open), (1.15f, bowing, Ease.Overshoot), (2.5f, bowing),
                    (2.7f, bowing with { Height = 1.06f, Hands = Flung }, Ease.Out),
                    (3.05f, open with { Hands = Flung }, Ease.WindUp),
                    (3.2f, Hosting with { Height = 0.95f, Hands = OnHip }, Ease.In), (3.8f, Hosting))
                .Key(rig.Pilot.Arms, (0.8f, new(20)), (1.2f, new(135), Ease.Overshoot), (2.5f, new(120)), (2.65f, new(175)),
                    (3, new(20)))
                .Key(rig.Pilot.Look, (1, V(22, 0)), (1.9f, V(22, 0)), (2.15f, V(0, 25)), (2.4f, V(0, -25)), (2.6f, V(-8, 0)))
                .At(0.15f, () => Robot.PlayHatchPS()).At(0.15f, Sound("robot-hatch"))
                .At(0.9f, Mood(RobotMood.Laughing)).At(1.1f, Sound("robot-laugh")).At(2.5f, Mood(RobotMood.Startled))
                .At(3.15f, Sound("robot-stomp")).At(3.5f, Mood(RobotMood.Gloating)),
            Loop(8,
                    (0, Hosting), (1.2f, showingLeft), (2.4f, Hosting with { Hands = Presenting.Moved(0.2f, 0.3f) }),
                    (3.6f, showingRight), (4.6f, Hosting with { Hands = OnHip }), (5.2f, peeping), (6.8f, peeping),
                    (7.05f, Hosting with { Hands = OnHip }, Ease.In))
                .Key(rig.Pilot.Look, (5.2f, default), (5.7f, V(0, 25)), (6.3f, V(0, -25)), (6.7f, default)));
    }

    // Its fists meet, and it strikes the pose of the versus screen.
    private Act SquareUp()
    {
        var shut = Looming with { Height = 0.93f, Hands = Flung with { Open = 0 } };
        // One hand pose serves both fists, since Posed mirrors x by the arm's Side: 1.45 brings
        // them in from either side. Stomp is timed to this key, at 0.62.
        var clash = shut with { Lean = V(-8, 0), Hands = new(V(1.45f, 1.7f, -2.3f), V(0, 88), 0) };
        // The fist it shakes must stay on the poster.
        var raised = Raised.Moved(-0.7f, -0.2f);
        var pose = Looming with
        {
            Height = 1.05f,
            Lean = V(2, -12, -4),
            Head = V(-14, 14, 7),
            Left = raised,
            Right = Fist.Moved(-0.6f, 0.5f, -0.8f),
            Lamps = 1.5f
        };
        return new(
            Once((0, Hosting), (0.4f, shut), (0.62f, clash, Ease.In), (0.8f, clash), (1.15f, pose, Ease.Overshoot))
                .At(0.4f, Mood(RobotMood.Phase1)).At(0.45f, Sound("robot-servo")).At(0.62f, Stomp).At(1.05f, LetOffSteam),
            Loop(0.9f, (0, pose), (0.45f, pose with { Left = raised.Moved(y: 0.2f), Height = 1.03f })));
    }

    // It fires the first board's bombs from each palm by turns, and has a good laugh.
    private Act OpenFire(IReadOnlyList<string> bombs)
    {
        var aiming = new RobotPose { Lean = V(-5, 0), Head = V(-8, 0), Hands = Aiming };
        var laughing = new RobotPose { Lean = V(8, 0), Head = V(10, 0), Hands = OnHip };
        var kicked = Aiming.Moved(0.3f, 0.6f, 0.8f) with { Angles = V(-85, 15) };
        // The 2.7 seconds between FirstShot and LastShot are shared out as if there were at least
        // four bombs: nine go 0.3 apart, two go 0.675 apart and finish early, and an empty list
        // gives no shots.
        float each = (LastShot - FirstShot) / Math.Max(bombs.Count, 4);
        List<Keyframe<RobotPose>> poses =
            [(0, Looming with { Hands = Fist }), (0.9f, new() { Height = 1.06f, Lean = V(6, 0), Hands = Flung }),
                (1.6f, aiming, Ease.Overshoot)];
        for (int i = 0; i < bombs.Count; i++)
        {
            var recoil = i % 2 == 0
                ? aiming with { Left = kicked, Lean = V(0, -9) }
                : aiming with { Right = kicked, Lean = V(0, 9) };
            // The kick peaks a quarter of the way into the shot's slot, which leaves the arm time
            // to be back at aiming for the next shot.
            poses.AddRange((FirstShot + i * each, aiming), (FirstShot + (i + 0.25f) * each, recoil, Ease.Out));
        }
        poses.Add((LastShot, aiming));
        for (int i = 0; i < 6; i++)
            poses.Add((LastShot + 0.35f + i * 0.19f, laughing with { Height = i % 2 == 0 ? 1.06f : 0.96f }));
        // The rest pose at 6.4, plus the lag that Once adds, ends the clip at 6.49, inside the 6.6
        // seconds.
        var clip = Once([.. poses, (6.4f, new RobotPose())])
            .At(0.8f, Sound("robot-servo"))
            .At(LastShot + 0.2f, Mood(RobotMood.Laughing)).At(LastShot + 0.2f, Sound("robot-laugh"))
            .At(6, Mood(RobotMood.Phase1));
        foreach (var (i, name) in bombs.Index())
        {
            // The arm chosen here must follow the same even and odd rule as recoil above, or the
            // effect would come from the arm that isn't kicking.
            clip.At(FirstShot + i * each, i % 2 == 0 ? () => Robot.PlayLeftArmShootVfx() : () => Robot.PlayRightArmShootVfx())
                .At(FirstShot + i * each, Sound("robot-shoot"))
                .At(FirstShot + i * each + ShotFlight, () => Robot.ShowHiddenBomb(name));
        }
        return new(clip, Watching());
    }
}
