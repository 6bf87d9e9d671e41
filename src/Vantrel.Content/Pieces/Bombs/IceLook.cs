using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="IceBomb"/>.</summary>
public static class IceLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xC9F2FF)) with { Sounds = ["bomb-ice"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new IceBomb());
}
