/*
 * Describes the beach as data: floor, rim and surf, then tiles, borders and decorations by name.
 * The models are given as functions, so their meshes are built when those are called and not when
 * Place is set up. The methods below Place build these models from simple solids. Parts that move,
 * such as the gull, the crab and the bather, are passed as Moving, apart from the still mesh of
 * their decoration.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Patted sand in the surf, under palms.</summary>
public static class Beach
{
    /// <summary>
    /// The height at which the rim ends. The border rocks are set down at the same height, so both
    /// follow a change here.
    /// </summary>
    private const float Water = -0.4f;

    /// <summary>
    /// Must stay above Place: static members are initialised in the order of the text, and the
    /// floor and rim read these colours at once.
    /// </summary>
    private static readonly Color Sand = Hex(0xFAE3AC), Dune = Hex(0xE2B674), Damp = Hex(0xDFAE78), Wet = Hex(0xC9946E);
    private static readonly Color Coral = Hex(0xFF7F73), Pearl = Hex(0xFFD9DC), Teal = Hex(0x3DB8C4);

    public static Place Place { get; } = new("Beach")
    {
        Floor = new(Sand, Dune) { Checker = new(0.965f, 0.935f, 0.88f), SeamWidth = 0.045f, CornerRadius = 0.22f },
        Rim = new(
            new(0.06f, 0, Dune),
            new(0.11f, -0.04f, Dune, Bulge: 0.015f),
            new(0.12f, -0.12f, Dune, Droop: 0.03f, Bulge: 0.02f),
            new(0.125f, -0.25f, Damp, Droop: 0.04f, Bulge: 0.015f),
            new(0.155f, Water, Wet, Bulge: 0.02f)),
        Surround = new("surf", Far: Hex(0x2586D0), Near: Hex(0x45D6D2), Accent: Palette.Paper)
        {
            Strewn = () => [Props.Rock(0.2f, 7), Bottle(), new(), new(), new(), new()],
        },
        Tiles =
        {
            ["grains"] = () => new(Grit(Dune, -0.25f, 0.24f), Grit(Dune, 0.24f, -0.22f)),
            ["ripples"] = () => Several(3, i =>
                Floor.Patch(Oval(0.13f - i % 2 * 0.04f, 0.014f), Dune).Moved(0.14f + i % 2 * 0.1f, 0, 0.16f + i * 0.07f)),
            ["tracks"] = () =>
                Several(3, i => Blades(Dune, 0, 0).Scaled(0.7f, 1, 0.8f).Moved(-0.28f + i % 2 * 0.11f, 0, -0.3f + i * 0.2f)),
            ["star"] = () => new(Figure(Outlines.Star(5, 0.09f, 0.04f), Hex(0xF7BC9A), 0.26f, 0.25f), Grit(Dune, -0.24f, -0.25f)),
        },
        Borders =
        {
            ["shells"] = () => new(
                Scallop(Pearl).Moved(-0.2f, 0.01f, 0.43f),
                Scallop(Palette.Paper).Scaled(0.7f).Turned(y: 50).Moved(0.05f, 0, 0.43f)),
            ["grass"] = () => new(
                Plants.Tuft(Plants.DarkGrass).Moved(0.2f, 0, 0.45f),
                Plants.Tuft(Plants.Grass).Scaled(0.8f).Moved(0.04f, 0, 0.44f)),
            ["starfish"] = () => Starfish(Coral).Turned(x: -35).Moved(0.1f, -0.08f, 0.34f),
            ["rocks"] = () =>
                new Mesh(Props.Rock(0.18f, 2), Props.Rock(0.11f, 6).Moved(0.25f, 0, -0.03f)).Moved(-0.1f, Water, 0.22f),
        },
        Decorations =
        {
            ["lighthouse"] = new(Lighthouse) { Moving = Motions.Circling(Gull, V(0, 1.35f), 7), Low = Sandcastle },
            ["palm"] = new(() => new(
                Wilds.Palm(1.35f, 0.25f, Props.DarkWood).Moved(x: -0.15f),
                Starfish(Coral).Moved(0.25f, 0.02f, -0.28f)))
            {
                // The same builder also serves the hut and the decoration of its own name, so a
                // change to Clam shows in all three.
                Low = Clam,
            },
            ["parasol"] = new(Parasol) { Radius = 0.62f, Low = Sandcastle },
            ["crab"] = new(() => Scallop(Pearl).Moved(0.1f, 0, 0.3f))
            {
                Moving = Motions.Shuttling(() => Crab().Scaled(1.3f), V(-0.1f, 0, -0.08f), V(0.2f, 0), 2.6f),
            },
            ["castle"] = new(Sandcastle),
            ["bather"] = new(() => new())
            {
                Moving = Motions.Rocking(Bather, default, V(5, 0, 9), 3.4f),
                HasIslet = false,
                Radius = 0.42f,
            },
            ["hut"] = new(Hut) { Low = Clam, Radius = 0.6f },
            ["clam"] = new(Clam) { Radius = 0.45f },
        },
    };

    /// <summary>
    /// A slab is made standing, so a quarter turn about X lays the star flat. The border then tips
    /// it back by 35 to lean it on the rim.
    /// </summary>
    private static Mesh Starfish(Color color) =>
        Slab(Outlines.Star(5, 0.19f, 0.06f).Softened(1), 0.04f, color).Outlined(0.7f).Turned(x: 90);

    /// <summary>
    /// Five ribs at −48, −24, 0, 24 and 48 degrees. Each is pushed out by 0.06 before it is turned,
    /// so that they fan out from one hinge; the last move centres the shell again.
    /// </summary>
    private static Mesh Scallop(Color color) =>
        Several(5, i => Bead(0.04f, color).Scaled(0.7f, 0.6f, 1.9f).Moved(z: 0.06f).Turned(y: i * 24 - 48))
            .Moved(0, 0.015f, -0.06f);

    /// <summary>
    /// The weight is 1 at every height, so the ring sways as one piece and does not bend. The hut
    /// and the bather set it to 0, the one because its ring leans there, the other because
    /// Motions.Rocking moves it.
    /// </summary>
    private static Mesh Ring() => Shapes.Torus(0.2f, 0.075f, 16, 6).Gored(8, Coral, Palette.Paper).Outlined(0.7f).Swaying(_ => 1);

    /// <summary>
    /// The post is the cork: its radius of 0.03 fits the neck's 0.035, and its length of 0.4 leaves
    /// 0.06 above the lip at 0.34. The bottle is tipped by 68 degrees and lowered a little, so it
    /// floats half sunk.
    /// </summary>
    private static Mesh Bottle() =>
        new Mesh(
            Shapes.Lathe(7, (0, 0), (0.08f, 0), (0.08f, 0.2f), (0.035f, 0.27f), (0.035f, 0.34f))
                .Painted(Hex(0x8FE0A8)).Outlined(0.6f),
            Post(0.03f, 0.4f, Props.Wood))
            .Turned(z: 68).Moved(y: -0.03f).Swaying(_ => 1);

    /// <summary>
    /// Modelled 0.58 away from the origin, which becomes the radius when Motions.Circling carries
    /// it round the lighthouse. The beak points to −Z, along the circle.
    /// </summary>
    private static Mesh Gull() => new Mesh(
        Bead(0.06f, Palette.Paper).Scaled(1, 1, 2),
        Spike(0.025f, 0.07f, Palette.Gold).Turned(x: -90).Moved(z: -0.11f),
        Wilds.Frond(0.26f, Palette.Paper, Palette.Paper).Turned(z: 15).Paired()).Moved(x: 0.58f);

    /// <summary>
    /// Only the pole and canopy sway, and by their height: nothing at the foot, 0.4 at a height of
    /// 1. The towel is five strips of 0.13 laid edge to edge, 0.65 wide. The sway is set after the
    /// tilt and the move, so it goes by final heights.
    /// </summary>
    private static Mesh Parasol() => new(
        new Mesh(
            Post(0.025f, 1.15f, Palette.Paper),
            Shapes.Lathe(16, (0, 0.88f), (0.56f, 0.82f), (0.56f, 0.87f), (0.36f, 1.03f), (0, 1.12f))
                .Gored(8, Teal, Palette.Paper))
            .Turned(x: 14, z: 8).Moved(-0.1f, 0, 0.15f).Swaying(at => at.Y * 0.4f),
        Several(5, i => Shapes.Plane(0.13f, 0.36f).Painted(i % 2 == 0 ? Coral : Palette.Paper)
            .Outlined(0).Moved(i * 0.13f - 0.26f, 0.01f)).Turned(y: -15).Moved(-0.08f, 0, -0.24f),
        Shapes.Sphere(0.15f, 12).Gored(6, Palette.Gold, Palette.Paper).Glossy().Outlined(0.8f)
            .Turned(x: -20, z: 30).Moved(0.4f, 0.14f, -0.15f));

    /// <summary>
    /// Legs, arm, claw and eye bead are built for one side and mirrored by Paired. The three legs
    /// are turned by 10, −14 and −38 degrees, and their feet end at height 0, which is why the body
    /// is raised to 0.17.
    /// </summary>
    private static Mesh Crab() => new Mesh(
        Bead(0.22f, Coral).Scaled(1.15f, 0.65f, 0.9f).Glossy().Moved(y: 0.17f),
        new Mesh(
            Several(3, i => Limb(0.028f, 0.5f, Coral, (0.18f, 0.14f, 0), (0.33f, 0.15f, 0), (0.38f, 0, 0))
                .Turned(y: i * -24 + 10)),
            Limb(0.03f, 1, Coral, (0.18f, 0.18f, -0.08f), (0.3f, 0.3f, -0.16f)),
            Slab(Outlines.Through((0, -0.09f), (0.1f, -0.02f), (0.07f, 0.13f), (0, 0.02f), (-0.07f, 0.13f), (-0.1f, -0.02f)),
                0.07f, Coral).Turned(x: 30).Moved(0.31f, 0.36f, -0.15f),
            Bead(0.06f, Palette.Paper).Moved(0.08f, 0.34f, -0.1f)).Paired(),
        Eyes(0.027f, 0.075f, 0.37f, -0.14f));

    private static Mesh Clam()
    {
        // Seven ribs from −45 to 45 degrees, 15 apart, which start together at the hinge in the
        // origin. Each thickens from 0.03 there to 0.09 at the rim, to fill the widening gaps.
        var fan = Several(7, i =>
            Shapes.Tube(Through((0, 0, 0), (0, -0.07f, -0.3f), (0, 0, -0.56f)), along => 0.03f + along * 0.06f, 4, 6)
            .Painted(i % 2 == 0 ? Pearl : Hex(0xF5A9C9)).Outlined(0.6f).Turned(y: i * 15 - 45));
        // One fan serves as both shells. The upper is turned by 112 before it is moved, while its
        // hinge is still at the origin; turned afterwards, it would swing away from the lower one.
        return new(
            fan.Moved(0, 0.12f, 0.22f),
            fan.Turned(x: 112).Moved(0, 0.12f, 0.22f),
            Bead(0.15f, Palette.Paper).Glossy().Glowing(0.5f).Moved(0, 0.24f, -0.08f));
    }

    /// <summary>
    /// The five planks are 0.66, 0.75, 0.84, 0.75 and 0.66 high, a slope of 0.09 in 0.12 or about
    /// 37 degrees, which the roof's 36 follows; change them together. At 0.125 wide and 0.12 apart,
    /// the planks overlap and leave no gaps.
    /// </summary>
    private static Mesh Hut() => new Mesh(
        Several(5, i => Block(0.125f, 0.84f - Math.Abs(i - 2) * 0.09f, 0.5f, i % 2 == 0 ? Teal : Palette.Paper)
            .Outlined(0.6f).Glowing(0.25f).Moved(x: (i - 2) * 0.12f)),
        Block(0.5f, 0.06f, 0.58f, Coral).Turned(z: -36).Moved(0.18f, 0.76f, 0.02f).Paired(),
        Slab(Arched(0.24f, 0.46f), 0.04f, Palette.Gold).Moved(z: -0.26f),
        Ring().Swaying(_ => 0).Scaled(0.62f).Turned(x: -55).Moved(0.36f, 0.14f, -0.34f)).Turned(x: 6, y: -14);

    /// <summary>
    /// The gull's circle is set at a height of 1.35 in the decoration, so it does not follow a
    /// change to the tower's height here.
    /// </summary>
    private static Mesh Lighthouse() => new(Buildings.Lighthouse().Tall(1.65f), Props.Rock(0.16f, 4).Moved(0.38f, 0, -0.22f));

    /// <summary>
    /// Also the low form of the lighthouse and the parasol, so its height counts there too.
    /// </summary>
    private static Mesh Sandcastle() => Buildings.Sandcastle().Tall(1.05f).Glowing(0.2f);

    /// <summary>
    /// The whole figure is the moving part, and its decoration has an empty still mesh. Scaled by
    /// 1.7, the ring's radius of 0.2 becomes 0.34, which leaves room for the bird.
    /// </summary>
    private static Mesh Bather() =>
        new(Ring().Swaying(_ => 0).Scaled(1.7f), Wilds.Bird(Palette.Paper, Palette.Paper).Scaled(1.3f).Turned(y: 35)
            .Moved(y: 0.1f));
}
