namespace Vantrel.Core;

/// <summary>The routine behind nearly every delay and tween.</summary>
public static class GameplayTimer
{
    /// <summary>A timer, to be run on a component or yielded from a timeline. Without a duration it ends at once.</summary>
    /// <param name="onEveryFrame">Gets the progress from 0 on but never 1: a tween sets its last value when it ends.</param>
    /// <param name="ignoreTimeScale">Follows real time, where otherwise it follows <see cref="TimeManager"/>.</param>
    public static Routine Start(
        float duration, Action? onTimerEnds = null, Action<float>? onEveryFrame = null, bool ignoreTimeScale = false) =>
        new Timer(onTimerEnds, onEveryFrame, ignoreTimeScale).For(duration);

    // A ratio just short of 1 in double can round to 1 in single precision.
    private static readonly float LastBeforeOne = MathF.BitDecrement(1);

    /// <summary>
    /// A timer that its owner keeps and runs again, each time <see cref="For"/> a new duration, as the start of every
    /// bomb of a chain does. Run again before it has ended, it starts over.
    /// </summary>
    public sealed class Timer(Action? onTimerEnds = null, Action<float>? onEveryFrame = null, bool ignoreTimeScale = false)
        : Routine
    {
        private float duration;

        // In double, or sixty frames of a sixtieth would fall short of a second and run one frame over.
        private double elapsed;

        /// <summary>What it calls when it ends, which each run may change.</summary>
        public Action? OnTimerEnds { get; set; } = onTimerEnds;

        public bool IgnoreTimeScale { get; set; } = ignoreTimeScale;

        /// <summary>Sets it back to its start, to be run for a duration.</summary>
        public Timer For(float seconds)
        {
            (duration, elapsed) = (seconds, 0);
            return this;
        }

        protected override bool Step()
        {
            if (elapsed < duration)
            {
                onEveryFrame?.Invoke(MathF.Min((float)(elapsed / duration), LastBeforeOne));
                elapsed += Time.Delta * (IgnoreTimeScale ? 1 : TimeManager.Current.TimeScale);
                return true;
            }
            OnTimerEnds?.Invoke();
            return false;
        }
    }
}
