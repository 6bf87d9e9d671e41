namespace Vantrel.LevelSelect;

/// <summary>
/// A line that keeps its shape, in the plane of its object's X and Y. Each stretch is a repeat of one mesh, so all the map's
/// roads are a single draw, where each <see cref="LineRenderer"/> would be rebuilt and drawn by itself in every frame.
/// </summary>
public sealed class RoadRenderer : Renderer
{
    private readonly Mesh stretch;
    private Bounds box;

    /// <param name="stretch">A unit wide, from the origin to (1, 0). Its instance's data holds its length and its width.</param>
    public RoadRenderer(Mesh stretch, Material material) => (this.stretch, Materials) = (stretch, [material]);

    public required float Width { get; init; }
    public Color Color { get; set; } = Color.White;

    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            field = value;
            var margin = new Vector3(Width);
            box = new(value.Aggregate(Vector3.Zero, Vector3.Min) - margin, value.Aggregate(Vector3.Zero, Vector3.Max) + margin);
        }
    } = [];

    public override Bounds Bounds => box.Transformed(Transform.LocalToWorld);

    protected override void Collect(RenderPass pass)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            var along = Points[i] - Points[i - 1];
            var placement = Matrix4x4.Identity;
            (placement.X, placement.Y) = (new(along, 0), new(Vector3.Cross(Vector3.Forward, along).Normalized * Width, 0));
            placement.Translation = Points[i - 1];
            Draw(pass, stretch, new Instance(placement * Transform.LocalToWorld, Color, new(along.Length(), Width, 0, 0)));
        }
    }
}
