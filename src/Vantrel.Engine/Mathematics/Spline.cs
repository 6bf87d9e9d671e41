namespace Vantrel.Engine;

/// <summary>A smooth Bezier path through a list of points, addressed by the share of its length travelled.</summary>
public sealed class Spline
{
    private const int StepsPerSegment = 16;

    private Vector3[] points = [];
    private float[] distances = [];

    public Spline(params IEnumerable<Vector3> through) => Refit([.. through]);

    /// <summary>Lays the path through other points. With as many points as before, it makes nothing new.</summary>
    public void Refit(ReadOnlySpan<Vector3> through)
    {
        if (through.Length < 2) throw new ArgumentException("A spline needs at least two points.", nameof(through));
        if (through.Length != points.Length)
            (points, distances) = (new Vector3[through.Length], new float[(through.Length - 1) * StepsPerSegment + 1]);
        through.CopyTo(points);
        for (int step = 1; step < distances.Length; step++)
            distances[step] = distances[step - 1] + Vector3.Distance(Sample(step - 1).Point, Sample(step).Point);
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float share) => Sample(StepAt(share)).Point;

    public Vector3 TangentAt(float share) => Sample(StepAt(share)).Velocity.Normalized;

    private float StepAt(float share)
    {
        float distance = Maths.Clamp01(share) * Length;
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0) return found;
        int next = Math.Clamp(~found, 1, distances.Length - 1);
        return next - 1 + Maths.InverseLerp(distances[next - 1], distances[next], distance);
    }

    private (Vector3 Point, Vector3 Velocity) Sample(float step)
    {
        int segment = Math.Min((int)step / StepsPerSegment, points.Length - 2);
        float t = step / StepsPerSegment - segment;
        Vector3 start = points[segment], end = points[segment + 1];
        float reach = Vector3.Distance(start, end) / 3;
        Vector3 leave = start + Heading(segment) * reach, arrive = end - Heading(segment + 1) * reach;
        var middle = Vector3.Lerp(leave, arrive, t);
        var before = Vector3.Lerp(Vector3.Lerp(start, leave, t), middle, t);
        var after = Vector3.Lerp(middle, Vector3.Lerp(arrive, end, t), t);
        return (Vector3.Lerp(before, after, t), after - before);
    }

    // The handles of a point halve the angle between the ways in and out, so the path has no corner.
    private Vector3 Heading(int index)
    {
        var wayIn = points[index] - points[Math.Max(index - 1, 0)];
        var wayOut = points[Math.Min(index + 1, points.Length - 1)] - points[index];
        return (wayIn.Normalized + wayOut.Normalized).Normalized;
    }
}
