using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="LullabyBomb"/>.</summary>
public static class LullabyLook
{
    public static readonly BombDesign Design =
        BombDesign.Plain(Hex(0xB3A4F2), showsItsLine: true) with { Sounds = ["bomb-lullaby"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new LullabyBomb());
}
