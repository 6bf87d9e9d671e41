using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="FireBomb"/>.</summary>
public static class FireLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xFF8A2B)) with { Sounds = ["bomb-fire"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new FireBomb());
}
