using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Blows the top hat off every bomb of its island, and hits none.</summary>
public sealed class GustBomb : Bomb
{
    public override int ExplosionOrder => -30;

    protected override void CollectRange(GridCell cell, List<GridCell> range) => TerrainGrid.CollectIsland(cell, range);

    protected override void Strike(List<GridCell> range)
    {
        foreach (var cell in range)
        {
            if (cell.Content is not { } bomb) continue;
            Object.Get<GustBombVisualController>().SpawnWindVFX(cell.Position);
            bomb.KnockHatOnTop();
        }
    }
}
