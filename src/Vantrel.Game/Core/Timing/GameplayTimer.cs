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

    private sealed class Timer(float duration, Action? onTimerEnds, Action<float>? onEveryFrame, bool ignoreTimeScale) : Routine
    {
        private float elapsed;

        protected override bool Step()
        {
            if (elapsed < duration)
            {
                onEveryFrame?.Invoke(elapsed / duration);
                elapsed += Time.Delta * (ignoreTimeScale ? 1 : TimeManager.Current.TimeScale);
                return true;
            }
            onTimerEnds?.Invoke();
            return false;
        }
    }
}
