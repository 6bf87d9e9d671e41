namespace Vantrel.Engine;

/// <summary>A half-line. Distances along it are in lengths of <see cref="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    private const float Parallel = 1e-6f;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets a plane; none when it runs parallel to it or points away.</summary>
    public Vector3? HitPlane(Vector3 point, Vector3 normal)
    {
        float approach = Vector3.Dot(Direction, normal);
        if (MathF.Abs(approach) < Parallel) return null;
        float distance = Vector3.Dot(point - Origin, normal) / approach;
        return distance > 0 ? At(distance) : null;
    }

    /// <summary>The distance at which the ray enters a sphere from outside.</summary>
    public float? DistanceToSphere(Vector3 center, float radius)
    {
        float lengthSquared = Direction.LengthSquared();
        float nearest = Vector3.Dot(center - Origin, Direction) / lengthSquared;
        float depthSquared = radius * radius - Vector3.DistanceSquared(At(nearest), center);
        if (depthSquared < 0) return null;
        float distance = nearest - MathF.Sqrt(depthSquared / lengthSquared);
        return distance >= 0 ? distance : null;
    }

    /// <summary>The distance at which the ray enters a box from outside.</summary>
    public float? DistanceToBox(Bounds box)
    {
        Vector3 toMin = (box.Min - Origin) / Direction, toMax = (box.Max - Origin) / Direction;
        Vector3 enter = Vector3.MinNumber(toMin, toMax), leave = Vector3.MaxNumber(toMin, toMax);
        float distance = MathF.Max(enter.X, MathF.Max(enter.Y, enter.Z));
        return distance >= 0 && distance <= MathF.Min(leave.X, MathF.Min(leave.Y, leave.Z)) ? distance : null;
    }

    public Ray Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));
}
