/*
 * Describes one terrace setting as data and builds the props that stand on it. Place is set up
 * once, when the class is initialised, and holds floor, rim and surround values beside named
 * entries whose meshes sit behind delegates, so geometry is made only when a delegate is invoked.
 * The private methods below are those delegates' builders, and they nest: Jars calls Jar, Carpet
 * calls Rug, Cacti calls Barrel. Decorations with a Moving part split their model in two, as Camel
 * and CamelHead do.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>A tiled terrace in a spring, where the caravans halt among the dunes.</summary>
public static class Oasis
{
    /// <summary>
    /// The last rim step ends at this height, and the fern and lotus are placed from it, the lotus
    /// at -0.44 + 0.03 = -0.41. The rug and jar borders use plain heights, so they stay put when
    /// this changes.
    /// </summary>
    private const float Water = -0.44f;

    /// <summary>
    /// Static initialisers run in textual order and Place reads these colours directly for its
    /// floor, rim and surround, so they must stay above it or it would take default values.
    /// </summary>
    private static readonly Color Tile = Hex(0xF9DDBE), Grout = Hex(0xD49578), Inlay = Hex(0xEEC4A2), Clay = Hex(0xDE8560);
    private static readonly Color Glaze = Hex(0x35AEBB);
    private static readonly Color Indigo = Hex(0x5B5BC0), Hide = Hex(0xF5BC5F), Succulent = Hex(0x7ACB7A);

    public static Place Place { get; } = new("Oasis")
    {
        Floor = new(Tile, Grout) { Checker = new(0.975f, 0.925f, 0.89f), SeamWidth = 0.035f, CornerRadius = 0.07f },
        Rim = new(
            new(0.025f, 0, Grout),
            new(0.075f, -0.002f, Glaze),
            new(0.13f, -0.004f, Tile),
            new(0.135f, -0.07f, Tile),
            new(0.11f, -0.1f, Indigo, Droop: 0.13f),
            new(0.115f, -0.31f, Clay),
            new(0.165f, -0.32f, Tile),
            new(0.17f, Water, Grout))
        { Crease = 35 },
        Surround = new("dunes", Far: Hex(0xF0A95E), Near: Hex(0x2DBFCB), Accent: Hex(0xFDD68C))
        {
            Strewn = () =>
                [Barrel(0.14f), Plants.Tuft(Hex(0xB98A4A)).Scaled(1.5f), Wilds.Boulder(0.14f, Clay, Tile, 3), new(), new()],
            Air = () => Ambience.Drifting(Wilds.Mote, (0.03f, 0.055f), [Palette.Paper], V(2, 0, -0.3f), height: 0.8f, rate: 10),
        },
        Tiles =
        {
            ["lozenges"] = () => Floor.Patch(Oval(0.055f, 0.055f, 4), Inlay).Moved(0.35f, 0, 0.35f).Ringed(4),
            ["star"] = () =>
                new(Floor.Patch(Outlines.Star(8, 0.26f, 0.19f), Inlay),
                    Floor.Patch(Outlines.Star(8, 0.2f, 0.145f), Tile, layer: 2)),
            ["sandy"] = () => new(Crack(Inlay, 0.22f), Grit(Inlay, 0.25f, -0.25f)),
        },
        Borders =
        {
            ["fern"] = () => Wilds.Fern(0.27f, Wilds.Leaf, Wilds.YoungLeaf).Moved(0.1f, Water + 0.1f, 0.26f),
            ["rug"] = () => Rug(Palette.Berry).Scaled(0.6f, 1, 0.5f).Turned(x: -72).Moved(0, -0.16f, 0.32f),
            ["jar"] = () => Jar(Glaze).Scaled(0.5f).Moved(-0.1f, -0.32f, 0.28f),
        },
        Corners = { ["dome"] = () => new Mesh(
            Bead(0.08f, Palette.Gold).Glossy(),
            Spike(0.04f, 0.16f, Palette.Gold)).Moved(0.43f, 0.04f, 0.43f) },
        Centers = { ["lotus"] = () => Garden.Lily(Palette.Paper).Scaled(0.8f).Moved(0, Water + 0.03f, 0.12f) },
        Decorations =
        {
            ["tent"] = new(() => Props.Tent(Indigo).Scaled(0.58f)) { Low = Jars, Radius = 0.68f },
            ["palms"] = new(Palms) { Low = Cacti },
            ["camel"] = new(Camel)
            {
                Moving = Motions.Rocking(CamelHead, V(-0.24f, 0.22f, -0.05f), V(0, 16, 5), 4.2f),
                Radius = 0.62f,
                Low = Jars,
            },
            ["carpet"] = new(() => new())
            {
                Moving = Motions.Shuttling(Carpet, V(0, 0.42f), V(0, -0.14f), 3),
                HasIslet = false,
                Radius = 0.25f,
            },
            ["cacti"] = new(() => Cacti().Scaled(1.25f)) { Radius = 0.48f },
            ["jars"] = new(Jars) { Radius = 0.5f },
            ["palace"] = new(() => Buildings.Palace().Tall(1.15f)) { Low = Cacti, Radius = 0.7f },
        },
    };

    /// <summary>
    /// Scaling comes before moving, so it shrinks the lean but not the offset. The first crown ends
    /// near x = -0.1 - 0.2 * 0.9 = -0.28 and the second near 0.2 + 0.35 * 0.65 = 0.43, which
    /// spreads the two apart.
    /// </summary>
    private static Mesh Palms() => new(
        Wilds.Palm(1.45f, -0.2f, Palette.Ember).Scaled(0.9f).Moved(-0.1f, 0, 0.15f),
        Wilds.Palm(1.1f, 0.35f, Palette.Ember).Scaled(0.65f).Moved(0.2f, 0, -0.15f));

    private static Mesh Rug(Color color) => new(
        Block(0.85f, 0.02f, 0.56f, color),
        Floor.Patch(Outlines.RoundedRectangle(0.72f, 0.44f, 0.02f, 1), Palette.Gold).Moved(y: 0.022f),
        Floor.Patch(Outlines.RoundedRectangle(0.66f, 0.38f, 0.02f, 1), color).Moved(y: 0.026f),
        Several(3, i => Floor.Patch(Oval(0.09f, 0.14f, 4), i == 1 ? Palette.Paper : Glaze).Moved(i * 0.2f - 0.2f, 0.03f)));

    /// <summary>
    /// This is the whole of the carpet decoration, whose standing mesh is empty. One bead becomes
    /// four corner tassels by being paired and then ringed twice. The limb ends at (0.29, 0.24) and
    /// the flame starts at (0.3, 0.25), so move those two together. The closing turn and scale act
    /// on the finished group.
    /// </summary>
    private static Mesh Carpet() => new Mesh(
        Rug(Palette.Berry),
        Bead(0.04f, Palette.Gold).Moved(0.44f, 0, 0.29f).Paired().Ringed(2),
        Bead(0.13f, Palette.Gold).Scaled(1.2f, 0.7f, 0.9f).Glossy().Moved(y: 0.13f),
        Limb(0.045f, 0.5f, Palette.Gold, (0.1f, 0.12f, 0), (0.22f, 0.15f, 0), (0.29f, 0.24f, 0)),
        Hoop(0.06f, 0.016f, Palette.Gold).Turned(x: 70).Moved(-0.19f, 0.17f),
        Wilds.Flame(0.09f).Moved(0.3f, 0.25f)).Turned(y: -15, z: 6).Scaled(1.15f);

    /// <summary>
    /// Eight profile points make seven bands, and Banded takes one colour for each, so adding a
    /// point needs another colour. The band argument colours the third, from height 0.28 to 0.37.
    /// The last point drops to 0.42 beneath the 0.53 lip, which hollows the mouth.
    /// </summary>
    private static Mesh Jar(Color band) =>
        Shapes.Lathe(10, (0.1f, 0), (0.2f, 0.18f), (0.21f, 0.28f), (0.17f, 0.37f), (0.09f, 0.45f),
            (0.13f, 0.53f), (0.09f, 0.53f), (0, 0.42f))
            .Banded(Clay, Clay, band, Clay, Clay, Tile, Palette.Plum).Outlined(0.8f);

    /// <summary>
    /// Serves as a decoration and also as the Low form of the tent and the camel, so a change here
    /// shows in three entries.
    /// </summary>
    private static Mesh Jars() => new(
        Jar(Glaze).Scaled(1.15f).Moved(-0.14f, 0, 0.14f),
        Jar(Indigo).Scaled(0.8f).Moved(0.25f, 0, 0.02f),
        new Mesh(Post(0.15f, 0.07f, Tile), Spike(0.12f, 0.16f, Palette.Gold).Moved(y: 0.07f)).Moved(-0.03f, 0, -0.28f));

    /// <summary>
    /// Heights follow the radius. At 0.14 the ball's centre is at 0.098, which sinks its underside
    /// into the ground, and its top is at 0.238, with the flower just inside at 0.231.
    /// </summary>
    private static Mesh Barrel(float radius) => new(
        Shapes.Sphere(radius, 12).Gored(12, Succulent, Wilds.Leaf).Outlined(0.8f).Moved(y: radius * 0.7f),
        Plants.Flower(Hex(0xFF8FB0)).Scaled(0.8f).Moved(y: radius * 1.65f));

    /// <summary>
    /// The two arms are turned before they are moved, so they swing about the stem and not the
    /// origin. They leave it at heights 0.24 and 0.36, on opposite sides, and a bead of the limb's
    /// own radius rounds off each tip.
    /// </summary>
    private static Mesh Cacti() => new(
        Shapes.Capsule(0.14f, 0.6f).Gored(12, Succulent, Wilds.Leaf).Moved(0, 0.35f, 0.08f),
        Several(2, i => new Mesh(Limb(0.08f, 1, Succulent, (0.05f, 0, 0), (0.26f, 0.03f, 0), (0.3f, 0.26f, 0)),
            Bead(0.08f, Succulent).Moved(0.3f, 0.26f))
            .Turned(y: i * 180).Moved(0, 0.24f + i * 0.12f, 0.08f)),
        Plants.Flower(Palette.Gold).Moved(0, 0.77f, 0.08f),
        Barrel(0.12f).Moved(-0.22f, 0, -0.24f));

    /// <summary>
    /// The body stands still and lacks a head, which Place adds as the rocking part at (-0.24,
    /// 0.22, -0.05). That point must stay within reach of the large body bead, or a gap would open
    /// at the neck.
    /// </summary>
    private static Mesh Camel() => new(
        Bead(0.27f, Hide).Scaled(1.45f, 0.85f, 1).Moved(0.1f, 0.18f),
        Bead(0.17f, Hide).Scaled(1, 1.2f, 1).Moved(0.12f, 0.42f),
        Shapes.Lathe(12, (0.29f, 0.2f), (0.275f, 0.28f), (0.16f, 0.47f)).Banded(Palette.Gold, Palette.Berry)
            .Outlined(0.6f).Moved(x: 0.12f),
        Several(2, i => Bead(0.08f, Hide).Scaled(1.8f, 0.8f, 1).Moved(i * 0.46f - 0.14f, 0.06f, -0.24f)),
        Limb(0.02f, 2, Plants.Bark, (0.47f, 0.24f, 0), (0.56f, 0.18f, -0.04f), (0.57f, 0.05f, -0.08f)));

    /// <summary>
    /// The origin is the foot of the neck, about which the piece rocks. Its first limb point lands
    /// at (-0.19, 0.22, -0.05) on the camel, inside the body. The head group is moved to (-0.15,
    /// 0.46, -0.07), just over the neck's last point.
    /// </summary>
    private static Mesh CamelHead() => new(
        Limb(0.11f, 0.7f, Hide, (0.05f, 0, 0), (-0.14f, 0.12f, -0.03f), (-0.15f, 0.42f, -0.05f)),
        new Mesh(
            Bead(0.13f, Hide),
            Bead(0.095f, Tile).Scaled(1, 0.85f, 1.2f).Moved(0, -0.035f, -0.14f),
            Eyes(0.022f, 0.07f, 0.07f, -0.09f),
            Bead(0.04f, Hide).Moved(0.13f, 0.07f, 0.03f).Paired(),
            Post(0.06f, 0.09f, Palette.Berry).Moved(0, 0.11f, 0.02f)).Turned(x: 12, y: 20).Moved(-0.15f, 0.46f, -0.07f));
}
