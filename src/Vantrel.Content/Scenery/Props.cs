/*
 * Builds loose props as meshes straight from Shapes, with Lantern and Pole reused inside Garland,
 * Tent and Boat. Most pieces take only a colour or a size; Garland and Jetty also take a count and
 * space their parts by index. Variation comes from a seed or from arithmetic on the index, so
 * equal arguments give equal props.
 */
namespace Vantrel.Content;

/// <summary>What the troupe leaves lying about the isles. Each stands on the origin unless it says otherwise.</summary>
public static class Props
{
    public static readonly Color Wood = Hex(0xD9A066), DarkWood = Hex(0x9C5F43), Stone = Hex(0xC9BBD6);

    /// <summary>
    /// The squashed sphere reaches 0.75 * size below its centre but is raised by only 0.3 * size,
    /// so its lower part is sunk in the ground and no rounded underside shows.
    /// </summary>
    public static Mesh Rock(float size, int seed = 0) =>
        Shapes.Sphere(size, 7).Roughened(size * 0.16f, seed).Scaled(1, 0.75f, 1).Faceted().Painted(Palette.Lilac, Stone)
            .Moved(y: size * 0.3f);

    /// <summary>A lit paper lantern that hangs from the origin.</summary>
    public static Mesh Lantern(Color paper)
    {
        // One cap serves both ends. The globe spans about -0.34 to -0.04, so caps at -0.06 and
        // -0.36 each overlap it a little.
        var cap = Shapes.Cylinder(0.075f, 0.04f, sides: 6).Painted(Palette.Plum);
        var globe = Shapes.Sphere(0.16f, 10).Scaled(1, 0.92f, 1).Painted(Color.Lerp(paper, Palette.Paper, 0.65f), paper)
            .Glowing(0.9f);
        return new Mesh(cap.Moved(y: -0.06f), globe.Moved(y: -0.19f), cap.Moved(y: -0.36f)).Outlined(0.75f);
    }

    public static Mesh Pole(float height) => new(
        Shapes.Cylinder(0.055f, height, sides: 7).Painted(DarkWood),
        Shapes.Sphere(0.095f, 8).Moved(y: height).Painted(Palette.Gold).Glossy());

    /// <summary>A sagging cord between two points, hung with lanterns and pennants in turn.</summary>
    public static Mesh Garland(Vector3 from, Vector3 to, int count, params Color[] colors)
    {
        // The middle point drops by 0.13 of the span: 0.52 for ends 4 apart.
        var cord = new Spline(from, (from + to) / 2 - Vector3.Up * Vector3.Distance(from, to) * 0.13f, to);
        // The quarter turn lays the pennant's width along Z, the axis that Look aims down the cord
        // below.
        var pennant = Shapes.Extrusion(Outlines.Through((-0.13f, 0), (0.13f, 0), (0, -0.32f)), 0.02f).Outlined(0.7f)
            .Turned(y: 90);
        var hung = Enumerable.Range(0, count).Select(i =>
        {
            // Dividing by count + 1 keeps both ends bare: four pieces hang at 0.2, 0.4, 0.6 and
            // 0.8.
            float along = (i + 1f) / (count + 1);
            // Halving the index gives successive lanterns successive colours: i = 1 takes the
            // first, i = 3 the second. At least one colour is needed once count is above zero, or
            // the remainder divides by zero.
            var color = colors[i / 2 % colors.Length];
            // Lanterns are only moved, so they hang straight down, while pennants also turn with
            // the cord's slope.
            return i % 2 == 1
                ? Lantern(color).Moved(cord.PointAt(along))
                : pennant.Painted(i % 4 == 0 ? Palette.Paper : Palette.Berry)
                .Transformed(Transform.Compose(cord.PointAt(along), Rotations.Look(cord.TangentAt(along)), Vector3.One));
        });
        return new([Shapes.Tube(cord, 0.014f, 10, 3).Painted(Palette.Ink).Outlined(0.2f), .. hung]);
    }

    public static Mesh Crate(float size)
    {
        var batten = Shapes.RoundedBox(0.16f, 1.02f, 0.16f, 0.03f, 1).Moved(0.45f, 0, 0.45f).Ringed(4);
        // At 1.08 wide the rims stand 0.01 proud of the battens, whose outer faces are at 0.53, so
        // the two do not share a plane.
        var rim = Shapes.RoundedBox(1.08f, 0.16f, 1.08f, 0.03f, 1);
        var frame = new Mesh(batten, rim.Moved(y: 0.44f), rim.Moved(y: -0.44f)).Painted(Wood);
        // The crate is built about its centre, so it is lifted by half a unit before scaling; the
        // other way round, any size but 1 would float or sink.
        return new Mesh(frame, Shapes.RoundedBox(0.96f, 0.96f, 0.96f, 0.02f, 1).Painted(Hex(0xBC7D4F))).Outlined(0.7f)
            .Moved(y: 0.5f).Scaled(size);
    }

    /// <summary>An unlit rocket on its stick, about a unit tall.</summary>
    public static Mesh Rocket(Color stripe) => new(
        Shapes.Cylinder(0.02f, 0.6f, sides: 4).Painted(Wood).Outlined(0.6f),
        Shapes.Lathe(8, [(0, 0), .. Enumerable.Range(0, 5).Select(i => (0.1f, i * 0.1f))])
            .Patterned((at, _) => (int)(at.Y * 10) % 2 == 0 ? stripe : Palette.Paper).Moved(y: 0.5f),
        Shapes.Cone(0.15f, 0.26f, 8).Painted(Palette.Gold).Moved(y: 0.9f));

    /// <summary>A round striped tent, two units wide, with its door toward −Z.</summary>
    public static Mesh Tent(Color stripe)
    {
        // Must stay even, or two neighbours of one colour would meet where the ring closes. The
        // walls have two sides to each stripe.
        const int Stripes = 12;
        // Thin in X, so it lies against the eaves once moved out there. It is 0.52 wide, close to
        // the 0.54 of arc that each twelfth of the ring offers.
        var scallop = Shapes.Sphere(0.26f, 8).Scaled(0.22f, 0.7f, 1).Moved(1.03f, 0.95f);
        // The lower corners are given twice so that softening leaves them square while it rounds
        // the arch; Distinct then drops the repeated points.
        var doorway = Outlines.Through((-0.42f, 0), (-0.42f, 0), (0.42f, 0), (0.42f, 0), (0.2f, 0.5f), (0, 0.95f), (-0.2f, 0.5f))
            .Softened(1).Distinct().ToList();
        return new([
            Shapes.Lathe(2 * Stripes, (0.98f, 0), (0.9f, 1)).Gored(Stripes, stripe, Palette.Paper),
            Shapes.Lathe(2 * Stripes, (0, 0.95f), (1.08f, 0.95f), (0.62f, 1.3f), (0.25f, 1.7f), (0, 2.15f)).Gored(Stripes, stripe, Palette.Paper),
            .. Enumerable.Range(0, Stripes).Select(i =>
                scallop.Painted(i % 2 == 0 ? Palette.Paper : stripe).Outlined(0.7f).Turned(y: (i + 0.5f) * 360 / Stripes)),
            Shapes.Extrusion(doorway, 0.16f).Painted(Palette.Gold, Palette.Ember).Glowing(0.6f).Turned(x: 4).Moved(z: -0.92f),
            Pole(0.55f).Scaled(0.6f, 1, 0.6f).Moved(y: 2.05f),
            Shapes.Extrusion(Outlines.Through((0, 0.13f), (0.48f, 0.02f), (0, -0.13f)), 0.025f).Painted(Palette.Gold)
                .Moved(y: 2.38f)]);
    }

    /// <summary>A boat under a small sail, floating on the origin, with its bow toward +X.</summary>
    public static Mesh Boat(Color hull) => new(
        Shapes.Lathe(14, (0, -0.1f), (0.3f, -0.05f), (0.42f, 0.16f), (0.45f, 0.17f), (0.45f, 0.24f), (0.37f, 0.24f),
            (0.33f, 0.1f), (0, 0.08f))
            .Bent(p => new(p.X * 1.9f, p.Y + p.X * p.X * 0.6f, p.Z * (1 - p.X * p.X * 1.5f)))
            .Patterned((_, uv) => uv.Y < 0.29f ? hull : uv.Y < 0.72f ? Palette.Paper : Wood),
        Pole(1.5f).Scaled(0.6f, 1, 0.6f).Moved(x: 0.15f),
        Shapes.Extrusion(Outlines.Through((0.08f, 0.45f), (0.08f, 1.4f), (-0.35f, 1), (-0.65f, 0.5f)), 0.03f)
            .Painted(Palette.Paper),
        Shapes.Extrusion(Outlines.Through((0.22f, 0.5f), (0.22f, 1.25f), (0.7f, 0.48f)), 0.03f).Painted(Palette.Rose));

    /// <summary>A walk of planks on piles, from the origin toward −Z.</summary>
    public static Mesh Jetty(int planks)
    {
        var pile = Shapes.Cylinder(0.075f, 0.95f, 0.02f, 7).Painted(DarkWood).Moved(0.42f, -0.7f).Paired();
        // Planks of 0.24 every 0.28 leave gaps of 0.04. The remainder gives each a repeatable skew
        // from -3 to 3 degrees: -3, -1, 1, 3, -2 for the first five. With six planks the piles
        // stand at z = -1.4 and -0.6.
        return new([
            .. Enumerable.Range(0, planks).Select(i => Shapes.RoundedBox(0.85f, 0.07f, 0.24f, 0.02f, 1).Painted(Wood)
            .Outlined(0.7f).Turned(y: i * 37 % 7 - 3).Moved(z: i * -0.28f)),
            pile.Moved(z: (planks - 1) * -0.28f),
            pile.Moved(z: (planks - 1) * -0.12f)]);
    }
}
