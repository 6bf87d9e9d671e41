using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>A pooled swirl that spins, rises and thins out.</summary>
public sealed class WindVFXController : Component
{
    private static readonly ShaderKey CutoffKey = "_OpacityCutoff";

    private Vector3 initialPosition;
    private Routine? timer;

    /// <summary>On an object of its own, which is switched off between plays.</summary>
    public required Renderer ObjectRenderer { get; init; }

    public required Curve DissolveCurve { get; init; }
    public ParticleSystem? FXParticleSystem { get; init; }
    public float AnimationDuration { get; init; } = 1;
    public float MaxDissolveValue { get; init; } = 1;

    /// <summary>Degrees a frame.</summary>
    public float RotationSpeed { get; init; }

    /// <summary>Units a frame.</summary>
    public float OffsetSpeed { get; init; }

    public bool IsAvailable { get; private set; }

    public void Play()
    {
        (IsAvailable, initialPosition) = (false, Transform.Position);
        ObjectRenderer.Object.ActiveSelf = true;
        FXParticleSystem?.Play();
        timer = Run(GameplayTimer.Start(AnimationDuration, Finish, Swirl));
    }

    /// <summary>Ends it at once, leaving nothing in the air.</summary>
    public void Stop()
    {
        timer?.Stop();
        FXParticleSystem?.Stop(clear: true);
        Finish();
    }

    public void ApplyDissolve() => ObjectRenderer[CutoffKey] = MaxDissolveValue;

    private void Swirl(float progress)
    {
        ObjectRenderer.Transform.Rotate(Vector3.Up * RotationSpeed);
        Transform.Translate(Vector3.Up * OffsetSpeed);
        ObjectRenderer[CutoffKey] = DissolveCurve.Evaluate(progress) * MaxDissolveValue;
    }

    private void Finish() => (IsAvailable, ObjectRenderer.Object.ActiveSelf, Transform.Position) = (true, false, initialPosition);
}
