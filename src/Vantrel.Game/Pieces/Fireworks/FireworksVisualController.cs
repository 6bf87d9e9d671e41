using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Flies a firework's rocket: to its target if it has one, otherwise up into the sky, where it bursts.</summary>
public class FireworksVisualController : BombVisualController
{
    private const float ReferenceTempo = 120, EndSpread = 4;

    private Transform? target;
    private Routine? flying;
    private Spline? path;

    public required RocketFlight Flight { get; init; }
    public Vector3Event OnTargetHit { get; } = new();

    public void SetTarget(Transform? newTarget) => target = newTarget;

    /// <summary>Lifts off after a moment, for its target if it has one, else up into the sky.</summary>
    public void Launch() => flying = Run(GameplayTimer.Start(Flight.launchDelay, () =>
    {
        StopDetonatedVfx();
        var start = Flight.rocketStartPoint;
        bool straightPath = target is null;
        ComputePath(target?.Position ?? start.Position + start.Forward * Flight.straightDistance, straightPath);
        LaunchOnPath(straightPath);
    }));

    /// <param name="straightPath">Up to the end with a random bend, rather than through the authored points.</param>
    public void ComputePath(Vector3 target, bool straightPath)
    {
        var start = Flight.rocketStartPoint.Position;
        path = straightPath
            ? new(start, (start + target) / 2 + Drift(), target + Drift() * EndSpread)
            : new([start, .. Flight.pathPoints.Select(Transform.TransformPoint), target]);
    }

    public void LaunchOnPath(bool straightPath)
    {
        if (path is not { } flown) return;
        Flight.explosionPS.Stop(clear: true);
        Flight.trailPS.Play();
        flying = Run(GameplayTimer.Start(flown.Length / Flight.rocketSpeed, () => Arrive(straightPath), progress =>
        {
            SetRocketPositionOnPath(progress, straightPath);
            Flight.animationParameters.DissolveValue = Flight.dissolveCurve.Evaluate(progress);
        }));
    }

    /// <param name="t">The share of the flight's time, which its pace turns into a share of the path.</param>
    public void SetRocketPositionOnPath(float t, bool straightPath)
    {
        if (path is not { } flown) return;
        float share = (straightPath ? Flight.straightSpeedCurve : Flight.speedCurve).Evaluate(t);
        Pose(flown.PointAt(share), Rotations.Look(flown.TangentAt(share)));
    }

    public override void InitBombVisuals()
    {
        if (GameplayManager.Instance is { } level) animator.SetFloat("TempoMultiplier", level.levelBgmTempo / ReferenceTempo);
        base.InitBombVisuals();
    }

    public override void ResetBomb()
    {
        flying?.Stop();
        Pose(Flight.rocketStartPoint.Position, Flight.rocketStartPoint.Rotation);
        Flight.animationParameters.DissolveValue = 0;
        base.ResetBomb();
    }

    private void Arrive(bool straightPath)
    {
        SetRocketPositionOnPath(1, straightPath);
        Flight.trailPS.Stop();
        Flight.animationParameters.DissolveValue = 1;
        if (straightPath) Burst();
        if (target is not null) OnTargetHit.Invoke(target.Position);
    }

    private void Burst()
    {
        Flight.explosionPS.Play();
        SfxManager.Instance?.PlaySfx(Flight.burstSfx);
    }

    private Vector3 Drift() =>
        new Vector3(Rng.Shared.Range(-1f, 1f), 0, Rng.Shared.Range(-1f, 1f)) * Flight.straightTargetVariation;

    private void Pose(Vector3 position, Quaternion rotation) =>
        (Flight.rocketTransform.Position, Flight.rocketTransform.Rotation) = (position, rotation);
}
