using Vantrel.Pieces;
using static Vantrel.Board.GridDirection;

namespace Vantrel.Board;

// The questions by which bombs find what they hit. The order of a result is the order of the hits, and no list holds the
// start. A "reachable" walk ends at the first hole; the others go on across holes to the edge of the board.
public static partial class TerrainGrid
{
    /// <summary>West to east.</summary>
    public static List<GridCell> GetAllCellsOnRow(GridCell startCell) => Line(startCell, West, East);

    /// <summary>North to south.</summary>
    public static List<GridCell> GetAllCellsOnColumn(GridCell startCell) => Line(startCell, North, South);

    /// <summary>The obstructed cells, farthest first; of two equally far, the western one.</summary>
    public static List<GridCell> GetAllOccupiedCellsOnRow(GridCell startCell) =>
        ObstructedFarthestFirst(startCell, GetAllCellsOnRow(startCell));

    /// <summary>The obstructed cells, farthest first; of two equally far, the northern one.</summary>
    public static List<GridCell> GetAllOccupiedCellsOnColumn(GridCell startCell) =>
        ObstructedFarthestFirst(startCell, GetAllCellsOnColumn(startCell));

    /// <summary>The first obstructed cell; none along a diagonal.</summary>
    public static GridCell? GetNearestOccupiedCellInDirection(GridCell startCell, GridDirection direction) =>
        direction.IsDiagonal ? null : Across(startCell, direction).FirstOrDefault(cell => cell.IsObstructed());

    /// <summary>Nearest first.</summary>
    public static List<GridCell> GetAllReachableCellsInDirection(GridCell startCell, GridDirection direction)
    {
        var reached = new List<GridCell>();
        for (var cell = startCell.Neighbor(direction); cell is not null; cell = cell.Neighbor(direction)) reached.Add(cell);
        return reached;
    }

    /// <summary>The walk east and then the walk west. The end of a walk that leads nowhere is the start.</summary>
    public static List<GridCell> GetAllReachableCellsOnRow(GridCell startCell, out GridCell easternmost,
        out GridCell westernmost) =>
        [.. Reach(startCell, East, out easternmost), .. Reach(startCell, West, out westernmost)];

    /// <summary>The walk north and then the walk south. The end of a walk that leads nowhere is the start.</summary>
    public static List<GridCell> GetAllReachableCellsOnColumn(
        GridCell startCell, out GridCell northernmost, out GridCell southernmost) =>
        [.. Reach(startCell, North, out northernmost), .. Reach(startCell, South, out southernmost)];

    /// <summary>The first cell with a bomb that is not destroyed, else the end of the walk, which may be the start.</summary>
    public static GridCell GetNearestReachableOccupiedCellInDirection(GridCell startCell, GridDirection direction) =>
        Reach(startCell, direction, out var end).Find(HoldsLiveBomb) ?? end;

    /// <summary>Always four entries: north, east, south and west.</summary>
    public static List<GridCell?> Get4NeighborCells(GridCell startCell) =>
        [startCell.Neighbor(North), startCell.Neighbor(East), startCell.Neighbor(South), startCell.Neighbor(West)];

    /// <summary>Depth first, trying north, east, south and west. Cells that touch only at a corner are not joined.</summary>
    public static List<GridCell> GetAllCellsOnIsland(GridCell startCell)
    {
        var island = new List<GridCell>();
        CollectIsland(startCell, island);
        return island;
    }

    /// <summary>Fills a list, emptied first, with the cells of <see cref="GetAllCellsOnIsland"/>, in its order.</summary>
    public static void CollectIsland(GridCell startCell, List<GridCell> island)
    {
        island.Clear();
        VisitIsland(startCell, island, startCell.walkMark = ++walks);
    }

    /// <summary>The bombs that touch the start or each other, even at a corner, depth first and clockwise from north.</summary>
    /// <param name="connexions">Receives every link between them, once from either end.</param>
    public static List<GridCell> GetConnectedTargets(GridCell startCell, List<CellConnexion> connexions)
    {
        var reached = new List<GridCell>();
        VisitLinked(startCell, reached, connexions, startCell.walkMark = ++walks);
        return reached;
    }

    /// <summary>Every cell with a bomb in any state, column by column.</summary>
    public static List<GridCell> GetAllNonEmptyCells(GridCell startCell) =>
        [.. AllCells.Where(cell => cell.Content is not null && !cell.Equals(startCell))];

    private static bool HoldsLiveBomb(GridCell cell) => cell.Content is { state: not BombState.Destroyed };

    private static IEnumerable<GridCell> Across(GridCell start, GridDirection direction)
    {
        for (var index = start.gridIndex + direction.Step; IsInside(index); index += direction.Step)
            if (CellAt(index) is { } cell) yield return cell;
    }

    private static List<GridCell> Line(GridCell start, GridDirection from, GridDirection to) =>
        [.. Across(start, from).Reverse(), .. Across(start, to)];

    // Measured in cells, so that rounding in the world positions cannot break a tie.
    private static List<GridCell> ObstructedFarthestFirst(GridCell start, List<GridCell> line) =>
        [.. line.Where(cell => cell.IsObstructed()).OrderByDescending(cell => Vector2.Distance(cell.gridIndex, start.gridIndex))];

    private static List<GridCell> Reach(GridCell start, GridDirection direction, out GridCell end)
    {
        var reached = GetAllReachableCellsInDirection(start, direction);
        end = reached.LastOrDefault(start);
        return reached;
    }

    // A walk marks the cells it has reached with its own number, so that it needs no set of its own.
    private static int walks;

    private static readonly GridDirection[] FourWays = [North, East, South, West];

    private static void VisitIsland(GridCell cell, List<GridCell> island, int walk)
    {
        foreach (var direction in FourWays)
        {
            if (cell.Neighbor(direction) is not { } next || next.walkMark == walk) continue;
            next.walkMark = walk;
            island.Add(next);
            VisitIsland(next, island, walk);
        }
    }

    private static void VisitLinked(GridCell cell, List<GridCell> reached, List<CellConnexion> connexions, int walk)
    {
        for (int i = 0; i < cell.neighbors.Count; i++)
        {
            if (cell.neighbors[i] is not { } neighbor || !HoldsLiveBomb(neighbor)) continue;
            connexions.Add(new(cell, neighbor));
            if (neighbor.walkMark == walk) continue;
            neighbor.walkMark = walk;
            reached.Add(neighbor);
            VisitLinked(neighbor, reached, connexions, walk);
        }
    }
}
