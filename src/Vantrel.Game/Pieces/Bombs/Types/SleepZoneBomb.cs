using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Keeps its range asleep for as long as it stands. Its explosion hits nothing and lifts the zone.</summary>
public abstract class SleepZoneBomb : Bomb
{
    // The very cells it has put to sleep, so that it never holds them twice nor wakes more than it holds.
    private List<GridCell> zone = [];

    public override int ExplosionOrder => -15;
    protected override bool NeverSleeps => true;

    public override void PlaceOnCell(GridCell targetCell)
    {
        base.PlaceOnCell(targetCell);
        LayZone();
    }

    public override void LeaveBoard()
    {
        LiftZone();
        base.LeaveBoard();
    }

    public override void MoveBomb(Vector3 direction, int distance, bool propagateMove = true)
    {
        base.MoveBomb(direction, distance, propagateMove);
        if (WillMove) LiftZone();
    }

    public override void ApplyMove()
    {
        if (WillMove) LayZone();
        base.ApplyMove();
    }

    public override void ResetBomb(bool gridReset = false)
    {
        zone = [];
        base.ResetBomb(gridReset);
        LayZone();
    }

    protected override void Strike(List<GridCell> range)
    {
        base.Strike([]);
        LiftZone();
    }

    protected override void OnAbsorbed() => LiftZone();

    /// <summary>Puts the zone where the bomb now reaches.</summary>
    protected void LayZone()
    {
        LiftZone();
        zone = GetRange(Cell);
        TerrainGrid.UpdateSleepOnCells(zone, 1);
    }

    private void LiftZone()
    {
        TerrainGrid.UpdateSleepOnCells(zone, -1);
        zone = [];
    }
}
