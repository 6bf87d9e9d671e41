using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits the four cells that share a side with its own.</summary>
public sealed class BabyBomb : Bomb
{
    public override List<GridCell> GetRange(GridCell cell) => [.. TerrainGrid.Get4NeighborCells(cell).OfType<GridCell>()];
}
