/*
 * Builds a ring of rope with a flame on it, and the animator that shows and burns it. One layer
 * hides the ring or springs it open by the bool "Visible". The other waits in an empty state until
 * "LightUp" starts the burn, at the pace set by "AnimationSpeed". BombFuseController is handed the
 * animator, both particle effects and the sound.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The fuse that burns round the pointer while a starter is held, wide enough to show about a finger.</summary>
public static class HoldFuse
{
    /// <summary>
    /// The rope lies between 0.65 and 0.83 from the centre, and 330 degrees leave a gap of 30
    /// before the top.
    /// </summary>
    private const float Radius = 0.74f, Thickness = 0.18f, Sweep = 330;
    private const int Steps = 40;

    private static readonly ShaderKey BurntKey = "_Burnt";
    private static readonly Material Rope = new(Material.Translucent("fuse")) { TestsDepth = false };

    // Clockwise from the top.
    private static readonly Mesh Coil = Shapes.Surface(Steps, 1, (step, side) =>
        new(Outlines.OnCircle(0.25f - Sweep / 360 * step / Steps) * (Radius + (side - 0.5f) * Thickness), 0));

    public static SceneObject Build()
    {
        var rope = new MeshRenderer(Coil, Rope);
        var (flame, sparks) = (Particles.Flame(0.55f), Particles.Sizzle(60));
        var hand = Node("Hand", Node("Tip", flame, sparks).At(0, Radius));
        var fuse = Node("Fuse", rope, hand);

        var size = Grow(fuse);
        State hidden = new(new Clip().Hold(size, 0)),
            shown = new(new Clip(0.22f).Key(size, (0, 0.3f), (0.22f, 1, Ease.Overshoot)));
        hidden.To(shown).When("Visible");
        shown.To(hidden, fade: 0.12f).Unless("Visible");

        var burning = new StateMachine(new State());
        // Both keys are linear, so the flame keeps to the burnt edge: at half time the share is
        // 0.5 and the hand stands at -165 degrees, half the sweep.
        var burn = new Clip(1)
            .Key(Channel.Of(share => rope[BurntKey] = share), (0, 0), (1, 1, Ease.Linear))
            .Key(Roll(hand), (0, -6), (1, 6 - Sweep, Ease.Linear));
        burning.FromAny(new State(burn) { SpeedParameter = "AnimationSpeed" }).On("LightUp");

        var animator = new Animator(hidden, burning);
        return Node("Hold fuse", fuse, animator, new BombFuseController
        {
            Animator = animator,
            Particles1 = flame,
            Particles2 = sparks,
            FuseSoundEffect = Sounds.Named("fuse"),
        });
    }
}
