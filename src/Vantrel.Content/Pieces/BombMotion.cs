/*
 * Builds the two state machines that BombTemplate.With puts on a bomb's Animator, both steered by
 * the BombState parameter. States moves Bounce and the flashing and dimming values, while Flinch
 * moves Model and the hit value. As they write to different targets, a hit can show on top of
 * whatever the bomb is doing.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The animation that all bombs share.</summary>
public static class BombMotion
{
    private const string StateParameter = "BombState";

    /// <summary>One state for each thing a bomb can be doing.</summary>
    public static StateMachine States(BombTemplate bomb, BombVisualController visual)
    {
        var squash = Stretch(bomb.Bounce);
        var shown = Presence(bomb.Bounce);
        var flash = Channel.Of(value => bomb.Values.FlashingValue = value);
        var dim = Channel.Of(value => bomb.Values.DisabledEffectValue = value);

        // Ends on the value it starts with, so the loop has no jump: idle goes 0.98, 1.03 at 0.5
        // s, and 0.98 again at 1 s.
        Clip Breathing(float length, float low, float high) =>
            Clip.Looping(length).Key(squash, (0, Squash(low)), (length / 2, Squash(high)), (length, Squash(low)));

        var idle = new State(Breathing(1, 0.98f, 1.03f)) { SpeedParameter = "TempoMultiplier" };
        var asleep = new State(Breathing(3, 0.86f, 0.93f).Hold(dim, 0.6f));
        var held = new State(Breathing(0.16f, 0.8f, 0.86f));
        var lit = new State(Breathing(0.3f, 0.92f, 1.14f).Key(flash, (0, 0), (0.15f, 0.8f), (0.3f, 0))) { SpeedParameter = "DetonatedSpeed" };
        // Hiding Bounce takes away body and hats together. The particles hang on Root instead, so
        // the explosion stays visible.
        var exploded = new State(new Clip(0.1f).Hold(shown, false)
            .At(0, visual.TriggerExplosion).At(0, visual.TriggerExplosionDistortion)
            .At(0, visual.StopDetonatedVfx).At(0, visual.HideShadow));

        var machine = new StateMachine(idle);
        // Three values share the idle state, so picking a bomb up or storing it does not change
        // its animation.
        foreach (var state in (BombState[])[BombState.Idle, BombState.Dragged, BombState.InInventory])
            machine.FromAny(idle, fade: 0.1f).When(StateParameter, (int)state);
        machine.FromAny(asleep, fade: 0.3f).When(StateParameter, (int)BombState.Asleep);
        machine.FromAny(held, fade: 0.3f).When(StateParameter, (int)BombState.ManualDetonation);
        machine.FromAny(lit, fade: 0.05f).When(StateParameter, (int)BombState.Detonated);
        machine.FromAny(exploded).When(StateParameter, (int)BombState.Exploding);
        // An empty state, so a bomb that is destroyed without exploding sets off none of the
        // callbacks above.
        machine.FromAny(new State(), fade: 0.1f).When(StateParameter, (int)BombState.Destroyed);
        return machine;
    }

    /// <summary>The jolt of a hit, and the swelling of a lit bomb over exactly the time it burns.</summary>
    public static StateMachine Flinch(BombTemplate bomb)
    {
        var size = Grow(bomb.Model);
        var white = Channel.Of(value => bomb.Values.HitValue = value);
        var calm = new State();
        var jolt = new State(new Clip(0.25f).Key(size, (0, 1.2f), (0.25f, 1, Ease.Spring)).Key(white, (0, 1), (0.25f, 0)));
        var swell = new State(new Clip(1).Key(size, (0, 1), (1, 1.25f, Ease.In))) { SpeedParameter = "DetonatedDuration" };

        var machine = new StateMachine(calm);
        // This also interrupts the swelling: the jolt falls back to calm, from where a bomb that
        // is still detonated swells again.
        machine.FromAny(jolt).On("Hit");
        jolt.To(calm);
        calm.To(swell).When(StateParameter, (int)BombState.Detonated);
        swell.To(calm).Unless(StateParameter, (int)BombState.Detonated);
        return machine;
    }
}
