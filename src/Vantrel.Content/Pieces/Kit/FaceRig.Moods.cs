/*
 * Builds the state machine that swaps the face's expression when its bomb changes state. Animate
 * passes in the resting state, which already leads to the fidgets. Each mood is a clip on the
 * channels of this face, and Show ties it to a bomb state.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

// What the face makes of each state of its bomb.
public sealed partial class FaceRig
{
    private StateMachine Moods(State rest)
    {
        // The way back to rest: Idle leads here first, so the face is glad for 0.55 seconds before
        // it settles.
        var relieved = new State(Showing(Expression.Happy, new(0.55f))
            .Key(Glance, (0, V(0, -0.1f)), (0.2f, V(0, 0.12f)), (0.55f, default)));
        relieved.To(rest, fade: 0.1f);
        var carried = new State(Showing(Expression.Thrilled, Clip.Looping(1.6f))
            .Key(Gaze, Shiver(1.6f, 2, V(-0.2f, -0.3f), V(0.2f, -0.3f))).Hold(EyeStretch, V(1.05f, 1.1f)));
        var held = new State(new Clip(2)
            .Key(Frame, (0, (int)look.Held), (1.1f, (int)Expression.Wince))
            .Key(Gaze, (0, default), (0.3f, V(0.25f, 0.35f))));
        // The irises shrink only for a scared look, where the usual 0.58 drops by 0.24 to 0.34; a
        // daring one keeps them full.
        var lit = new State(new Clip(1)
            .Key(Frame, (0, (int)look.Lit), (0.8f, (int)Expression.Wince))
            .Key(Irises, (0, 0), (0.6f, look.Lit == Expression.Scared ? -0.24f : 0))
            .Key(Gaze, (0.2f, default), (0.3f, V(0.35f, 0.3f)), (0.5f, V(0.35f, 0.3f)), (0.56f, default))
            .Key(EyeStretch, (0, Vector3.One), (0.7f, V(1.1f, 1.2f)))
            .Key(MouthSize, (0, 0.7f), (0.8f, 1.2f)))
        { SpeedParameter = "DetonatedAnimationSpeed" };
        var asleep = new State(Showing(look.Asleep, Clip.Looping(3))
            .Key(Glance, Shiver(3, 2, V(0, -0.12f), V(0, 0.03f))).Key(MouthSize, Shiver(3, 2, 0.8f, 1.3f)));

        var machine = new StateMachine(rest);
        Show(BombState.Idle, relieved);
        Show(BombState.InInventory, carried);
        Show(BombState.Dragged, carried);
        Show(BombState.ManualDetonation, held);
        Show(BombState.Detonated, lit);
        Show(BombState.Asleep, asleep);
        Show(BombState.Exploding, new(Showing(Expression.Happy, new())));
        Show(BombState.Destroyed, new(Showing(Expression.Dazed, new())));
        return machine;

        // Needs both the trigger and the matching number, so a mood is not entered again merely
        // because the number still holds.
        void Show(BombState when, State mood) =>
            machine.FromAny(mood, fade: 0.1f).On("ChangeState").When(BombTemplate.StateParameter, (int)when);
    }
}
