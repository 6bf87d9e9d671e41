using Vantrel.LevelPlay;

namespace Vantrel.Core;

/// <summary>A level's camera: it swings in, glides home on request, and breaks the screen. Any gesture takes it over.</summary>
public class GameplayCameraController : CameraController
{
    private const float ResetDuration = 0.4f, BloomPause = 0.2f;

    // The swing or the glide.
    private Routine? move;

    public required Template GlassScreenPrefab { get; init; }

    /// <summary>Game seconds from the victory's break to its freeze.</summary>
    public float VictoryFreezeDelay { get; init; }

    public float VictoryFreezeDuration { get; init; }
    public required Curve VictoryFreezeCurve { get; init; }

    /// <summary>The extra distance over the swing's progress. The camera stays where the two intro curves leave it.</summary>
    public required Curve IntroZoomCurve { get; init; }

    public float IntroZoomAmplitude { get; init; } = 1;

    /// <summary>The extra yaw over the swing's progress.</summary>
    public required Curve IntroAngleCurve { get; init; }

    public float IntroAngleAmplitude { get; init; } = 30;

    /// <summary>While set, inertia, soft limits, shakes and the focus wait.</summary>
    protected bool overrideControls { get; set; } = true;

    public virtual void PlayIntroAnimation(float duration) => Move(GameplayTimer.Start(duration, TakeOver, progress =>
    {
        float distance = IntroZoomCurve.Evaluate(progress) * IntroZoomAmplitude;
        float yaw = IntroAngleCurve.Evaluate(progress) * IntroAngleAmplitude;
        Transform.LocalPosition = initialCameraPosition - Vector3.Forward * distance;
        WrapperTransform.EulerAngles = Parameters.DefaultEulerAngles + Vector3.Up * yaw;
    }));

    public void StopIntroAnimation()
    {
        if (move is not null) TakeOver();
    }

    /// <summary>Glides back to the set-up pose.</summary>
    public virtual void ResetCamera() =>
        GlideTo(initialCameraPosition, centerPosition + Parameters.DefaultPosition, Parameters.DefaultEulerAngles);

    public void BreakScreen(GlassScreen.AnimationType animationType)
    {
        ToggleCameraEffects(false);
        Run(GameplayTimer.Start(BloomPause, () => ToggleCameraEffects(true), ignoreTimeScale: true));
        GlassScreenPrefab.Instantiate().Get<GlassScreen>().Break(animationType);
    }

    /// <summary>A developer's shortcut to a defeat.</summary>
    public void dev_BreakScreen()
    {
        BreakScreen(GlassScreen.AnimationType.Defeat);
        GameplayManager.Current.ResetLevel();
    }

    public void SetupVictoryFreeze() =>
        Run(GameplayTimer.Start(VictoryFreezeDelay, () =>
            TimeManager.Current.FreezeTime(VictoryFreezeDuration, VictoryFreezeCurve)));

    protected override void Update()
    {
        if (!overrideControls) base.Update();
    }

    protected override void Rotate(Vector3 rotationVector)
    {
        TakeOver();
        base.Rotate(rotationVector);
    }

    protected override void Pan(Vector3 panVector)
    {
        TakeOver();
        base.Pan(panVector);
    }

    protected override void Zoom(float zoomAmount)
    {
        TakeOver();
        base.Zoom(zoomAmount);
    }

    /// <summary>Eases into a pose in real time, turning the short way round.</summary>
    protected void GlideTo(Vector3 cameraPosition, Vector3 pivotPosition, Vector3 pivotAngles)
    {
        var (camera, pivot, angles) = (Transform.LocalPosition, WrapperTransform.Position, WrapperTransform.EulerAngles);
        var turn = pivotAngles - angles;
        turn = new(Maths.SignedAngle(turn.X), Maths.SignedAngle(turn.Y), Maths.SignedAngle(turn.Z));
        overrideControls = true;
        Move(GameplayTimer.Start(ResetDuration, Arrive, progress => Pose(Maths.SmoothStep(progress)), ignoreTimeScale: true));

        void Pose(float share)
        {
            Place(Vector3.Lerp(camera, cameraPosition, share), Vector3.Lerp(pivot, pivotPosition, share), angles + turn * share);
            AnnounceOrientation();
        }

        void Arrive()
        {
            Place(cameraPosition, pivotPosition, pivotAngles);
            TakeOver();
            AnnounceOrientation();
        }
    }

    private void Move(Routine routine)
    {
        move?.Stop();
        move = Run(routine);
    }

    private void TakeOver()
    {
        move?.Stop();
        overrideControls = false;
    }
}
