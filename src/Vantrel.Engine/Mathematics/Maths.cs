namespace Vantrel.Engine;

/// <summary>Scalar helpers. Angles are degrees.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float factor) => LerpUnclamped(from, to, Clamp01(factor));

    public static float LerpUnclamped(float from, float to, float factor) => from + (to - from) * factor;

    /// <summary>How far <paramref name="value"/> lies between the two ends, in [0, 1]; 0 when the ends coincide.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>The cubic ease 3p² − 2p³ of a progress clamped to [0, 1].</summary>
    public static float SmoothStep(float progress)
    {
        float p = Clamp01(progress);
        return p * p * (3 - 2 * p);
    }

    /// <summary>The same angle in (−180, 180].</summary>
    public static float SignedAngle(float angle)
    {
        float turned = Repeat(angle, 360);
        return turned > 180 ? turned - 360 : turned;
    }

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back again.</summary>
    public static float Mirror(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>−1 below zero, otherwise 1.</summary>
    public static float Sign(float value) => value < 0 ? -1 : 1;
}
