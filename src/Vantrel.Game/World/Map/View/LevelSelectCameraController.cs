using Vantrel.Core;

namespace Vantrel.LevelSelect;

/// <summary>The map's camera: it roams within bounds, glides to pins and doors, and tells the zones where it is.</summary>
public sealed class LevelSelectCameraController : CameraController
{
    /// <summary>How far ahead of the camera the masks stand.</summary>
    public const float UIColliderDistance = 2;

    private const float TabletRetreat = 3;

    private bool overrideControls, overrideZoom;
    private bool uiColliderVisible, menuColliderVisible;
    private Vector3 focusInitialZoom;

    public static new LevelSelectCameraController Current => (LevelSelectCameraController)CameraController.Current;

    public Vector3 InitialCameraPosition { get; init; } = new(0, 0, -8);
    public Vector3 InitialWrapperPosition { get; init; }
    public Vector3 InitialWrapperAngles { get; init; } = new(45, 0, 0);

    /// <summary>The camera's local Z in the entry zoom: its far start, its rest and its near start.</summary>
    public Vector3 initialZoomLevels { get; set; } = new(-10, -8, -6);

    public float InitialZoomFadeInDuration { get; init; } = 1.3f;
    public float InitialZoomFadeOutDuration { get; init; } = 2.2f;
    public float ZoomMultiplier { get; init; } = 1;
    public required Curve InitialZoomCurve { get; init; }

    /// <summary>The farthest viewing distance.</summary>
    public float ScreenMinZoomRelative { get; init; } = 25;

    public required Transform RotationCenter { get; init; }

    /// <summary>The seconds that a glide to a pin takes, and the glide back.</summary>
    public float FocusSpeed { get; init; } = 1;

    public float FocusZoom { get; init; } = 2;

    /// <summary>How far to the right of a pin the camera looks, to leave room for the panel.</summary>
    public float FocusOffset { get; init; } = 2;

    public required Curve FocusCurve { get; init; }
    public float ZoomCutDuration { get; init; } = 0.5f;
    public float ZoomCutAmount { get; init; } = 3;
    public float ZoomCutOffset { get; init; } = 2;
    public required Curve ZoomCutCurve { get; init; }
    public required CameraBoundsRectangle boundsRectangle { get; init; }

    /// <summary>Keeps the pointer off the pins behind the details panel.</summary>
    public required Transform UIColliderMask { get; init; }

    /// <summary>Keeps the pointer off the pins behind the menu.</summary>
    public required Transform MenuColliderMask { get; init; }

    public float UIColliderPositionOffset { get; init; }

    /// <summary>From the foot of the view, which lies lower on a narrow screen.</summary>
    public float MenuColliderPositionOffset { get; init; }

    public float MenuColliderPositionFactor { get; init; } = 0.05f;

    /// <summary>Fired with the camera's world position after each move.</summary>
    public Vector3Event OnCameraMove { get; } = new();

    protected override Vector3 cameraRotationCenter => RotationCenter.Position;
    protected override Vector3 cameraPanCenter => RotationCenter.Position;
    protected override float minZoomRelative => ScreenMinZoomRelative;

    /// <param name="saveZoomValue">The present distance is the one that <see cref="ReleaseCamera"/> goes back to.</param>
    public void FocusCameraAtPosition(Vector3 position, bool saveZoomValue = true)
    {
        if (saveZoomValue) focusInitialZoom = Transform.LocalPosition;
        FocusCameraOnDoor(position + Transform.Right * FocusOffset, FocusZoom, FocusSpeed);
    }

    public void FocusCameraOnDoor(Vector3 position, float zoomValue, float duration)
    {
        overrideControls = overrideZoom = true;
        Glide(duration, FocusCurve, Ahead(zoomValue), position);
    }

    /// <summary>The player may pan and turn at once, and zoom when the camera is back at its distance.</summary>
    public void ReleaseCamera()
    {
        overrideControls = false;
        // A pin chosen on the way back has taken the zoom again.
        Glide(FocusSpeed, FocusCurve, focusInitialZoom, onEnd: () => overrideZoom = overrideControls);
    }

    public void ReleaseCameraOnly() => Glide(FocusSpeed, FocusCurve, focusInitialZoom);

    public void ReleaseControls() => overrideControls = overrideZoom = false;

    /// <summary>The dive into a level.</summary>
    public void ZoomCut() =>
        Glide(ZoomCutDuration, ZoomCutCurve, Ahead(ZoomCutAmount), WrapperTransform.Position + Transform.Right * ZoomCutOffset);

    /// <summary>The entry zoom, from near or from far, after which the gestures work.</summary>
    public void ZoomFade(bool fadeIn, bool forceFadeInDuration = false)
    {
        float duration = fadeIn || forceFadeInDuration ? InitialZoomFadeInDuration : InitialZoomFadeOutDuration;
        var rest = Ahead(initialZoomLevels.Y);
        Transform.LocalPosition = Ahead(fadeIn ? initialZoomLevels.Z : initialZoomLevels.X);
        Glide(duration, InitialZoomCurve, rest, onEnd: () =>
        {
            Transform.LocalPosition = rest;
            GestureManager.Current.ToggleGestures(true);
        });
    }

    public void ToggleUICollider(bool toggle) => UIColliderMask.Object.ActiveSelf = uiColliderVisible = toggle;

    public void ToggleMenuCollider(bool toggle) => MenuColliderMask.Object.ActiveSelf = menuColliderVisible = toggle;

    protected override void OnStart()
    {
        base.OnStart();
        WrapperTransform.Position = LevelSelectManager.Current.savedCameraPosition;
        AnnounceMove();
    }

    protected override void Update()
    {
        base.Update();
        float halfHeight = UIColliderDistance * MathF.Tan(CameraComponent.FieldOfView / 2 * Maths.ToRadians);
        float halfWidth = halfHeight * CameraComponent.Aspect;
        if (uiColliderVisible) UIColliderMask.LocalPosition = new(UIColliderPositionOffset + halfWidth, 0, UIColliderDistance);
        // From the view's bottom edge: on a screen narrower than the canvases' shape the view grows taller, not narrower.
        if (menuColliderVisible)
            MenuColliderMask.LocalPosition = new(0,
                MenuColliderPositionOffset - halfHeight + 2 * halfWidth * MenuColliderPositionFactor,
                UIColliderDistance);
    }

    protected override void InitCamera()
    {
        if (ScreenUtil.IsTablet) initialZoomLevels -= new Vector3(0, TabletRetreat, TabletRetreat);
        Place(InitialCameraPosition, InitialWrapperPosition, InitialWrapperAngles);
        EffectiveMaxPan = EffectivePanRange = new(float.PositiveInfinity, 0, float.PositiveInfinity);
    }

    // The map has no bloom to switch, and its focus node never leans.
    protected override void SetCameraEffects() { }

    protected override void UpdateFocusZoom() { }

    protected override void Pan(Vector3 panVector)
    {
        if (overrideControls) return;
        var before = WrapperTransform.Position;
        base.Pan(panVector);
        if (!boundsRectangle.IsInside(WrapperTransform.Position)) WrapperTransform.Position = before;
        AnnounceMove();
    }

    protected override void Rotate(Vector3 rotationVector)
    {
        if (overrideControls) return;
        base.Rotate(rotationVector);
        AnnounceMove();
    }

    protected override void Zoom(float zoomAmount)
    {
        if (overrideControls || overrideZoom) return;
        base.Zoom(zoomAmount * ZoomMultiplier);
        AnnounceMove();
    }

    private static Vector3 Ahead(float z) => new(0, 0, z);

    private void AnnounceMove() => OnCameraMove.Invoke(Transform.Position);

    /// <param name="pivot">Where the pivot goes; without it the player may go on panning.</param>
    private void Glide(float duration, Curve curve, Vector3 zoom, Vector3? pivot = null, Action? onEnd = null)
    {
        var (fromPivot, fromZoom) = (WrapperTransform.Position, Transform.LocalPosition);
        Run(GameplayTimer.Start(duration, onEnd, progress =>
        {
            float share = curve.Evaluate(progress);
            if (pivot is { } target) WrapperTransform.Position = Vectors.Lerp(fromPivot, target, share);
            Transform.LocalPosition = Vectors.Lerp(fromZoom, zoom, share);
            AnnounceMove();
        }));
    }
}
