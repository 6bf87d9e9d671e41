using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A skullcap in four colours, with a peak and a propeller that never stops.</summary>
public static class PropellerHatLook
{
    private static readonly Color[] Panels = [Hex(0xEF4A5E), Palette.Gold, Hex(0x3F8FF0), Hex(0x4CC38A)];

    private static readonly Mesh Shape = new(
        Shapes.Lathe(16, [(0, 0), .. Shapes.Arc(0, 0, 0.31f, 0, 90, 4)]).Scaled(1, 0.9f, 1)
            .Patterned((_, uv) => Panels[(int)(uv.X * 8) % Panels.Length]).Glossy(0.6f),
        Shapes.Cylinder(0.22f, 0.035f, sides: 10).Moved(z: -0.27f).Turned(y: 42).Painted(Panels[1]),
        Shapes.Cylinder(0.028f, 0.2f, sides: 5).Moved(y: 0.26f).Painted(Palette.Paper).Outlined(0.7f));

    // Lying in the plane of X and Y, since it spins about its Z axis.
    private static readonly Mesh Blades = new Mesh(
        Shapes.Sphere(0.085f, 8).Scaled(2.3f, 0.3f, 1).Turned(x: 22).Moved(x: 0.22f).Ringed(2).Patterned((at, _) =>
            at.X > 0 ? Palette.Paper : Palette.Ember),
        Shapes.Sphere(0.055f, 6).Painted(Palette.Gold)).Outlined(0.8f).Turned(x: 90);

    public static SceneObject Build()
    {
        var hat = new HatTemplate(Shape,
            model => model.Add(Node("Blades", new MeshRenderer(Blades, PieceMaterials.Inked)).At(0, 0.46f).Turned(x: -90)));
        return hat.With(new PropellerHat { PropellerTransform = hat.Model.Children[0].Transform, PropellerRotationSpeed = 540 });
    }
}
