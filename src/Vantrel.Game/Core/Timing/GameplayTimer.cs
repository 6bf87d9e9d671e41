namespace Vantrel.Core;

/// <summary>The routine behind nearly every delay and tween.</summary>
public static class GameplayTimer
{
    /// <summary>A timer, to be run on a component or yielded from a timeline. Without a duration it ends at once.</summary>
    /// <param name="onEveryFrame">Gets the progress from 0 on but never 1: a tween sets its last value when it ends.</param>
    /// <param name="ignoreTimeScale">Follows real time, where otherwise it follows <see cref="TimeManager"/>.</param>
    public static Routine Start(
        float duration, Action? onTimerEnds = null, Action<float>? onEveryFrame = null, bool ignoreTimeScale = false) =>
        new Timer(duration, onTimerEnds, onEveryFrame, ignoreTimeScale);

    // A ratio just short of 1 in double can round to 1 in single precision.
    private static readonly float LastBeforeOne = MathF.BitDecrement(1);

    private sealed class Timer(float duration, Action? onTimerEnds, Action<float>? onEveryFrame, bool ignoreTimeScale) : Routine
    {
        // In double, or sixty frames of a sixtieth would fall short of a second and run one frame over.
        private double elapsed;

        protected override bool Step()
        {
            if (elapsed < duration)
            {
                onEveryFrame?.Invoke(MathF.Min((float)(elapsed / duration), LastBeforeOne));
                elapsed += Time.Delta * (ignoreTimeScale ? 1 : TimeManager.Current.TimeScale);
                return true;
            }
            onTimerEnds?.Invoke();
            return false;
        }
    }
}
