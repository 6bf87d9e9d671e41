namespace Vantrel.World;

/// <summary>Turns and bobs, so that a fish set off its axis swims in a circle.</summary>
public sealed class FishController : Component
{
    private Vector3 initialPosition;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; init; } = 1;

    public float AltitudeRange { get; init; } = 0.2f;

    /// <summary>Radians a second.</summary>
    public float AltitudeFrequency { get; init; } = 1;

    protected override void OnStart() => initialPosition = Transform.LocalPosition;

    protected override void Update()
    {
        Transform.Rotate(Vector3.Up * Time.Delta * RotationSpeed);
        Transform.LocalPosition = initialPosition + Vector3.Up * MathF.Sin(Time.Now * AltitudeFrequency) * AltitudeRange;
    }
}
