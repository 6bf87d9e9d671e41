using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="SeedBomb"/>.</summary>
public static class SeedLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0x6DBE45)) with { Sounds = ["bomb-seed"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new SeedBomb());
}
