namespace Vantrel.Engine;

/// <summary>While it runs, whatever glows spills its light, on cameras whose <see cref="PostProcessLayer"/> runs too.</summary>
public sealed class BloomVolume : Component
{
    public float Intensity { get; set; } = 1;

    protected override void OnEnable() => Running<BloomVolume>.All.Add(this);

    protected override void OnDisable() => Running<BloomVolume>.All.Remove(this);
}

/// <summary>Lets the camera on the same object show the scene's <see cref="BloomVolume"/>.</summary>
public sealed class PostProcessLayer : Component;
