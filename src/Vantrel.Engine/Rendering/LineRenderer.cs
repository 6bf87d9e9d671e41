namespace Vantrel.Engine;

/// <summary>
/// A ribbon through a list of points. Its texture coordinates run from 0 to 1 along and across it, and its instance's
/// data holds its length.
/// </summary>
public sealed class LineRenderer : Renderer
{
    private readonly Mesh ribbon = new();

    public List<Vector3> Points { get; } = [];

    /// <summary>The points are in the world, and not in the object's space.</summary>
    public bool UsesWorldSpace { get; set; }

    /// <summary>Lies on the ground, where otherwise it faces the viewer.</summary>
    public bool LiesFlat { get; init; }

    public float Width { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            if (Points.Count == 0) return default;
            var bounds = new Bounds(Point(0), Point(0));
            for (int i = 1; i < Points.Count; i++) bounds = bounds.Including(Point(i));
            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(Width));
        }
    }

    protected internal override void Collect(RenderPass pass)
    {
        float length = 0, travelled = 0;
        for (int i = 1; i < Points.Count; i++) length += Vector3.Distance(Point(i - 1), Point(i));
        if (length == 0) return;

        ribbon.Clear();
        for (int i = 0; i < Points.Count; i++)
        {
            Vector3 point = Point(i), before = Point(Math.Max(i - 1, 0)), after = Point(Math.Min(i + 1, Points.Count - 1));
            travelled += Vector3.Distance(before, point);
            float share = travelled / length;
            var normal = LiesFlat ? Vector3.Up : (pass.Eye.Position - point).Normalized;
            var heading = (point - before).Normalized + (after - point).Normalized;
            var side = Vector3.Cross(normal, heading).Normalized * Width / 2;
            var color = Color.Lerp(StartColor, EndColor, share);
            ribbon.AddVertex(new(point + side, normal, new(share, 0)) { Color = color });
            int last = ribbon.AddVertex(new(point - side, normal, new(share, 1)) { Color = color });
            if (i > 0) ribbon.AddQuad(last - 3, last - 2, last, last - 1);
        }
        Draw(pass, ribbon, new Instance(Matrix4x4.Identity, Color.White, new(length, 0, 0, 0)));
    }

    private Vector3 Point(int index) => UsesWorldSpace ? Points[index] : Transform.TransformPoint(Points[index]);
}
