/*
 * Builds the robot's acts for the three phases of the fight and the idle loops between them. Each
 * phase runs Overload and then the loss of that phase's part; Reel and Rage follow the first two
 * losses and are given the number of the coming phase, not of the one just ended. PartOf and
 * SideOf turn a phase number into the part that breaks and the side it is on, so one method serves
 * both arms by mirrored signs. Rage leads into Fuming or Raving, the idles for one arm and for
 * none.
 */
using static Vantrel.Content.HandPose;

namespace Vantrel.Content;

// The three phases: it watches, overloads, loses a part, reels when that part's orb goes up, and comes back angrier.
public sealed partial class RobotActing
{
    private const float OverloadLength = 3.5f;

    // It shifts its weight from side to side, looks the board over, and drums its fingers.
    private Clip Watching()
    {
        var east = new RobotPose { Lean = V(-2, -6, -3), Head = V(-3, -12, 4), Left = Planted, Right = Ready.Moved(y: 0.4f) };
        var west = new RobotPose { Lean = V(-2, 6, 3), Head = V(-3, 12, -4), Right = Planted, Left = Ready.Moved(y: 0.4f) };
        var tapping = Planted.Moved(y: 0.15f) with { Open = 0.6f };
        // The loop opens on the plain pose, which OpenFire ends on and Overload starts from. Each
        // tap is a pair of keys 0.2 apart, the hand lifted and then back.
        return Loop(10,
            (0, new()),
            (1.2f, east, Ease.Overshoot), (1.6f, east with { Left = tapping }), (1.8f, east, Ease.In),
            (2.1f, east with { Left = tapping }), (2.3f, east, Ease.In), (3.4f, east with { Head = V(-3, 6) }),
            (4.6f, new() { Height = 1.04f, Hands = Claw.Moved(y: -0.9f) with { Open = 0.95f } }),
            (5.1f, new() { Height = 0.97f, Hands = Fist }, Ease.Overshoot), (5.8f, new() { Hands = Fist }),
            (7, west, Ease.Overshoot), (7.4f, west with { Right = tapping }), (7.6f, west, Ease.In),
            (7.9f, west with { Right = tapping }), (8.1f, west, Ease.In), (9, west with { Head = V(-3, -6) }));
    }

    // With one arm left it stands askew, and shakes its fist.
    private Clip Fuming()
    {
        var askew = new RobotPose { Lean = V(-3, -4, 5), Head = V(0, 4, -7), Right = Fist };
        var threat = askew with { Lean = V(-1, -9, -1), Right = Raised.Moved(y: -1.2f, z: -0.8f) };
        var shaken = threat with { Right = threat.Right.Moved(0.1f, -0.3f, -0.4f) with { Angles = V(-65, 0, 10) } };
        // threat and shaken change places every 0.2 seconds from 3.1 to 4.1, which makes the
        // shake. Only the right hand is posed, as phase 1 has taken the left.
        return Loop(6,
            (0, askew), (1.4f, askew with { Head = V(-4, -14, -3), Right = Ready }), (2.6f, askew),
            (3.1f, threat, Ease.Overshoot), (3.3f, shaken), (3.5f, threat), (3.7f, shaken), (3.9f, threat), (4.1f, shaken),
            (5, askew with { Height = 0.96f, Right = Slammed }));
    }

    // With none, it can only bounce and twitch.
    private Clip Raving()
    {
        var east = new RobotPose { Height = 0.95f, Lean = V(-4, -7, -5), Head = V(0, -8, 9), Heat = 0.16f, Lamps = 1.5f };
        var west = east with { Lean = V(-4, 7, 5), Head = V(0, 8, -9) };
        var up = new RobotPose { Height = 1.04f };
        return Loop(3.2f,
            (0, east), (0.4f, up), (0.8f, west), (1.2f, up), (1.6f, east), (2, up),
            (2.1f, up with { Head = V(6, 30, 14) }, Ease.Out), (2.4f, west, Ease.Spring), (2.8f, up));
    }

    private Act Overload(int phase)
    {
        // side is 1 for the left arm, -1 for the right and 0 for the head, so angles multiplied by
        // it mirror between the arms and vanish for the head: the stare turns -38, 38 and 0.
        var (part, side) = (PartOf(phase), SideOf(phase));
        var staring = new RobotPose
        {
            Night = 0.6f,
            Lean = V(3, -10 * side, 7 * side),
            Head = V(-4, -38 * side, 6 * side),
            Hands = Claw
        };
        var bracing = staring with
        {
            Night = 0.9f,
            Heat = 0.25f,
            Height = 0.92f,
            Lean = V(4, 8 * side, 12 * side),
            Head = V(-6, 22 * side, 12 * side)
        };
        List<Keyframe<RobotPose>> poses =
        [
            (0, new()),
            (0.15f, new() { Height = 1.12f, Lean = V(10, 0), Hands = Flung }, Ease.Out),
            (0.6f, staring, Ease.Overshoot),
        ];
        // It tries to shake the trouble off: out of the arm, or out of its head.
        for (int i = 0; i < 8; i++)
        {
            var flapping = i % 2 == 0 ? Flung.Moved(y: 0.9f) : Presenting.Moved(0.6f) with { Angles = V(20, -60, 40) };
            // A failing arm flaps between two hand poses. With no side, i % 2 drives the body
            // instead: its roll goes -5, 5 and the head's turn -35, 35. The eight keys run from 1
            // to 2.54 seconds, clear of braced at 3.
            poses.Add((1 + i * 0.22f, side switch
            {
                > 0 => staring with { Left = flapping, Right = OnHead },
                < 0 => staring with { Right = flapping },
                _ => staring with { Lean = V(0, 0, i % 2 * 10 - 5), Head = V(0, i % 2 * 70 - 35, i % 2 * 16 - 8) },
            }));
        }
        var braced = side > 0 ? bracing with { Left = Flung, Right = OnHead } : bracing with { Right = Flung };
        // The orb swells further each time, to 1.08, 1.16 and 1.35, while heat and shudder climb
        // with it. Its channel is made here and not kept in a field, because each phase swells a
        // different orb.
        return new(Once([.. poses, (3, braced), (OverloadLength, braced with { Heat = 0.45f })])
            .Key(shudder, Trembling(0, OverloadLength, 0.02f, 0.13f))
            .Key(Grow(part.Orb.Object),
                (0, 1), (1, 1.08f), (1.3f, 1), (2, 1.16f), (2.3f, 1.04f), (OverloadLength, 1.35f, Ease.In))
            .At(0, Sound("robot-overload")).At(2.2f, LetOffSteam));
    }

    private Act LoseArm(int phase)
    {
        int side = SideOf(phase);
        // Only phases 1 and 2 lose an arm, so side is 1 or -1 here. The blast turns the head one
        // way and staring turns it the other, 25 and then -42 in phase 1, the same way as the
        // stare in Overload.
        var thrown = new RobotPose
        {
            Night = 0.6f,
            Heat = 0.5f,
            Lean = V(12, 20 * side, 20 * side),
            Head = V(10, 25 * side, 22 * side),
            Hands = Flung
        };
        var staring = new RobotPose { Lean = V(0, -8 * side, 4 * side), Head = V(-14, -42 * side), Hands = Planted };
        var fretting = new RobotPose { Height = 0.96f, Lean = V(-6, 0, 4 * side), Head = V(0, 0, -5 * side), Hands = OnHead };
        return new(
            Breaking(Once((0, thrown with { Lean = default }), (0.14f, thrown, Ease.Out), (1.3f, staring, Ease.Spring),
                        (2.1f, staring), (2.7f, fretting)), phase)
                .At(0, Sound("explosion-big")).At(0.1f, Mood(RobotMood.Startled)).At(2.2f, Mood(RobotMood.Anxious))
                .At(2.2f, Sound("robot-servo")),
            Loop(3, (0, fretting), (0.8f, fretting with { Head = V(0, 14, 4), Right = OnHead with { Open = 0.4f } }),
                (1.5f, fretting), (2.3f, fretting with { Head = V(0, -14, -4), Lean = V(-8, -4, 2 * side) })));
    }

    private Act LoseHead()
    {
        var lost = new RobotPose { Night = 0.3f, Lean = V(-6, 22, 6) };
        // The first key's Night 0.9 and Heat 0.5 carry on from where Overload stopped, at 0.9 and
        // 0.45. With the head gone, all the searching is done by Lean, which turns 22 one way and
        // then the other.
        return new(
            Breaking(Once((0, new() { Night = 0.9f, Heat = 0.5f }),
                        (0.12f, lost with { Height = 0.75f, Lean = default }, Ease.Out), (1.3f, lost, Ease.Spring)), 3)
                .At(0, Sound("robot-head-explode")).At(0, () => rig.FallenHead.ActiveSelf = true),
            // It turns this way and that, looking for it.
            Loop(3.6f, (0, lost), (0.9f, lost with { Lean = V(5, 0), Height = 1.04f }),
                (1.8f, lost with { Lean = V(-6, -22, -6) }), (2.7f, lost with { Lean = V(-10, 0), Height = 0.95f })));
    }

    // The orb has gone up in its face.
    private Act Reel(int phase)
    {
        var blown = new RobotPose { Height = 1.08f, Lean = V(20, 0), Head = V(20, 0), Hands = Flung };
        var slumped = new RobotPose
        {
            Height = 0.92f,
            Night = 0.4f,
            Lamps = 0.4f,
            Lean = V(-9, 0, 6),
            Head = V(-16, 14, 14),
            Hands = Limp
        };
        var glaring = new RobotPose { Night = 0.7f, Lamps = 1.5f, Lean = V(-7, 0, 3), Head = V(-8, 0, -4), Hands = Fist };
        // phase is the coming one, so Heat peaks at 0.12 for phase 2 and 0.18 for phase 3.
        var pumped = glaring with { Height = 1.04f, Heat = 0.06f * phase, Head = V(-5, 5, 3), Hands = Fist.Moved(y: 0.5f) };
        // The cast passes the phase number on as a mood, and Mood turns it back into an int for
        // SetFacePhase, so the robot's face phases must be numbered like the fight's.
        return new(
            Once((0, new()), (0.2f, blown, Ease.Out), (0.8f, slumped, Ease.In),
                    (1.3f, slumped with { Lean = V(-6, 0, -6), Head = V(-8, -14, -14) }), (1.8f, slumped),
                    (2.1f, slumped with { Head = V(0, 28) }), (2.25f, slumped with { Head = V(0, -28) }),
                    (2.4f, slumped with { Head = V(0, 20) }), (2.9f, glaring, Ease.Overshoot))
                .At(0.05f, Mood(RobotMood.Stunned)).At(0.8f, Stomp).At(2, Sound("robot-servo")).At(2.5f, Mood((RobotMood)phase))
                .At(2.8f, LetOffSteam),
            Loop(1.6f, (0, glaring), (0.8f, pumped)));
    }

    // It pounds the bench with the fist it has left, or else with its head.
    private Act Rage(int phase)
    {
        var reared = new RobotPose
        {
            Night = 0.6f,
            Heat = 0.3f,
            Lamps = 1.5f,
            Height = 1.1f,
            Lean = V(12, 0, -4),
            Head = V(10, 0),
            Hands = Raised
        };
        // It leans nearly twice as far in phase 3, -19 against -10, since by then it has no fist
        // left to reach the bench with.
        var down = new RobotPose
        {
            Night = 0.3f,
            Height = 0.9f,
            Lean = V(phase == 2 ? -10 : -19, 0, 6),
            Head = V(-14, 0),
            Hands = Slammed
        };
        return new(
            Once((0, down with { Lean = default, Hands = Fist }), (0.35f, reared), (0.5f, down, Ease.In), (0.8f, reared),
                    (0.95f, down, Ease.In), (1.2f, down), (1.6f, new(), Ease.Overshoot))
                .At(0, Mood((RobotMood)phase)).At(0.1f, Sound("robot-servo")).At(0.5f, Stomp).At(0.95f, Stomp)
                .At(1.3f, LetOffSteam),
            phase == 2 ? Fuming() : Raving());
    }

    /// <summary>
    /// The action runs when the clip starts, not when it is built, so the stump and the cracks
    /// don't show before their step comes.
    /// </summary>
    private Clip Breaking(Clip clip, int phase) => clip.At(0, () =>
    {
        // Cracks counts from 0 and phases from 1, so phase 3 shows Cracks[2].
        PartOf(phase).Stump.ActiveSelf = rig.Cracks[phase - 1].ActiveSelf = true;
        PartOf(phase).Blast.Play();
        Shake("blast-big");
    });

    /// <summary>
    /// Whatever isn't phase 1 or 2 falls to the head, which pairs with the 0 in SideOf; keep the
    /// two in step.
    /// </summary>
    private RobotRig.BreakablePart PartOf(int phase) =>
        phase switch { 1 => rig.LeftShoulder, 2 => rig.RightShoulder, _ => rig.Head };

    private static int SideOf(int phase) => phase switch { 1 => 1, 2 => -1, _ => 0 };
}
