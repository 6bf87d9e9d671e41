using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="SandBomb"/>.</summary>
public static class SandLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xEFD58A)) with { Sounds = ["bomb-sand"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new SandBomb());
}
