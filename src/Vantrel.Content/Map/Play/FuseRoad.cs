using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>A road of the map: a length of fuse from one lantern to the next.</summary>
internal static class FuseRoad
{
    private const float Height = 0.07f, InkLine = 0.14f;

    // Wider from afar, where it would thin out to nothing.
    private static readonly float[] Widths = [0.24f, 0.3f, 0.42f, 0.62f];

    private static readonly Material Rope = new("road") { Faces = Faces.Both };

    // The shader rounds the ends: a vertex's uv says how far past its end it lies, in widths.
    private static readonly Mesh Stretch = new Mesh().Also(mesh =>
    {
        (float X, float Y, float Past)[] rim = [(0, 0.5f, 0), (0, 0.25f, -0.43f), (0, -0.25f, -0.43f), (0, -0.5f, 0)];
        foreach (var (x, y, past) in rim.Concat(rim.Select(corner => (1 - corner.X, -corner.Y, -corner.Past))))
            mesh.AddVertex(new(V(x, y), uv: new(past, 0)));
        for (int i = 2; i < mesh.Vertices.Length; i++) mesh.AddTriangle(0, i - 1, i);
    });

    private static readonly Mesh Twisted = Stretch.Painted(Hex(0xFFDA70)), Plain = Stretch.Painted(Hex(0xFFDA70, alpha: 0));

    public static Template Template { get; } = new(() =>
    {
        RoadRenderer[] tops =
            [.. Widths.Select((width, lod) => new RoadRenderer(lod < 2 ? Twisted : Plain, Rope) { Width = width })];
        RoadRenderer[] bottoms =
            [.. Widths[..2].Select(width => new RoadRenderer(Plain, Rope) { Width = width + InkLine, Color = Palette.Ink })];
        SceneObject[] details = [.. tops.Select((top, lod) => Node($"Detail {lod}", top).At(0, 0, Height).Inactive())];
        foreach (var (detail, bottom) in details.Zip(bottoms)) detail.Add(Node("Ink", bottom).At(0, 0, -0.012f));
        return Node("Road", new LevelConnexion { TopRenderers = tops, BottomRenderers = bottoms, LodContainers = details })
            .With(details).Turned(x: -90);
    });
}
