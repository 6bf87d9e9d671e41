namespace Vantrel.Engine;

/// <summary>Closed flat figures, for <see cref="Shapes.Extrusion"/> and <see cref="Shapes.Loft"/>.</summary>
public static class Outlines
{
    // A sharp corner is widened no further than this many times its sides are.
    private const float LongestMitre = 2.5f;

    /// <summary>The point of the unit circle at a share of a turn, counter-clockwise from +X.</summary>
    public static Vector2 OnCircle(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * turn);
        return new(cos, sin);
    }

    /// <summary>A figure with a radius for each share of a turn.</summary>
    public static List<Vector2> Polar(int points, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, points).Select(i => (float)i / points).Select(turn => OnCircle(turn) * radiusAt(turn))];

    /// <summary>A star with one point straight up.</summary>
    public static List<Vector2> Star(int points, float radius, float innerRadius) =>
        [.. Enumerable.Range(0, 2 * points).Select(i =>
            OnCircle(0.25f + i / (2f * points)) * (i % 2 == 0 ? radius : innerRadius))];

    public static List<Vector2> RoundedRectangle(float width, float height, float radius, int steps = 3)
    {
        var core = Vector2.Max(new Vector2(width, height) / 2 - new Vector2(radius), new Vector2(1e-3f));
        return [.. from corner in Enumerable.Range(0, 4)
                   let center = core * new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1)
                   from step in Enumerable.Range(0, steps + 1)
                   select center + OnCircle((corner + (float)step / steps) / 4) * radius];
    }

    /// <summary>The figure through (x, y) pairs.</summary>
    public static List<Vector2> Through(params IEnumerable<(float X, float Y)> points) =>
        [.. points.Select(p => new Vector2(p.X, p.Y))];

    /// <summary>The figure with its corners cut off, over and over.</summary>
    public static List<Vector2> Softened(this IReadOnlyList<Vector2> outline, int times = 2) => times == 0
        ? [.. outline]
        : outline.SelectMany((point, i) =>
            new[] { 0.25f, 0.75f }.Select(share => Vector2.Lerp(point, outline[(i + 1) % outline.Count], share)))
            .ToList().Softened(times - 1);

    internal static List<Vector2> CounterClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Count])).Sum() >= 0
            ? [.. outline]
            : [.. outline.Reverse()];

    internal static IEnumerable<Vector2> Widened(List<Vector2> outline, float distance) => outline.Select((point, i) =>
    {
        Vector2 wayIn = (point - outline[(i + outline.Count - 1) % outline.Count]).Normalized;
        Vector2 along = (wayIn + (outline[(i + 1) % outline.Count] - point).Normalized).Normalized;
        return point + new Vector2(along.Y, -along.X) * distance / MathF.Max(Vector2.Dot(along, wayIn), 1 / LongestMitre);
    });

    /// <summary>Cuts a counter-clockwise figure into triangles, by clipping one corner after another.</summary>
    internal static IEnumerable<(int, int, int)> Triangulate(List<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        for (int at = 0, misses = 0; left.Count > 2; at = (at + 1) % left.Count)
        {
            int a = left[(at + left.Count - 1) % left.Count], b = left[at], c = left[(at + 1) % left.Count];
            bool isEar = TurnsLeft(a, b, c) && !left.Exists(p =>
                p != a && p != b && p != c && !TurnsLeft(b, a, p) && !TurnsLeft(c, b, p) && !TurnsLeft(a, c, p));
            // A figure that crosses itself runs out of ears, and must still come to an end.
            if (!isEar && ++misses <= left.Count) continue;
            yield return (a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }

        bool TurnsLeft(int a, int b, int c) => Cross(outline[b] - outline[a], outline[c] - outline[b]) > 0;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
