using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="MagmaBomb"/>.</summary>
public static class MagmaLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xD9482B)) with { Sounds = ["bomb-magma"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new MagmaBomb());
}
