using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits the nearest bomb in each of the four directions, across holes.</summary>
public sealed class FireBomb : RayBomb
{
    protected override void CollectRange(GridCell cell, List<GridCell> range)
    {
        CastRays(cell, TerrainGrid.GetNearestOccupiedCellInDirection, range);
        SetFireRayLengths();
    }

    /// <summary>
    /// Gives the jets the rays as they were last cast. They are not cast again as the jets show: by then the others of
    /// this turn have exploded, and no longer stop a ray.
    /// </summary>
    public void SetFireRayLengths()
    {
        if (ContainerCell is null) return;
        Object.Get<FireBombVisualController>()
            .SetRayLengths(CellsTo(NorthHitCell), CellsTo(EastHitCell), CellsTo(SouthHitCell), CellsTo(WestHitCell));
    }
}
