namespace Vantrel.Content;

/// <summary>
/// The ways a pane cracks, as one mesh for each shard. A vertex's normal holds its shard's centre and a random number, its
/// hull's X its distance from the shard's edge in screen heights, and its texture coordinates its place on the screen.
/// </summary>
internal static class Shards
{
    /// <summary>The width and height of the whole pane.</summary>
    public const float Side = 8;

    // The cracks are drawn on a screen of the usual shape, in screen heights from its centre.
    private static readonly Vector2 Sheet = Canvas.AuthoredSize / Canvas.AuthoredSize.Y;

    private static List<Vector2> Whole =>
        [Sheet / -2, Sheet * new Vector2(-0.5f, 0.5f), Sheet / 2, Sheet * new Vector2(0.5f, -0.5f)];

    /// <summary>Rays from a blow at the centre, with rungs between them. The outer shards come first.</summary>
    public static List<Mesh> Web(int rays, int seed)
    {
        var rng = new Rng(seed);
        var ways = Enumerable.Range(0, rays).Select(i => Outlines.OnCircle((i + rng.Range(-0.3f, 0.3f)) / rays)).ToList();
        return Finish(rng, ways.SelectMany((way, i) =>
        {
            var next = ways[(i + 1) % rays];
            var wedge = Keep(Keep(Whole, default, Across(way)), default, -Across(next));
            return Chop(wedge, (way + next).Normalized, rng.Range(0.09f, 0.17f), reach => reach * rng.Range(1.6f, 2.1f), rng);
        }).OrderByDescending(shard => Centre(shard).Length()));
    }

    /// <summary>Slanted strips, each snapped in a few places.</summary>
    public static List<Mesh> Slivers(int seed)
    {
        var rng = new Rng(seed);
        var across = Outlines.OnCircle(-0.06f);
        return Finish(rng, Chop(Whole, across, -0.85f, reach => reach + rng.Range(0.14f, 0.22f), rng, slant: 0.012f)
            .SelectMany(strip =>
            Chop(strip, Across(across), rng.Range(-0.6f, -0.2f), reach => reach + rng.Range(0.3f, 0.5f), rng, slant: 0.14f)));
    }

    public static Vector3 CentreOf(Mesh shard) => new(shard.Vertices[0].Normal.XY, 0);

    private static IEnumerable<List<Vector2>> Chop(
        List<Vector2> figure, Vector2 along, float reach, Func<float, float> nextReach, Rng rng, float slant = 0.09f)
    {
        for (; figure.Count > 2; reach = nextReach(reach))
        {
            var tilt = Outlines.OnCircle(rng.Range(-slant, slant));
            var onward = along * tilt.X + Across(along) * tilt.Y;
            if (Keep(figure, along * reach, -onward) is { Count: > 2 } piece) yield return piece;
            figure = Keep(figure, along * reach, onward);
        }
    }

    /// <summary>What lies of a convex figure on one side of a line.</summary>
    private static List<Vector2> Keep(List<Vector2> figure, Vector2 through, Vector2 side)
    {
        List<Vector2> kept = [];
        foreach (var (from, to) in Edges(figure))
        {
            float start = Vector2.Dot(from - through, side), end = Vector2.Dot(to - through, side);
            if (start >= 0) kept.Add(from);
            if (start * end < 0) kept.Add(Vector2.Lerp(from, to, start / (start - end)));
        }
        return kept;
    }

    private static List<Mesh> Finish(Rng rng, IEnumerable<List<Vector2>> figures) => [.. figures.Select(figure =>
    {
        var (mesh, centre, chance) = (new Mesh(), Centre(figure), rng.Range(0f, 1f));
        foreach (var (from, to) in Edges(figure))
        {
            float depth = MathF.Abs(Vector2.Dot(centre - from, Across(to - from).Normalized));
            mesh.AddTriangle(Corner(centre, depth), Corner(from), Corner(to));
        }
        return mesh;

        int Corner(Vector2 point, float depth = 0) => mesh.AddVertex(new(new(point / Sheet * Side, 0))
        {
            Normal = new(centre / Sheet * Side, chance),
            Uv = point / Sheet + new Vector2(0.5f),
            Hull = new(depth, 0, 0),
        });
    })];

    /// <summary>All the shards in one mesh, with what their normals hold left as it is.</summary>
    public static Mesh Joined(this List<Mesh> shards)
    {
        var pane = new Mesh(shards);
        int next = 0;
        foreach (var shard in shards)
            foreach (var vertex in shard.Vertices) pane.EditVertices()[next++] = vertex;
        return pane;
    }

    private static IEnumerable<(Vector2, Vector2)> Edges(List<Vector2> figure) =>
        figure.Select((point, i) => (point, figure[(i + 1) % figure.Count]));

    private static Vector2 Centre(List<Vector2> figure) => figure.Aggregate(Vector2.Add) / figure.Count;

    private static Vector2 Across(Vector2 way) => new(-way.Y, way.X);
}
