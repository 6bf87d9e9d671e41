using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="DoomBomb"/>.</summary>
public static class DoomLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xA8304F)) with { Sounds = ["explosion-big"] };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        return bomb.With(new DoomBomb
        {
            detonatedRaysPS = bomb.Root.Add(Node("Rays").At(bomb.Center)).Add(Particles.Sizzle()),
            DoomFocusCurve = new((0, 0), (0.15f, 1.4f, Ease.Out), (1, 2.2f, Ease.Linear)),
            ExplosionSfx = Sounds.Named("bomb-doom"),
            DetonatedSfx = Sounds.Named("bomb-doom-lit"),
        });
    }
}
