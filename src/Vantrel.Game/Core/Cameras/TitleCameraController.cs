namespace Vantrel.Core;

/// <summary>Circles the title's scenery by itself, and yields while the player turns it.</summary>
public sealed class TitleCameraController : CameraController
{
    // A move that is all tilt counts as one to the right.
    private const float DirectionBias = 0.001f;

    private float effectiveRotationSpeed;
    private float currentRotationDirection = 1;
    private bool initialZoom;

    public Vector3 InitialCameraPosition { get; init; } = new(0, 0, -8);
    public Vector3 InitialWrapperPosition { get; init; }
    public Vector3 InitialWrapperAngles { get; init; } = new(45, 0, 0);
    public Vector3 MaxPan { get; init; } = new(3, 0, 3);
    public Vector3 TitlePanRange { get; init; } = new(2, 0, 2);

    /// <summary>The farthest viewing distance.</summary>
    public float TitleMinZoomRelative { get; init; } = 25;

    public required Transform RotationCenter { get; init; }

    /// <summary>The orbit's top speed in degrees a second; its sign gives the direction.</summary>
    public float RotationSpeed { get; init; }

    public float RotationAcceleration { get; init; } = 1;

    protected override Vector3 cameraRotationCenter => RotationCenter.Position;

    // The board outlives its level, and its centre would drag the title's view away.
    protected override Vector3 cameraPanCenter => RotationCenter.Position;

    protected override float minZoomRelative => TitleMinZoomRelative;

    private static bool IsPlayerTurning => GestureManager.Current.areGesturesEnabled && (Application.IsMobile
        ? Input.Touches.Length >= (AreControlsInverted ? 1 : 2)
        : Input.IsHeld(AreControlsInverted ? MouseButton.Middle : MouseButton.Right));

    /// <summary>Lets the camera, which starts leaning toward the centre, draw back over one second.</summary>
    public void TriggerInitialZoom() => initialZoom = true;

    protected override void OnStart()
    {
        base.OnStart();
        effectiveRotationSpeed = -RotationSpeed;
        (focusZoomTarget, focusZoomFactor) = (RotationCenter.Position, 1);
    }

    protected override void Update()
    {
        base.Update();
        if (IsPlayerTurning) effectiveRotationSpeed = 0;
        effectiveRotationSpeed = MathF.Min(MathF.Abs(RotationSpeed), effectiveRotationSpeed + Time.Delta * RotationAcceleration);
        Orbit(Time.Delta * effectiveRotationSpeed * Maths.Sign(RotationSpeed) * currentRotationDirection);
        if (initialZoom) focusZoomFactor = MathF.Max(0, focusZoomFactor - Time.Delta);
    }

    protected override void InitCamera()
    {
        Place(InitialCameraPosition, InitialWrapperPosition, InitialWrapperAngles);
        (EffectiveMaxPan, EffectivePanRange) = (MaxPan, TitlePanRange);
    }

    protected override void Rotate(Vector3 rotationVector)
    {
        base.Rotate(rotationVector);
        currentRotationDirection = -Maths.Sign(rotationVector.X + DirectionBias);
    }
}
