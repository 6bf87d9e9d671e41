/*
 * Builds plants and garden furniture as meshes that other places can share; the dojo borrows
 * Rosette and the autumn garden borrows Mushrooms. Petal and SailCross are built at first use and
 * kept, while the methods build anew at each call. Rosette supplies the flower outline for both
 * FloweringBush and the blossom that Flowered scatters over a tree for InBloom. The windmill comes
 * in two pieces, a still mesh from Windmill and an animated object from Sails, which the caller
 * has to put together. Sway weights are functions of position, so they depend on where a part
 * stands when Swaying is called.
 */
namespace Vantrel.Content;

/// <summary>What grows and stands in the gardens, whatever the season. Each stands on the origin, with its front to −Z.</summary>
public static class Garden
{
    private static readonly Color Stem = Hex(0x4FA362), Pad = Hex(0x6CC77A), Straw = Hex(0xF2C66B);

    /// <summary>A unit long, lying flat.</summary>
    public static Mesh Petal => field ??= Shapes.Polygon(
        Outlines.Through((0, -0.5f), (0.3f, -0.15f), (0.34f, 0.25f), (0.16f, 0.5f), (0, 0.36f), (-0.16f, 0.5f), (-0.34f, 0.25f),
            (-0.3f, -0.15f)));

    /// <summary>
    /// Ringed copies round the vertical axis, so the upright arm is laid flat, ringed into four and
    /// stood up again. Without the two opposite turns the arms would not fan out into a wheel
    /// facing the front.
    /// </summary>
    private static Mesh SailCross => field ??= new Mesh(
        new Mesh(
            Shapes.Extrusion(Outlines.RoundedRectangle(0.05f, 0.66f, 0.01f, 1), 0.05f).Moved(y: 0.33f).Painted(Props.DarkWood),
            Shapes.Extrusion(Outlines.Through((0, 0.17f), (0.17f, 0.2f), (0.24f, 0.64f), (0, 0.64f)), 0.025f)
                .Painted(Palette.Paper))
            .Outlined(0.7f).Turned(x: 90).Ringed(4).Turned(x: -90),
        Shapes.Sphere(0.08f, 8).Painted(Palette.Gold));

    /// <summary>A figure of round lobes.</summary>
    public static List<Vector2> Rosette(int lobes, float radius) =>
        Outlines.Polar(lobes * 4, turn => radius * (0.4f + 0.6f * MathF.Sqrt(MathF.Abs(float.SinPi(turn * lobes)))));

    /// <summary>A tree over its fallen petals, with a lantern in it.</summary>
    public static Mesh InBloom(Color under, Color top, int seed) => new(
        Flowered(Plants.Tree(under, top, seed), seed).Scaled(0.8f).Swaying(at => (at.Y - 0.6f) * 0.45f),
        Props.Lantern(Palette.Gold).Scaled(0.7f).Moved(0.36f, 0.82f, -0.42f).Swaying(at => 1.2f - at.Y),
        Petal.Scaled(0.14f).Turned(y: 50).Moved(0.42f, 0.01f).Ringed(5).Painted(top),
        Plants.Tuft(Stem).Moved(-0.22f, 0, -0.2f));

    /// <summary>
    /// Sets five glowing flowers on a bush at hand-picked points, four of them on its front side.
    /// </summary>
    public static Mesh FloweringBush(Color under, Color top, Color flowers)
    {
        // Points near the bush's surface, measured from the origin; they have to be chosen again
        // if the bush changes shape.
        Vector3[] spots = [V(-0.1f, 0.42f, -0.12f), V(0.14f, 0.33f, -0.22f), V(0.36f, 0.28f, -0.13f), V(-0.33f, 0.22f, -0.18f),
            V(0.08f, 0.38f, 0.2f)];
        var flower = Shapes.Polygon(Rosette(5, 0.08f)).Painted(flowers).Glowing(0.3f);
        // The direction keeps 40% of the sideways part, so flowers at the edges face more to the
        // front. The position is pushed out by 3% to keep the flower clear of the leaves: x 0.36
        // gives direction 0.144 and position 0.371.
        return new([Plants.Bush(under, top),
            .. spots.Select(spot => flower.Pointing(spot with { X = spot.X * 0.4f }).Moved(spot * 1.03f))]);
    }

    /// <summary>
    /// Places one tulip in the middle and five round it. At least one colour is needed, since the
    /// index is taken modulo the number of colours; with two, the middle takes the first and the
    /// ring alternates from the second.
    /// </summary>
    public static Mesh Tulips(params Color[] colors) => new Mesh(Enumerable.Range(0, 6).Select(i =>
    {
        // The middle one is tallest at 0.46; the ring runs 0.32, 0.36, 0.28, 0.32, 0.36.
        float height = i == 0 ? 0.46f : 0.28f + i % 3 * 0.04f;
        // The last point drops back to 0.14 inside the lip at 0.2, which leaves the cup hollow.
        var cup = Shapes.Lathe(6, (0, 0), (0.08f, 0.03f), (0.1f, 0.11f), (0.065f, 0.2f), (0, 0.14f))
            .Painted(colors[i % colors.Length]);
        var leaves = Shapes.Cone(0.04f, 0.24f, 3).Turned(z: 28).Paired();
        var green = new Mesh(Shapes.Cylinder(0.018f, height, sides: 3), leaves).Painted(Stem).Outlined(0.3f);
        // Leans before moving out, so the stem's foot stays on the ground. Turns for 1 to 5 are 72
        // to 360 degrees, an even ring.
        return new Mesh(green, cup.Outlined(0.7f).Moved(y: height)).Turned(x: i == 0 ? 0 : 12).Moved(z: i == 0 ? 0 : 0.27f)
            .Turned(y: i * 72);
    })).Swaying(at => at.Y * 0.8f);

    public static Mesh Mushrooms(Color cap)
    {
        // The cap starts at 0.1, below the stalk's top at 0.12, so no gap shows.
        var one = new Mesh(
            Shapes.Cylinder(0.04f, 0.12f, sides: 5).Painted(Palette.Paper),
            Shapes.Lathe(8, (0, 0.1f), (0.12f, 0.1f), (0.09f, 0.18f), (0, 0.21f)).Painted(cap).Glossy()).Outlined(0.6f);
        // The smaller one is the same mesh, scaled and tipped about its foot before it is moved.
        return new(one, one.Scaled(0.65f).Turned(z: -15).Moved(0.14f, 0, -0.06f));
    }

    /// <summary>
    /// One petal is tilted outward by 55 and ringed into six; the gold cone covers the point where
    /// they meet.
    /// </summary>
    public static Mesh Lily(Color petals) => new(
        Shapes.Cone(0.055f, 0.17f, 4).Turned(x: 55).Moved(z: 0.02f).Ringed(6).Painted(petals).Outlined(0.4f).Glowing(0.3f),
        Shapes.Cone(0.05f, 0.09f, 5).Painted(Palette.Gold).Outlined(0));

    /// <summary>Afloat, with a flower if it is given a colour.</summary>
    public static Mesh LilyPads(Color? flower = null)
    {
        // Pulls in the single sample at turn 0 to cut the notch. The exact comparison works
        // because the outline's first sample is at 0.
        var notched = Outlines.Polar(14, turn => turn == 0 ? 0.05f : 0.26f);
        // A second, 1.12 times larger copy lies 0.02 lower and shows as a darker edge.
        var pad = new Mesh(Shapes.Polygon(notched).Painted(Pad).Moved(y: 0.03f),
            Shapes.Polygon(notched).Scaled(1.12f).Painted(Stem).Moved(y: 0.01f));
        // Without a colour an empty mesh takes the flower's place, so the parts can be joined the
        // same way.
        var lily = flower is { } color ? Lily(color).Moved(y: 0.05f) : new();
        // The weight is constant, so the pads drift as one piece; nothing is rooted.
        return new Mesh(pad, pad.Scaled(0.6f).Turned(y: 130).Moved(0.3f, 0, 0.36f), lily).Swaying(_ => 0.6f);
    }

    /// <summary>It needs its <see cref="Sails"/>.</summary>
    public static Mesh Windmill() => new(
        Shapes.Lathe(10, (0.43f, 0), (0.41f, 0.2f), (0.3f, 1.05f)).Patterned((_, uv) =>
            uv.Y < 0.5f ? Props.Stone : Palette.Paper),
        Shapes.Lathe(10, (0, 1), (0.42f, 1), (0.33f, 1.25f), (0.14f, 1.48f), (0, 1.72f)).Painted(Palette.Berry, Palette.Rose),
        Shapes.Sphere(0.06f, 6).Moved(y: 1.73f).Painted(Palette.Gold),
        Shapes.Extrusion(Outlines.RoundedRectangle(0.22f, 0.42f, 0.1f), 0.1f).Turned(x: 6).Moved(0, 0.16f, -0.39f)
            .Painted(Props.DarkWood).Outlined(0.5f),
        Plants.Bush(Stem, Plants.Grass).Scaled(0.45f).Moved(0.42f, 0, -0.3f));

    public static SceneObject Sails()
    {
        // Stands the wheel in front of the tower, tilted back by 12 to follow its slope.
        var sails = Model("Sails", SailCross).At(0, 1.1f, -0.48f).Turned(x: 12);
        // A full turn of -360 ends in the pose it began with, and linear easing keeps the speed
        // even, so the loop shows no jump or pause.
        return sails.With(Playing(Clip.Looping(9).Key(Roll(sails), (0, 0), (9, -360, Ease.Linear))));
    }

    /// <summary>An arch of climbing roses with a lantern under it.</summary>
    public static Mesh LanternArch()
    {
        // The tube and the climbers both read this path, so reshaping it carries the roses along;
        // the lantern's position is set separately.
        var arch = Through((-0.45f, 0, 0), (-0.46f, 0.8f, 0), (-0.3f, 1.22f, 0), (0, 1.35f, 0), (0.3f, 1.22f, 0),
            (0.46f, 0.8f, 0), (0.45f, 0, 0));
        // Nine bunches go from 0.08 to 0.784 along the path, which leaves the foot of the last leg
        // bare.
        var climbers = Enumerable.Range(0, 9).Select(i =>
        {
            var leaves = Shapes.Sphere(0.13f + i % 2 * 0.03f, 8).Painted(Stem, Plants.Grass).Outlined(0.8f);
            // Offset up and to the front by about 0.14, so the rose breaks through a leaf ball of
            // radius 0.13 or 0.16.
            var rose = Shapes.Sphere(0.07f, 6).Painted(i % 2 == 0 ? Hex(0xFF8FB0) : Palette.Paper).Outlined(0.4f)
                .Moved(0.03f, 0.08f, -0.11f);
            return new Mesh(leaves, rose).Moved(arch.PointAt(0.08f + i * 0.088f));
        });
        // The lantern's sway is zero at height 1.2 and grows downward, so it swings as if hung.
        // The range yields -1, 0 and 1, for stepping stones before, under and behind the arch.
        return new([
            Shapes.Tube(arch, 0.05f, 12, 5).Painted(Palette.Paper),
            .. climbers,
            Props.Lantern(Palette.Ember).Scaled(1.15f).Moved(0, 1.12f, -0.1f).Swaying(at => 1.2f - at.Y),
            .. Enumerable.Range(-1, 3).Select(i =>
                Shapes.Disc(0.13f, 7).Painted(Props.Stone).Outlined(0).Moved(i * 0.04f, 0.01f, i * 0.32f))]);
    }

    public static Mesh Beehive()
    {
        // Squaring the index rounds the dome: radii 0.31, 0.29, 0.23, 0.13. Coils are 0.14 high
        // but rise by 0.115, so they overlap, and the first rests on the stand's top at 0.14.
        var coils = Enumerable.Range(0, 4).Select(i =>
            Shapes.Cylinder(0.31f - i * i * 0.02f, 0.14f, 0.06f, 10).Moved(y: 0.14f + i * 0.115f).Painted(Hex(0xE3A84F), Straw)
                .Outlined(0.7f));
        return new([
            Shapes.Cylinder(0.36f, 0.14f, sides: 8).Painted(Props.DarkWood),
            .. coils,
            Shapes.Sphere(0.085f, 6).Scaled(1, 1, 0.4f).Moved(0, 0.25f, -0.3f).Painted(Palette.Ink).Outlined(0),
            Plants.Flower(Palette.Paper).Moved(0.36f, 0, -0.3f)]);
    }

    // Flowers all over the crown; those that land between its puffs are simply hidden.
    private static Mesh Flowered(Mesh tree, int seed)
    {
        // Seeded from the caller's number, the same one InBloom gives the tree.
        var rng = new Rng(seed);
        // The small lift is made before Pointing, so it becomes a gap along the surface normal and
        // keeps the flower off the leaf.
        var flower = Shapes.Polygon(Rosette(5, 0.085f)).Painted(Palette.Paper).Moved(y: 0.015f);
        // Keeps vertices above 1.3 whose normals point upward but not straight up. Heights are
        // those of the unscaled tree, as InBloom shrinks it afterwards. A tree lower than this
        // would leave nothing to pick from.
        var crown = tree.Vertices.ToArray().Where(vertex => vertex is { Position.Y: > 1.3f, Normal.Y: > 0.1f and < 0.95f })
            .ToList();
        return new([tree, .. Enumerable.Range(0, 36).Select(_ => rng.Pick(crown)).Select(at =>
            flower.Pointing(at.Normal).Moved(at.Position))]);
    }
}
