using static Vantrel.Board.TerrainGrid;

namespace Vantrel.Board;

/// <summary>A developer's aid: it puts one of the board's queries to the cell under the pointer.</summary>
public sealed class TerrainGridTester : Component
{
    public enum TestMode
    {
        Cell, NearestCell, AllRow, AllColumn, OccupiedRow, OccupiedColumn, ReachableRow, ReachableColumn,
        Island, Neighbors8, Neighbors4,
    }

    public TestMode Mode { get; set; }

    /// <summary>The last answer, which stays while the pointer is off the board.</summary>
    public IReadOnlyList<GridCell?> cells { get; private set; } = [];

    /// <summary>The ends of a reachable line: east and west, or north and south.</summary>
    public GridCell?[] farthestCells { get; } = new GridCell?[2];

    public Vector3? cursorPosition { get; private set; }

    private static Vector2? PointerPosition =>
        !Application.IsMobile ? Input.MousePosition : Input.Touches is [var first, ..] ? first.Position : null;

    protected override void Update()
    {
        if (PointerPosition is not { } pointer) return;
        cursorPosition = Camera.Main?.ScreenPointToRay(pointer).HitPlane(Vector3.Up * TerrainAltitude, Vector3.Up);
        if (cursorPosition is not { } point) return;
        if ((Mode == TestMode.NearestCell ? GetNearestCell(point) : GetContainingCell(point)) is not { } start) return;
        Array.Clear(farthestCells);
        cells = Ask(start);
    }

    private IReadOnlyList<GridCell?> Ask(GridCell start) => Mode switch
    {
        TestMode.AllRow => GetAllCellsOnRow(start),
        TestMode.AllColumn => GetAllCellsOnColumn(start),
        TestMode.OccupiedRow => GetAllOccupiedCellsOnRow(start),
        TestMode.OccupiedColumn => GetAllOccupiedCellsOnColumn(start),
        TestMode.ReachableRow => GetAllReachableCellsOnRow(start, out farthestCells[0], out farthestCells[1]),
        TestMode.ReachableColumn => GetAllReachableCellsOnColumn(start, out farthestCells[0], out farthestCells[1]),
        TestMode.Island => GetAllCellsOnIsland(start),
        TestMode.Neighbors8 => start.neighbors,
        TestMode.Neighbors4 => Get4NeighborCells(start),
        _ => [start],
    };
}
