using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>The parts of a rocket, and how it flies.</summary>
public sealed class RocketFlight
{
    public required ParticleSystem trailPS { get; init; }
    public required ParticleSystem explosionPS { get; init; }
    public required SoundEffect burstSfx { get; init; }
    public required Transform rocketTransform { get; init; }

    /// <summary>Where the rocket rests; it takes off along this point's forward axis.</summary>
    public required Transform rocketStartPoint { get; init; }

    /// <summary>The points, in the bomb's own space, that a rocket passes on the way to a target.</summary>
    public required Vector3[] pathPoints { get; init; }

    public required Curve speedCurve { get; init; }
    public required Curve straightSpeedCurve { get; init; }
    public required Curve dissolveCurve { get; init; }
    public required BombVisualAnimationParameters animationParameters { get; init; }
    public float rocketSpeed { get; init; } = 1;
    public float straightDistance { get; init; } = 10;
    public float straightTargetVariation { get; init; } = 2;
    public float launchDelay { get; init; } = 0.5f;
}
