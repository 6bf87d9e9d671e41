using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits the four cells that share a side with its own.</summary>
public sealed class BabyBomb : Bomb
{
    protected override void CollectRange(GridCell cell, List<GridCell> range) => TerrainGrid.Collect4Neighbors(cell, range);
}
