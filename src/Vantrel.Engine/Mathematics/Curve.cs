namespace Vantrel.Engine;

/// <summary>What a curve does before its first key and after its last.</summary>
public enum CurveWrap { Clamp, Loop, Mirror }

/// <summary>A value at a time, written <c>(time, value)</c> or <c>(time, value, ease)</c>.</summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>A number over time, through keys in rising order. Without keys it is 0.</summary>
public sealed class Curve(params Keyframe<float>[] keys)
{
    public static readonly Curve Empty = new();

    public CurveWrap Wrap { get; init; }

    /// <summary>A curve without keys may stand for another, where one is to be chosen.</summary>
    public bool HasKeys => keys.Length > 0;

    public static Curve Constant(float value) => new((0, value));

    /// <summary>From one value at time 0 to another at time 1.</summary>
    public static Curve Between(float from, float to, Ease ease = Ease.Linear) => new((0, from), (1, to, ease));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        float start = keys[0].Time, length = keys[^1].Time - start;
        if (length > 0 && Wrap == CurveWrap.Loop) time = start + Maths.Repeat(time - start, length);
        if (length > 0 && Wrap == CurveWrap.Mirror) time = start + Maths.Mirror(time - start, length);
        var (from, to, factor) = Keyframes.Locate<float>(keys, time);
        return Maths.LerpUnclamped(from, to, factor);
    }
}

internal static class Keyframes
{
    /// <summary>The values of the keys on either side of a time, and the eased progress between them.</summary>
    public static (T From, T To, float Factor) Locate<T>(ReadOnlySpan<Keyframe<T>> keys, float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time) continue;
            float progress = Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, time);
            return (keys[i - 1].Value, keys[i].Value, keys[i].Ease.Apply(progress));
        }
        return (keys[^1].Value, keys[^1].Value, 0);
    }
}
