/*
 * Collects the reachable cells of its column or row and notes both ends, which RaiseTiles then
 * uses to show the rays before the base strike.
 */
using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits every cell of its line, as far as the ground goes.</summary>
public sealed class QuakeBomb : RayBomb
{
    protected override (bool, bool) Rays => OwnLine;

    protected override void CollectRange(GridCell cell, List<GridCell> range)
    {
        // The two directions off its line keep the bomb's own cell, so CellsTo gives 0 for them,
        // not −1.
        GridCell north = cell, south = cell, east = cell, west = cell;
        if (isVertical) TerrainGrid.CollectReachableOnColumn(cell, range, out north, out south);
        else TerrainGrid.CollectReachableOnRow(cell, range, out east, out west);
        (NorthHitCell, SouthHitCell, EastHitCell, WestHitCell) = (north, south, east, west);
    }

    protected override void Strike(List<GridCell> range)
    {
        RaiseTiles();
        base.Strike(range);
    }
}
