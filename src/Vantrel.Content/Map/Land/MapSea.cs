using Vantrel.Core;
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>The water between the isles, and the glints on it. Both are baked.</summary>
public static class MapSea
{
    public const string ShallowsName = "shallows", GlintsName = "glints";

    // map-sea.glsl reads distances from the cliffs up to this.
    private const float Reach = 12, PixelsPerUnit = 3;
    private const int GlintCount = 420;

    private static readonly Mesh Surface = Shapes.Surface(24, 24, (column, row) => V(Spread(column), 0, Spread(row)));
    private static readonly Material Water = new("map-sea") { Queue = RenderQueue.Backdrop };
    private static readonly Material Glint = new("map-glint") { Faces = Faces.Both };

    public static SceneObject Build(MapChart chart)
    {
        var (area, glints) = (Area(chart), Assets.Load<BakedMesh>(GlintsName).Mesh);
        var water = new MeshRenderer(Surface, Water)
        {
            ["_Shallows"] = Assets.Load<BakedPicture>(ShallowsName).Texture,
            ["_Area"] = new Vector4(area.X, area.Y, area.Width, area.Height),
            ["_HazeColor"] = MapLand.Haze,
        };
        return Node("Sea", water,
            Node("Glints", new MeshRenderer(glints, Glint) { ["_Size"] = glints.Bounds.Size }).At(0, 0.05f).Turned(x: 90))
            .At(0, MapLand.SeaLevel);
    }

    /// <summary>
    /// Red holds the distance from the nearest cliff as a square root, which leaves the finest steps for the surf.
    /// </summary>
    public static PixelTexture PaintShallows(MapChart chart)
    {
        var area = Area(chart);
        var picture = new PixelTexture((int)(area.Width * PixelsPerUnit), (int)(area.Height * PixelsPerUnit));
        var coasts = Coasts(chart);
        var texels = new Texel[picture.Width * picture.Height];
        Parallel.For(0, texels.Length, i =>
        {
            var point = area.Min + new Vector2(i % picture.Width + 0.5f, i / picture.Width + 0.5f) / picture.Size * area.Size;
            texels[i] = Texel.Of(new(MathF.Sqrt(DistanceToLand(coasts, point) / Reach), 0, 0));
        });
        texels.CopyTo(picture.EditTexels());
        return picture;
    }

    /// <summary>
    /// Small stars all over the open water, upright about the origin, each with its own centre baked into its colour.
    /// </summary>
    public static Mesh BakeGlints(MapChart chart)
    {
        var (rng, area, coasts) = (new Rng(1), Area(chart), Coasts(chart));
        var star = new Mesh();
        int middle = star.AddVertex(new(default));
        foreach (var point in Outlines.Star(4, 0.34f, 0.08f)) star.AddVertex(new(new(point, 0)));
        for (int i = 1; i <= 8; i++) star.AddTriangle(middle, i, i % 8 + 1);

        var mesh = new Mesh(Enumerable.Range(0, GlintCount)
            .Select(_ => area.Min + area.Size * new Vector2(rng.Range(0f, 1f), rng.Range(0f, 1f)))
            .Where(point => DistanceToLand(coasts, point) > 1.5f)
            .Select(point => star.Moved(point.X, point.Y)));
        Node("Glints", new MeshRenderer(mesh), new MeshPivotBaker().As(out var baker));
        baker.Bake();
        return mesh;
    }

    private static Rect Area(MapChart chart) =>
        Rect.Between(chart.Bounds.Min - new Vector2(2 * Reach), chart.Bounds.Max + new Vector2(2 * Reach));

    // Dense in the middle, where the haze is seen from close by.
    private static float Spread(int step) => (step - 12) * (8 + 0.25f * (step - 12) * (step - 12));

    private static List<(IReadOnlyList<Vector2> Points, Rect Near)> Coasts(MapChart chart) =>
    [
        .. from region in chart.Regions
           from coast in Contour.Around(region, tier: 1)
           let points = coast.Softened().Points
           select (points, Rect.Between(points.Aggregate(Vector2.Min) - new Vector2(Reach),
               points.Aggregate(Vector2.Max) + new Vector2(Reach))),
    ];

    private static float DistanceToLand(List<(IReadOnlyList<Vector2> Points, Rect Near)> coasts, Vector2 point)
    {
        float nearest = Reach;
        foreach (var (points, near) in coasts)
            for (int i = near.Contains(point) ? points.Count - 1 : -1; i >= 0; i--)
                nearest = MathF.Min(nearest, Contour.Distance(point, points[i], points[(i + 1) % points.Count]));
        return nearest;
    }
}
