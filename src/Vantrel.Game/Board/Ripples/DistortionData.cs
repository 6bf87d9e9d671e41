namespace Vantrel.Board;

/// <summary>How a ripple spreads over the ground, as its timer runs from 0 to 1.</summary>
[AssetFolder("ripples")]
public sealed class DistortionData : Asset
{
    public required Curve RadiusCurve { get; init; }
    public required float RadiusAmplitude { get; init; }

    /// <summary>Best 0 at both ends: the ground keeps the last value drawn, and a resting slot shows the first.</summary>
    public required Curve StrengthCurve { get; init; }

    public required float StrengthAmplitude { get; init; }

    /// <summary>Of the timer, in each second of game time; a ripple that its owner drives needs none.</summary>
    public float AnimationSpeed { get; init; } = 1;
}
