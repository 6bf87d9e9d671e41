namespace Vantrel.Core;

/// <summary>A rectangle of ground that a camera's pivot stays within.</summary>
public sealed class CameraBoundsRectangle : Component
{
    /// <summary>Its Y runs along the world's Z.</summary>
    public required Rect Bounds { get; init; }

    public bool IsInside(Vector3 point) => Bounds.Contains(point.XZ);
}
