using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Reaches every bomb on its line, across holes, farthest first.</summary>
public abstract class LineBomb : Bomb
{
    protected override (bool, bool) Rays => OwnLine;

    protected override void CollectRange(GridCell cell, List<GridCell> range)
    {
        if (isVertical) TerrainGrid.CollectOccupiedOnColumn(cell, range);
        else TerrainGrid.CollectOccupiedOnRow(cell, range);
    }
}
