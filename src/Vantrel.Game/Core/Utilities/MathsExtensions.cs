namespace Vantrel.Core;

public static class FloatExtension
{
    /// <summary>−1, 0 or 1, where <see cref="Maths.Sign"/> never gives 0.</summary>
    public static float NullableSign(this float value) => value == 0 ? 0 : Maths.Sign(value);
}

public static class Vector3Extension
{
    public static Vector3 RotateAroundPivot(this Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Rotations.FromEuler(angles).Apply(point - pivot);

    public static Vector3 InverseScale(this Vector3 a, Vector3 b) => a / b;
}

public static class Vector2IntExtension
{
    /// <summary>Padded so that coordinates of one and of two digits line up.</summary>
    public static string ToDigits(this Vector2Int value) => $"({Padded(value.X)},{Padded(value.Y)})";

    private static string Padded(int number) => number < 10 ? $" {number}" : $"{number}";
}
