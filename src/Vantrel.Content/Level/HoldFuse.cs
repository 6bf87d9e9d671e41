using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The fuse that burns down on a held bomb.</summary>
public static class HoldFuse
{
    private const float Length = 0.7f;

    private static readonly Mesh Cord = Shapes.Cylinder(0.04f, Length, sides: 8).Painted(Palette.Paper);

    public static SceneObject Build()
    {
        var cord = Model("Cord", Cord);
        var (sparks, stars) = (PieceEffects.Sparks(), PieceEffects.Sparks());
        var tip = Node("Tip", sparks, Node("Embers", stars).Turned(z: 180));
        var fuse = Node("Fuse", cord, tip).Turned(z: -25);

        var size = Grow(fuse);
        State hidden = new(new Clip().Hold(size, 0)), shown = new();
        hidden.To(shown, fade: 0.1f).When("Visible");
        shown.To(hidden, fade: 0.1f).Unless("Visible");

        var burning = new StateMachine(new State());
        var burn = new Clip(1)
            .Key(Stretch(cord), (0, V(1, 1, 1)), (1, V(1, 0, 1), Ease.Linear))
            .Key(Offset(tip), (0, V(0, Length)), (1, V(0, 0), Ease.Linear));
        burning.FromAny(new State(burn) { SpeedParameter = "AnimationSpeed" }).On("LightUp");

        var animator = new Animator(hidden, burning);
        return Node("Hold fuse", fuse, animator, new BombFuseController
        {
            Animator = animator,
            Particles1 = sparks,
            Particles2 = stars,
            FuseSoundEffect = Sounds.Named("fuse"),
        });
    }
}
