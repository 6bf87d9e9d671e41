using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="BabyBomb"/>.</summary>
public static class BabyLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0x8FC8F0), radius: 0.3f) with { Sounds = ["bomb-baby"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new BabyBomb());
}
