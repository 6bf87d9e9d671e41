/*
 * Tilts and shifts a bomb's model about a pivot above it. While isAnchored is set, Update turns
 * the pointer's drag vector straight into a position and a tilt; otherwise it eases both back to
 * rest, as AddMomentum tips the pivot during a drag. momentumFactor scales both the tipping and
 * the righting.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>The point a bomb hangs from: pressed, it leans toward the pointer; dragged, it swings and rights itself.</summary>
public sealed class DragPivot : Component
{
    private const float PivotPosition = 1.1f, MomentumFadeSpeed = 14, MomentumRate = 50, ReturnSpeed = 15;

    private BombCollider? bombCollider;
    private float momentumFactor = 1;

    public float PivotOffset { get; init; }
    public Vector3 MaxAngles { get; init; } = new(55, 0, 55);
    public float momentumStrength { get; init; } = 15;
    public float momentumDrag { get; init; } = 15;
    public Vector2 AnchoredPositionFactor { get; init; } = new(0.7f, 1.4f);
    public Vector2 AnchoredAngleFactor { get; init; } = new(70, 35);

    /// <summary>The bomb is pressed but not yet dragged.</summary>
    public bool isAnchored
    {
        get;
        set
        {
            field = value;
            // At 0 the pivot is neither tipped nor righted, so the lean of the press carries into
            // the drag and fades over the next frames.
            if (!value) momentumFactor = 0;
        }
    }

    private float Height => PivotOffset + PivotPosition;

    public void AddMomentum(Vector3 momentum) =>
        Transform.Rotate(new Vector3(momentum.Z, 0, -momentum.X) * momentumStrength * Time.Delta * MomentumRate * momentumFactor);

    // The pivot moves up to its height, and the model stays where it is.
    protected override void OnStart()
    {
        bombCollider = Object.FindBelow<BombCollider>();
        // From a height of 0.3 with no PivotOffset, the pivot rises 0.8 and its children drop 0.8.
        var lift = Vector3.Up * (Height - Transform.LocalPosition.Y);
        Transform.LocalPosition += lift;
        foreach (var child in Object.Children) child.Transform.LocalPosition -= lift;
    }

    protected override void Update()
    {
        if (isAnchored && bombCollider is not null) Lean(bombCollider.dragVector);
        else Swing(Time.Delta * TimeManager.Current.TimeScale);
        momentumFactor = Maths.Lerp(momentumFactor, 1, Time.Delta * MomentumFadeSpeed);
    }

    private void Lean(Vector3 pull)
    {
        // Set from the whole pull, so nothing builds up over frames: 0.5 along X shifts it 0.35
        // and turns it -17.5 about Z.
        Transform.LocalPosition = new(pull.X * AnchoredPositionFactor.X, Transform.LocalPosition.Y,
            pull.Z * AnchoredPositionFactor.Y);
        Transform.LocalEulerAngles = new(pull.Z * AnchoredAngleFactor.X, 0, -pull.X * AnchoredAngleFactor.Y);
    }

    private void Swing(float seconds)
    {
        var angles = Transform.LocalEulerAngles;
        var tilted = Rotations.FromEuler(Limit(angles.X, MaxAngles.X), angles.Y, Limit(angles.Z, MaxAngles.Z));
        Transform.LocalRotation = Rotations.Slerp(tilted, Quaternion.Identity, seconds * momentumDrag * momentumFactor);
        Transform.LocalPosition = Vectors.Lerp(Transform.LocalPosition, Vector3.Up * Height, seconds * ReturnSpeed);
    }

    /// <summary>
    /// Made signed before the clamp, so that 350 counts as -10 and is kept, not cut to 55.
    /// </summary>
    private static float Limit(float angle, float max) => Math.Clamp(Maths.SignedAngle(angle), -max, max);
}
