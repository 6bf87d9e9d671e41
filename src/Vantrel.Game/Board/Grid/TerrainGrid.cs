using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>The one board. It outlives its scene, and is replaced whole whenever a terrain is generated.</summary>
public static partial class TerrainGrid
{
    private static readonly GridCell?[,] NoCells = { };

    static TerrainGrid() => ProcessState.OnReset(() =>
    {
        (cells, Terrain, CenterPosition, GridDimensions, GridBounds) = (NoCells, null, default, default, default);
        OnGridRebuild.RemoveAllListeners();
    });

    /// <summary>By column, west to east, and row, north to south, cropped to the ground; none at a hole.</summary>
    public static GridCell?[,] cells { get; private set; } = NoCells;

    /// <summary>Every cell, column by column and north to south.</summary>
    public static IEnumerable<GridCell> AllCells => cells.OfType<GridCell>();

    /// <summary>Fired once a new board is in place; its cells are all empty.</summary>
    public static Signal OnGridRebuild { get; } = new();

    /// <summary>What generated the board.</summary>
    public static ProceduralTerrain? Terrain { get; set; }

    /// <summary>The middle of the board's bounding box, at height 0.</summary>
    public static Vector3 CenterPosition { get; private set; }

    /// <summary>The columns and rows of the bounding box.</summary>
    public static Vector2 GridDimensions { get; private set; }

    /// <summary>The outermost cell centres in the world: X west, Y east, Z north, W south.</summary>
    public static Vector4 GridBounds { get; private set; }

    public static float TerrainAltitude => Terrain?.GetAltitude() ?? 0;

    /// <summary>Installs a board from an array of the layout's size that holds at least one cell.</summary>
    public static void SetGrid(GridCell?[,] cellsList)
    {
        ResetSleepCells();
        LogFile.Write("Set grid...");
        List<GridCell> ground = [.. cellsList.OfType<GridCell>()];
        var first = new Vector2Int(ground.Min(cell => cell.Coordinates.X), ground.Min(cell => cell.Coordinates.Y));
        var last = new Vector2Int(ground.Max(cell => cell.Coordinates.X), ground.Max(cell => cell.Coordinates.Y));

        cells = new GridCell?[last.X - first.X + 1, last.Y - first.Y + 1];
        foreach (var cell in ground)
        {
            cell.gridIndex = cell.Coordinates - first;
            cells[cell.gridIndex.X, cell.gridIndex.Y] = cell;
        }
        var directions = Enum.GetValues<GridDirection>();
        foreach (var cell in ground) cell.SetNeighbors([.. directions.Select(way => CellAt(cell.gridIndex + way.Step))]);

        var origin = Terrain?.Transform.Position ?? Vector3.Zero;
        GridDimensions = new(cells.GetLength(0), cells.GetLength(1));
        GridBounds = new(origin.X + first.X, origin.X + last.X, origin.Z - first.Y, origin.Z - last.Y);
        CenterPosition = new((GridBounds.X + GridBounds.Y) / 2, 0, (GridBounds.Z + GridBounds.W) / 2);
        OnGridRebuild.Invoke();
        LogFile.Write("Finished setting grid.");
    }

    /// <summary>Drops the cells without telling anyone; the board's measures stay.</summary>
    public static void ResetCells() => cells = NoCells;

    public static void ResetSleepCells()
    {
        foreach (var cell in cells) cell?.ResetSleep();
    }

    public static void UpdateSleepOnCells(IEnumerable<GridCell> cells, int value)
    {
        foreach (var cell in cells) cell.UpdateSleep(value);
    }

    /// <summary>The cell under a position. A position on a border belongs to the cell east or north of it.</summary>
    public static GridCell? GetContainingCell(Vector3 position) =>
        CellAt(new((int)MathF.Floor(position.X - GridBounds.X + 0.5f), (int)MathF.Ceiling(GridBounds.Z - position.Z - 0.5f)));

    /// <summary>Of cells equally near, the westernmost and then the northernmost.</summary>
    public static GridCell? GetNearestCell(Vector3 position) => Nearest(position).Cell;

    public static float DistanceFromNearestCell(Vector3 position) => Nearest(position).Distance;

    /// <summary>How far a position lies inside the outermost cell centres on one side; 0 for a diagonal.</summary>
    public static float GetDistanceFromBound(Vector3 position, GridDirection direction) => direction switch
    {
        GridDirection.North => GridBounds.Z - position.Z,
        GridDirection.East => GridBounds.Y - position.X,
        GridDirection.South => position.Z - GridBounds.W,
        GridDirection.West => position.X - GridBounds.X,
        _ => 0,
    };

    public static void LogBombs() => LogFile.Write(AllCells.Select(cell => cell.Content?.ToString()).OfType<string>());

    private static bool IsInside(Vector2Int index) =>
        index is { X: >= 0, Y: >= 0 } && index.X < cells.GetLength(0) && index.Y < cells.GetLength(1);

    private static GridCell? CellAt(Vector2Int index) => IsInside(index) ? cells[index.X, index.Y] : null;

    private static (GridCell? Cell, float Distance) Nearest(Vector3 position)
    {
        (GridCell? Cell, float Distance) best = (null, float.PositiveInfinity);
        foreach (var cell in cells)
            if (cell is not null && Vector3.Distance(cell.Position, position) is var distance && distance < best.Distance)
                best = (cell, distance);
        return best;
    }
}
