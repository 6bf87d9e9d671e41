using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The look of <see cref="PropellerHat"/>.</summary>
public static class PropellerHatLook
{
    private static readonly Mesh Shape = Shapes.Lathe(16, [(0, 0), .. Shapes.Arc(0, 0, 0.32f, 0, 90, 4)]).Painted(Hex(0x4CC38A));

    // It spins about its Z axis.
    private static readonly Mesh Blades = Shapes.RoundedBox(0.6f, 0.1f, 0.03f, 0.01f).Painted(Palette.Ember);

    public static SceneObject Build()
    {
        var hat = new HatTemplate(Shape,
            model => model.Add(Node("Blades", new MeshRenderer(Blades, PieceMaterials.Inked)).At(0, 0.37f).Turned(x: -90)));
        return hat.With(new PropellerHat { PropellerTransform = hat.Model.Children[0].Transform, PropellerRotationSpeed = 540 });
    }
}
