using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="LaserBomb"/>.</summary>
public static class LaserLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0x35C4D8), showsItsLine: true) with { Sounds = ["bomb-laser"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new LaserBomb());
}
