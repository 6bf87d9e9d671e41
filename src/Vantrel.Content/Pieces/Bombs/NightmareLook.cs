using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="NightmareBomb"/>.</summary>
public static class NightmareLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0x7A3FB0)) with { Sounds = ["bomb-nightmare"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new NightmareBomb());
}
