namespace Vantrel.Pieces;

/// <summary>A bomb that a level places itself.</summary>
public sealed class SerializedBomb
{
    public BombData? BombObject { get; init; }

    /// <summary>Column and row in the level's layout.</summary>
    public Vector2Int Cell { get; init; }

    public bool IsVertical { get; init; }

    /// <summary>Bottom of the stack first.</summary>
    public HatData[] Hats { get; init; } = [];

    public int HitPoints { get; init; }

    public Vector3 Position => new(Cell.X, 0, -Cell.Y);
}
