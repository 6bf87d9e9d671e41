namespace Vantrel.Content;

/// <summary>The plainest building blocks, for things that are seen small and often. Each stands on the origin.</summary>
public static class Masonry
{
    // A line that is pushed out from sharp corners alone comes out thin.
    private const float CornerLine = 1.5f;

    public static readonly Color Plaster = Hex(0xFFF0D6), Lamplight = Hex(0xFFD86B), Iron = Hex(0x6E5F86), Copper = Hex(0xE08A54);

    public static Mesh Block(float width, float height, float depth, Color color) =>
        Slab(depth, color, (-width / 2, 0), (width / 2, 0), (width / 2, height), (-width / 2, height));

    /// <summary>An upright figure, given a depth.</summary>
    public static Mesh Slab(float depth, Color color, params IEnumerable<(float X, float Y)> figure) =>
        Shapes.Extrusion(Outlines.Through(figure), depth).Painted(color).Outlined(CornerLine);

    public static Mesh Post(float radius, float height, Color color, int sides = 6) =>
        Shapes.Lathe(sides, (radius, 0), (radius, height), (0, height)).Painted(color);

    public static Mesh Spire(float radius, float height, Color color, int sides = 8) =>
        Shapes.Cone(radius, height, sides).Painted(color);

    /// <summary>About the origin.</summary>
    public static Mesh Ball(float radius, Color color, int sides = 10) => Shapes.Sphere(radius, sides).Painted(color);

    public static Mesh Dome(float radius, Color color, int sides = 12) =>
        Shapes.Lathe(sides, [.. Shapes.Arc(0, 0, radius, 0, 90, 3)]).Painted(color);

    public static Mesh Beam(Vector3 from, Vector3 to, float radius, Color color) =>
        Post(radius, Vector3.Distance(from, to), color, 5).Pointing(to - from).Moved(from).Outlined(0.6f);

    /// <summary>A round tower, post or stalk in hoops of two colours by turns.</summary>
    public static Mesh Hooped(float foot, float top, float height, int hoops, Color first, Color second, int sides = 12) =>
        Shapes.Lathe(sides, [.. Enumerable.Range(0, hoops + 1)
            .Select(i => (Maths.Lerp(foot, top, (float)i / hoops), height * i / hoops))])
            .Banded([.. Enumerable.Range(0, hoops).Select(i => i % 2 == 0 ? first : second)]);

    /// <summary>Turned about the Y axis, in stripes that run from bottom to top.</summary>
    public static Mesh Striped(int sides, Color first, Color second, params IReadOnlyList<(float Radius, float Y)> profile) =>
        Shapes.Lathe(sides, profile).Gored(sides, first, second);

    /// <summary>A round-topped figure that faces −Z: a door, a window, a headstone.</summary>
    public static Mesh Arched(float width, float height, float depth, Color color) =>
        Slab(depth, color, [(-width / 2, 0), (width / 2, 0), .. Shapes.Arc(0, height - width / 2, width / 2, 0, 180, 4)]);

    public static Mesh Window(float width, float height) => Arched(width, height, 0.08f, Lamplight).Glowing(0.9f).Outlined(0.6f);

    /// <summary>Walls with a gable toward −Z, under a thick roof.</summary>
    public static Mesh House(float width, float height, float depth, Color wall, Color roof)
    {
        float half = width / 2, ridge = height + half * 0.85f, eaves = half + 0.18f, low = height - 0.15f;
        return new(
            Slab(depth, wall, (-half, 0), (half, 0), (half, height), (0, ridge), (-half, height)),
            Slab(depth + 0.3f, roof, (-eaves, low), (0, ridge), (eaves, low), (eaves, low + 0.2f), (0, ridge + 0.22f),
                (-eaves, low + 0.2f)));
    }

    /// <summary>Four sides that sweep up from wide eaves.</summary>
    public static Mesh HipRoof(float width, float height, Color color) =>
        Shapes.Lathe(4, (0, 0), (width * 0.66f, 0), (width * 0.72f, 0.12f), (width * 0.36f, height * 0.45f), (0, height))
            .Turned(y: 45).Painted(color);

    /// <summary>About the origin, facing −Z.</summary>
    public static Mesh Cog(float radius, Color color) => new(
        Shapes.Extrusion(Outlines.Polar(32, turn => (int)(turn * 32 + 0.5f) % 4 < 2 ? radius : radius * 0.76f), radius * 0.25f)
            .Painted(color),
        Post(radius * 0.25f, radius * 0.2f, Iron).Turned(x: -90));
}
