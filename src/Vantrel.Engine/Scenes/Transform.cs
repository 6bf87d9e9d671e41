namespace Vantrel.Engine;

/// <summary>Where an object stands: relative to its parent (the local values) and in the world.</summary>
public sealed class Transform
{
    private Vector3 localPosition, origin, localScale = Vector3.One;
    private Quaternion localRotation = Quaternion.Identity;
    private Matrix4x4 localToWorld;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, Quaternion.Normalize(value));
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.Euler;
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>The point of the parent's space that <see cref="LocalPosition"/> counts from: a panel's anchor.</summary>
    internal Vector3 Origin
    {
        get => origin;
        set => Change(ref origin, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = (Parent?.InverseTransformPoint(value) ?? value) - origin;
    }

    public Quaternion Rotation
    {
        get => Parent is { } parent ? parent.Rotation * localRotation : localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Conjugate(parent.Rotation) * value : value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.Euler;
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a turned child is stretched unevenly.</summary>
    public Vector3 WorldScale
    {
        get => localScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One);
    }

    public Vector3 Right => TransformDirection(Vector3.Right);
    public Vector3 Up => TransformDirection(Vector3.Up);
    public Vector3 Forward => TransformDirection(Vector3.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                localToWorld = Compose(origin + localPosition, localRotation, localScale);
                if (Parent is { } parent) localToWorld *= parent.LocalToWorld;
                isStale = false;
            }
            return ref localToWorld;
        }
    }

    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        matrix.X *= scale.X;
        matrix.Y *= scale.Y;
        matrix.Z *= scale.Z;
        matrix.Translation = position;
        return matrix;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in this object's space; an axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = (Parent?.InverseTransformPoint(world) ?? world) - origin - localPosition;
        return Divide(Quaternion.Conjugate(localRotation).Apply(inParent), localScale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation.Apply(local);

    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Apply(world);

    /// <summary>Moves along the object's own axes.</summary>
    public void Translate(Vector3 offset) => Position += TransformDirection(offset);

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) => LocalRotation *= Rotations.FromEuler(eulerAngles);

    /// <summary>Orbits a world point: position and orientation both turn.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float angle)
    {
        var turn = Rotations.Around(axis, angle);
        Position = point + turn.Apply(Position - point);
        Rotation = turn * Rotation;
    }

    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    // A stale transform has only stale descendants, so the walk can stop there.
    internal void Invalidate()
    {
        if (isStale) return;
        isStale = true;
        var children = Object.Children;
        for (int i = 0; i < children.Count; i++) children[i].Transform.Invalidate();
    }

    private void Change<T>(ref T stored, T value) where T : IEquatable<T>
    {
        if (stored.Equals(value)) return;
        stored = value;
        Invalidate();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        new(scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);
}
