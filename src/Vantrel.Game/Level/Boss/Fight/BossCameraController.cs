using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The fight's camera: it stands back far enough to show the robot, and leaves its pivot for the cut-scenes.</summary>
public sealed class BossCameraController : GameplayCameraController
{
    private const float PanCenterAhead = 2;

    private static readonly ShaderKey DissolveKey = "_Dissolve";

    private Vector3 savedPosition;
    private Quaternion savedRotation = Quaternion.Identity;

    // A cut-scene has the camera, and unlike the swing or the glide does not give way to a gesture.
    private bool isDirected;

    /// <summary>The easing of every flight that brings none of its own.</summary>
    public required Curve MoveCurve { get; init; }

    /// <summary>The camera's local Z in the fight's standard pose.</summary>
    public float InitialCameraZoom { get; init; } = -24;

    public Vector3 InitialWrapperPosition { get; init; }
    public Vector3 InitialWrapperAngles { get; init; } = new(45, 0, 0);

    /// <summary>A unit square that rides ahead of the camera.</summary>
    public required Renderer VSBackground { get; init; }

    protected override Vector3 cameraPanCenter => TerrainGrid.CenterPosition + Vector3.Forward * PanCenterAhead;

    // The player may back off from the standard pose as far as from any level's.
    protected override float minZoomRelative => base.minZoomRelative + MathF.Max(0, initialCameraPosition.Z - InitialCameraZoom);

    /// <summary>The player's controls stay overridden after the flight.</summary>
    public Routine MoveCameraTo(BossGameplayManager.CameraWaypoint waypoint, Action? onMoveEnds = null)
    {
        OverrideControls(true);
        var (position, rotation) = (Transform.Position, Transform.Rotation);
        var (travel, turn) = (OrMine(waypoint.PositionCurve), OrMine(waypoint.RotationCurve));
        return Tween(waypoint.TransitionDuration, onMoveEnds, progress =>
        {
            var place = Vector3.Lerp(position, waypoint.Position, Eased(travel, progress));
            Pose(place, Quaternion.Lerp(rotation, waypoint.Rotation, Eased(turn, progress)));
        });
    }

    /// <summary>Puts the camera itself somewhere in the world, and leaves its pivot alone.</summary>
    public void Pose(Vector3 position, Quaternion rotation)
    {
        (Transform.Position, Transform.Rotation) = (position, rotation);
        SteadyRotation = Transform.LocalRotation;
    }

    /// <summary>Remembers the camera's pose on its pivot, less any shake.</summary>
    /// <param name="initialZoom">At the standard distance, whatever the present one.</param>
    public void SavePosition(bool initialZoom)
    {
        (savedPosition, savedRotation) = (Transform.LocalPosition, SteadyRotation);
        if (initialZoom) savedPosition.Z = InitialCameraZoom;
    }

    public Routine GotoSavedPosition(float duration, Action? onMoveEnds = null)
    {
        var (position, rotation) = (Transform.LocalPosition, Transform.LocalRotation);
        return Tween(duration, onMoveEnds, progress =>
        {
            Transform.LocalPosition = Vector3.Lerp(position, savedPosition, Eased(MoveCurve, progress));
            Transform.LocalRotation = SteadyRotation = Quaternion.Lerp(rotation, savedRotation, Eased(MoveCurve, progress));
        });
    }

    /// <summary>Brings the pivot to the fight's standard pose, turning each of its angles on its own.</summary>
    public Routine MoveWrapperToInitialPosition(float duration)
    {
        var (position, angles) = (WrapperTransform.Position, WrapperTransform.EulerAngles);
        return Tween(duration, AnnounceOrientation, progress =>
        {
            WrapperTransform.Position = Vector3.Lerp(position, InitialWrapperPosition, progress);
            WrapperTransform.EulerAngles = Vector3.Lerp(angles, InitialWrapperAngles, progress);
        });
    }

    public void OverrideControls(bool toggle)
    {
        if (toggle || isDirected) (rotationSpeed, panSpeed, zoomSpeed) = (Vector3.Zero, Vector3.Zero, 0);
        overrideControls = isDirected = toggle;
    }

    public override void ResetCamera() =>
        GlideTo(initialCameraPosition with { Z = InitialCameraZoom }, InitialWrapperPosition, InitialWrapperAngles);

    public void ShowVSBackground()
    {
        VSBackground.Transform.LocalScale = new(ViewPane.SizeAt(VSBackground.Transform.LocalPosition.Z), 1);
        UpdateVSBackground(1);
        VSBackground.Object.ActiveSelf = true;
    }

    /// <param name="dissolve">From 1, whole, to 0, gone.</param>
    public void UpdateVSBackground(float dissolve) => VSBackground[DissolveKey] = dissolve;

    public void HideVSBackground() => VSBackground.Object.Destroy();

    // The robot's stamping is felt in the cut-scenes too.
    protected override void Update()
    {
        if (isDirected) UpdateShake();
        else base.Update();
    }

    protected override void Rotate(Vector3 rotationVector)
    {
        if (!isDirected) base.Rotate(rotationVector);
    }

    protected override void Pan(Vector3 panVector)
    {
        if (!isDirected) base.Pan(panVector);
    }

    protected override void Zoom(float zoomAmount)
    {
        if (!isDirected) base.Zoom(zoomAmount);
    }

    private Curve OrMine(Curve curve) => curve.HasKeys ? curve : MoveCurve;

    private static float Eased(Curve curve, float progress) => progress < 1 ? curve.Evaluate(progress) : 1;

    private Routine Tween(float duration, Action? onEnd, Action<float> pose) => Run(GameplayTimer.Start(duration, () =>
    {
        pose(1);
        onEnd?.Invoke();
    }, pose));
}
