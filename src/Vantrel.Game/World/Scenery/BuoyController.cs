/*
 * Each frame sets the local pose afresh, as the one read at the start plus sines of the clock, so
 * errors don't add up and moves made elsewhere are overwritten.
 */
using Vantrel.Core;

namespace Vantrel.World;

/// <summary>Bobs on two waves and rocks on three, by the game's clock.</summary>
public sealed class BuoyController : Component
{
    private Vector3 originalPosition, originalEulerAngles;

    public float Speed { get; init; }
    public float Amplitude { get; init; }
    /// <summary>
    /// A phase in radians: buoys that differ only in this bob out of step.
    /// </summary>
    public float Offset { get; init; }
    public float SecondarySpeed { get; init; }
    public float SecondaryAmplitude { get; init; }
    public float SecondaryOffset { get; init; }
    public Vector3 RotationAmplitude { get; init; }
    public Vector3 RotationSpeed { get; init; }
    public Vector3 RotationOffset { get; init; }

    protected override void OnStart() =>
        (originalPosition, originalEulerAngles) = (Transform.LocalPosition, Transform.LocalEulerAngles);

    protected override void Update()
    {
        float time = TimeManager.Current.CurrentTime;
        // Amplitudes of 1 and 0.5 keep the height within 1.5 of the start, up or down.
        float height = MathF.Sin(Offset + time * Speed) * Amplitude
            + MathF.Sin(SecondaryOffset + time * SecondarySpeed) * SecondaryAmplitude;
        Transform.LocalPosition = originalPosition + Vector3.Up * height;
        // Worked out axis by axis, so each axis rocks at its own pace.
        Transform.LocalEulerAngles = originalEulerAngles + Vector3.Sin(RotationOffset + time * RotationSpeed) * RotationAmplitude;
    }
}
