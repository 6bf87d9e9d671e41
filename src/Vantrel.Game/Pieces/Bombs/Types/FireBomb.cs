using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits the nearest bomb in each of the four directions, across holes.</summary>
public sealed class FireBomb : RayBomb
{
    public override List<GridCell> GetRange(GridCell cell) => CastRays(cell, TerrainGrid.GetNearestOccupiedCellInDirection);

    // Measured now: by the time the jets show, others of this turn have exploded and no longer stop a ray.
    protected override void Strike(List<GridCell> range)
    {
        Object.Get<FireBombVisualController>()
            .SetRayLengths(CellsTo(NorthHitCell), CellsTo(EastHitCell), CellsTo(SouthHitCell), CellsTo(WestHitCell));
        base.Strike(range);
    }
}
