namespace Vantrel.Pieces;

/// <summary>Sends a field out of each pole, along the bomb's line.</summary>
public sealed class MagnetBombVisualController : BombVisualController
{
    /// <summary>Runs along its own +Z, which is turned west, or south for a vertical bomb.</summary>
    public required ParticleVFXController ParticleSystem1 { get; init; }

    /// <summary>Is turned the opposite way.</summary>
    public required ParticleVFXController ParticleSystem2 { get; init; }

    public void TriggerMagnetFX()
    {
        float yaw = bombController.isVertical ? 180 : -90;
        Play(ParticleSystem1, yaw);
        Play(ParticleSystem2, yaw + 180);
    }

    private static void Play(ParticleVFXController field, float yaw)
    {
        field.Transform.LocalEulerAngles = new(0, yaw, 0);
        field.PlayVfx();
    }
}
