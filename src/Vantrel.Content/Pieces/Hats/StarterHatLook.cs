using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="StarterHat"/>.</summary>
public static class StarterHatLook
{
    private static readonly Mesh Shape = new Mesh(Shapes.Cylinder(0.38f, 0.04f), Shapes.Cylinder(0.26f, 0.18f))
        .Painted(Hex(0xE5453F));

    public static SceneObject Build() => new HatTemplate(Shape).With(new StarterHat());
}
