namespace Vantrel.World;

/// <summary>
/// Shapes the line beside it as a circle, a screw or a path through its children, and then removes itself and them.
/// </summary>
public sealed class LineRendererHelper : Component
{
    public bool Circle { get; init; }
    public bool Screw { get; init; }

    /// <summary>Of the circle, and of the screw's start.</summary>
    public float Radius1 { get; init; } = 1;

    public float Radius2 { get; init; } = 1;
    public int PointCount { get; init; } = 6;
    public float ScrewAngle { get; init; } = 360;
    public float ScrewLength { get; init; } = 1;

    public LineRenderer lineRenderer => Object.Get<LineRenderer>();

    protected override void OnStart()
    {
        var steps = Enumerable.Range(0, PointCount);
        lineRenderer.Points.Clear();
        // A circle comes back to its first point.
        lineRenderer.Points.AddRange(
            Circle ? steps.Append(0).Select(OnCircle) : Screw
                ? steps.Select(OnScrew)
                : Object.Children.Select(handle => handle.Transform.LocalPosition));
        foreach (var handle in Object.Children) handle.Destroy();
        Destroy();
    }

    private static Vector3 Around(float turn, float radius, float height)
    {
        var point = Outlines.OnCircle(turn) * radius;
        return new(point.X, height, point.Y);
    }

    private Vector3 OnCircle(int step) => Around((float)step / PointCount * 360 / ScrewAngle, Radius1, 0);

    private Vector3 OnScrew(int step) => Around(
        (float)step / PointCount * ScrewAngle / 360,
        Maths.Lerp(Radius1, Radius2, Maths.InverseLerp(0, PointCount - 1, step)),
        ScrewLength * step / PointCount);
}
