namespace Vantrel.Engine;

/// <summary>
/// Draws many meshes that never move apart as one. They are merged when first drawn, so unseen they cost nothing.
/// </summary>
public sealed class StaticBatch : Renderer
{
    // A batch is mostly destroyed to be built again, and its mesh is megabytes both here and on the device.
    private static readonly Queue<Mesh> spares = [];

    private readonly Lazy<Mesh> merged;

    static StaticBatch() => ProcessState.OnReset(spares.Clear);

    private StaticBatch(List<(Mesh Mesh, Matrix4x4 Placement)> pieces) => merged = new(() =>
    {
        var mesh = spares.TryDequeue(out var spare) ? spare : new();
        mesh.Clear();
        mesh.MakeRoomFor(pieces.Select(piece => piece.Mesh));
        foreach (var piece in pieces) mesh.Append(piece.Mesh, piece.Placement);
        return mesh;
    });

    public override Bounds Bounds => merged.Value.Bounds.Transformed(Transform.LocalToWorld);

    /// <summary>
    /// Switches off the objects' mesh renderers and draws them from a new child of the root, a batch for each set of
    /// materials. Those with a colour or shader values of their own are left as they are.
    /// </summary>
    public static void Combine(SceneObject root, IEnumerable<SceneObject> objects)
    {
        if (!Matrix4x4.Invert(root.Transform.LocalToWorld, out var worldToRoot)) return;
        var groups = objects.SelectMany(node => node.Components).OfType<MeshRenderer>()
            .Where(renderer =>
                renderer is { Enabled: true, HasOwnValues: false, Object.ActiveSelf: true } && renderer.Color == Color.White)
            .GroupBy(renderer => string.Join(' ', renderer.Materials.Select(material => material.Id)))
            .ToList();
        foreach (var group in groups)
        {
            var pieces = group.Select(renderer => (renderer.Mesh, renderer.Transform.LocalToWorld * worldToRoot)).ToList();
            root.Add(new SceneObject("Batch", new StaticBatch(pieces) { Materials = group.First().Materials }));
            foreach (var renderer in group) renderer.Enabled = false;
        }
    }

    protected override void OnDestroy()
    {
        if (merged.IsValueCreated) spares.Enqueue(merged.Value);
    }

    protected internal override void Collect(RenderPass pass) =>
        Draw(pass, merged.Value, new Instance(Transform.LocalToWorld, Color.White));
}
