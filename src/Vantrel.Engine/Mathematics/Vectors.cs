namespace Vantrel.Engine;

/// <summary>The axes of our left-handed space, and the vector operations that must not yield NaN.</summary>
public static class Vectors
{
    private const float Tiny = 1e-6f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The unit vector of the same direction; zero stays zero.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        public Vector3 ProjectedOnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;
    }

    /// <summary>
    /// Interpolates with the factor clamped, which <see cref="Vector3.Lerp(Vector3, Vector3, float)"/> does not.
    /// </summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => LerpUnclamped(from, to, Maths.Clamp01(factor));

    public static Vector3 LerpUnclamped(Vector3 from, Vector3 to, float factor) => from + (to - from) * factor;

    /// <summary>The unsigned angle in degrees; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 first, Vector3 second)
    {
        Vector3 a = first.Normalized, b = second.Normalized;
        return a == Vector3.Zero || b == Vector3.Zero
            ? 0
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Maths.ToDegrees;
    }
}
