namespace Vantrel.Core;

/// <summary>A burst of camera shake, which lasts its duration over its speed in seconds.</summary>
[AssetFolder("shakes")]
public sealed class ScreenShake : Asset
{
    /// <summary>Degrees of swing for each unit of duration that is left.</summary>
    public float ShakeStrength { get; init; } = 1;

    public float ShakeDuration { get; init; } = 1;
    public float ShakeSpeed { get; init; } = 6;

    /// <summary>Swells from nothing and peaks half-way, where otherwise it starts at its strongest.</summary>
    public bool ShakeIncreases { get; init; }

    protected override void Validate(AssetFaults faults)
    {
        if (ShakeSpeed <= 0) faults.Add(nameof(ShakeSpeed), "the shake only ends at a speed above 0");
    }
}
