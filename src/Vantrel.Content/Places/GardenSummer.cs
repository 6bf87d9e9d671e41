/*
 * Builds the Place for a summer garden, from a floor and a brick rim to the lavender around it and
 * the meshes that decorate it. Place is made once, after the colour fields it reads; the functions
 * in its tables run later, on request. Several decorations come in two or three parts that must
 * agree: a still mesh, a Moving part set at a point on it, and a Low mesh without the tall pieces.
 * The helpers below Place make these parts, and some, such as Melons and Slice, serve more than
 * one.
 */
using static Vantrel.Content.Flecks;
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Striped lawns in beds of brick, in a field of lavender.</summary>
public static class GardenSummer
{
    /// <summary>
    /// Where the rim ends and where the poppies and marigolds have their feet. The vine does not
    /// use it, as it hangs from the floor's edge.
    /// </summary>
    private const float Field = -0.42f;

    /// <summary>
    /// Verge is the floor's second colour and the rim's first, so the lawn runs into its edge
    /// without a break. It also colours stems, vine and melon rind.
    /// </summary>
    private static readonly Color Lawn = Hex(0xA3DC80), Verge = Hex(0x58AB5C), Blade = Hex(0x78C464), Brick = Hex(0xE58A62);
    private static readonly Color OldBrick = Hex(0xC96A55);
    private static readonly Color Coping = Hex(0xFBE9CB), Poppy = Hex(0xF0504F), Cornflower = Hex(0x7C9BF2),
        Spring = Hex(0x7FDDEB);

    /// <summary>
    /// The vine alternates by i % 2: its four beads stand at x = -0.2, -0.09, 0.02 and 0.13, the
    /// odd ones smaller, 0.09 lower and 0.04 further in. The empty mesh in Strewn is an entry that
    /// shows nothing, one in three.
    /// </summary>
    public static Place Place { get; } = new("Garden summer")
    {
        Floor = new(Lawn, Verge)
        {
            Checker = new(0.88f, 0.94f, 0.92f),
            SeamWidth = 0.04f,
            CornerRadius = 0.1f,
            Boards = 4,
            Stripes = 0.025f,
            IsWoven = true
        },
        Rim = new(
            new(0.03f, 0, Verge),
            new(0.05f, 0.02f, Coping),
            new(0.12f, 0.02f, Coping, Bulge: 0.02f),
            new(0.135f, -0.07f, Coping, Bulge: 0.025f),
            new(0.1f, -0.08f, OldBrick),
            new(0.11f, -0.23f, Brick, Bulge: 0.012f),
            new(0.13f, -0.255f, Coping),
            new(0.135f, Field, OldBrick, Bulge: 0.012f)),
        Surround = new("lavender", Far: Hex(0x8A6FD6), Near: Hex(0xF0C483), Accent: Hex(0xDDC2FA))
        {
            Strewn = () => [Sunflower(0.45f), Sunflower(0.3f), new()],
            Air = () => Ambience.Drifting(Butterfly, (0.18f, 0.26f), [Palette.Paper, Palette.Gold, Palette.Ember],
                V(0.6f, 0.05f, 0.25f), height: 1.4f, rate: 2),
        },
        Tiles =
        {
            ["blades"] = () => new(Blades(Blade, 0.25f, 0.18f), Blades(Blade, -0.22f, -0.28f)),
            ["buttercups"] = () => new(
                Figure(Garden.Rosette(5, 0.05f), Hex(0xDDEB7C), -0.28f, 0.27f),
                Figure(Garden.Rosette(5, 0.04f), Hex(0xDDEB7C), -0.15f, 0.32f)),
            ["clover"] = () => new(Figure(Garden.Rosette(4, 0.07f), Blade, 0.26f, -0.25f), Grit(Blade, -0.25f, 0.22f)),
        },
        Borders =
        {
            ["poppies"] = () => Wildflowers(Poppy).Scaled(0.8f).Moved(0.1f, Field, 0.2f),
            ["vine"] = () => Several(4, i => Bead(0.085f - i % 2 * 0.015f, i % 2 == 0 ? Verge : Lawn)
                .Moved(i * 0.11f - 0.2f, -0.02f - i % 2 * 0.09f, 0.38f - i % 2 * 0.04f)),
            ["marigolds"] = () => Garden.FloweringBush(Wilds.Leaf, Lawn, Palette.Gold).Scaled(0.55f).Moved(0, Field, 0.25f),
        },
        Corners = { ["finial"] = () => new Mesh(
            Post(0.09f, 0.05f, Coping),
            Bead(0.07f, Brick).Moved(y: 0.09f)).Moved(0.43f, 0, 0.43f) },
        Decorations =
        {
            ["sunflowers"] = new(() => Sunflowers(1.1f, 1.5f)) { Low = () => Sunflowers(0.4f, 1.1f) },
            ["lemons"] = new(LemonTree) { Low = Melons },
            ["fountain"] = new(
                Fountain) { Moving = Motions.Throbbing(Jet, V(0, 0.55f), 0.78f, 0.9f), Low = Melons, Radius = 0.62f },
            ["pinwheel"] = new(() => new(
                Post(0.025f, 0.8f, Palette.Paper),
                Garden.FloweringBush(Wilds.Leaf, Lawn, Palette.Gold).Scaled(0.8f)))
            {
                // The wheel has its hub at the origin and is set at y = 0.8, the top of the 0.8
                // post. Change both together, or the wheel floats or sinks.
                Moving = Motions.Circling(() => Pinwheel().Scaled(1.2f), V(0, 0.8f), 2.5f),
                Radius = 0.45f,
            },
            ["picnic"] = new(Picnic) { Radius = 0.6f },
            ["cottage"] = new(() => Buildings.Cottage(Coping, Brick).Tall(1.05f).Turned(y: 20)) { Low = Melons, Radius = 0.66f },
            ["melons"] = new(Melons) { Radius = 0.5f },
        },
    };

    /// <summary>
    /// Built on first use and then kept, so all users share one mesh and must not edit it in place.
    /// The outline is a single wing with its root at x = 0. It is tilted before Paired mirrors it;
    /// tilted afterwards, the two wings would lie in one slanting plane.
    /// </summary>
    private static Mesh Butterfly => field ??= Shapes.Polygon(
        Outlines.Through((0, -0.1f), (0.35f, -0.5f), (0.45f, -0.15f), (0.25f, 0), (0.65f, 0.15f), (0.5f, 0.55f), (0, 0.15f))
            .Softened(1)).Turned(z: 25).Paired();

    /// <summary>
    /// The stems are 0.2, 0.25 and 0.3 tall, and each head is raised by the same sum. Sway is set
    /// while the feet are at y = 0: the tallest head gets 0.9 and the ground 0. Once moved down to
    /// Field all heights would be negative, and the clamp would leave the flowers still.
    /// </summary>
    private static Mesh Wildflowers(Color color) => Several(3, i => new Mesh(
        Spike(0.02f, 0.2f + i * 0.05f, Verge).Outlined(0),
        new Mesh(
            Shapes.Polygon(Garden.Rosette(4, 0.1f)).Painted(color),
            Post(0.028f, 0.015f, Palette.Plum).Outlined(0)).Moved(y: 0.2f + i * 0.05f))
        .Moved(x: 0.15f).Turned(y: i * 130)).Swaying(at => at.Y * 3);

    // They all look up at the sun, and so at the player.
    private static Mesh Sunflower(float height) => new Mesh(
        Post(0.025f, height, Wilds.Leaf),
        Wilds.Frond(0.24f, Wilds.Leaf, Wilds.YoungLeaf).Turned(z: 20).Moved(y: height * 0.35f).Paired(),
        new Mesh(
            Slab(Outlines.Star(10, 0.31f, 0.11f).Softened(2), 0.02f, Palette.Gold).Outlined(0.6f).Glowing(0.25f),
            Bead(0.11f, Plants.Bark).Scaled(1, 1, 0.45f).Outlined(0.4f))
            .Turned(x: 55).Moved(0, height + 0.03f, -0.03f)).Swaying(at => at.Y * 0.9f);

    /// <summary>
    /// Size enlarges the heads without lengthening the first stem: 1.1 / 1.5 = 0.73, which scaled
    /// by 1.5 is 1.1 again. The other two scale by less than they divide by, so they end at about
    /// 0.70 and 0.53. Size must not be zero.
    /// </summary>
    private static Mesh Sunflowers(float height, float size) => new(
        Sunflower(height / size).Scaled(size).Moved(z: 0.2f),
        Sunflower(height * 0.75f / size).Scaled(size * 0.85f).Turned(y: 20, z: 10).Moved(-0.27f, 0, -0.1f),
        Sunflower(height * 0.6f / size).Scaled(size * 0.8f).Turned(y: -20, z: -12).Moved(0.26f, 0, -0.17f));

    /// <summary>
    /// Banded takes one colour for each stretch between profile points, so six points need five
    /// colours. The crown is painted before the lemons join it, or they would turn green too. Even
    /// lemons hang low at 0.53 from the trunk, odd ones higher at 0.3. The sway is the same all
    /// over the crown, so fruit and leaves move together.
    /// </summary>
    private static Mesh LemonTree() => new(
        Shapes.Lathe(10, (0.22f, 0), (0.3f, 0.3f), (0.34f, 0.3f), (0.34f, 0.4f), (0.27f, 0.4f), (0, 0.36f))
            .Banded(Brick, Brick, Coping, Coping, Plants.Bark),
        Post(0.06f, 1, Plants.Bark),
        new Mesh(
            new Mesh(Bead(0.42f, Lawn), Bead(0.26f, Lawn).Moved(0.3f, -0.1f).Ringed(5)).Painted(Wilds.Leaf, Wilds.YoungLeaf),
            Several(9, i => Bead(0.07f, Hex(0xFFE44F)).Scaled(1, 1.25f, 1).Glowing(0.3f)
                .Moved(i % 2 == 0 ? V(0.53f, 0.03f) : V(0.3f, 0.3f)).Turned(y: i * 40 + 10)))
            .Moved(y: 1.1f).Swaying(_ => 0.35f));

    /// <summary>
    /// The basin's last stretch is the water, flat at 0.13, and the white ring lies at that height.
    /// The upper bowl's foot starts at 0.1, under the water, so no gap shows. Its middle is at
    /// 0.55, where Place sets the Jet; move one and the other must follow.
    /// </summary>
    private static Mesh Fountain() => new(
        Shapes.Lathe(14, (0.5f, 0), (0.54f, 0.2f), (0.44f, 0.2f), (0.43f, 0.13f), (0, 0.13f))
            .Banded(Brick, Coping, Coping, Hex(0x45B9E0)),
        Shapes.Lathe(10, (0.12f, 0.1f), (0.07f, 0.4f), (0.25f, 0.56f), (0.19f, 0.56f), (0, 0.55f))
            .Banded(Coping, Coping, Coping, Spring),
        Hoop(0.3f, 0.012f, Palette.Paper).Outlined(0).Moved(y: 0.13f),
        Wilds.Bird(Cornflower, Cornflower).Scaled(0.55f).Turned(y: 40).Moved(0.36f, 0.22f, -0.33f));

    /// <summary>
    /// Starts at y = 0, so that its foot stays where Place puts it. The outer ring of drops is
    /// lower and smaller than the inner one, which reads as water falling. Painting comes last and
    /// covers the drops as well.
    /// </summary>
    private static Mesh Jet() => new Mesh(
        Shapes.Lathe(7, (0.025f, 0), (0.04f, 0.25f), (0.085f, 0.37f), (0, 0.45f)).Outlined(0.4f),
        Bead(0.035f, Spring).Moved(0.17f, 0.32f).Ringed(5),
        Bead(0.028f, Spring).Moved(0.28f, 0.14f).Ringed(5)).Painted(Spring, Palette.Paper).Glowing(0.5f);

    /// <summary>
    /// Each blade is first tipped 72 degrees about its own length and then turned to its place. In
    /// the other order all six would tip about the same axis. The count must stay even for the two
    /// colours to alternate all the way round.
    /// </summary>
    private static Mesh Pinwheel() => new(
        Several(6, i => Slab(Outlines.Through((0, 0), (0.36f, 0), (0.24f, 0.19f)), 0.015f, i % 2 == 0 ? Poppy : Palette.Paper)
            .Turned(x: 72).Turned(y: i * 60)),
        Bead(0.05f, Palette.Gold).Moved(y: 0.04f));

    /// <summary>
    /// Half a melon with the cut side up: the profile climbs to the rim at 0.2 and then runs
    /// inwards at that height, through rind and white to the red. The seeds stand at the same 0.2.
    /// </summary>
    private static Mesh Slice() => new(
        Shapes.Lathe(10, (0, 0), (0.15f, 0.06f), (0.22f, 0.2f), (0.19f, 0.2f), (0.17f, 0.2f), (0, 0.2f))
            .Banded(Wilds.Leaf, Wilds.Leaf, Verge, Palette.Paper, Hex(0xFF6F7D)),
        Post(0.016f, 0.01f, Palette.Ink).Outlined(0).Moved(0.09f, 0.2f).Ringed(6));

    /// <summary>
    /// The ball is stretched along y before it is laid on its side, so the long axis ends up level.
    /// Its centre is at 0.22 and its radius 0.24, which sinks it slightly into the ground.
    /// </summary>
    private static Mesh Melons() => new(
        Shapes.Sphere(0.24f, 16).Gored(16, Wilds.Leaf, Wilds.YoungLeaf).Glossy().Scaled(1, 1.25f, 1)
            .Turned(z: 90).Turned(y: -20).Moved(-0.1f, 0.22f, 0.15f),
        Slice().Turned(x: -15).Moved(0.2f, 0, -0.2f),
        Wilds.Fern(0.2f, Wilds.Leaf, Lawn).Moved(-0.25f, 0, -0.25f));

    /// <summary>
    /// Subtracting 3 centres the grid of six, and the factor 0.135 applies to height too: the cloth
    /// spans -0.405 to 0.405 and lies at 0.08 * 0.135 = 0.011. The check adds a stripe each way, so
    /// squares are 0, 0.45 or 0.9 of the way to red, the darkest where two stripes cross.
    /// </summary>
    private static Mesh Picnic() => new(
        Shapes.Surface(6, 6, (column, row) => V(column - 3, 0.08f, row - 3) * 0.135f)
            .Patterned((_, uv) => Color.Lerp(Palette.Paper, Poppy, ((int)(uv.X * 6) % 2 + (int)(uv.Y * 6) % 2) * 0.45f))
            .Outlined(0).Turned(y: 18),
        new Mesh(
            Block(0.36f, 0.2f, 0.26f, Props.Wood),
            Hoop(0.15f, 0.022f, Props.DarkWood).Turned(x: 90).Moved(y: 0.22f)).Turned(y: -15).Moved(-0.14f, 0, 0.15f),
        Slice().Scaled(0.7f).Moved(0.2f, 0, -0.15f),
        Bead(0.06f, Hex(0xFFE44F)).Moved(-0.12f, 0.06f, -0.22f));
}
