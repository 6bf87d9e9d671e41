/*
 * Sweeps a low-pass filter's cutoff between two ends on a timer: ToggleLowPassEffect records the
 * direction in isActive, which Sweep reads at each step and Settle at the end.
 */
namespace Vantrel.Core;

/// <summary>Muffles the whole mix while the game is paused.</summary>
public sealed class AudioListenerController : AbstractSingleton<AudioListenerController>
{
    private Routine? fadeCoroutine;

    public required AudioLowPassFilter lowPassFilter { get; init; }

    /// <summary>The cutoff in hertz: X when muffled, Y when clear.</summary>
    public required Vector2Int lowPassInterval { get; init; }

    public float transitionDuration { get; init; } = 1;
    public bool isActive { get; private set; }

    protected override StartOrder StartOrder => StartOrder.Services;

    public void ToggleLowPassEffect(bool toggle)
    {
        fadeCoroutine?.Stop();
        isActive = toggle;
        // Enabled before the sweep, so that muffling is heard as it deepens; when clearing, it
        // stays on until Settle.
        if (toggle) lowPassFilter.Enabled = true;
        fadeCoroutine = Run(GameplayTimer.Start(transitionDuration, Settle, Sweep));
    }

    protected override void OnStart() => lowPassFilter.Enabled = false;

    /// <summary>
    /// At progress 0.25, muffling has the cutoff three quarters of the way from X to Y, clearing
    /// one quarter.
    /// </summary>
    private void Sweep(float progress) =>
        lowPassFilter.CutoffFrequency = Maths.Lerp(lowPassInterval.X, lowPassInterval.Y, isActive ? 1 - progress : progress);

    private void Settle()
    {
        Sweep(1);
        lowPassFilter.Enabled = isActive;
    }
}
