using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Reaches every bomb on its line, across holes, farthest first.</summary>
public abstract class LineBomb : Bomb
{
    protected override (bool, bool) Rays => OwnLine;

    public override List<GridCell> GetRange(GridCell cell) => isVertical
        ? TerrainGrid.GetAllOccupiedCellsOnColumn(cell)
        : TerrainGrid.GetAllOccupiedCellsOnRow(cell);
}
