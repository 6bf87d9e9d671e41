using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Rolls a strip of digits past a window, to show how many hits are still needed.</summary>
public class MegaBombVisualController : BombVisualController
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

    protected int CurrentValue { get; private set; }
    protected int initialCounterValue { get; private set; }

    /// <summary>The offset of the strip at which a digit shows.</summary>
    public static float OffsetOf(int digit) => CounterOffsetPerDigit * (HomeDigit - digit);

    /// <summary>Shows a digit at once.</summary>
    public void InitCounterValue(int value)
    {
        roll?.Stop();
        CurrentValue = initialCounterValue = value;
        SetCounterOffset(counterOffset = OffsetOf(value));
    }

    /// <summary>Rolls on to a digit.</summary>
    public void SetCounterValue(int value)
    {
        var (from, to) = (counterOffset, OffsetOf(value));
        CurrentValue = value;
        roll?.Stop();
        roll = Run(GameplayTimer.Start(CounterAnimationDuration, () => counterOffset = to,
            progress => counterOffset = Maths.LerpUnclamped(from, to, CounterAnimationCurve.Evaluate(progress))));
        SfxManager.Instance?.PlaySfx(CounterSoundEffect, allowDoublons: false);
    }

    public override void SetShaderValues()
    {
        base.SetShaderValues();
        SetCounterOffset(counterOffset);
    }

    public virtual void FlashScreen() => GameplayManager.Instance?.FlashOverlay(FlashDuration);

    protected override void LateUpdate()
    {
        base.LateUpdate();
        UpdateBombAngle();
    }

    // Under a high camera the body lies any way round, and a 6 must not read as a 9.
    protected virtual void UpdateBombAngle()
    {
        var counter = CounterRenderer.Transform;
        counter.Rotation = Rotations.Look(counter.Forward, LookAtTarget.Current.Transform.Up);
    }

    protected virtual void SetCounterOffset(float offset) => CounterRenderer[CounterKey] = new Vector2(0, offset);
}
