using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Board;

/// <summary>One square of the board, with the bomb that stands on it.</summary>
public sealed class GridCell(Vector3 position, Vector2Int coordinates) : IEquatable<GridCell>
{
    private Bomb? content;
    private int sleepValue;
    private SleepTile? linkedSleepTile;

    /// <summary>The number of the last walk over the board that reached the cell.</summary>
    internal int walkMark;

    /// <summary>The centre, in the world.</summary>
    public Vector3 Position { get; } = position;

    /// <summary>Column and row in the level's layout.</summary>
    public Vector2Int Coordinates { get; } = coordinates;

    /// <summary>Column and row in <see cref="TerrainGrid.cells"/>, which leaves out the layout's empty margins.</summary>
    public Vector2Int gridIndex { get; internal set; }

    public const int MostNeighbors = 8;

    /// <summary>In the order of <see cref="GridDirection"/>; none at a hole or beyond the edge.</summary>
    public IReadOnlyList<GridCell?> neighbors { get; private set; } = new GridCell?[MostNeighbors];

    /// <summary>The bomb on the cell, in whatever state, for as long as its object exists.</summary>
    public Bomb? Content
    {
        get => content is { IsAlive: true } ? content : null;
        set
        {
            if (LogFile.IsEnabled)
                LogFile.Write($"CHANGE CONTENT OF CELL AT {Coordinates} FROM {Describe(Content)} TO {Describe(value)}");
            content = value;
        }
    }

    public bool IsSleepCell => sleepValue > 0;

    public GridCell? Neighbor(GridDirection direction) => neighbors[(int)direction];

    public bool IsObstructed() => Content is { IsObstructing: true };

    /// <summary>Counts the sources of sleep that cover the cell, which sleeps until the last of them goes.</summary>
    public void UpdateSleep(int value)
    {
        bool wasAsleep = IsSleepCell;
        sleepValue = Math.Max(0, sleepValue + value);
        if (IsSleepCell == wasAsleep) return;
        SleepTiles.RemoveSleepTile(linkedSleepTile);
        linkedSleepTile = IsSleepCell ? SleepTiles.AddSleepTile(Position) : null;
        Content?.ToggleSleep(IsSleepCell);
    }

    public void ResetSleep() => UpdateSleep(-sleepValue);

    /// <summary>A cell equals the one that takes its place when the board is rebuilt; a hashed set tells the two apart.</summary>
    public bool Equals(GridCell? other) => Coordinates == other?.Coordinates;

    public override string ToString() =>
        $"GridCell at [{Coordinates.X}, {Coordinates.Y}], contains {Content?.ToString() ?? "null"}";

    public string ToShortString() => $"({Coordinates.X}, {Coordinates.Y} - {Content?.ToShortString() ?? "null"})";

    internal void SetNeighbors(params GridCell?[] inDirectionOrder) => neighbors = inDirectionOrder;

    private static string Describe(Bomb? bomb) => bomb?.ToShortString() ?? "nothing";
}
