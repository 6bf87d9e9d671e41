namespace Vantrel.Core;

// The player's moves. Each is made at once, within the hard limits, and then goes on by itself, fading from frame to frame.
public partial class CameraController
{
    // A larger pinch is a finger that jumped.
    private const float MaxPinch = 0.1f;
    private const float RestingMove = 0.001f, RestingPinch = 0.00001f;

    /// <summary>Fired by each step of a turn, with its degrees of yaw and tilt added up.</summary>
    public FloatEvent OnCameraRotates { get; } = new();

    /// <summary>Fired by each step of a pan, with the gesture's two distances added up.</summary>
    public FloatEvent OnCameraPans { get; } = new();

    /// <summary>Fired by each step of a zoom, with the size of the pinch.</summary>
    public FloatEvent OnCameraZooms { get; } = new();

    public static bool AreControlsInverted => SettingsManager.GetValue(SettingsManager.InvertControlsKey) == 1;

    protected Vector3 rotationSpeed { get; set; }
    protected Vector3 panSpeed { get; set; }
    protected float zoomSpeed { get; set; }

    /// <summary>How far the pivot can be taken from the pan centre, along the world's X and Z.</summary>
    protected Vector3 EffectiveMaxPan { get; set; }

    private float NearestZ => -Parameters.MaxZoom;
    private float FarthestZ => initialCameraPosition.Z - minZoomRelative;
    private float Tilt => Maths.SignedAngle(WrapperTransform.LocalEulerAngles.X);

    /// <summary>Makes the rig the one listener of the moves and pinches: one finger pans and two turn, unless inverted.</summary>
    protected virtual void InitControls()
    {
        var gestures = GestureManager.Current;
        gestures.OnOneFingerMove.RemoveAllListeners();
        gestures.OnTwoFingerMove.RemoveAllListeners();
        gestures.OnPinch.RemoveAllListeners();
        gestures.OnOneFingerMove.AddListener(this, AreControlsInverted ? PushRotation : PushPan);
        gestures.OnTwoFingerMove.AddListener(this, AreControlsInverted ? PushPan : PushRotation);
        gestures.OnPinch.AddListener(this, PushZoom);
    }

    protected virtual void Rotate(Vector3 rotationVector)
    {
        var degrees = rotationVector * Parameters.RotationMultiplier;
        SetTilt(Math.Clamp(Tilt - degrees.Y, Parameters.HorizontalRotationRangeMax.X, Parameters.HorizontalRotationRangeMax.Y));
        Orbit(degrees.X);
        OnCameraRotates.Invoke(MathF.Abs(degrees.X) + MathF.Abs(degrees.Y));
    }

    protected virtual void Pan(Vector3 panVector)
    {
        var ahead = WrapperTransform.Forward.ProjectedOnPlane(Vector3.Up).Normalized;
        float scale = MathF.Abs(Transform.LocalPosition.Z) * Parameters.PanMultiplier;
        var wanted = WrapperTransform.Position - (WrapperTransform.Right * panVector.X + ahead * panVector.Y) * scale;
        var allowed = Vector3.Clamp(wanted, cameraPanCenter - EffectiveMaxPan, cameraPanCenter + EffectiveMaxPan);
        WrapperTransform.Position = allowed with { Y = wanted.Y };
        OnCameraPans.Invoke(MathF.Abs(panVector.X) + MathF.Abs(panVector.Y));
    }

    protected virtual void Zoom(float zoomAmount)
    {
        Transform.Translate(Vector3.Forward * zoomAmount * Parameters.ZoomMultiplier);
        if (Transform.LocalPosition.Z > NearestZ) Transform.LocalPosition = Transform.LocalPosition with { Z = NearestZ };
        if (Transform.LocalPosition.Z < FarthestZ) Transform.LocalPosition = initialCameraPosition with { Z = FarthestZ };
        OnCameraZooms.Invoke(MathF.Abs(zoomAmount));
    }

    /// <summary>Carries the pivot round the rotation centre.</summary>
    protected void Orbit(float degrees)
    {
        WrapperTransform.RotateAround(cameraRotationCenter, Vector3.Up, degrees);
        AnnounceOrientation();
    }

    private void SetTilt(float degrees) =>
        WrapperTransform.LocalEulerAngles = WrapperTransform.LocalEulerAngles with { X = degrees };

    private void PushRotation(Vector3 move)
    {
        if (move != Vector3.Zero) Rotate(rotationSpeed = move);
    }

    private void PushPan(Vector3 move)
    {
        if (move != Vector3.Zero) Pan(panSpeed = move);
    }

    private void PushZoom(float pinch)
    {
        if (MathF.Abs(pinch) is > 0 and <= MaxPinch) Zoom(zoomSpeed = pinch);
    }

    private void UpdateControls()
    {
        if (rotationSpeed.Length() > RestingMove)
        {
            Rotate(rotationSpeed);
            rotationSpeed *= Parameters.RotationDamp;
        }
        if (panSpeed.Length() > RestingMove)
        {
            Pan(panSpeed);
            panSpeed *= Parameters.PanDamp;
        }
        if (MathF.Abs(zoomSpeed) > RestingPinch)
        {
            Zoom(zoomSpeed);
            zoomSpeed *= Parameters.ZoomDamp;
        }
    }
}
