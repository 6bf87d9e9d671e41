using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>Runs the two ripples that the ground can show at once, and hands them to its shader.</summary>
public sealed class TerrainDistortionsController : AbstractSingleton<TerrainDistortionsController>
{
    private static readonly ShaderKey CentersKey = "TerrainDistortionCenters1";
    private static readonly ShaderKey RadiusKey = "TerrainDistortionRadius", StrengthKey = "TerrainDistortionStrength";

    private TerrainDistortion distortion1 = new(), distortion2 = new();

    /// <summary>Switching off leaves the ground as it is; switching on drops every ripple.</summary>
    public new bool Enabled
    {
        get => base.Enabled;
        set
        {
            if (value) ResetDistortions();
            base.Enabled = value;
        }
    }

    /// <summary>Starts a ripple; none when both slots are busy.</summary>
    /// <param name="autoAnimate">Otherwise the caller writes the slot's timer, and resets it when done.</param>
    public TerrainDistortion? CreateDistortion(Vector3 position, DistortionData? data, bool autoAnimate)
    {
        if (data is null || GetAvailableDistortion() is not { } slot) return null;
        slot.Begin(position, data, autoAnimate);
        return slot;
    }

    public TerrainDistortion? GetAvailableDistortion() =>
        !distortion1.isActive ? distortion1 : !distortion2.isActive ? distortion2 : null;

    /// <summary>The slots are new ones, so whoever still holds an old one moves the ground no more.</summary>
    public void ResetDistortions()
    {
        (distortion1, distortion2) = (new(), new());
        ResetShaderValues();
    }

    public void ResetShaderValues() => Publish(Vector4.Zero, Vector2.Zero, Vector2.Zero);

    public void SetShaderValues() => Publish(
        new(distortion1.Center, distortion2.Center.X, distortion2.Center.Y),
        new(distortion1.CurrentRadius, distortion2.CurrentRadius),
        new(distortion1.CurrentStrength, distortion2.CurrentStrength));

    protected override void OnCreate() => ResetDistortions();

    protected override void OnDestroy() => ResetShaderValues();

    protected override void Update()
    {
        if (!distortion1.isActive && !distortion2.isActive) return;
        float seconds = Time.Delta * TimeManager.Current.TimeScale;
        distortion1.Advance(seconds);
        distortion2.Advance(seconds);
        SetShaderValues();
        if (distortion1.Timer >= 1) distortion1.Reset();
        if (distortion2.Timer >= 1) distortion2.Reset();
    }

    private static void Publish(Vector4 centers, Vector2 radii, Vector2 strengths)
    {
        var globals = ShaderValues.Globals;
        (globals[CentersKey], globals[RadiusKey], globals[StrengthKey]) = (centers, radii, strengths);
    }
}
