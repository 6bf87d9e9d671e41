/*
 * Builds the Place for a winter garden: a snowy floor and rim, a frozen lake, and the firs,
 * figures and huts that stand about. Place reads the colour fields as it is initialised, so they
 * come first, while its tables hold functions that make meshes when called. The pieces build on
 * each other: FirTree and Heap are scaled and combined into saplings, strewn things and
 * decorations, so a change to either shows in many places. Lights is fitted to a FirTree at full
 * size.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Pillows of snow on a frozen lake, among firs.</summary>
public static class GardenWinter
{
    /// <summary>
    /// The height of the ice: the rim ends here and the heap in Borders rests on it.
    /// </summary>
    private const float Lake = -0.45f;

    private static readonly Color Snow = Hex(0xF1F4FF), Drift = Hex(0xB4C3EE), Dent = Hex(0xCCD7F6), Ice = Hex(0xAEE6F7);
    private static readonly Color Rock = Hex(0x7F7FB8);
    /// <summary>
    /// Coat is shared by the penguin, the lamp post and the snowman's hat and buttons.
    /// </summary>
    private static readonly Color Fir = Hex(0x349A84), Holly = Hex(0xE5485D), Coat = Hex(0x56559A);

    /// <summary>
    /// In the icicles, i * 7 % 3 runs 0, 1, 2, 0, so the lengths are 0.17, 0.23, 0.29 and 0.17,
    /// uneven without any randomness. A turn of 195 degrees points them down and a little aslant.
    /// The tracks step between x = 0.17 and 0.27 as z grows by 0.16, left and right foot in turn.
    /// Two of the five strewn entries are empty.
    /// </summary>
    public static Place Place { get; } = new("Garden winter")
    {
        Floor = new(Hex(0xE9EEFC), Drift) { Checker = new(0.92f, 0.94f, 0.985f), SeamWidth = 0.045f, CornerRadius = 0.24f },
        Rim = new(
            new(0.03f, 0, Drift),
            new(0.09f, 0.02f, Snow, Bulge: 0.015f),
            new(0.145f, -0.03f, Snow, Bulge: 0.025f),
            new(0.145f, -0.1f, Snow, Droop: 0.09f, Bulge: 0.025f),
            new(0.07f, -0.12f, Drift, Droop: 0.08f),
            new(0.1f, -0.32f, Rock),
            new(0.14f, Lake, Hex(0x9A9CD0), Bulge: 0.04f)),
        Surround = new("frozen-lake", Far: Hex(0x4C78D0), Near: Hex(0x6FC2EE), Accent: Snow)
        {
            Strewn = () => [Heap(), FirTree().Scaled(0.4f), FirTree().Scaled(0.3f), new(), new()],
            Air = () => Ambience.Drifting(Wilds.Mote, (0.05f, 0.11f), [Color.White], V(0.3f, -0.6f, -0.1f), height: 3.5f,
                rate: 22),
        },
        Tiles =
        {
            ["dimples"] = () => new(Grit(Dent, 0.24f, 0.23f), Grit(Dent, -0.23f, -0.24f)),
            ["flake"] = () => Figure(Outlines.Star(6, 0.1f, 0.03f), Dent, -0.24f, 0.24f),
            ["tracks"] = () =>
                Several(4, i => Floor.Patch(Oval(0.028f, 0.045f, 8), Dent).Moved(0.17f + i % 2 * 0.1f, 0, i * 0.16f - 0.25f)),
        },
        Borders =
        {
            ["icicles"] = () => Several(4, i => Shapes.Cone(0.045f, 0.17f + i * 7 % 3 * 0.06f, 4)
                .Painted(Ice).Outlined(0.4f).Glowing(0.5f).Turned(x: 195).Moved(i * 0.17f - 0.27f, -0.12f, 0.35f)),
            ["holly"] = () => new Mesh(
                Wilds.Fern(0.16f, Fir, Wilds.Leaf),
                Bead(0.035f, Holly).Moved(0.035f, 0.08f).Ringed(3)).Moved(0.1f, 0.01f, 0.41f),
            ["heap"] = () => Heap().Scaled(0.7f).Moved(0, Lake, 0.24f),
        },
        Decorations =
        {
            ["fir"] = new(() => new(FirTree(), Lights())) { Low = Sledge },
            ["snowman"] = new(Snowman) { Low = Sledge, Radius = 0.5f },
            ["igloo"] = new(() => Buildings.Igloo().Tall(0.55f)) { Radius = 0.64f },
            ["firs"] = new(() =>
                new(FirTree().Scaled(0.85f).Moved(-0.17f, 0, 0.12f), FirTree().Scaled(0.52f).Moved(0.3f, 0, -0.22f)))
            {
                // The larger fir is about 1.41 tall and the sapling about 0.75.
                Low = Sapling,
                Radius = 0.6f,
            },
            ["skater"] = new(() => Heap().Scaled(0.7f))
            {
                Moving = Motions.Circling(Penguin, default, 5),
                HasIslet = false,
                Radius = 0.15f,
            },
            ["cabin"] = new(() =>
                Buildings.Cottage(Props.Wood, Snow).Tall(1.05f).Turned(y: -20)) { Low = Sledge, Radius = 0.66f },
            ["lamp"] = new(() => new(
                Wilds.LampPost(Coat, Palette.Gold).Moved(-0.25f, 0, 0.25f),
                Sledge().Scaled(0.8f).Moved(z: -0.12f)))
            {
                // This stands in for the whole mesh, so the sledge beside the lamp goes too, not
                // just the tall post.
                Low = Sapling,
            },
        },
    };

    /// <summary>
    /// Both balls are centred on y = 0, so their lower halves are buried and domes about 0.13 and
    /// 0.09 high remain.
    /// </summary>
    private static Mesh Heap() =>
        new(Bead(0.22f, Snow).Scaled(1, 0.6f, 0.9f), Bead(0.14f, Snow).Scaled(1, 0.65f, 1).Moved(0.22f, 0, -0.06f));

    /// <summary>
    /// Scaling keeps the sway that FirTree has already stored for its full height, so the small
    /// tree's tip is given as much as the big one's.
    /// </summary>
    private static Mesh Sapling() => new(FirTree().Scaled(0.45f).Moved(x: -0.1f), Heap().Scaled(0.7f).Moved(0.2f, 0, -0.25f));

    /// <summary>
    /// Each tier is narrower, shorter and 0.42 higher than the one below, and the top one ends at
    /// 1.06 + 0.6 = 1.66. Only points below 0.3 are waved, by up to 0.05 at the hem and nothing at
    /// the trunk, so the tip stays put. Seven waves on 14 sides leave two corners to a wave; with
    /// fewer sides the scallops would be lost.
    /// </summary>
    private static Mesh FirTree() => new Mesh(
        Post(0.09f, 0.3f, Plants.Bark),
        Several(3, i => Shapes.Lathe(14, (0, 0.05f), (0.56f, 0), (0.4f, 0.24f), (0, 0.75f))
            .Bent(p => p with { Y = p.Y + (p.Y < 0.3f ? 0.045f * MathF.Cos(MathF.Atan2(p.Z, p.X) * 7) * p.XZ.Length() * 2 : 0) })
            .Banded(Fir, Fir, Snow).Scaled(1 - i * 0.24f, 1 - i * 0.1f, 1 - i * 0.24f).Moved(y: 0.22f + i * 0.42f)))
            .Swaying(at => at.Y * 0.2f);

    /// <summary>
    /// The lights repeat the tree's tiers: i % 3 picks a height in steps of 0.42 and a radius of
    /// 0.52, 0.4 or 0.28, just inside each hem. The star sits at 1.72, above the tip at 1.66.
    /// Reshape FirTree and these numbers must follow.
    /// </summary>
    private static Mesh Lights() => new(
        Several(12, i => Bead(0.05f, i % 2 == 0 ? Palette.Gold : Holly).Glowing()
            .Moved(0.52f - i % 3 * 0.12f, 0.32f + i % 3 * 0.42f).Turned(y: i * 30)),
        Slab(Outlines.Star(5, 0.17f, 0.08f), 0.05f, Palette.Gold).Glowing().Turned(x: 35).Moved(y: 1.72f));

    /// <summary>
    /// The buttons lie on the belly's surface: for a radius of 0.34 around y = 0.27, a height of
    /// 0.42 gives z = -0.305, and 0.29 gives -0.34. Head, face and hat are built around the head's
    /// centre, then tilted to look up and lifted as one. The hat's seven points make six bands, the
    /// fourth its red ribbon.
    /// </summary>
    internal static Mesh Snowman() => new(
        Bead(0.34f, Snow).Moved(y: 0.27f),
        Hoop(0.2f, 0.06f, Holly).Moved(y: 0.6f),
        Block(0.11f, 0.28f, 0.04f, Holly).Turned(x: 32, z: 12).Moved(0.17f, 0.36f, -0.33f),
        Limb(0.022f, 0.7f, Plants.Bark, (0.28f, 0.45f, 0), (0.47f, 0.56f, -0.03f), (0.56f, 0.76f, -0.05f))
            .Paired().Swaying(at => at.Y),
        Several(2, i => Bead(0.03f, Coat).Moved(0, 0.42f - i * 0.13f, -0.305f - i * 0.035f)),
        new Mesh(
            Bead(0.24f, Snow).Glowing(0.2f),
            Eyes(0.028f, 0.085f, 0.05f, -0.215f),
            Spike(0.045f, 0.22f, Palette.Ember).Turned(x: -90, y: -25).Moved(0, -0.02f, -0.21f),
            Shapes.Lathe(10, (0, 0), (0.23f, 0), (0.23f, 0.03f), (0.14f, 0.03f), (0.145f, 0.1f), (0.16f, 0.26f), (0, 0.26f))
                .Banded(Coat, Coat, Coat, Holly, Coat, Coat).Moved(y: 0.19f))
            .Turned(x: 24).Moved(y: 0.8f));

    /// <summary>
    /// The deck's top is at 0.08 + 0.07 = 0.15, where the present stands. The ribbon is 0.015 wider
    /// and 0.01 taller than the box, so their faces do not coincide. The turn comes last, to keep
    /// runners, deck and load in line.
    /// </summary>
    private static Mesh Sledge() => new Mesh(
        Limb(0.025f, 1, Palette.Gold, (0.17f, 0.03f, 0.35f), (0.17f, 0.03f, -0.25f), (0.17f, 0.12f, -0.42f),
            (0.17f, 0.24f, -0.35f))
            .Paired(),
        Block(0.42f, 0.07f, 0.58f, Holly).Moved(0, 0.08f, 0.03f),
        new Mesh(
            Block(0.26f, 0.22f, 0.26f, Fir),
            Block(0.275f, 0.23f, 0.06f, Palette.Gold).Outlined(0.3f).Ringed(4),
            Bead(0.05f, Palette.Gold).Moved(0.05f, 0.26f).Paired()).Moved(0, 0.15f, 0.1f))
        .Turned(y: 60);

    /// <summary>
    /// It is moved last, so 0.62 is the true radius of its circle around the heap; scaled
    /// afterwards it would be 0.81. The tilt of 14 degrees leans it inwards, towards the centre it
    /// skates around.
    /// </summary>
    private static Mesh Penguin() => new Mesh(
        Bead(0.19f, Coat).Scaled(1, 1.35f, 1).Moved(y: 0.26f),
        Bead(0.15f, Snow).Scaled(1, 1.4f, 1).Outlined(0).Moved(0, 0.25f, -0.06f),
        Eyes(0.02f, 0.055f, 0.39f, -0.165f),
        Spike(0.04f, 0.1f, Palette.Gold).Turned(x: -90).Moved(0, 0.34f, -0.18f),
        new Mesh(
            Bead(0.06f, Coat).Scaled(2.2f, 0.5f, 1).Moved(0.25f, 0.3f),
            Bead(0.05f, Palette.Gold).Scaled(1, 0.5f, 1.8f).Moved(0.08f, 0.02f, -0.07f)).Paired(),
        Spike(0.12f, 0.18f, Holly).Moved(y: 0.47f),
        Bead(0.045f, Snow).Moved(y: 0.66f)).Scaled(1.3f).Turned(z: 14).Moved(x: 0.62f);
}
