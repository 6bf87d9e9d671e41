using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Flies a firework's rocket: to its target if it has one, otherwise up into the sky, where it bursts.</summary>
public class FireworksVisualController : BombVisualController
{
    private const float ReferenceTempo = 120, EndSpread = 4;

    private Transform? target;
    private Routine? flying;

    public required RocketFlight Flight { get; init; }
    public Vector3Event OnTargetHit { get; } = new();

    public void SetTarget(Transform? newTarget) => target = newTarget;

    public void Launch() => flying = Run(Fly());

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

    private IEnumerable<Routine?> Fly()
    {
        yield return GameplayTimer.Start(Flight.launchDelay);
        StopDetonatedVfx();
        var (path, pace) = target is null
            ? (SkywardPath(), Flight.straightSpeedCurve)
            : (PathTo(target.Position), Flight.speedCurve);
        Flight.explosionPS.Stop(clear: true);
        Flight.trailPS.Play();

        yield return GameplayTimer.Start(path.Length / Flight.rocketSpeed, onEveryFrame: progress =>
        {
            PlaceRocket(path, pace.Evaluate(progress));
            Flight.animationParameters.DissolveValue = Flight.dissolveCurve.Evaluate(progress);
        });

        PlaceRocket(path, pace.Evaluate(1));
        Flight.trailPS.Stop();
        Flight.animationParameters.DissolveValue = 1;
        if (target is null) Burst();
        else OnTargetHit.Invoke(target.Position);
    }

    private void Burst()
    {
        Flight.explosionPS.Play();
        SfxManager.Instance?.PlaySfx(Flight.burstSfx);
    }

    private Spline PathTo(Vector3 end) =>
        new([Flight.rocketStartPoint.Position, .. Flight.pathPoints.Select(Transform.TransformPoint), end]);

    private Spline SkywardPath()
    {
        var start = Flight.rocketStartPoint.Position;
        var end = start + Flight.rocketStartPoint.Forward * Flight.straightDistance;
        return new(start, (start + end) / 2 + Drift(), end + Drift() * EndSpread);
    }

    private Vector3 Drift() =>
        new Vector3(Rng.Shared.Range(-1f, 1f), 0, Rng.Shared.Range(-1f, 1f)) * Flight.straightTargetVariation;

    private void PlaceRocket(Spline path, float share) => Pose(path.PointAt(share), Rotations.Look(path.TangentAt(share)));

    private void Pose(Vector3 position, Quaternion rotation) =>
        (Flight.rocketTransform.Position, Flight.rocketTransform.Rotation) = (position, rotation);
}
