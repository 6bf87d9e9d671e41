/*
 * Models hats as static meshes from a few basic shapes, with helpers for the outlines that several
 * of them share.
 */
namespace Vantrel.Content;

/// <summary>The shape of each type of hat.</summary>
public static class HatLooks
{
    public static readonly Mesh Aluminum = Shapes.Cone(0.27f, 0.36f, 7).Faceted().Painted(Hex(0xD5DCEB));
    public static readonly Mesh Crown = Shapes.Cone(0.09f, 0.3f, 6).Moved(x: 0.15f).Ringed(5).Painted(Palette.Gold);
    public static readonly Mesh Hard = Dome(0xFFC21F);
    public static readonly Mesh Kepi = Brimmed(0x3D55B8, 0.22f);
    public static readonly Mesh Magic = Brimmed(0x3B2447, 0.38f);
    public static readonly Mesh Nightcap = Pointed(0x7F9CF5);
    public static readonly Mesh Party = Pointed(0xFF6FAE);
    public static readonly Mesh Propeller = Dome(0x4CC38A);
    public static readonly Mesh Starter = Brimmed(0xE5453F, 0.14f);

    /// <summary>It spins about its Z axis.</summary>
    public static readonly Mesh Blades = Shapes.RoundedBox(0.5f, 0.08f, 0.03f, 0.01f).Painted(Palette.Ember);

    public static readonly Mesh[] Ribbons = [Bow(0xF0445F), Bow(0x3F8FF0), Bow(0x57C24A)];

    /// <summary>
    /// The profile runs out along the base to 0.32, up the rim to 0.04, then in and over an arc of
    /// radius 0.23, which closes on the axis at 0.04 + 0.23 = 0.27.
    /// </summary>
    private static Mesh Dome(uint color) =>
        Shapes.Lathe(16, [(0, 0), (0.32f, 0), (0.32f, 0.04f), .. Shapes.Arc(0, 0.04f, 0.23f, 0, 90, 4)]).Painted(Hex(color));

    private static Mesh Brimmed(uint color, float height) => new Mesh(Shapes.Cylinder(0.31f, 0.04f), Shapes.Cylinder(0.2f, height)).Painted(Hex(color));

    /// <summary>
    /// The ball sits at 0.42, the height of the cone, so change both together.
    /// </summary>
    private static Mesh Pointed(uint color) =>
        new(Shapes.Cone(0.22f, 0.42f).Painted(Hex(color)), Shapes.Sphere(0.07f, 8).Moved(y: 0.42f).Painted(Palette.Paper));

    /// <summary>
    /// The turn lays the cone along −X with its tip at −0.3, and the move brings the tip to x = 0,
    /// so the pair meets tip to tip in the middle.
    /// </summary>
    private static Mesh Bow(uint color) => Shapes.Cone(0.15f, 0.3f).Turned(z: 90).Moved(0.3f, 0.16f).Paired().Painted(Hex(color));
}
