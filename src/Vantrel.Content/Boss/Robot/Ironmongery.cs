using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>The colours and the small parts that the robot is put together from. Whatever has a front faces −Z.</summary>
public static class Ironmongery
{
    public static readonly Color Lilac = Hex(0xC6B0E6), Mauve = Hex(0x9A82BD), Iron = Hex(0x7F6A9B), Cavity = Hex(0x2E1B3C);
    public static readonly Color Brass = Hex(0xF2B845), Bronze = Hex(0xC58132), Pale = Hex(0xFFE08A), Timber = Hex(0xD9A066);
    public static readonly Color Teal = Hex(0x5FF2DC);

    /// <summary>Having no alpha, it is where an orb's shader draws its picture.</summary>
    public static readonly Color Glass = Hex(0x22374F, alpha: 0);

    public static readonly Mesh Rivet =
        Shapes.Lathe(6, (0.07f, -0.02f), (0.055f, 0.035f), (0, 0.055f)).Painted(Pale).Outlined(0.55f).Turned(x: -90);

    public static Mesh Box(float width, float height, float depth, float radius, Color color) =>
        Shapes.RoundedBox(width, height, depth, radius, radius < 0.15f ? 1 : 3).Painted(color);

    /// <summary>A thick plate with round corners.</summary>
    public static Mesh Plate(float width, float height, float radius, Color color, float depth = 0.16f) =>
        Shapes.Extrusion(Outlines.RoundedRectangle(width, height, radius), depth, depth / 4).Painted(color);

    /// <summary>A flat patch of colour with an ink edge.</summary>
    public static Mesh Inlay(float width, float height, float radius, Color color) => new(
        Emblem(Outlines.RoundedRectangle(width + 0.08f, height + 0.08f, radius + 0.04f), Palette.Ink),
        Emblem(Outlines.RoundedRectangle(width, height, radius), color).Moved(z: -0.012f));

    public static Mesh Rivets(int count, Vector3 from, Vector3 to) =>
        Several(count, i => Rivet.Moved(Vector3.Lerp(from, to, i / (count - 1f))));

    /// <summary>A brass ring round a disc.</summary>
    public static Mesh Porthole(float radius, Color inside) => new Mesh(
        Shapes.Lathe(16, (radius * 1.3f, -0.25f), (radius * 1.3f, 0.07f), (radius * 1.15f, 0.12f), (radius * 1.06f, 0.08f))
            .Painted(Brass),
        Shapes.Disc(radius * 1.08f, 16).Painted(Palette.Ink).Outlined(0).Moved(y: 0.08f),
        Shapes.Disc(radius, 16).Painted(inside).Outlined(0).Moved(y: 0.092f)).Turned(x: -90);

    /// <summary>Lies flat about the origin.</summary>
    public static Mesh Cog(float radius, int teeth, float thickness, Color color) => Shapes.Extrusion(
        [.. Enumerable.Range(0, teeth * 4).Select(i =>
            Outlines.OnCircle(i / (teeth * 4f)) * radius * (i % 4 < 2 ? 1 : 1 - 2.4f / (teeth + 2)))],
        thickness).Painted(color).Turned(x: 90);

    /// <summary>A coil that stands on the origin.</summary>
    public static Mesh Spring(float radius, float height, int turns, Color color) => Shapes.Tube(
        new Spline(Enumerable.Range(0, turns * 4 + 1).Select(i =>
            V(Outlines.OnCircle(i / 4f).X * radius, height * i / (turns * 4), Outlines.OnCircle(i / 4f).Y * radius))),
        radius * 0.24f, turns * 12, 5).Painted(color).Outlined(0.7f);

    /// <summary>A jagged line of ink through (x, y) points, which thins toward its end.</summary>
    public static Mesh Crack(float width, params (float X, float Y)[] points) => Several(points.Length - 1, i =>
    {
        Vector2 from = new(points[i].X, points[i].Y), to = new(points[i + 1].X, points[i + 1].Y);
        var across = new Vector2(from.Y - to.Y, to.X - from.X).Normalized * width / 2 / points.Length;
        int left = points.Length - i;
        return Emblem([from - across * left, from + across * left, to + across * (left - 1), to - across * (left - 1)],
            Palette.Ink);
    });
}
