/*
 * Pairs a body mesh with an explosion sound for each type of bomb. Ball, Barred and Rocket shape
 * the bodies, and the optional settings appear where a bomb departs from BombLook's defaults. The
 * fields are static, so a mesh is built once and shared by the bombs that use the look.
 */
namespace Vantrel.Content;

/// <summary>The look of each type of bomb.</summary>
public static class BombLooks
{
    public static readonly BombLook Basic = new(Ball(0x5B5A9E), "explosion-medium");
    /// <summary>
    /// The radius is given twice, to scale the mesh and to lift its centre off the ground. The two
    /// must agree, or the ball would float or sink.
    /// </summary>
    public static readonly BombLook Baby = new(Ball(0x8FC8F0, 0.3f), "bomb-baby") { Radius = 0.3f };
    public static readonly BombLook Magma = new(Ball(0xD9482B), "bomb-magma");
    /// <summary>
    /// The bar lies along X, the axis that ShowsItsLine keeps on the line of action, so the two go
    /// together in this list.
    /// </summary>
    public static readonly BombLook Laser = new(Barred(0x35C4D8), "bomb-laser") { ShowsItsLine = true };
    public static readonly BombLook Magnet = new(Barred(0xE0445F), "bomb-magnet") { ShowsItsLine = true };
    public static readonly BombLook Blowup = new(Ball(0xFF9EC7), "bomb-blowup");
    public static readonly BombLook Ice = new(Ball(0xC9F2FF), "bomb-ice");
    public static readonly BombLook Fire = new(Ball(0xFF8A2B), "bomb-fire");
    public static readonly BombLook Seed = new(Ball(0x6DBE45), "bomb-seed");
    public static readonly BombLook Quake = new(Barred(0xA0744B), "bomb-quake") { ShowsItsLine = true };
    public static readonly BombLook Electric = new(Ball(0xFFE03D), "bomb-electric");
    public static readonly BombLook Colorful = new(Ball(0xE85FD0, 0.3f), "bomb-color") { Radius = 0.3f };
    public static readonly BombLook Fake = new(Ball(0xCDB892), "bomb-fake");
    public static readonly BombLook Nightmare = new(Ball(0x7A3FB0), "bomb-nightmare");
    public static readonly BombLook Gust = new(Ball(0x9FE8C8), "bomb-gust");
    public static readonly BombLook BlackHole = new(Ball(0x2E2350), "bomb-black-hole");
    public static readonly BombLook Smoke = new(Ball(0xA79FB5), "bomb-smoke");
    public static readonly BombLook Sand = new(Ball(0xEFD58A), "bomb-sand");
    public static readonly BombLook Lullaby = new(Barred(0xB3A4F2), "bomb-lullaby") { ShowsItsLine = true };
    public static readonly BombLook Doom = new(Ball(0x7D1F3A), "explosion-big");
    /// <summary>
    /// The ground point is shifted half a unit along +X and -Z from the centre of its cell.
    /// </summary>
    public static readonly BombLook Mega = new(Ball(0x47407F, 0.85f), "bomb-mega") { Radius = 0.85f, Offset = V(0.5f, 0, -0.5f), TakesHats = false };
    public static readonly BombLook RegularFireworks = new(Rocket(0xF0506E), "rocket-launch");
    public static readonly BombLook AutoFireworks = new(Rocket(0x4F9BF0), "rocket-launch");

    /// <summary>
    /// Modelled at radius 1 and scaled last, so cap and eyes keep their proportions: at 0.85 the
    /// eyes sit 0.93 * 0.85 = 0.79 forward.
    /// </summary>
    private static Mesh Ball(uint color, float radius = 0.4f) => new Mesh(
        Shapes.Sphere(1).Painted(Hex(color)).Glossy(),
        Shapes.Cylinder(0.28f, 0.25f, bevel: 0.05f).Moved(y: 0.9f).Painted(Palette.Gold),
        Shapes.Sphere(0.13f, 8).Scaled(1, 1.5f, 0.6f).Moved(0.3f, 0.15f, 0.93f).Painted(Palette.Paper).Paired()).Scaled(radius);

    private static Mesh Barred(uint color) =>
        new(Ball(color), Shapes.Cylinder(0.14f, 0.5f, bevel: 0.03f).Turned(z: 90).Painted(Palette.Paper).Paired());

    /// <summary>
    /// The tube starts at -0.4, which meets the ground at the default Radius, and ends at 0.2,
    /// where the cone begins.
    /// </summary>
    private static Mesh Rocket(uint color) => new(
        Shapes.Cylinder(0.2f, 0.6f, bevel: 0.03f).Moved(y: -0.4f).Painted(Palette.Paper),
        Shapes.Cone(0.28f, 0.35f).Moved(y: 0.2f).Painted(Hex(color)));
}
