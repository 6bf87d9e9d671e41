using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>The sparks of a lit bomb, which quicken as it burns down.</summary>
public sealed class ExplodingBombVFXController : ParticleVFXController
{
    private const float MinSpeed = 0.8f, MaxSpeed = 1.4f;

    private float currentIntensity;

    public override void UpdateIntensity(float newIntensity)
    {
        currentIntensity = newIntensity;
        UpdateTimeScale(IgnoreTimeFreeze ? 1 : TimeManager.Current.TimeScale);
    }

    public override void UpdateTimeScale(float newTimeScale) =>
        base.UpdateTimeScale(newTimeScale * Maths.Lerp(MinSpeed, MaxSpeed, currentIntensity));
}
