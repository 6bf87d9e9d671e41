namespace Vantrel.Engine;

/// <summary>The engine's clock: real time, in seconds, which the game never scales.</summary>
public static class Time
{
    /// <summary>A longer stall is not caught up with.</summary>
    public const float MaxDelta = 1 / 3f;

    private static double elapsed;

    static Time() => ProcessState.OnReset(() => (elapsed, Delta, Frame) = (0, 0, 0));

    /// <summary>The duration of the current frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>The sum of all frame durations so far.</summary>
    public static float Now => (float)elapsed;

    public static long Frame { get; private set; }

    internal static void Advance(float seconds)
    {
        Delta = Math.Clamp(seconds, 0, MaxDelta);
        elapsed += Delta;
        Frame++;
    }
}
