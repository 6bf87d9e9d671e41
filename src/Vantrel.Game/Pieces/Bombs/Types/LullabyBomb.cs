/*
 * Lays the inherited sleep zone over the bomb's full column or row, as isVertical decides, and
 * lays it anew when the bomb turns.
 */
using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Keeps its whole line asleep, across holes.</summary>
public sealed class LullabyBomb : SleepZoneBomb
{
    protected override (bool, bool) Rays => OwnLine;

    protected override void CollectRange(GridCell cell, List<GridCell> range)
    {
        if (isVertical) TerrainGrid.CollectColumn(cell, range);
        else TerrainGrid.CollectRow(cell, range);
    }

    public override void ToggleVertical(bool onReset = false)
    {
        base.ToggleVertical(onReset);
        // Not on a reset, where ResetBomb lays the zone itself.
        if (IsUnlit && !onReset) LayZone();
    }
}
