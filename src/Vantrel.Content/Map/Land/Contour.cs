using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>A closed line on the ground around some of a region's cells, which lie to its left.</summary>
public sealed class Contour(IReadOnlyList<Vector2> points)
{
    // In cells. The coast lies beyond the shore pieces of the ground; a terrace keeps to its own cells.
    private const float CoastOffset = 0.52f, TerraceOffset = 0.1f, Wander = 0.2f;

    private static readonly Vector2Int[] Headings = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)];

    public IReadOnlyList<Vector2> Points => points;

    /// <summary>The edges of a tier in the world, with a point for each cell along them.</summary>
    public static List<Contour> Around(MapRegion region, int tier)
    {
        var rng = new Rng(region.Origin.X + tier);
        return [.. Loops(region, tier).Select(loop =>
        {
            var widened = loop.Select((corner, i) =>
            {
                Vector2 wayIn = corner - loop[(i + loop.Count - 1) % loop.Count], wayOut = loop[(i + 1) % loop.Count] - corner;
                var along = wayIn == wayOut ? wayIn : wayIn + wayOut;
                float offset = (tier == 1 ? CoastOffset : TerraceOffset) + rng.Range(0, Wander);
                return region.ToWorld(corner - new Vector2(0.5f) + new Vector2(-along.Y, along.X) * offset).XZ;
            }).ToList();
            return new Contour([.. widened.Select((point, i) =>
                point / 2 + (widened[(i + loop.Count - 1) % loop.Count] + widened[(i + 1) % loop.Count]) / 4)]);
        })];
    }

    /// <summary>Rounder, with twice the points.</summary>
    public Contour Softened() => new(points.Softened(1));

    /// <summary>A point, counted round and round, moved away from the land.</summary>
    public Vector2 Beyond(int index, float outward)
    {
        var along = (points[(index + 1) % points.Count] - points[(index + points.Count - 1) % points.Count]).Normalized;
        return points[index % points.Count] + new Vector2(along.Y, -along.X) * outward;
    }

    /// <summary>A profile, from the bottom up, drawn all the way round.</summary>
    /// <param name="droop">How far a point of a profile's step hangs below its height.</param>
    public Mesh Swept(IReadOnlyList<(float Outward, float Y)> profile, float crease, Func<int, int, float>? droop = null) =>
        Shapes.Surface(points.Count, profile.Count - 1, (index, step) =>
        {
            var point = Beyond(index, profile[step].Outward);
            return V(point.X, profile[step].Y - (droop?.Invoke(index % points.Count, step) ?? 0), point.Y);
        }, crease);

    public static float Distance(Vector2 point, Vector2 from, Vector2 to)
    {
        var way = to - from;
        return Vector2.Distance(point,
            from + way * Maths.Clamp01(Vector2.Dot(point - from, way) / (way.LengthSquared() + 1e-9f)));
    }

    // Corners are counted from the rows' north-west one. Of two ways on, a loop takes the one that joins the land.
    private static IEnumerable<List<Vector2Int>> Loops(MapRegion region, int tier)
    {
        var edges = new List<(Vector2Int From, int Heading)>();
        foreach (var cell in region.Cells(tier))
        {
            var corner = cell + new Vector2Int(0, 1);
            for (int heading = 0; heading < 4; corner += Headings[heading++])
                if (region.TierAt(cell + Headings[(heading + 3) % 4]) < tier) edges.Add((corner, heading));
        }
        while (edges.Count > 0)
        {
            var loop = new List<Vector2Int>();
            for (int next = 0; next >= 0;)
            {
                var (from, heading) = edges[next];
                edges.RemoveAt(next);
                loop.Add(from);
                next = ((int[])[3, 0, 1]).Select(turn => edges.IndexOf((from + Headings[heading], (heading + turn) % 4)))
                    .FirstOrDefault(index => index >= 0, -1);
            }
            yield return loop;
        }
    }
}
