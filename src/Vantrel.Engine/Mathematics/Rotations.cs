namespace Vantrel.Engine;

/// <summary>Rotations in degrees. Euler angles apply Z, then X, then Y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    // Closer to straight up or down than this, yaw and roll cannot be told apart.
    private const float Vertical = 2e-5f;
    private const float AngleNoise = 1e-4f;

    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float angle) =>
        axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, angle * Maths.ToRadians);

    /// <summary>The rotation whose +Z is <paramref name="forward"/> and whose +Y leans toward <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        if (z == Vector3.Zero) return Quaternion.Identity;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero) x = MathF.Abs(z.X) < 0.9f ? Vector3.Right.ProjectedOnPlane(z).Normalized : Vector3.Forward;
        var y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.Up);

    public static Quaternion Slerp(Quaternion from, Quaternion to, float factor) =>
        Quaternion.Slerp(from, to, Maths.Clamp01(factor));

    extension(Quaternion rotation)
    {
        public Vector3 Apply(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The Euler angles, each in [0, 360). Looking straight up or down, the whole turn reads as yaw.</summary>
        public Vector3 Euler
        {
            get
            {
                Vector3 forward = rotation.Apply(Vector3.Forward), right = rotation.Apply(Vector3.Right);
                float level = forward.XZ.Length();
                if (level < Vertical) return new(forward.Y < 0 ? 90 : 270, Degrees(-right.Z, right.X), 0);
                return new(
                    Degrees(-forward.Y, level),
                    Degrees(forward.X, forward.Z),
                    Degrees(right.Y, rotation.Apply(Vector3.Up).Y));
            }
        }
    }

    // Rounding must not turn an angle of 0 into 359.99997.
    private static float Degrees(float y, float x)
    {
        float angle = MathF.Atan2(y, x) * Maths.ToDegrees;
        return MathF.Abs(angle) < AngleNoise ? 0 : Maths.Repeat(angle, 360);
    }
}
