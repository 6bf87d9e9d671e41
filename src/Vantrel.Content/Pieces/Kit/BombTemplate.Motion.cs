/*
 * Builds the clips of a bomb and three state machines that run side by side in its animator. The
 * constructor fills Clips, a type may then change them, and With calls States, which reads them;
 * an entry replaced after that has no effect. States follows the BombState parameter, Swelling
 * adds the build-up while it is Detonated, and Flinch answers the Hit trigger. They share
 * channels: Squash, for one, is keyed by both States and Flinch.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

// The animation that all bombs share.
public sealed partial class BombTemplate
{
    public const string StateParameter = "BombState";

    /// <summary>The clip of each state, to which a type can add keys and events, or which it can replace.
    /// That of <c>Exploding</c> lasts two seconds, for the events of a long effect.</summary>
    public Dictionary<BombState, Clip> Clips { get; }

    /// <summary>
    /// The constructor sets these four before it calls UsualClips, whose clips take the channels as
    /// they are built; the other way round they would still be null.
    /// </summary>
    public Channel<float> Flash { get; }
    public Channel<float> Dull { get; }
    public Channel<float> ShadowSize { get; }
    public Channel<float> HatSize { get; }

    private Dictionary<BombState, Clip> UsualClips()
    {
        var snore = Add(PieceEffects.Snore().At(Center + V(0.3f, design.Radius))).ParticleSystem;
        // One clip stands under both InInventory and Dragged, so a type that wants them to differ
        // replaces an entry.
        var dangling = Clip.Looping(0.9f)
            .Key(Rig.Hop, Shiver(0.9f, 2, V(0, 0.34f), V(0, 0.42f)))
            .Key(Rig.Squash, Shiver(0.9f, 2, Squash(1.1f), Squash(1.03f)))
            .Hold(ShadowSize, 0.75f);
        // Looping keys end on the value they began with, as Detonated does with flash 0.05 and
        // squash 0.9, so the loop does not jump.
        return new()
        {
            [BombState.Idle] = design.Idle(Rig),
            [BombState.InInventory] = dangling,
            [BombState.Dragged] = dangling,
            [BombState.ManualDetonation] = Clip.Looping(0.12f)
                .Key(Rig.Lean, Shiver(0.12f, 2, -2.5f, 2.5f)).Hold(Rig.Squash, Squash(0.8f)).Hold(Flash, 0.14f),
            [BombState.Detonated] = Clip.Looping(0.3f)
                .Key(Flash, (0, 0.05f), (0.08f, 0.55f, Ease.Out), (0.3f, 0.05f))
                .Key(Rig.Squash, (0, Squash(0.9f)), (0.1f, Squash(1.1f), Ease.Out), (0.3f, Squash(0.9f)))
                .Key(Rig.Lean, Shiver(0.3f, 4, -3f, 3f)),
            [BombState.Asleep] = Clip.Looping(3)
                .Key(Rig.Squash, Shiver(3, 2, Squash(0.85f), Squash(0.96f))).Key(Rig.Lean, Shiver(3, 2, 9f, 4f)).Hold(Dull, 0.7f)
                .At(0.3f, Snore).At(1, Snore).At(1.7f, Snore),
            [BombState.Exploding] = new Clip(2).Hold(Rig.Shown, false).Hold(HatSize, 0).Hold(ShadowSize, 0).At(0, Explode),
            [BombState.Destroyed] = new Clip(0.3f).Key(Rig.Squash, (0, Squash(0.85f)), (0.3f, Squash(1.15f))),
        };

        void Snore() => snore.BurstAt(Vector3.Zero);
    }

    /// <summary>
    /// Runs at time 0 of the Exploding clip. FitOut sets a shake and a distortion only for a design
    /// with a blast, so without one just the explosion itself is triggered.
    /// </summary>
    private void Explode()
    {
        Visual.TriggerExplosion();
        if (design.Blast is null) return;
        Visual.TriggerShake();
        Visual.TriggerExplosionDistortion();
    }

    private StateMachine States()
    {
        var dust = Add(PieceEffects.Dust(design.Radius * 0.8f).At(design.Offset));
        // The random offset keeps bombs that appear together from moving in step.
        var idle = new State(
            Clips[BombState.Idle])
        { SpeedParameter = "TempoMultiplier", CycleOffset = Rng.Fresh().Range(0f, 1f) };
        var arrive = new State(new Clip(0.4f)
            .Key(Rig.Squash, (0, V(0.3f, 0.1f, 0.3f)), (0.18f, Squash(1.22f), Ease.Out), (0.4f, Squash(0.95f)))
            .Key(ShadowSize, (0, 0.3f), (0.18f, 1)));
        var rebound = new State(new Clip(0.5f).Key(Rig.Squash, (0, Squash(0.8f)), (0.5f, Vector3.One, Ease.Spring)));
        // The fall ends at 0.09, and the dust and the flattening are timed to that contact; move
        // all three together.
        var land = new State(new Clip(0.6f)
            .Key(Rig.Hop, (0, V(0, 0.36f)), (0.09f, default, Ease.In))
            .Key(Rig.Squash, (0, Squash(1.12f)), (0.09f, Squash(1.18f)),
                (0.15f, Squash(0.68f), Ease.Out), (0.6f, Vector3.One, Ease.Spring))
            .At(0.09f, dust.PlayVfx));
        // These have no condition: each plays through and passes to idle by itself.
        foreach (var passing in (State[])[arrive, rebound, land]) passing.To(idle, fade: 0.15f);

        var machine = new StateMachine(arrive);
        Enter(BombState.InInventory, fade: 0.12f, wayBack: land);
        Enter(BombState.Dragged, fade: 0.12f, wayBack: land);
        Enter(BombState.ManualDetonation, fade: 0.25f, wayBack: rebound);
        Enter(BombState.Asleep, fade: 0.35f, wayBack: rebound);
        Enter(BombState.Detonated, fade: 0.05f, wayBack: rebound, speed: "DetonatedSpeed");
        Enter(BombState.Exploding, fade: 0, wayBack: arrive);
        Enter(BombState.Destroyed, fade: 0.1f, wayBack: arrive);
        return machine;

        // A state is entered from any other, so Dragged can go straight to Detonated; wayBack is
        // played only on a return to Idle. After Exploding or Destroyed that is arrive, so the
        // bomb pops in anew.
        void Enter(BombState when, float fade, State wayBack, string? speed = null)
        {
            var state = new State(Clips[when]) { SpeedParameter = speed };
            machine.FromAny(state, fade).When(StateParameter, (int)when);
            state.To(wayBack).When(StateParameter, (int)BombState.Idle);
        }
    }

    // Over exactly the time that it burns, a lit bomb swells, turns white-hot and draws a last breath.
    private State Swelling()
    {
        // The clips last 0.86 and 0.14, one second together, so a single speed fits both to the
        // burn: at speed 4 they take 0.215 and 0.035 seconds.
        const float LastGasp = 0.14f;
        var calm = new State();
        var swell = Burning(new Clip(1 - LastGasp).Key(Rig.Swell, (0, 1), (1 - LastGasp, 1.14f, Ease.In)));
        // Starts at 1.14, where the swell ends; change both together or the size jumps.
        var gasp = Burning(new Clip(LastGasp)
            .Key(Rig.Swell, (0, 1.14f), (LastGasp * 0.5f, 0.98f), (LastGasp, 1.36f, Ease.In))
            .Key(Flash, (0, 0.5f), (LastGasp, 1)));
        calm.To(swell).When(StateParameter, (int)BombState.Detonated);
        swell.To(calm).Unless(StateParameter, (int)BombState.Detonated);
        gasp.To(calm).Unless(StateParameter, (int)BombState.Detonated);
        // The gasp has no way out while the state stays Detonated, so the swelling does not begin
        // again.
        swell.To(gasp);
        return calm;

        static State Burning(Clip clip) => new(clip) { SpeedParameter = "DetonatedDuration" };
    }

    private StateMachine Flinch()
    {
        var calm = new State();
        // The events look up Visual when they fire. This method runs while With is still gathering
        // the parts, before the controller is on Root, so it could not be fetched here.
        var jolt = new State(new Clip(0.4f)
            .Key(Channel.Of(value => Values.HitValue = value), (0, 1), (0.1f, 0.3f), (0.4f, 0.2f))
            .Key(Rig.Squash, (0, Squash(0.68f)), (0.12f, Squash(1.22f), Ease.Out), (0.4f, Vector3.One, Ease.Overshoot))
            .Key(Rig.Hop, (0.03f, default), (0.16f, V(0, 0.22f), Ease.Out), (0.3f, default, Ease.In))
            .At(0, () => Visual.PlayHitVfx())
            .At(0, () => SfxManager.Instance?.PlayHitSfx(allowDoublons: false)));
        var machine = new StateMachine(calm);
        machine.FromAny(jolt).On("Hit");
        jolt.To(calm, fade: 0.08f);
        return machine;
    }
}
