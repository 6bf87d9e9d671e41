using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>Keeps a flat piece of the title set turned to the viewer, and tilts it as the camera goes round.</summary>
public sealed class TitleScreenSprite : Component
{
    private float initialAngleOffset;

    public float MaxAngle { get; init; } = 20;
    public required Transform CameraRotationCenter { get; init; }
    public required Transform SpriteTransform { get; init; }

    /// <summary>The share of <see cref="MaxAngle"/>, from −1 to 1, over one orbit from 0 to 1.</summary>
    public required Curve RotationCurve { get; init; }

    public bool rotateSprite { get; init; } = true;

    public void UpdateAngle(float angle) => SpriteTransform.LocalEulerAngles = SpriteTransform.LocalEulerAngles with
    {
        Z = MaxAngle * RotationCurve.Evaluate(ShareOfTurn(angle) + initialAngleOffset),
    };

    protected override void OnStart()
    {
        if (!rotateSprite) return;
        var toCenter = Transform.InverseTransformDirection(CameraRotationCenter.Position - Transform.Position);
        initialAngleOffset = ShareOfTurn(MathF.Atan2(toCenter.Z, toCenter.X) * Maths.ToDegrees + 90);
        CameraController.Current.OnCameraOrientationChange.AddListener(this, UpdateAngle);
    }

    protected override void Update()
    {
        Transform.LookAt(LookAtTarget.Current.Transform.Position);
        Transform.Rotate(Vector3.Up * 180);
    }

    private static float ShareOfTurn(float degrees) => Maths.InverseLerp(0, 360, degrees);
}
