namespace Vantrel.Pieces;

/// <summary>Keeps a flat face turned to the viewer.</summary>
public sealed class StaticBombFace : Component
{
    public Vector3 AngleOffset { get; init; }

    protected override void LateUpdate()
    {
        Transform.LookAt(LookAtTarget.Current.Transform.Position);
        Transform.Rotate(AngleOffset);
    }
}
