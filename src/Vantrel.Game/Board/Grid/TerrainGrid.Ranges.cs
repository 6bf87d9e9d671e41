using Vantrel.Pieces;
using static Vantrel.Board.GridDirection;

namespace Vantrel.Board;

// The questions by which bombs find what they hit. The order of a result is the order of the hits, and no list holds the
// start. A "reachable" walk ends at the first hole; the others go on across holes to the edge of the board.
public static partial class TerrainGrid
{
    /// <summary>West to east.</summary>
    public static List<GridCell> GetAllCellsOnRow(GridCell startCell) => Filled(startCell, CollectRow);

    /// <summary>North to south.</summary>
    public static List<GridCell> GetAllCellsOnColumn(GridCell startCell) => Filled(startCell, CollectColumn);

    /// <summary>The obstructed cells, farthest first; of two equally far, the western one.</summary>
    public static List<GridCell> GetAllOccupiedCellsOnRow(GridCell startCell) => Filled(startCell, CollectOccupiedOnRow);

    /// <summary>The obstructed cells, farthest first; of two equally far, the northern one.</summary>
    public static List<GridCell> GetAllOccupiedCellsOnColumn(GridCell startCell) =>
        Filled(startCell, CollectOccupiedOnColumn);

    /// <summary>The first obstructed cell; none along a diagonal.</summary>
    public static GridCell? GetNearestOccupiedCellInDirection(GridCell startCell, GridDirection direction)
    {
        if (direction.IsDiagonal) return null;
        for (var index = startCell.gridIndex + direction.Step; IsInside(index); index += direction.Step)
            if (CellAt(index) is { } cell && cell.IsObstructed()) return cell;
        return null;
    }

    /// <summary>Nearest first.</summary>
    public static List<GridCell> GetAllReachableCellsInDirection(GridCell startCell, GridDirection direction)
    {
        var reached = new List<GridCell>();
        Reach(startCell, direction, reached);
        return reached;
    }

    /// <summary>The walk east and then the walk west. The end of a walk that leads nowhere is the start.</summary>
    public static List<GridCell> GetAllReachableCellsOnRow(GridCell startCell, out GridCell easternmost,
        out GridCell westernmost)
    {
        var reached = new List<GridCell>();
        CollectReachableOnRow(startCell, reached, out easternmost, out westernmost);
        return reached;
    }

    /// <summary>The walk north and then the walk south. The end of a walk that leads nowhere is the start.</summary>
    public static List<GridCell> GetAllReachableCellsOnColumn(
        GridCell startCell, out GridCell northernmost, out GridCell southernmost)
    {
        var reached = new List<GridCell>();
        CollectReachableOnColumn(startCell, reached, out northernmost, out southernmost);
        return reached;
    }

    /// <summary>The first cell with a bomb that is not destroyed, else the end of the walk, which may be the start.</summary>
    public static GridCell GetNearestReachableOccupiedCellInDirection(GridCell startCell, GridDirection direction)
    {
        var end = startCell;
        for (var cell = startCell.Neighbor(direction); cell is not null; cell = cell.Neighbor(direction))
        {
            if (HoldsLiveBomb(cell)) return cell;
            end = cell;
        }
        return end;
    }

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

    /// <summary>The bombs that touch the start or each other, even at a corner, depth first and clockwise from north.</summary>
    /// <param name="connexions">Receives every link between them, once from either end.</param>
    public static List<GridCell> GetConnectedTargets(GridCell startCell, List<CellConnexion> connexions)
    {
        var reached = new List<GridCell>();
        CollectConnectedTargets(startCell, reached, connexions);
        return reached;
    }

    /// <summary>Every cell with a bomb in any state, column by column.</summary>
    public static List<GridCell> GetAllNonEmptyCells(GridCell startCell) => Filled(startCell, CollectNonEmpty);

    // Each question above also fills a list that the caller keeps, as an explosion in a chain does: the lists filled
    // are emptied first, and hold what the question returns, in its order.

    public static void CollectRow(GridCell startCell, List<GridCell> line) => Line(startCell, West, East, line);

    public static void CollectColumn(GridCell startCell, List<GridCell> line) => Line(startCell, North, South, line);

    public static void CollectOccupiedOnRow(GridCell startCell, List<GridCell> occupied)
    {
        CollectRow(startCell, occupied);
        ObstructedFarthestFirst(startCell, occupied);
    }

    public static void CollectOccupiedOnColumn(GridCell startCell, List<GridCell> occupied)
    {
        CollectColumn(startCell, occupied);
        ObstructedFarthestFirst(startCell, occupied);
    }

    public static void CollectReachableOnRow(
        GridCell startCell, List<GridCell> reached, out GridCell easternmost, out GridCell westernmost)
    {
        reached.Clear();
        easternmost = Reach(startCell, East, reached);
        westernmost = Reach(startCell, West, reached);
    }

    public static void CollectReachableOnColumn(
        GridCell startCell, List<GridCell> reached, out GridCell northernmost, out GridCell southernmost)
    {
        reached.Clear();
        northernmost = Reach(startCell, North, reached);
        southernmost = Reach(startCell, South, reached);
    }

    /// <summary>The cells of <see cref="Get4NeighborCells"/> that exist.</summary>
    public static void Collect4Neighbors(GridCell startCell, List<GridCell> neighbors)
    {
        neighbors.Clear();
        foreach (var direction in FourWays)
            if (startCell.Neighbor(direction) is { } cell) neighbors.Add(cell);
    }

    public static void CollectIsland(GridCell startCell, List<GridCell> island)
    {
        island.Clear();
        VisitIsland(startCell, island, startCell.walkMark = ++walks);
    }

    public static void CollectConnectedTargets(GridCell startCell, List<GridCell> reached, List<CellConnexion> connexions)
    {
        reached.Clear();
        VisitLinked(startCell, reached, connexions, startCell.walkMark = ++walks);
    }

    public static void CollectNonEmpty(GridCell startCell, List<GridCell> found)
    {
        found.Clear();
        // In the order in which the cells lie in memory, the order in which the whole board is read elsewhere.
        for (int column = 0; column < cells.GetLength(0); column++)
            for (int row = 0; row < cells.GetLength(1); row++)
                if (cells[column, row] is { Content: not null } cell && !cell.Equals(startCell)) found.Add(cell);
    }

    private static List<GridCell> Filled(GridCell startCell, Action<GridCell, List<GridCell>> collect)
    {
        var found = new List<GridCell>();
        collect(startCell, found);
        return found;
    }

    private static bool HoldsLiveBomb(GridCell cell) => cell.Content is { state: not BombState.Destroyed };

    private static void Line(GridCell start, GridDirection from, GridDirection to, List<GridCell> line)
    {
        line.Clear();
        Across(start, from, line);
        line.Reverse();
        Across(start, to, line);
    }

    private static void Across(GridCell start, GridDirection direction, List<GridCell> found)
    {
        for (var index = start.gridIndex + direction.Step; IsInside(index); index += direction.Step)
            if (CellAt(index) is { } cell) found.Add(cell);
    }

    // Measured in cells, so that rounding in the world positions cannot break a tie; of two equally far, the one met
    // first along the line stays first.
    private static void ObstructedFarthestFirst(GridCell start, List<GridCell> line)
    {
        line.RemoveAll(static cell => !cell.IsObstructed());
        for (int i = 1; i < line.Count; i++)
        {
            var cell = line[i];
            float distance = Vector2.Distance(cell.gridIndex, start.gridIndex);
            int at = i;
            for (; at > 0 && Vector2.Distance(line[at - 1].gridIndex, start.gridIndex) < distance; at--) line[at] = line[at - 1];
            line[at] = cell;
        }
    }

    /// <summary>Adds the cells of the walk, nearest first, and gives where it ends: the start, when it leads nowhere.</summary>
    private static GridCell Reach(GridCell start, GridDirection direction, List<GridCell> reached)
    {
        var end = start;
        for (var cell = start.Neighbor(direction); cell is not null; cell = cell.Neighbor(direction)) reached.Add(end = cell);
        return end;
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
