namespace Vantrel.Core;

// Once the player lets go, whatever has strayed between a soft limit and its hard limit is eased back.
public partial class CameraController
{
    /// <summary>How far from the pan centre the pivot may rest, along the world's X and Z.</summary>
    protected Vector3 EffectivePanRange { get; set; }

    /// <summary>The signed push that brings a value back between its two soft limits; 0 while it is there.</summary>
    private static float PushBack(float value, Vector2 soft, Vector2 hard, Curve push)
    {
        if (value > soft.Y) return -push.Evaluate(Maths.InverseLerp(soft.Y, hard.Y, value));
        return value < soft.X ? push.Evaluate(Maths.InverseLerp(soft.X, hard.X, value)) : 0;
    }

    private void ControlRanges()
    {
        var gestures = GestureManager.Current;
        if (!gestures.TwoFingersHolding) EaseTilt();
        if (!gestures.OneFingerHolding) EasePan();
        if (!gestures.Pinching) EaseZoom();
    }

    private void EaseTilt()
    {
        var (soft, hard) = (Parameters.HorizontalRotationRange, Parameters.HorizontalRotationRangeMax);
        float push = PushBack(Tilt, soft, hard, Parameters.HorizontalRotationDampenCurve);
        if (push != 0) SetTilt(Tilt + push * Parameters.HorizontalRotationDampenStrength);
    }

    private void EasePan()
    {
        var offset = WrapperTransform.Position - cameraPanCenter;
        var push = new Vector3(
            Along(offset.X, EffectivePanRange.X, EffectiveMaxPan.X), 0, Along(offset.Z, EffectivePanRange.Z, EffectiveMaxPan.Z));
        if (push != Vector3.Zero) WrapperTransform.Position += push * Parameters.PanDampenStrength;

        float Along(float value, float soft, float hard) =>
            PushBack(value, new(-soft, soft), new(-hard, hard), Parameters.PanDampenCurve);
    }

    private void EaseZoom()
    {
        var soft = new Vector2(FarthestZ + Parameters.ZoomDampenRange, NearestZ - Parameters.ZoomDampenRange);
        float push = PushBack(Transform.LocalPosition.Z, soft, new(FarthestZ, NearestZ), Parameters.ZoomDampenCurve);
        Transform.LocalPosition += Vector3.Forward * push * Parameters.ZoomDampenStrength;
    }
}
