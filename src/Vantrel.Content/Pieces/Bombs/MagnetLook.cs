using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="MagnetBomb"/>.</summary>
public static class MagnetLook
{
    public static readonly BombDesign Design =
        BombDesign.Plain(Hex(0xE0445F), showsItsLine: true) with { Sounds = ["bomb-magnet"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new MagnetBomb());
}
