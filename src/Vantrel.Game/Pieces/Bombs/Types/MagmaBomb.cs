using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits its whole island.</summary>
public sealed class MagmaBomb : Bomb
{
    public override bool HasDirectionalEffect => false;

    public override List<GridCell> GetRange(GridCell cell) => TerrainGrid.GetAllCellsOnIsland(cell);
}
