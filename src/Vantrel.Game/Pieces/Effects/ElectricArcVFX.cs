using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>A pooled, jagged arc between two points.</summary>
public sealed class ElectricArcVFX : Component
{
    private Routine? timer;

    /// <summary>Its points are in the world.</summary>
    public required LineRenderer LineRenderer { get; init; }

    /// <summary>The share of <see cref="LineWidth"/> as the effect plays.</summary>
    public required Curve EffectCurve { get; init; }

    /// <summary>The share of <see cref="ArcHeight"/> from one end to the other.</summary>
    public required Curve HeightCurve { get; init; }

    public float LineWidth { get; init; } = 0.18f;
    public int PointCount { get; init; } = 4;
    public float EffectDuration { get; init; } = 2;
    public float ArcHeight { get; init; } = 0.25f;
    public float RandomOffset { get; init; } = 0.1f;

    public bool IsAvailable { get; private set; }

    public void Play(Vector3 end1, Vector3 end2)
    {
        Transform.Position = end1;
        LineRenderer.Points.Clear();
        for (int i = 0, last = PointCount - 1; i <= last; i++)
        {
            float along = (float)i / last;
            var jitter = i == 0 || i == last ? Vector3.Zero : new(Rng.Shared.Range(-1f, 1f), 0, Rng.Shared.Range(-1f, 1f));
            var lift = Vector3.Up * HeightCurve.Evaluate(along) * ArcHeight;
            LineRenderer.Points.Add(Vectors.Lerp(end1, end2, along) + lift + jitter * RandomOffset);
        }
        (IsAvailable, LineRenderer.Enabled) = (false, true);
        timer = Run(GameplayTimer.Start(EffectDuration, Stop,
            progress => LineRenderer.Width = LineWidth * EffectCurve.Evaluate(progress)));
    }

    public void Stop()
    {
        timer?.Stop();
        (IsAvailable, LineRenderer.Enabled) = (true, false);
    }
}
