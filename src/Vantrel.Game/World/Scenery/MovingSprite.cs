/*
 * Sets the local position afresh each frame as the place stored at start plus two sine offsets, so
 * the drift never adds up. Moving the object by other means after the start is overwritten.
 */
namespace Vantrel.World;

/// <summary>Drifts about its place along X and Y, on two waves that are its own.</summary>
public sealed class MovingSprite : Component
{
    private const float SpeedSpread = 0.2f;

    private Vector3 initialPosition;
    private Vector2 OffsetSpeed, OffsetOffset;

    public float Speed { get; init; } = 1;
    public Vector2 Amplitude { get; init; } = new(10, 10);

    protected override void OnStart()
    {
        initialPosition = Transform.LocalPosition;
        // With the default speed each axis draws between 0.8 and 1.2 radians per second.
        OffsetSpeed = Draw(Speed - SpeedSpread, Speed + SpeedSpread);
        OffsetOffset = Draw(0, MathF.PI);

        static Vector2 Draw(float min, float max) => new(Rng.Shared.Range(min, max), Rng.Shared.Range(min, max));
    }

    protected override void Update() =>
        Transform.LocalPosition =
            initialPosition + new Vector3(Vector2.Sin(OffsetOffset + Time.Now * OffsetSpeed) * Amplitude, 0);
}
