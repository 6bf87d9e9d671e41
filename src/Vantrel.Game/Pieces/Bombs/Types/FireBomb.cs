using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits the nearest bomb in each of the four directions, across holes.</summary>
public sealed class FireBomb : RayBomb
{
    public override List<GridCell> GetRange(GridCell cell) => CastRays(cell, TerrainGrid.GetNearestOccupiedCellInDirection);
}
