namespace Vantrel.Board;

/// <summary>One of the slots in which a ripple runs.</summary>
public sealed class TerrainDistortion
{
    private const float Idle = -1;

    private DistortionData? shape;
    private bool autoAnimate;

    /// <summary>The world's X and Z.</summary>
    public Vector2 Center { get; private set; }

    /// <summary>From 0 to 1. The owner of a ripple that does not run by itself writes it.</summary>
    public float Timer { get; set; } = Idle;

    public bool isActive => Timer >= 0;

    internal float CurrentRadius => shape?.RadiusAmplitude * shape?.RadiusCurve.Evaluate(Timer) ?? 0;
    internal float CurrentStrength => shape?.StrengthAmplitude * shape?.StrengthCurve.Evaluate(Timer) ?? 0;

    public void SetCenter(Vector3 position) => Center = position.XZ;

    /// <summary>Ends the ripple and frees the slot.</summary>
    public void Reset() => Timer = Idle;

    internal void Begin(Vector3 position, DistortionData data, bool runsByItself) =>
        (Center, shape, autoAnimate, Timer) = (position.XZ, data, runsByItself, 0);

    internal void Advance(float seconds)
    {
        if (isActive && autoAnimate && shape is not null) Timer += seconds * shape.AnimationSpeed;
    }
}
