/*
 * Finds what a ray hits among spheres and boxes placed by their objects' transforms. Colliders
 * enter a shared list while enabled, and Raycast keeps the smallest distance that those in it
 * report. Pointer.Pick turns to it when no panel is hit.
 */
namespace Vantrel.Engine;

public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A shape in the world that rays, and so the pointer, can hit.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    /// <summary>The nearest hit among all running colliders.</summary>
    public static RayHit? Raycast(Ray ray)
    {
        RayHit? nearest = null;
        foreach (var collider in Running<Collider>.All)
            if (collider.DistanceAlong(ray) is { } distance && distance < (nearest?.Distance ?? float.PositiveInfinity))
                nearest = new(collider, ray.At(distance), distance);
        return nearest;
    }

    /// <summary>
    /// Null is a miss. Raycast feeds the result to the same ray's At, so it must be measured along
    /// that ray.
    /// </summary>
    protected abstract float? DistanceAlong(Ray ray);

    protected override void OnEnable() => Running<Collider>.All.Add(this);

    protected override void OnDisable() => Running<Collider>.All.Remove(this);
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    protected override float? DistanceAlong(Ray ray)
    {
        var scale = Vector3.Abs(Transform.WorldScale);
        // The largest axis decides, so the sphere stays round: radius 0.5 under a scale of (1, 3,
        // 2) becomes 1.5.
        return ray.DistanceToSphere(Transform.TransformPoint(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// A transform with no inverse, as with a scale of zero, counts as a miss.
    /// </summary>
    protected override float? DistanceAlong(Ray ray) => Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal)
        ? ray.Transformed(worldToLocal).DistanceToBox(Bounds.Around(Center, Size))
        : null;
}
