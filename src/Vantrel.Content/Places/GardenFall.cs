/*
 * Describes the autumn garden as one static Place and builds its pumpkins, leaves, trees and
 * creatures. Small builders are reused at several scales: Leaf feeds the borders, the strewn heaps
 * and the ground under each tree, and Pumpkin serves the border, the scarecrow's foot and the
 * Pumpkins group. Numbers passed to Leaf and Leaves choose colour and angle by arithmetic, so the
 * same number gives the same leaf. Scarecrow and Hedgehog are moving parts, modelled round the
 * point they move about and paired in Place with something that stands still.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Dry grass behind stacked logs, deep in fallen leaves, at pumpkin time.</summary>
public static class GardenFall
{
    /// <summary>
    /// Height of the leaf-covered ground below the floor at 0. The last rim step, the stake and the
    /// border pumpkin reach down to it; the border toadstools, at -0.22, grow from the logs
    /// instead.
    /// </summary>
    private const float Ground = -0.44f;

    /// <summary>
    /// Declared before Place, whose initialiser reads the colours for its floor and rim straight
    /// away.
    /// </summary>
    private static readonly Color Hay = Hex(0xEED8A0), Verge = Hex(0xA9A551), Stalk = Hex(0xD2BA80), Log = Hex(0xB57A4E);
    private static readonly Color Straw = Hex(0xF5D377);
    private static readonly Color Maple = Hex(0xDB4A45), Orange = Hex(0xFF9438), Amber = Hex(0xFFC24F), Denim = Hex(0x6F86C9);

    /// <summary>
    /// The rim steps out and in again twice, which gives two stacked logs. The border leaves
    /// overlap, so each lies 0.004 above the last to keep their surfaces apart.
    /// </summary>
    public static Place Place { get; } = new("Garden fall")
    {
        Floor = new(Hay, Verge) { Checker = new(0.95f, 0.93f, 0.88f), SeamWidth = 0.045f, CornerRadius = 0.19f },
        Rim = new(
            new(0.06f, 0, Verge),
            new(0.11f, -0.035f, Verge, Droop: 0.04f, Bulge: 0.015f),
            new(0.085f, -0.09f, Plants.Bark),
            new(0.145f, -0.14f, Props.Wood),
            new(0.15f, -0.21f, Log),
            new(0.11f, -0.26f, Plants.Bark),
            new(0.175f, -0.31f, Props.Wood),
            new(0.18f, -0.39f, Log),
            new(0.15f, Ground, Plants.Bark)),
        Surround = new("leaves", Far: Hex(0xA84A42), Near: Hex(0x68405A), Accent: Hex(0xF5A53F))
        {
            Strewn = () => [Garden.Mushrooms(Maple).Scaled(1.3f), Pumpkin(0.16f, Orange), Acorn(), Leaves(1), Leaves(2)],
            Air = () => Ambience.Drifting(Wilds.FallenLeaf, (0.18f, 0.28f), [Maple, Orange, Amber],
                V(1, -0.45f, -0.1f), height: 3, rate: 5),
        },
        Tiles =
        {
            ["stubble"] = () => new(Blades(Stalk, -0.24f, 0.18f), Blades(Stalk, 0.25f, -0.27f)),
            ["leaf"] = () => new(Fallen(Hex(0xE8A957), 0.25f, 0.25f), Grit(Stalk, -0.25f, -0.22f)),
            ["leaves"] = () =>
                new(Fallen(Hex(0xDE9460), -0.27f, 0.24f), Fallen(Hex(0xEDB95A), -0.1f, 0.3f), Blades(Stalk, 0.24f, -0.26f)),
        },
        Borders =
        {
            ["stake"] = () =>
                Shapes.Lathe(7, (0.07f, Ground), (0.07f, 0), (0, 0.02f)).Banded(Log, Straw).Outlined(0.8f).Moved(z: 0.3f),
            ["leaves"] = () => Several(3, i => Leaf(i).Moved(i * 0.2f - 0.2f, 0.012f + i * 0.004f, 0.44f)),
            ["pumpkin"] = () => Pumpkin(0.16f, Orange).Moved(0.1f, Ground, 0.17f),
            ["toadstools"] = () => Garden.Mushrooms(Maple).Moved(-0.1f, -0.22f, 0.3f),
        },
        Decorations =
        {
            ["maple"] = new(() => Tree(Maple, Orange, seed: 4)) { Low = Toadstools },
            ["scarecrow"] = new(() => new(
                Post(0.035f, 1.5f, Props.DarkWood),
                Pumpkin(0.15f, Amber).Moved(0.3f, 0, -0.25f),
                Plants.Tuft(Straw).Moved(-0.25f, 0, -0.2f)))
            {
                // The post, pumpkin and straw stand still while the figure twists by 14 and leans
                // by 6 round this point. It lies 0.06 in front of the post, so the body hides the
                // wood behind it.
                Moving = Motions.Rocking(Scarecrow, V(0, 0.75f, -0.06f), V(0, 14, 6), 3.6f),
                Low = Pumpkins,
            },
            ["pumpkins"] = new(Pumpkins) { Radius = 0.6f },
            ["aspen"] = new(() => Tree(Orange, Hex(0xFFE070), seed: 9)) { Low = Apples },
            ["hedgehog"] = new(() => Pumpkin(0.17f, Orange)) { Moving = Motions.Circling(Hedgehog, default, 12), Radius = 0.66f },
            ["barn"] = new(() => Buildings.Barn().Tall(0.9f).Moved(x: -0.12f)) { Low = Apples, Radius = 0.7f },
            ["apples"] = new(Apples) { Radius = 0.5f },
            ["toadstools"] = new(Toadstools) { Radius = 0.45f },
        },
    };

    /// <summary>
    /// The angle comes from x, so leaves in different spots lie differently without another
    /// argument: 0.25 gives 125 degrees, -0.27 gives -135. Turning precedes moving, so the leaf
    /// spins in place, just above the floor.
    /// </summary>
    private static Mesh Fallen(Color color, float x, float z) =>
        Wilds.FallenLeaf.Scaled(0.17f).Painted(color).Turned(y: x * 500).Moved(x, 0.002f, z);

    /// <summary>
    /// Colour repeats every three numbers and the angle grows by 100 with each. The leaf stays at
    /// the origin for the caller to place.
    /// </summary>
    private static Mesh Leaf(int number) =>
        Wilds.FallenLeaf.Scaled(0.2f).Painted((number % 3) switch { 0 => Maple, 1 => Amber, _ => Orange })
            .Turned(y: number * 100);

    /// <summary>
    /// Takes three consecutive numbers, so a heap holds all three colours: seed 1 gives amber,
    /// orange, maple. Heights of 0.01, 0.02 and 0.03 keep the overlapping leaves apart.
    /// </summary>
    private static Mesh Leaves(int seed) =>
        Several(3, i => Leaf(seed + i).Scaled(1.7f).Moved(0.2f, 0.01f + i * 0.01f).Turned(y: i * 125));

    /// <summary>
    /// Modelled at unit size and scaled last, so radius sets the height and stalk as well. Seven
    /// lobes reach 0.45 + 0.6 = 1.05 times the radius. Lobes get 10 segments above radius 0.2 and 6
    /// below it; of the pumpkins here, the one of 0.33 gets the finer form.
    /// </summary>
    private static Mesh Pumpkin(float radius, Color color) => new Mesh(
        Shapes.Sphere(0.6f, radius > 0.2f ? 10 : 6).Scaled(1, 1.25f, 0.9f).Moved(0.45f, 0.68f).Ringed(7)
            .Painted(Color.Lerp(color, Maple, 0.4f), color).Outlined(0.6f),
        Limb(0.16f, 0.6f, Wilds.Leaf, (0, 1.1f, 0), (0.03f, 1.55f, 0), (0.25f, 1.75f, 0)).Outlined(0.5f)).Scaled(radius);

    /// <summary>
    /// Serves as its own decoration and as the scarecrow's Low form, so a change shows in both.
    /// </summary>
    private static Mesh Pumpkins() => new(
        Pumpkin(0.33f, Orange).Moved(-0.1f, 0, 0.14f),
        Pumpkin(0.19f, Palette.Paper).Moved(0.34f, 0, -0.14f),
        Pumpkin(0.14f, Amber).Moved(-0.2f, 0, -0.36f),
        Wilds.Fern(0.18f, Wilds.Leaf, Plants.Grass).Moved(0.1f, 0, -0.38f));

    /// <summary>
    /// Assembled upright, then tipped by 70 about its middle and raised by 0.09, the nut's radius,
    /// so that it lies on the ground.
    /// </summary>
    private static Mesh Acorn() => new Mesh(
        Bead(0.09f, Props.Wood).Scaled(1, 1.3f, 1), Bead(0.105f, Plants.Bark).Scaled(1, 0.6f, 1).Moved(y: 0.07f),
        Post(0.015f, 0.19f, Plants.Bark))
        .Turned(z: 70).Moved(y: 0.09f);

    /// <summary>
    /// The crown's sway is measured after the scaling: zero at height 0.6, and 0.45 at 1.6. The
    /// lantern's runs the other way, from zero at 1.2 downward, as for something hanging. Seven
    /// leaves at steps of 51 degrees nearly close the ring, at distances alternating between 0.3
    /// and 0.43.
    /// </summary>
    private static Mesh Tree(Color under, Color top, int seed) => new(
        Plants.Tree(under, top, seed).Scaled(0.8f).Swaying(at => (at.Y - 0.6f) * 0.45f),
        Props.Lantern(Palette.Gold).Scaled(0.7f).Moved(-0.36f, 0.82f, -0.42f).Swaying(at => 1.2f - at.Y),
        Several(7, i => Leaf(i).Moved(0.3f + i % 2 * 0.13f, 0.01f).Turned(y: i * 51)));

    /// <summary>
    /// The origin is at the chest, where the figure is pivoted, so the coat hangs below it. An arm
    /// is built upright with straw at its end, turned by 85 and then paired. The hat belongs to the
    /// head's group, so both tip back together and keep their fit.
    /// </summary>
    private static Mesh Scarecrow() => new Mesh(
        Shapes.Lathe(8, (0, -0.3f), (0.24f, -0.32f), (0.13f, 0.14f), (0, 0.16f)).Painted(Denim),
        new Mesh(Post(0.075f, 0.4f, Maple), Plants.Tuft(Straw).Outlined(0.4f).Moved(y: 0.38f)).Turned(z: 85).Moved(y: 0.04f)
            .Paired(),
        Plants.Tuft(Straw).Scaled(1.4f).Turned(z: 180).Moved(0, -0.28f, -0.08f),
        new Mesh(
            Bead(0.21f, Hex(0xFFE2B0)).Glowing(0.25f),
            Eyes(0.03f, 0.08f, 0.02f, -0.19f),
            Spike(0.035f, 0.1f, Orange).Turned(x: -90).Moved(0, -0.04f, -0.19f),
            Shapes.Lathe(10, (0, 0), (0.32f, 0), (0.16f, 0.05f), (0.14f, 0.11f), (0, 0.32f))
                .Banded(Straw, Straw, Maple, Straw).Turned(x: 18).Moved(0, 0.13f, 0.04f))
            .Turned(x: 22).Moved(y: 0.34f),
        Wilds.Bird(Palette.Plum, Palette.Plum).Scaled(0.55f).Moved(0.34f, 0.15f));

    /// <summary>
    /// Each spine is first moved out from the body's centre, then turned sideways from -66 to 66 in
    /// steps of 33, then backward by row. Dividing 18 by 5 gives rows at -8, 19, 46 and 73, the
    /// last with three spines. The final move puts the animal 0.38 from the axis, which is its path
    /// round the pumpkin.
    /// </summary>
    private static Mesh Hedgehog() => new Mesh(
        Bead(0.16f, Plants.Bark).Scaled(1, 0.9f, 1.2f),
        Several(18, i => Shapes.Cone(0.05f, 0.14f, 4).Painted(Log, Straw).Outlined(0.25f).Moved(y: 0.12f)
            .Turned(z: (i % 5 - 2) * 33).Turned(x: i / 5 * 27 - 8)),
        Spike(0.1f, 0.19f, Hex(0xFFE2B0)).Turned(x: -90).Moved(0, -0.02f, -0.12f),
        Bead(0.028f, Palette.Ink).Moved(0, -0.02f, -0.31f),
        Eyes(0.016f, 0.045f, 0.035f, -0.19f),
        Bead(0.07f, Maple).Glossy().Moved(0, 0.27f, 0.03f)).Scaled(1.3f).Moved(0.38f, 0.15f);

    private static Mesh Apples()
    {
        // One apple, centred on the origin, is copied for all the places below.
        var apple = new Mesh(Bead(0.095f, Maple).Glossy(), Post(0.012f, 0.13f, Wilds.Leaf));
        // The basket's profile turns inward to (0, 0.22), a sunken top for the fruit. Six apples
        // 0.19 wide stand 0.18 apart, so they touch and carry the seventh. The loose one is at
        // 0.09, about its radius, and so rests on the ground.
        return new(
            Shapes.Lathe(12, (0.25f, 0), (0.29f, 0.12f), (0.305f, 0.17f), (0.33f, 0.3f), (0.28f, 0.3f), (0, 0.22f))
                .Banded(Props.Wood, Plants.Bark, Props.Wood, Straw, Plants.Bark),
            apple.Moved(0.18f, 0.32f).Ringed(6),
            apple.Moved(y: 0.41f),
            apple.Moved(0.33f, 0.09f, -0.28f));
    }

    private static Mesh Toadstools()
    {
        // Spots alternate between two slopes of the cap: four on the outer part tilted by -40,
        // three near the top by -10. Those angles match the profile from (0.3, 0.43) to (0.17,
        // 0.54) and from there to (0, 0.57), so reshaping the cap means setting them again. Steps
        // of 52 degrees spread the seven round it.
        var one = new Mesh(
            Shapes.Lathe(8, (0.13f, 0), (0.09f, 0.36f)).Painted(Palette.Paper),
            Shapes.Lathe(12, (0, 0.32f), (0.33f, 0.3f), (0.3f, 0.43f), (0.17f, 0.54f), (0, 0.57f)).Painted(Maple),
            Several(7, i => Shapes.Disc(0.05f, 7).Painted(Palette.Paper).Outlined(0)
                .Turned(z: i % 2 == 0 ? -40 : -10).Moved(i % 2 == 0 ? V(0.24f, 0.495f) : V(0.1f, 0.565f)).Turned(y: i * 52)));
        // The small one reuses the same mesh at half size. Both lean before they are moved, so
        // their feet stay at ground level.
        return new(one.Turned(x: 10).Moved(-0.08f, 0, 0.08f), one.Scaled(0.5f).Turned(z: -14).Moved(0.22f, 0, -0.25f));
    }
}
