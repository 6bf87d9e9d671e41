/*
 * Describes one ruined setting as data and builds its masonry, plants and relics. Place is created
 * once, when the class is initialised, and refers to its meshes through delegates. Shaft and
 * Column are the shared base: the arch, the standing columns, the fallen pieces, a corner and the
 * strewn debris are made from them, so their proportions reach far. Moss, Ivy and ferns are then
 * laid over the stone at heights worked out by hand from those pieces.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Mossy flagstones and broken columns, over a drowned court.</summary>
public static class Ruins
{
    /// <summary>
    /// The rim ends at this height, and the corner stump and the border rubble stand on it, so they
    /// move with it.
    /// </summary>
    private const float Water = -0.46f;

    /// <summary>
    /// Place reads Flag, Joint, Wear and Ashlar while it is being initialised, so these fields have
    /// to come first in the class.
    /// </summary>
    private static readonly Color Flag = Hex(0xE8DCBC), Joint = Hex(0x86AB68), Wear = Hex(0xC7BA9F), Moss = Hex(0x86BB5E);
    private static readonly Color Lichen = Hex(0xBDD18C);
    private static readonly Color Marble = Hex(0xF6EBD5), Ashlar = Hex(0xC4B5A5), Rune = Hex(0x7DF5DC);

    /// <summary>
    /// Five decorations name Fallen as their Low form, and the relic and brazier pair a still base
    /// with a moving part. A moving part's height is a plain number matched to its base, so check
    /// it when Altar or Brazier changes.
    /// </summary>
    public static Place Place { get; } = new("Ruins")
    {
        Floor = new(Flag, Joint) { Checker = new(0.93f, 0.935f, 0.91f), SeamWidth = 0.055f, CornerRadius = 0.11f },
        Rim = new(
            new(0.035f, 0, Joint),
            new(0.09f, -0.004f, Wear, Bulge: 0.04f),
            new(0.11f, -0.04f, Flag, Bulge: 0.035f),
            new(0.11f, -0.16f, Ashlar, Bulge: 0.035f),
            new(0.08f, -0.18f, Palette.Lilac),
            new(0.13f, -0.21f, Flag, Bulge: 0.035f),
            new(0.135f, -0.32f, Ashlar, Droop: 0.07f, Bulge: 0.035f),
            new(0.14f, Water, Hex(0x5F9A66), Bulge: 0.035f))
        { Crease = 25 },
        Surround = new("sunken", Far: Hex(0x336F94), Near: Hex(0x4FB5A8), Accent: Hex(0xEAF7D9))
        {
            Strewn = () =>
                [Column(0.2f).Scaled(0.8f).Turned(z: 12).Moved(y: -0.12f), Rubble(), Garden.LilyPads().Scaled(0.8f), new(),
                    new()],
            Air = () => Ambience.Drifting(Garden.Petal, (0.1f, 0.16f), [Moss, Wilds.YoungLeaf],
                V(0.5f, -0.35f, -0.1f), height: 2.5f, rate: 3),
        },
        Tiles =
        {
            ["cracked"] = () => new(Crack(Wear, 0.2f), Grit(Wear, 0.25f, -0.25f)),
            ["mossy"] = () =>
                new(Blot(Lichen, 0.14f, 0.31f, 0.31f), Blot(Lichen, 0.07f, 0.1f, 0.38f), Grit(Lichen, -0.28f, -0.26f)),
            ["carved"] = () => Several(3, i =>
                Floor.Patch(Oval(0.24f - i * 0.06f, 0.24f - i * 0.06f, 4), i == 1 ? Flag : Hex(0xD6C9AB), layer: i + 1)),
            ["overgrown"] = () => new(Crack(Joint, -0.2f), Blades(Joint, -0.28f, -0.15f), Blot(Lichen, 0.09f, 0.33f, -0.33f)),
        },
        Borders =
        {
            ["moss"] = () =>
                Several(3, i => Bead(0.1f - i % 2 * 0.025f, Moss).Scaled(1.3f, 0.5f, 1).Moved(i * 0.15f - 0.2f, -0.01f, 0.4f)),
            ["ivy"] = () => Ivy(5).Moved(0.1f, 0.02f, 0.34f),
            ["rubble"] = () => Rubble().Scaled(0.75f).Moved(0, Water, 0.2f),
            ["fern"] = () => Wilds.Fern(0.24f, Wilds.Leaf, Moss).Moved(-0.1f, -0.18f, 0.32f),
        },
        Corners = { ["stump"] = () => Column(0.72f).Scaled(0.6f).Moved(0.35f, Water, 0.35f) },
        Decorations =
        {
            ["arch"] = new(Arch) { Low = Fallen, Radius = 0.66f },
            ["head"] = new(Head) { Radius = 0.55f, Low = Fallen },
            ["columns"] = new(Columns) { Low = Fallen },
            ["relic"] = new(Altar)
            {
                Moving = Motions.Circling(() => Relic().Scaled(1.2f), V(0, 0.75f), 8),
                Low = Fallen,
                Radius = 0.5f,
            },
            ["brazier"] = new(Brazier)
            {
                Moving = Motions.Throbbing(() => Wilds.Flame(0.42f), V(0, 0.42f), 0.8f, 0.55f),
                Radius = 0.45f,
            },
            ["temple"] = new(() => Relics.Temple().Tall(0.8f)) { Low = Fallen, Radius = 0.72f },
            ["fallen"] = new(Fallen),
        },
    };

    /// <summary>
    /// Flutes are painted, not modelled. The twelve sides are numbered by (int)(uv.X * 12), and
    /// even ones take Flag where uv.Y lies between 0.34 and 0.66: 0.2 gives side 2 and Flag, 0.1
    /// gives side 1 and Marble. Outside that range of uv.Y it is plain Marble.
    /// </summary>
    private static Mesh Shaft(float height) => Shapes.Lathe(12, (0, 0), (0.17f, 0), (0.15f, height), (0, height))
        .Patterned((_, uv) => uv.Y is > 0.34f and < 0.66f && (int)(uv.X * 12) % 2 == 0 ? Flag : Marble);

    /// <summary>
    /// The base adds 0.1, so the top is at height + 0.1. Callers rely on this: Arch sets its
    /// capitals at 0.9 on Column(0.8) and Columns sets one at 1.3 on Column(1.2).
    /// </summary>
    private static Mesh Column(float height) => new(Block(0.42f, 0.1f, 0.42f, Flag), Shaft(height).Moved(y: 0.1f));

    /// <summary>
    /// Pieces start below zero, so their tilted undersides are buried and no edge floats.
    /// </summary>
    private static Mesh Rubble() => new(
        Block(0.32f, 0.2f, 0.24f, Flag).Turned(8, 20, 12).Moved(y: -0.05f),
        Block(0.18f, 0.14f, 0.18f, Ashlar).Turned(y: -25, z: -14).Moved(0.26f, -0.03f, -0.04f),
        Bead(0.09f, Moss).Scaled(1.2f, 0.4f, 1).Moved(-0.04f, 0.15f));

    // It hangs from the origin.
    private static Mesh Ivy(int leaves) => Several(leaves, i =>
        Slab(Garden.Rosette(3, 0.085f), 0.015f, i % 2 == 0 ? Moss : Wilds.Leaf).Outlined(0.5f)
            .Turned(z: i * 47).Turned(x: 40).Moved((i % 2 - 0.5f) * 0.11f, i * -0.075f, MathF.Min(i, 4) * -0.014f));

    /// <summary>
    /// The five stones are raised 0.29 and then turned to -72, -36, 0, 36 and 72 degrees, which
    /// fans them about one centre; the lift to 0.99 sets that centre on top of the capitals. Their
    /// middle radius, about 0.4, matches the columns at x = 0.4. The keystone, i == 2, is larger
    /// than the rest. The lantern's sway is zero at 1.25, where it is placed, and grows below.
    /// </summary>
    private static Mesh Arch() => new(
        new Mesh(Column(0.8f), Block(0.38f, 0.09f, 0.38f, Flag).Moved(y: 0.9f)).Moved(x: 0.4f).Paired(),
        Several(5, i => Block(i == 2 ? 0.3f : 0.26f, i == 2 ? 0.3f : 0.23f, 0.3f, i % 2 == 0 ? Marble : Flag)
            .Moved(y: 0.29f).Turned(z: (i - 2) * 36)).Moved(y: 0.99f),
        Bead(0.15f, Moss).Scaled(1.2f, 0.45f, 1.2f).Turned(z: 36).Moved(-0.31f, 1.42f),
        Ivy(9).Moved(-0.36f, 1.3f, -0.18f),
        Props.Lantern(Rune).Scaled(0.9f).Moved(0, 1.25f, -0.08f).Swaying(at => 1.25f - at.Y),
        Wilds.Fern(0.22f, Wilds.Leaf, Moss).Moved(0.2f, 0, -0.38f));

    /// <summary>
    /// The short column is broken by shearing only what lies above 0.5. Its top is at 0.6, so the
    /// upper rim tilts while base and foot stay level; at x = 0.15 and z = 0 the rim rises by
    /// 0.105. A column with its top at or below 0.5 would come out flat. On the tall one the ivy's
    /// tenth leaf hangs 0.675 beneath its start at 1.3.
    /// </summary>
    private static Mesh Columns() => new(
        new Mesh(
            Column(1.2f),
            Block(0.44f, 0.12f, 0.4f, Flag).Moved(y: 1.3f),
            Bead(0.16f, Moss).Scaled(1, 0.4f, 1).Moved(0.05f, 1.43f),
            Ivy(10).Moved(0.06f, 1.3f, -0.2f)).Moved(-0.2f, 0, 0.16f),
        Column(0.5f).Bent(p => p with { Y = p.Y > 0.5f ? p.Y + p.X * 0.7f + p.Z * 0.5f : p.Y }).Moved(0.26f, 0, -0.14f));

    /// <summary>
    /// The shaft is laid flat by the first turn and swung on the ground by the second, so the order
    /// matters. It is raised by 0.16, about its own radius, to rest on the ground.
    /// </summary>
    private static Mesh Fallen() => new(
        Shaft(0.55f).Turned(z: 90).Turned(y: 25).Moved(0.3f, 0.16f, -0.2f),
        Column(0.26f).Moved(0.1f, 0, 0.24f),
        Bead(0.12f, Moss).Scaled(1.3f, 0.45f, 1).Moved(0.03f, 0.31f, -0.08f),
        Wilds.Fern(0.24f, Wilds.Leaf, Moss).Moved(-0.3f, 0, 0.18f));

    // Some forgotten king, asleep and sunk to his chin.
    private static Mesh Head() => new(
        new Mesh(
            Shapes.RoundedBox(0.66f, 0.76f, 0.56f, 0.16f).Painted(Ashlar, Marble),
            Block(0.13f, 0.24f, 0.14f, Marble).Moved(0, -0.12f, -0.31f),
            new Mesh(
                Limb(0.02f, 1, Palette.Plum, (0.1f, 0.1f, -0.285f), (0.17f, 0.05f, -0.285f), (0.24f, 0.1f, -0.27f)).Outlined(0),
                Block(0.1f, 0.26f, 0.14f, Flag).Moved(0.36f, -0.1f)).Paired(),
            Emblem(Oval(0.09f, 0.025f), Palette.Plum).Moved(0, -0.2f, -0.285f),
            Several(3, i => Block(0.16f, 0.2f + i % 2 * 0.08f, 0.1f, Palette.Gold).Turned(z: (1 - i) * 12)
                .Moved((i - 1) * 0.19f, 0.27f, -0.22f)),
            Bead(0.24f, Moss).Scaled(1.2f, 0.4f, 1).Moved(0, 0.38f, 0.04f)).Turned(x: 32, z: -8).Moved(0, 0.3f, 0.05f),
        Wilds.Fern(0.24f, Wilds.Leaf, Moss).Moved(-0.34f, 0, -0.3f));

    /// <summary>
    /// Both posts start at the ground, so the narrower one shows as a step from 0.1 to 0.24. The
    /// glowing disc lies 0.005 above it to keep the two faces from flickering.
    /// </summary>
    private static Mesh Altar() => new(
        Post(0.4f, 0.1f, Ashlar), Post(0.28f, 0.24f, Marble),
        Shapes.Disc(0.17f, 10).Painted(Rune).Glowing().Outlined(0).Moved(y: 0.245f));

    /// <summary>
    /// Four sides and three profile points give a pointed crystal, centred near the origin so that
    /// it turns in place. Scaled by 1.2 and raised to 0.75, its lower tip is at about 0.41, clear
    /// of the altar's disc at 0.245.
    /// </summary>
    private static Mesh Relic() => new(
        Shapes.Lathe(4, (0, -0.28f), (0.2f, 0), (0, 0.3f)).Faceted().Painted(Hex(0x35B5B8), Rune).Glowing(0.5f),
        Block(0.1f, 0.1f, 0.1f, Marble).Turned(30, 0, 30).Moved(0.37f, -0.1f).Ringed(3));

    /// <summary>
    /// The bowl starts at 0.12, on top of the block, and its hollow bottoms out at 0.4. Place sets
    /// the throbbing flame at 0.42, just over that; it is a separate mesh, so the bowl does not
    /// pulse with it.
    /// </summary>
    private static Mesh Brazier() => new(
        Block(0.4f, 0.12f, 0.4f, Flag),
        Shapes.Lathe(10, (0.14f, 0.12f), (0.08f, 0.25f), (0.3f, 0.44f), (0.25f, 0.46f), (0, 0.4f))
            .Banded(Hex(0x55A596), Hex(0x55A596), Palette.Gold, Palette.Plum));
}
