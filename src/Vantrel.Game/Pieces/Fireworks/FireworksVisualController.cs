using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Flies a firework's rocket: to its target if it has one, otherwise up into the sky, where it bursts.</summary>
public class FireworksVisualController : BombVisualController
{
    private const float ReferenceTempo = 120, EndSpread = 4;

    // Kept from flight to flight, like the two paths and the points they are laid through, made with the rocket.
    private readonly GameplayTimer.Timer liftOff, flight;
    private readonly Vector3[] straightPoints = new Vector3[3];
    private Vector3[] authoredPoints = [];
    private Spline? straight, authored, path;
    private Transform? target;
    private bool flightIsStraight;

    public FireworksVisualController()
    {
        liftOff = new(LiftOff);
        flight = new(() => Arrive(flightIsStraight), Fly);
    }

    public required RocketFlight Flight { get; init; }
    public Vector3Event OnTargetHit { get; } = new();

    public void SetTarget(Transform? newTarget) => target = newTarget;

    /// <summary>Lifts off after a moment, for its target if it has one, else up into the sky.</summary>
    public void Launch() => Run(liftOff.For(Flight.launchDelay));

    /// <param name="straightPath">Up to the end with a random bend, rather than through the authored points.</param>
    public void ComputePath(Vector3 target, bool straightPath)
    {
        var start = Flight.rocketStartPoint.Position;
        var points = straightPath ? straightPoints : authoredPoints;
        (points[0], points[^1]) = (start, target);
        if (straightPath) (points[1], points[2]) = ((start + target) / 2 + Drift(), target + Drift() * EndSpread);
        else for (int i = 0; i < Flight.pathPoints.Length; i++) points[i + 1] = Transform.TransformPoint(Flight.pathPoints[i]);
        path = straightPath ? straight : authored;
        path?.Refit(points);
    }

    public void LaunchOnPath(bool straightPath)
    {
        if (path is not { } flown) return;
        Flight.explosionPS.Stop(clear: true);
        Flight.trailPS.Play();
        flightIsStraight = straightPath;
        Run(flight.For(flown.Length / Flight.rocketSpeed));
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
        liftOff.Stop();
        flight.Stop();
        Pose(Flight.rocketStartPoint.Position, Flight.rocketStartPoint.Rotation);
        Flight.animationParameters.DissolveValue = 0;
        base.ResetBomb();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        authoredPoints = new Vector3[Flight.pathPoints.Length + 2];
        (straight, authored) = (new(straightPoints), new(authoredPoints));
    }

    private void LiftOff()
    {
        StopDetonatedVfx();
        var start = Flight.rocketStartPoint;
        bool straightPath = target is null;
        ComputePath(target?.Position ?? start.Position + start.Forward * Flight.straightDistance, straightPath);
        LaunchOnPath(straightPath);
    }

    private void Fly(float progress)
    {
        SetRocketPositionOnPath(progress, flightIsStraight);
        Flight.animationParameters.DissolveValue = Flight.dissolveCurve.Evaluate(progress);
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
