namespace Vantrel.Content;

/// <summary>
/// The building blocks of the places' models, which are seen from closer than the map's <see cref="Masonry"/>:
/// their size sets their sides and ink.
/// </summary>
public static class Solids
{
    /// <summary>Stands on the origin.</summary>
    public static Mesh Block(float width, float height, float depth, Color color)
    {
        float bevel = MathF.Min(0.03f, MathF.Min(width, MathF.Min(height, depth)) / 4);
        return Shapes.RoundedBox(width, height, depth, bevel, 1).Painted(color).Outlined(0.8f).Moved(y: height / 2);
    }

    public static Mesh Bead(float radius, Color color) => Masonry.Ball(radius, color, SidesFor(radius)).Outlined(InkFor(radius));

    /// <summary>Stands on the origin.</summary>
    public static Mesh Post(float radius, float height, Color color) =>
        Masonry.Post(radius, height, color, SidesFor(radius)).Outlined(InkFor(radius));

    /// <summary>Stands on the origin.</summary>
    public static Mesh Spike(float radius, float height, Color color) =>
        Masonry.Spire(radius, height, color, SidesFor(radius)).Outlined(InkFor(radius));

    /// <summary>Lies flat about the origin.</summary>
    public static Mesh Hoop(float radius, float thickness, Color color) =>
        Shapes.Torus(radius, thickness, SidesFor(radius) + 2, 5).Painted(color).Outlined(0.6f);

    /// <summary>Bends through some points, and tapers to a share of its radius.</summary>
    public static Mesh Limb(float radius, float taper, Color color, params IReadOnlyList<(float X, float Y, float Z)> points) =>
        Shapes.Tube(Through(points), along => radius * Maths.Lerp(1, taper, along), points.Count * 2 - 2, radius < 0.05f ? 4 : 7)
            .Painted(color).Outlined(InkFor(radius));

    /// <summary>An upright figure with a thickness.</summary>
    public static Mesh Slab(IReadOnlyList<Vector2> outline, float depth, Color color) =>
        Shapes.Extrusion(outline, depth).Painted(color).Outlined(0.8f);

    /// <summary>A figure without thickness or ink that faces −Z.</summary>
    public static Mesh Emblem(IReadOnlyList<Vector2> outline, Color color) =>
        Shapes.Polygon(outline).Painted(color).Turned(x: -90);

    /// <summary>Two dots that face −Z.</summary>
    public static Mesh Eyes(float radius, float x, float y, float z) =>
        Bead(radius, Palette.Ink).Outlined(0).Scaled(1, 1.25f, 0.7f).Moved(x, y, z).Paired();

    /// <summary>A roof of four sides, square to the axes.</summary>
    public static Mesh Hipped(Color color, params IReadOnlyList<(float Radius, float Y)> profile) =>
        Shapes.Lathe(4, profile).Turned(y: 45).Faceted().Painted(color);

    /// <summary>One of the map's landmarks, made as tall as it may be beside a board.</summary>
    public static Mesh Tall(this Mesh mesh, float height) => mesh.Scaled(height / mesh.Bounds.Max.Y);

    public static Mesh Several(int count, Func<int, Mesh> each) => new(Enumerable.Range(0, count).Select(each));

    public static List<Vector2> Oval(float halfWidth, float halfHeight, int points = 10) =>
        Outlines.Polar(points, _ => 1).ConvertAll(point => point * new Vector2(halfWidth, halfHeight));

    /// <summary>A doorway or a headstone, standing on the origin.</summary>
    public static List<Vector2> Arched(float width, float height) =>
    [
        new(-width / 2, 0), new(width / 2, 0),
        .. Enumerable.Range(0, 7).Select(i => Outlines.OnCircle(i / 12f) * width / 2 + new Vector2(0, height - width / 2)),
    ];

    private static int SidesFor(float radius) => Math.Clamp((int)(4.5f + radius * 30), 5, 14);

    private static float InkFor(float radius) => MathF.Min(0.35f + radius * 4, 1);
}
