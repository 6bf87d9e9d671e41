/*
 * Describes the cave as one static Place and builds the meshes it is furnished with. Crystal makes
 * a single crystal, Cluster stands five of them together, and Outcrop sets a cluster among
 * boulders; the place's entries draw on these layers directly. Tiles, borders and decorations hold
 * lambdas or method groups, so their meshes are built when an entry is invoked, while the floor
 * and rim are fixed once at class initialisation. The builders model round the origin, and the
 * entries then scale, turn and move the result into position.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Shelves of slate over a dark pool, lit by crystals.</summary>
public static class Cave
{
    /// <summary>
    /// Height at which the rim ends and on which the centre shard stands, so both follow a change
    /// here. The aqua, pink and glowcaps borders carry their own heights between this and the floor
    /// at 0.
    /// </summary>
    private const float Water = -0.48f;

    /// <summary>
    /// Static initialisers run in textual order and Place reads these colours at once for its floor
    /// and rim, so they must stay above it; below it they would still hold their default value.
    /// </summary>
    private static readonly Color Slate = Hex(0xA6B3D6), Seam = Hex(0x646597), Vein = Hex(0x8C96C2), Rock = Hex(0x7772AB);
    private static readonly Color Deep = Hex(0x4E4583);
    private static readonly Color Aqua = Hex(0x5FE8EE), Pink = Hex(0xFF7FD0), Amber = Hex(0xFFC25C);

    /// <summary>
    /// The second number of each rim step falls from 0 to Water, which takes the edge from floor
    /// level down to the pool. In the roost, the second bat is scaled after Bat has already moved
    /// it off the axis, so its distance shrinks too, from 0.52 to 0.416.
    /// </summary>
    public static Place Place { get; } = new("Cave")
    {
        Floor = new(Slate, Seam) { Checker = new(0.91f, 0.91f, 0.95f), SeamWidth = 0.05f, CornerRadius = 0.09f },
        Rim = new(
            new(0.04f, 0, Seam),
            new(0.08f, -0.02f, Rock, Bulge: 0.045f),
            new(0.1f, -0.1f, Vein, Droop: 0.06f, Bulge: 0.05f),
            new(0.06f, -0.2f, Deep, Droop: 0.04f),
            new(0.12f, -0.27f, Rock, Droop: 0.07f, Bulge: 0.045f),
            new(0.14f, Water, Hex(0x5586B5), Bulge: 0.05f))
        { Crease = 0 },
        Surround = new("dark-pool", Far: Hex(0x271C4F), Near: Hex(0x34629E), Accent: Hex(0x7CF0EC))
        {
            Strewn = () => [Stalagmites().Scaled(0.45f), Wilds.Boulder(0.22f, Deep, Rock, 4),
                Cluster(Aqua).Scaled(0.35f), Cluster(Pink).Scaled(0.3f), new()],
            Air = () => Ambience.Drifting(Wilds.Mote, (0.03f, 0.08f), [Aqua, Pink], V(0.08f, 0.22f, 0.05f), height: 1.4f,
                rate: 9),
        },
        Tiles =
        {
            ["cracked"] = () => new(Crack(Vein, -0.2f), Grit(Vein, 0.25f, 0.24f)),
            ["flaked"] = () =>
                new(Figure(Oval(0.15f, 0.1f, 5), Hex(0xB4C0E0), 0.2f, 0.22f),
                    Figure(Oval(0.08f, 0.06f, 5), Vein, -0.26f, -0.26f)),
            ["glints"] = () =>
                new(Figure(Outlines.Star(4, 0.07f, 0.025f), Hex(0xB0E4F2), -0.27f, 0.26f), Grit(Vein, 0.25f, -0.25f)),
        },
        Borders =
        {
            ["aqua"] = () => Cluster(Aqua).Scaled(0.32f).Turned(x: -30).Moved(0.1f, -0.24f, 0.34f),
            ["pink"] = () => Cluster(Pink).Scaled(0.28f).Turned(x: -30).Moved(-0.15f, -0.2f, 0.35f),
            ["glowcaps"] = () => Glowcaps().Scaled(0.36f).Moved(0, -0.14f, 0.33f),
        },
        Centers = { ["shard"] = () => Cluster(Aqua).Scaled(0.26f).Moved(0, Water, 0.1f) },
        Decorations =
        {
            ["amethyst"] = new(() => Outcrop(Pink, 1.25f)) { Low = () => Outcrop(Pink, 0.6f) },
            ["glowcaps"] = new(() => Glowcaps().Scaled(1.25f)) { Low = () => Glowcaps().Scaled(0.75f), Radius = 0.5f },
            ["cart"] = new(() => Cart().Scaled(1.1f)) { Radius = 0.6f },
            ["beryl"] = new(() => Outcrop(Aqua, 1.15f)) { Low = () => Outcrop(Aqua, 0.6f) },
            ["roost"] = new(Stalagmites)
            {
                Moving = Motions.Circling(() => new(Bat(), Bat().Scaled(0.8f).Turned(y: 160).Moved(y: -0.25f)), V(0, 1.05f), 4),
                Low = () => Outcrop(Amber, 0.6f),
                HasIslet = false,
                Radius = 0.45f,
            },
            ["lamp"] = new(() => new(
                Wilds.LampPost(Props.DarkWood, Amber).Moved(-0.25f, 0, 0.15f),
                Cluster(Amber).Scaled(0.5f).Moved(0.12f, 0, -0.2f)))
            {
                // Uses Cart at its own size, where the cart decoration enlarges it by 1.1; a
                // change to the builder reaches both.
                Low = Cart,
            },
        },
    };

    /// <summary>
    /// The colour is worked out from the surface position. Across the five sides the mix towards
    /// Deep runs 0, 0.2, 0.4, 0, 0.2, so neighbouring faces differ, and the upper half then gets
    /// 45% white.
    /// </summary>
    private static Mesh Crystal(Color color, float height) =>
        Shapes.Lathe(5, (0.09f, 0), (0.17f, height * 0.75f), (0, height)).Faceted()
            .Patterned((_, uv) => Color.Lerp(Color.Lerp(color, Deep, (int)(uv.X * 5) % 3 * 0.2f),
                Color.White, uv.Y > 0.5f ? 0.45f : 0)).Glowing(0.7f).Outlined(0.7f);

    /// <summary>
    /// The four side crystals lean first, then move out, then turn about the centre, so each leans
    /// along its own direction: 20, 117, 214 and 311 degrees. Heights alternate between 0.9 and 0.7
    /// before the 0.75 scaling.
    /// </summary>
    private static Mesh Cluster(Color color) => new(
        Crystal(color, 1.1f).Turned(x: 8),
        Several(4, i => Crystal(color, 0.9f - i % 2 * 0.2f).Scaled(0.75f).Turned(z: -32).Moved(x: 0.08f).Turned(y: i * 97 + 20)));

    /// <summary>
    /// Width never drops below 0.9, so a low outcrop is squat and not thin: size 0.6 scales by 0.9,
    /// 0.6, 0.9. The boulders ignore size and stay 0.34 from the centre.
    /// </summary>
    private static Mesh Outcrop(Color color, float size) => new(
        Cluster(color).Scaled(MathF.Max(size, 0.9f), size, MathF.Max(size, 0.9f)),
        Several(4, i => Wilds.Boulder(0.16f - i % 2 * 0.04f, Deep, Slate, i).Moved(x: 0.34f).Turned(y: i * 85 + 60)));

    /// <summary>
    /// Scales run 1, 0.75, 0.5. Scaling comes before the move, so the offsets of 0.15, 0.22 and
    /// 0.29 are not shrunk with the stones.
    /// </summary>
    private static Mesh Stalagmites() => Several(3, i =>
        Shapes.Lathe(7, (0.32f, -0.05f), (0.2f, 0.4f), (0.19f, 0.55f), (0.11f, 0.9f), (0.09f, 1.1f), (0, 1.45f))
            .Roughened(0.03f, i).Faceted()
            .Painted(Rock, Hex(0xD0DBF5)).Glowing(0.2f).Scaled(1 - i * 0.25f).Moved(x: i * 0.07f + 0.15f)
            .Turned(y: i * 125 - 90));

    /// <summary>
    /// Each cap is finished upright, with its five spots ringed round the vertical axis, before it
    /// is tipped and set on the stalk's end. The spots' tilt of -37 matches the cap's slope between
    /// (0.25, 0.13) and (0.13, 0.22), so a new profile needs a new tilt. Sway is zero at the ground
    /// and grows with height.
    /// </summary>
    private static Mesh Glowcaps() => Several(3, i => new Mesh(
        Limb(0.07f, 0.7f, Hex(0xD9E4FF), (0, 0, 0), (0.03f, 0.35f, 0), (0.12f, 0.68f, 0)),
        new Mesh(
            Shapes.Lathe(10, (0, 0.02f), (0.3f, 0), (0.25f, 0.13f), (0.13f, 0.22f), (0, 0.24f))
                .Painted(Hex(0x3FB5D9), Hex(0x9CFFD9)).Glowing(0.8f),
            Shapes.Disc(0.04f, 6).Painted(Palette.Paper).Glowing().Outlined(0).Turned(z: -37).Moved(0.19f, 0.185f).Ringed(5))
                .Turned(z: -12).Moved(0.12f, 0.64f))
        .Scaled(1 - i * 0.26f).Moved(x: 0.08f + i * 0.06f).Turned(y: i * 125 - 80)).Swaying(at => at.Y * 0.6f);

    /// <summary>
    /// One rail and one wheel are modelled, and Ringed and Paired supply the rest. The tub's
    /// profile turns back inward to (0, 0.36), which makes a sunken top, and the four crystals
    /// stand at that same height.
    /// </summary>
    internal static Mesh Cart() => new Mesh(
        Several(4, i => Block(0.1f, 0.03f, 0.58f, Props.DarkWood).Moved(x: i * 0.26f - 0.39f)),
        Block(1, 0.04f, 0.04f, Slate).Moved(0, 0.03f, 0.2f).Ringed(2),
        Post(0.1f, 0.05f, Palette.Plum).Turned(x: 90).Moved(0.18f, 0.16f, 0.19f).Paired().Ringed(2),
        Hipped(Hex(0xC9744F), (0, 0.17f), (0.27f, 0.17f), (0.35f, 0.44f), (0.29f, 0.44f), (0, 0.36f)).Scaled(1.35f, 1, 0.95f),
        Several(4, i => Crystal(i % 2 == 0 ? Amber : Pink, 0.55f).Scaled(0.6f).Turned(x: i % 2 * 36 - 18, z: 30 - i * 20)
            .Moved(i * 0.11f - 0.16f, 0.36f))).Turned(y: -15);

    /// <summary>
    /// One wing, ear and eye are modelled and then paired. The last move puts the bat 0.52 from the
    /// origin, which gives it a circle to fly when it is turned round the roost.
    /// </summary>
    private static Mesh Bat() => new Mesh(
        Bead(0.09f, Palette.Lilac),
        new Mesh(
            Slab(Outlines.Through((0, 0.05f), (0.16f, -0.09f), (0.34f, 0.04f), (0.24f, 0.04f), (0.2f, 0.12f), (0.12f, 0.07f)),
                0.015f, Palette.Rose).Turned(x: 90).Turned(z: 18),
            Spike(0.035f, 0.1f, Palette.Lilac).Moved(0.05f, 0.06f),
            Bead(0.022f, Amber).Glowing().Moved(0.035f, 0.04f, -0.075f)).Paired()).Scaled(1.2f).Moved(x: 0.52f);
}
