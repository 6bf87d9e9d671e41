namespace Vantrel.Engine;

/// <summary>Muffles the whole mix while it is enabled.</summary>
public sealed class AudioLowPassFilter : Component
{
    /// <summary>In hertz.</summary>
    public float CutoffFrequency { get; set; } = 22000;

    protected override void OnEnable() => Running<AudioLowPassFilter>.All.Add(this);

    protected override void OnDisable() => Running<AudioLowPassFilter>.All.Remove(this);
}
