using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Rolls a strip of digits past a window, to show how many hits are still needed.</summary>
public sealed class MegaBombVisualController : BombVisualController
{
    // The digit that shows while the strip is not shifted.
    private const int HomeDigit = 8;

    private const float CounterOffsetPerDigit = 0.1f, CounterAnimationDuration = 0.5f, FlashDuration = 1;

    private static readonly ShaderKey CounterKey = "_CounterOffset";

    private Routine? roll;
    private float counterOffset;

    public required Renderer CounterRenderer { get; init; }
    public required Curve CounterAnimationCurve { get; init; }
    public required SoundEffect CounterSoundEffect { get; init; }

    /// <summary>The offset of the strip at which a digit shows.</summary>
    public static float OffsetOf(int digit) => CounterOffsetPerDigit * (HomeDigit - digit);

    /// <summary>Shows a digit at once.</summary>
    public void InitCounterValue(int value)
    {
        roll?.Stop();
        SetCounterOffset(OffsetOf(value));
    }

    /// <summary>Rolls on to a digit.</summary>
    public void SetCounterValue(int value)
    {
        var (from, to) = (counterOffset, OffsetOf(value));
        roll?.Stop();
        roll = Run(GameplayTimer.Start(CounterAnimationDuration, () => SetCounterOffset(to),
            progress => SetCounterOffset(Maths.LerpUnclamped(from, to, CounterAnimationCurve.Evaluate(progress)))));
        SfxManager.Instance?.PlaySfx(CounterSoundEffect, allowDoublons: false);
    }

    public void FlashScreen() => GameplayManager.Instance?.FlashOverlay(FlashDuration);

    // Under a high camera the body lies any way round, and a 6 must not read as a 9.
    protected override void LateUpdate()
    {
        base.LateUpdate();
        var counter = CounterRenderer.Transform;
        counter.Rotation = Rotations.Look(counter.Forward, LookAtTarget.Current.Transform.Up);
    }

    private void SetCounterOffset(float offset) => CounterRenderer[CounterKey] = new Vector2(0, counterOffset = offset);
}
