using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>Sends out rays that each end on some cell. Asking for its range notes those cells.</summary>
public abstract class RayBomb : Bomb
{
    public GridCell? NorthHitCell { get; protected set; }
    public GridCell? SouthHitCell { get; protected set; }
    public GridCell? EastHitCell { get; protected set; }
    public GridCell? WestHitCell { get; protected set; }

    protected override (bool, bool) Rays => (true, true);

    /// <summary>Sends a ray each way, and lists where they end: south, north, east and west, none at the start.</summary>
    protected void CastRays(GridCell from, Func<GridCell, GridDirection, GridCell?> cast, List<GridCell> ends)
    {
        SouthHitCell = cast(from, GridDirection.South);
        NorthHitCell = cast(from, GridDirection.North);
        EastHitCell = cast(from, GridDirection.East);
        WestHitCell = cast(from, GridDirection.West);
        foreach (var end in (ReadOnlySpan<GridCell?>)[SouthHitCell, NorthHitCell, EastHitCell, WestHitCell])
            if (end is not null && end != from) ends.Add(end);
    }

    /// <summary>The length of a ray from the bomb's own cell; −1 for one that ends nowhere.</summary>
    protected int CellsTo(GridCell? end) => end is null ? -1 : (int)MathF.Round(Vector3.Distance(Cell.Position, end.Position));

    /// <summary>Shows the rays of a bomb that strikes through the ground.</summary>
    protected void RaiseTiles() => Object.Get<TileBombVisualController>()
        .TriggerFX(Cell.Position, CellsTo(NorthHitCell), CellsTo(SouthHitCell), CellsTo(EastHitCell), CellsTo(WestHitCell));

    protected override void UpdateRayMarks(GridMarkingsController preview)
    {
        Aim(preview.northRayMarker, NorthHitCell);
        Aim(preview.southRayMarker, SouthHitCell);
        Aim(preview.eastRayMarker, EastHitCell);
        Aim(preview.westRayMarker, WestHitCell);
    }

    private static void Aim(RayGridMarking ray, GridCell? end) => ray.SetTargetCell(end, stopAtHole: end is { Content: null });
}
