namespace Vantrel.Board;

/// <summary>A strip that its object's X scale stretches along a bomb's line. Its renderer belongs on a child.</summary>
public sealed class RayGridMarking : GridMarking
{
    // The strip starts at the rim of the circle.
    private const float LengthOffset = -0.34f;

    // A ray that ends at a bomb never fades; one that meets nothing runs out beyond the board, fading early.
    private const float MaxUVOffset = 1000, InfiniteLengthOffset = 3.5f, InfiniteFadeShare = 1 / 6f;

    private const float HalfCell = 0.5f, HoleOvershoot = 0.7f, TexturesPerUnit = 2;

    private static readonly ShaderKey TextureScaleKey = "_TextureScale", GradientOffsetKey = "_UVGradientOffset";

    private GridDirection gridBoundDirection;

    /// <summary>Where the ray ends; without one it runs off the board.</summary>
    public GridCell? targetCell { get; set; }

    /// <summary>The target is the last cell before a hole or the edge, not a bomb.</summary>
    public bool stopAtHole { get; set; }

    public float UVGradientOffset { get; private set; }

    public void SetTargetCell(GridCell? cell, bool stopAtHole) => (targetCell, this.stopAtHole) = (cell, stopAtHole);

    public void SetGridBoundDirection(GridDirection direction) => gridBoundDirection = direction;

    protected override void UpdateVisuals()
    {
        SetRayLength();
        base.UpdateVisuals();
    }

    protected override void ApplyShaderValues()
    {
        base.ApplyShaderValues();
        objectRenderer[TextureScaleKey] = new Vector2(TexturesPerUnit * Transform.LocalScale.X, 1);
        objectRenderer[GradientOffsetKey] = UVGradientOffset;
    }

    private void SetRayLength()
    {
        float length;
        if (targetCell is null)
        {
            length = TerrainGrid.GetDistanceFromBound(Transform.Position, gridBoundDirection) + InfiniteLengthOffset;
            UVGradientOffset = length * InfiniteFadeShare;
        }
        else
        {
            length = Vector3.Distance(Transform.Position, targetCell.Position);
            if (stopAtHole && length > HalfCell) length += HoleOvershoot;
            UVGradientOffset = stopAtHole ? length : MaxUVOffset;
        }
        Transform.LocalScale = Transform.LocalScale with { X = length + LengthOffset };
    }
}
