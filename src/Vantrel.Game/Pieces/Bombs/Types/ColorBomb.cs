using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits nothing, and scores a point even if its hat swallows the explosion.</summary>
public sealed class ColorBomb : Bomb
{
    public override bool IsOptionnal => true;

    protected override void CollectRange(GridCell cell, List<GridCell> range) { }

    public override bool ApplyExplosion(List<GridCell> range)
    {
        Controller?.IncreaseScore();
        base.ApplyExplosion(range);
        return true;
    }
}
