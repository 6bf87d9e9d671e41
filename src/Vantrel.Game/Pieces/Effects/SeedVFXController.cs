using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>A pooled tile that rises out of the ground and goes again.</summary>
public class SeedVFXController : Component
{
    private static readonly ShaderKey DissolveKey = "_Dissolve";

    private Vector3 initialScale;

    // Kept, since the tile is pooled and rises again in every chain.
    private GameplayTimer.Timer? burst;

    public required Renderer ObjectRenderer { get; init; }
    public required ParticleSystem FXParticleSystem { get; init; }

    /// <summary>Like <see cref="ScaleCurve"/>, over the tile's time: below 0 it waits, and at 1 it is done.</summary>
    public required Curve DissolveCurve { get; init; }

    public required Curve ScaleCurve { get; init; }
    public float AnimationSpeed { get; init; } = 1;

    public float Dissolve => DissolveCurve.Evaluate(effectTimer);
    public bool IsAvailable => effectTimer >= 1;

    protected float effectTimer { get; private set; } = 1;

    public void Play(float delay)
    {
        effectTimer = -delay;
        Run((burst ??= new(FXParticleSystem.Play)).For(delay));
    }

    /// <summary>Ends it at once, leaving nothing in the air.</summary>
    public void Stop()
    {
        burst?.Stop();
        FXParticleSystem.Stop(clear: true);
        effectTimer = 1;
        UpdateVisuals();
    }

    protected virtual void ApplyShaderValues() => ObjectRenderer[DissolveKey] = Dissolve;

    protected override void OnCreate()
    {
        initialScale = Transform.LocalScale;
        UpdateVisuals();
    }

    protected override void Update()
    {
        if (IsAvailable) return;
        effectTimer = MathF.Min(effectTimer + Time.Delta * AnimationSpeed * TimeManager.Current.TimeScale, 1);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        Transform.LocalScale = initialScale * ScaleCurve.Evaluate(effectTimer);
        ObjectRenderer.Enabled = Dissolve < 1;
        ApplyShaderValues();
    }
}

/// <summary>A tile whose inside changes colour as it goes.</summary>
public sealed class QuakeVFXController : SeedVFXController
{
    private static readonly ShaderKey InsideKey = "_InsideColor";

    public required Gradient ColorGradient { get; init; }

    protected override void ApplyShaderValues()
    {
        base.ApplyShaderValues();
        ObjectRenderer[InsideKey] = ColorGradient.Evaluate(effectTimer);
    }
}
