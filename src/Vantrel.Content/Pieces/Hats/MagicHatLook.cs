using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="MagicHat"/>.</summary>
public static class MagicHatLook
{
    private static readonly Mesh Shape = new Mesh(Shapes.Cylinder(0.38f, 0.04f), Shapes.Cylinder(0.26f, 0.44f))
        .Painted(Hex(0x664976));

    public static SceneObject Build() => new HatTemplate(Shape).With(new MagicHat());
}
