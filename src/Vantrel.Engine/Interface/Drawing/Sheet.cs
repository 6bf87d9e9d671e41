namespace Vantrel.Engine;

/// <summary>The plane of an object's X and Y axes. It leaves Z out, so a panel squashed flat in depth still has points.</summary>
internal readonly struct Sheet
{
    private readonly Vector3 acrossX, acrossY;

    /// <param name="isFlat">Seen straight along the world's Z, as a screen canvas is, however it is tipped.</param>
    public Sheet(in Matrix4x4 localToWorld, bool isFlat)
    {
        var kept = new Vector3(1, 1, isFlat ? 0 : 1);
        Vector3 x = localToWorld.X.AsVector3() * kept, y = localToWorld.Y.AsVector3() * kept, area = Vector3.Cross(x, y);
        float size = area.Length();
        (Origin, Normal, IsCollapsed) = (localToWorld.Translation, area / size, !(size > 0));
        (acrossX, acrossY) = (Vector3.Cross(y, Normal) / size, Vector3.Cross(Normal, x) / size);
    }

    public Vector3 Origin { get; }
    public Vector3 Normal { get; }
    public bool IsCollapsed { get; }

    public Vector2 PointAt(Vector3 world) => Along(world - Origin);

    /// <summary>Takes points of another object's plane to this one.</summary>
    public Matrix3x2 From(in Matrix4x4 other)
    {
        Vector2 x = Along(other.X.AsVector3()), y = Along(other.Y.AsVector3()), origin = PointAt(other.Translation);
        return new(x.X, x.Y, y.X, y.Y, origin.X, origin.Y);
    }

    private Vector2 Along(Vector3 direction) => new(Vector3.Dot(direction, acrossX), Vector3.Dot(direction, acrossY));
}
