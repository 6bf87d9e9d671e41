using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Hits the nearest bomb in each of the four directions, as far as the ground goes.</summary>
public sealed class SeedBomb : RayBomb
{
    protected override void CollectRange(GridCell cell, List<GridCell> range) =>
        CastRays(cell, TerrainGrid.GetNearestReachableOccupiedCellInDirection, range);

    protected override void Update()
    {
        base.Update();
        if (!Application.IsWorkshop || !Input.WasPressed(Key.R) || ContainerCell is not { } cell) return;
        GetRange(cell);
        Log.Info($"{cell}: north {NorthHitCell}, south {SouthHitCell}, east {EastHitCell}, west {WestHitCell}");
    }

    protected override void Strike(List<GridCell> range)
    {
        RaiseTiles();
        base.Strike(range);
    }
}
