using Vantrel.Board;

namespace Vantrel.Core;

/// <summary>
/// The orbiting camera of every scene. A pivot turns and pans; under it a focus node leans toward points of interest; under
/// that this component's object, with the camera, stands back along its local Z and shakes.
/// </summary>
public partial class CameraController : AbstractSingleton<CameraController>
{
    // The set-up distance grows with the square root of the board's sides.
    private const float DistancePerDepth = 7.5f, DistancePerWidth = 3, TabletDistance = 4.5f;
    private const float SideMargin = 0.25f;
    private const int ScreenshotScale = 6;

    private bool bloomEnabled;

    public required CameraParameters Parameters { get; init; }

    /// <summary>The pivot.</summary>
    public Transform WrapperTransform => Above(FocusWrapperTransform);

    public Transform FocusWrapperTransform => Above(Transform);
    public BloomVolume PostProcessVolume => Object.Get<BloomVolume>();
    public PostProcessLayer PostProcessLayer => Object.Get<PostProcessLayer>();

    /// <summary>Fired with <see cref="CurrentOrientation"/>.</summary>
    public FloatEvent OnCameraOrientationChange { get; } = new();

    public Camera CameraComponent => Object.Get<Camera>();

    /// <summary>The pivot's yaw, from 0 to 360.</summary>
    public float CurrentOrientation => WrapperTransform.LocalEulerAngles.Y;

    /// <summary>The camera's local position at set-up, from which the farthest zoom counts.</summary>
    protected Vector3 initialCameraPosition { get; set; }

    protected virtual Vector3 cameraRotationCenter => TerrainGrid.CenterPosition;
    protected virtual Vector3 cameraPanCenter => TerrainGrid.CenterPosition;
    protected virtual float minZoomRelative => Parameters.MinZoomRelative;
    protected virtual Vector2 boardSize => TerrainGrid.GridDimensions;
    protected virtual Vector3 centerPosition => TerrainGrid.CenterPosition;

    /// <summary>Suspends the bloom, or brings it back if the player has it on.</summary>
    public void ToggleCameraEffects(bool toggle) => PostProcessVolume.Enabled = PostProcessLayer.Enabled = bloomEnabled && toggle;

    protected override void OnStart()
    {
        initialFocusWrapperPosition = FocusWrapperTransform.LocalPosition;
        InitCamera();
        InitControls();
        SetCameraEffects();
        InitScreenShakeIntensity();
        InitScreenResolution();
        AnnounceOrientation();
        SettingsManager.OnSettingChange.AddListener(this, OnSettingsChange);
        if (Parameters.DetonariumPrefab is { } book) Carry(book.Build());
    }

    protected override void Update()
    {
        UpdateControls();
        ControlRanges();
        UpdateShake();
        UpdateFocusZoom();
        if (Application.IsWorkshop && Input.WasPressed(Key.F8)) SaveScreenshot();
    }

    /// <summary>Frames the board.</summary>
    protected virtual void InitCamera()
    {
        initialCameraPosition = new(0, 0, -FramingDistance());
        Transform.LocalRotation = Quaternion.Identity;
        Place(initialCameraPosition, centerPosition + Parameters.DefaultPosition, Parameters.DefaultEulerAngles);
        EffectiveMaxPan = BeyondBoard(Parameters.PanRangeMax);
        EffectivePanRange = BeyondBoard(Parameters.PanRange);
    }

    protected virtual void SetCameraEffects()
    {
        bloomEnabled = SettingsManager.GetValue(SettingsManager.BloomKey) == 0;
        ToggleCameraEffects(true);
    }

    protected virtual void OnSettingsChange(string key, int value)
    {
        if (key == SettingsManager.BloomKey) SetCameraEffects();
        if (key == SettingsManager.InvertControlsKey) InitControls();
        if (key == SettingsManager.ScreenShakeKey) InitScreenShakeIntensity();
    }

    /// <summary>Sets the whole pose: the camera under the pivot, and the pivot in the world.</summary>
    protected void Place(Vector3 cameraPosition, Vector3 pivotPosition, Vector3 pivotAngles)
    {
        Transform.LocalPosition = cameraPosition;
        (WrapperTransform.Position, WrapperTransform.EulerAngles) = (pivotPosition, pivotAngles);
    }

    protected void AnnounceOrientation() => OnCameraOrientationChange.Invoke(CurrentOrientation);

    private static Transform Above(Transform node) =>
        node.Parent ?? throw new InvalidOperationException($"{node.Object} must lie under a focus node, and that under a pivot.");

    private static void InitScreenResolution()
    {
        if (Application.Platform == Platform.IPhone) Application.TargetFrameRate = Screen.RefreshRate;
    }

    private static void SaveScreenshot() =>
        Screen.SaveScreenshot($"screenshot_{DateTime.Now:yyyyMMdd_HHmmss}.png", ScreenshotScale);

    private float FramingDistance()
    {
        float forDepth = DistancePerDepth * MathF.Sqrt(boardSize.Y);
        float forWidth = DistancePerWidth * MathF.Sqrt(boardSize.X) * CameraComponent.Aspect;
        float distance = MathF.Max(-Parameters.MinDefaultZoom, MathF.Max(forDepth, forWidth));
        return MathF.Max(distance + (ScreenUtil.IsTablet ? TabletDistance : 0), DistanceToSeeNearEdge());
    }

    // Only the widest boards on a narrow screen need this much.
    private float DistanceToSeeNearEdge()
    {
        float halfView = MathF.Tan(CameraComponent.FieldOfView / 2 * Maths.ToRadians) * CameraComponent.Aspect;
        float edgeAheadOfCentre = boardSize.Y / 2 * MathF.Cos(Parameters.DefaultEulerAngles.X * Maths.ToRadians);
        return (boardSize.X / 2 + SideMargin) / halfView + edgeAheadOfCentre;
    }

    private Vector3 BeyondBoard(float margin) => new(margin + boardSize.X / 2, 0, margin + boardSize.Y / 2);

    private void Carry(SceneObject book)
    {
        book.Transform.LocalPosition = Parameters.DetonariumInitialPosition;
        book.Transform.LocalEulerAngles = Parameters.DetonariumInitialAngles;
        book.Transform.LocalScale = Parameters.DetonariumInitialScale;
        Object.Add(book);
    }
}
