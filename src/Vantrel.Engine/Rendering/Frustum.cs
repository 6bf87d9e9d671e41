/*
 * Rejects a box that lies wholly behind one of six clip planes; one just outside a corner may
 * still pass.
 */
namespace Vantrel.Engine;

/// <summary>The part of the world that a view shows.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box) =>
        IsPartlyBefore(box, columns.W + columns.X) && IsPartlyBefore(box, columns.W - columns.X)
        && IsPartlyBefore(box, columns.W + columns.Y) && IsPartlyBefore(box, columns.W - columns.Y)
        && IsPartlyBefore(box, columns.W + columns.Z) && IsPartlyBefore(box, columns.W - columns.Z);

    private static bool IsPartlyBefore(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        // Tests the corner farthest along the normal; only the sign counts, so the plane needs no
        // unit length.
        return Vector3.Dot(normal, box.Center) + plane.W + Vector3.Dot(Vector3.Abs(normal), box.Extents) >= 0;
    }
}
