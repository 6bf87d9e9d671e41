using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="AluminumHat"/>.</summary>
public static class AluminumHatLook
{
    private static readonly Mesh Shape = Shapes.Cone(0.33f, 0.42f, 7).Faceted().Painted(Hex(0xD5DCEB));

    public static SceneObject Build() => new HatTemplate(Shape).With(new AluminumHat());
}
