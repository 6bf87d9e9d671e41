/*
 * Plays the robot's end in two acts. Collapse knocks it down and leaves it resting on Spent, hatch
 * open and pilot out, in a loop that waits for the next step. BlowUp starts from that same pose,
 * swells until Detonation and then swaps the figure for the hulk and the flyer. It is the last act
 * and has no loop after it, so its one clip must be long enough to hold all its sounds and
 * effects.
 */
namespace Vantrel.Content;

// The end of the robot.
public sealed partial class RobotActing
{
    // The crash begins five seconds after the last step; by then the pilot must be out of sight.
    private const float Detonation = 3.2f;

    private static readonly RobotPose Spent = new()
    {
        Sunk = 0.15f,
        Height = 0.95f,
        Night = 0.7f,
        Lamps = 0.15f,
        Lean = V(2, 0, -5),
        Hatch = 1,
        Pilot = 1
    };

    // It spins, coughs, topples and goes dark; the hatch falls open on a very small pilot.
    private Act Collapse()
    {
        var reeling = new RobotPose { Night = 0.7f, Heat = 0.3f, Lean = V(14, 0, 8), Height = 1.1f };
        // Pilot at 0 keeps him small and at the back of the cockpit; he comes out only between 4.8
        // and 5.8, once the hatch has stopped swinging.
        var dark = Spent with { Hatch = 0, Pilot = 0 };
        // The shudder ends at 3.1, before the fall lands with its stomp at 3.4. In the loop the
        // dial turns -720 degrees in 4 seconds, two whole turns, so it ends where it starts and
        // doesn't jump.
        return new(
            Once((0, new() { Night = 0.3f }), (0.2f, reeling, Ease.Out),
                    (0.8f, reeling with { Lean = V(-8, 60, -10), Heat = 0 }),
                    (1.4f, reeling with { Lean = V(6, -55, 12) }),
                    (2, reeling with { Lean = V(-9, 30, -9), Height = 0.92f, Heat = 0 }),
                    (2.7f, reeling with { Lean = V(8, 0, 6), Heat = 0.1f }),
                    (3.1f, reeling with { Lean = V(10, 0, 7), Heat = 0 }),
                    (3.4f, dark with { Height = 0.8f }, Ease.In), (4.2f, dark, Ease.Spring),
                    (4.5f, dark with { Hatch = 1.08f }, Ease.In), (4.65f, dark with { Hatch = 0.92f }),
                    (4.8f, dark with { Hatch = 1 }), (5.8f, Spent))
                .Key(shudder, Trembling(0, 3.1f, 0.1f, 0.02f))
                .At(0.1f, Pop(rig.Head)).At(0.8f, Pop(rig.LeftShoulder)).At(1.4f, Pop(rig.RightShoulder))
                .At(2.3f, Sound("robot-servo"))
                .At(3.4f, Stomp).At(4.2f, () => Robot.PlayHatchPS()).At(4.2f, Sound("robot-hatch")),
            Loop(4, (0, Spent))
                .Key(Roll(rig.Dial), (0, 0), (4, -720, Ease.Linear))
                .Key(rig.Pilot.Look, (0, V(-10, 0)), (1, V(-14, 16, 6)), (2, V(4, 0)), (3, V(-14, -16, -6)), (4, V(-10, 0)))
                .Key(rig.Pilot.Arms, (0, new(24)), (1.6f, new(24)),
                    (2, new(24, 150)), (2.3f, new(24, 135)), (2.6f, new(24, 155)), (3.3f, new(24))));
    }

    // Nobody has put the furnace out.
    private Act BlowUp()
    {
        // Hatch and Pilot stay at 1 from Spent, so the pilot is in view until the figure is hidden
        // at Detonation.
        var swollen = Spent with { Sunk = 0, Night = 1, Lamps = 2, Lean = default };
        var (figure, flyer) = (rig.Figure, rig.Flyer.Root);
        // Height swings wider with each swell, up to 1.05, 1.1, 1.14 and 1.18 and down to 0.92,
        // 0.88 and 0.85, then drops to 0.62 at Detonation. The flyer is hidden at 4.7, within the
        // five seconds, and the pose at 7 keeps the clip going past the last burst.
        var clip = Once((0, Spent),
                (0.5f, swollen with { Heat = 0.2f, Height = 1.05f }, Ease.Overshoot),
                (1, swollen with { Heat = 0.1f, Height = 0.92f }),
                (1.4f, swollen with { Heat = 0.45f, Height = 1.1f, Lean = V(0, 0, 6) }),
                (1.8f, swollen with { Heat = 0.25f, Height = 0.88f }),
                (2.1f, swollen with { Heat = 0.65f, Height = 1.14f, Lean = V(0, 0, -6) }),
                (2.4f, swollen with { Heat = 0.4f, Height = 0.85f }),
                (2.7f, swollen with { Heat = 0.8f, Height = 1.18f }),
                (Detonation, swollen with { Heat = 1, Height = 0.62f }, Ease.In),
                (Detonation + 0.6f, swollen with { Lamps = 1 }), (7, swollen with { Lamps = 1 }))
            .Key(shudder, Trembling(0.2f, Detonation, 0.02f, 0.17f))
            .Key(rig.Pilot.Look, (0.3f, default), (0.6f, V(0, 70)), (1, V(0, 70)), (1.2f, V(12, 0), Ease.Overshoot))
            .Key(rig.Pilot.Arms, [.. Enumerable.Range(0, 17).Select(Flailing)])
            .Hold(rig.Flyer.Arms, new(130))
            .Key(Offset(flyer), (Detonation, default), (Detonation + 1.5f, V(1.5f, 15, -3), Ease.Linear))
            .Key(Roll(flyer), (Detonation, 0), (Detonation + 1.5f, 900, Ease.Linear))
            .At(0, Sound("robot-overload")).At(0.3f, () => Robot.PlayDetonatedVfx())
            .At(1.4f, Pop(rig.LeftShoulder)).At(2.1f, Pop(rig.RightShoulder))
            .At(Detonation, Sound("robot-final-explode"))
            .At(Detonation, () =>
            {
                Robot.StopDetonatedVfx();
                Robot.PlayFinalExplosion();
                Robot.PlayFinalExplosionFlash();
                Shake("blast-big");
                (figure.ActiveSelf, flyer.ActiveSelf, rig.Hulk.ActiveSelf) = (false, true, true);
                // The hulk is switched on before this; if nothing below it has a particle system,
                // nothing is played.
                rig.Hulk.FindBelow<ParticleSystem>()?.Play();
                rig.FlyerTrail.Play();
            })
            .At(Detonation + 1.3f, Sound("tobsley-fall"))
            .At(Detonation + 1.5f, () => flyer.ActiveSelf = false);
        // The bursts come at 3.55, 4.15, 4.75, 5.35 and 5.95 seconds.
        for (int i = 0; i < 5; i++) clip.At(Detonation + 0.35f + i * 0.6f, Sound("rocket-burst"));
        return new(clip);

        // The pilot waves one arm and then the other, his arms down to begin with.
        static Keyframe<Vector2> Flailing(int i) =>
            new(1 + i * 0.13f, i == 0 ? new(24) : i % 2 == 0 ? new(160, 90) : new(90, 160));
    }

    /// <summary>
    /// Returns the action instead of doing it, so that At can run it later. Unlike Breaking, it
    /// leaves the stump and the cracks alone, as the fight has already shown them.
    /// </summary>
    private Action Pop(RobotRig.BreakablePart part) => () =>
    {
        part.Blast.Play();
        Robot.PlaySfx(Sounds.Named("explosion-medium"));
        Shake("blast-small");
    };
}
