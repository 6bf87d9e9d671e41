using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="GustBomb"/>.</summary>
public static class GustLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0x9FE8C8)) with { Sounds = ["bomb-gust"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new GustBomb());
}
