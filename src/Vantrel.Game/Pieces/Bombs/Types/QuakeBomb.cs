using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits every cell of its line, as far as the ground goes.</summary>
public sealed class QuakeBomb : RayBomb
{
    protected override (bool, bool) Rays => OwnLine;

    public override List<GridCell> GetRange(GridCell cell)
    {
        GridCell north = cell, south = cell, east = cell, west = cell;
        var range = isVertical
            ? TerrainGrid.GetAllReachableCellsOnColumn(cell, out north, out south)
            : TerrainGrid.GetAllReachableCellsOnRow(cell, out east, out west);
        (NorthHitCell, SouthHitCell, EastHitCell, WestHitCell) = (north, south, east, west);
        return range;
    }

    protected override void Strike(List<GridCell> range)
    {
        RaiseTiles();
        base.Strike(range);
    }
}
