using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="ColorBomb"/>.</summary>
public static class ColorLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xE85FD0), radius: 0.3f) with { Sounds = ["bomb-color"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new ColorBomb());
}
