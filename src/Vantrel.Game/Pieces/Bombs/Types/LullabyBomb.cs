using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Keeps its whole line asleep, across holes.</summary>
public sealed class LullabyBomb : SleepZoneBomb
{
    protected override (bool, bool) Rays => OwnLine;

    public override List<GridCell> GetRange(GridCell cell) => isVertical
        ? TerrainGrid.GetAllCellsOnColumn(cell)
        : TerrainGrid.GetAllCellsOnRow(cell);

    public override void ToggleVertical(bool onReset = false)
    {
        base.ToggleVertical(onReset);
        if (IsUnlit && !onReset) LayZone();
    }
}
