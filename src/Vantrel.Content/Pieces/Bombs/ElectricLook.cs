using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="ElectricBomb"/>.</summary>
public static class ElectricLook
{
    public static readonly BombDesign Design = BombDesign.Plain(Hex(0xFFE03D)) with { Sounds = ["bomb-electric"] };

    public static SceneObject Build() => new BombTemplate(Design).With(new ElectricBomb());
}
