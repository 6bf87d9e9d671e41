using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="Kepi"/>.</summary>
public static class KepiLook
{
    private static readonly Mesh Shape = new Mesh(Shapes.Cylinder(0.38f, 0.04f), Shapes.Cylinder(0.26f, 0.26f))
        .Painted(Hex(0x3D55B8));

    public static SceneObject Build() => new HatTemplate(Shape).With(new Kepi());
}
