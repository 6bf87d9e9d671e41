namespace Vantrel.Pieces;

/// <summary>The fuse that runs along the row, and draws back as the row empties.</summary>
public sealed class InventoryFuse : Component
{
    private float reach;

    public required Transform fuseTransform { get; init; }
    public float fuseSpeed { get; init; } = 15;

    /// <summary>How far it reaches beyond the last slot.</summary>
    public float baseOffset { get; init; }

    /// <summary>Where it stands with no slot left.</summary>
    public Vector3 initialPosition { get; private set; }

    public void SetTargetOffset(float offset) => reach = offset > 0 ? baseOffset + offset : 0;

    protected override void OnCreate() => initialPosition = fuseTransform.LocalPosition;

    protected override void Update() => fuseTransform.LocalPosition =
        Vectors.Lerp(fuseTransform.LocalPosition, initialPosition + Vector3.Right * reach, Time.Delta * fuseSpeed);
}
