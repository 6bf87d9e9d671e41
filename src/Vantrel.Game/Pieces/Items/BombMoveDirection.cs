using Vantrel.Board;

namespace Vantrel.Pieces;

/// <summary>One of the eight ways in which a bomb can slide.</summary>
public sealed class BombMoveDirection
{
    private const float SameDirection = 0.01f, SameAngle = 0.01f, NoLengthSquared = 1e-10f;

    public static readonly BombMoveDirection north = new(0, 1, GridDirection.North);
    public static readonly BombMoveDirection northEast = new(1, 1, GridDirection.NorthEast);
    public static readonly BombMoveDirection east = new(1, 0, GridDirection.East);
    public static readonly BombMoveDirection southEast = new(1, -1, GridDirection.SouthEast);
    public static readonly BombMoveDirection south = new(0, -1, GridDirection.South);
    public static readonly BombMoveDirection southWest = new(-1, -1, GridDirection.SouthWest);
    public static readonly BombMoveDirection west = new(-1, 0, GridDirection.West);
    public static readonly BombMoveDirection northWest = new(-1, 1, GridDirection.NorthWest);

    private static readonly BombMoveDirection[] All = [north, northEast, east, southEast, south, southWest, west, northWest];

    private BombMoveDirection(float x, float z, GridDirection way) => (moveVector, priority) = (new(x, 0, z), (int)way);

    public Vector3 moveVector { get; }

    /// <summary>The index of a cell's neighbour that way. Higher ones move first.</summary>
    public int priority { get; }

    public Vector3 moveVector2 => new(moveVector.XZ, 0);
    public float distance => moveVector.Length();
    public Vector3 normalized => moveVector.Normalized;

    // Loops rather than queries: every slide of a turn asks this, and a query would capture the direction each time.
    public static BombMoveDirection? GetDirection(Vector3 dir, bool returnNullDirection = false)
    {
        foreach (var direction in All)
            if (direction.Equals(dir)) return direction;
        return GetClosestDirection(dir, returnNullDirection);
    }

    /// <summary>Between two directions the first clockwise from north wins, so no direction at all reads as north.</summary>
    public static BombMoveDirection? GetClosestDirection(Vector3 dir, bool returnNullDirection = false)
    {
        if (returnNullDirection && dir.LengthSquared() < NoLengthSquared) return null;
        float smallest = float.PositiveInfinity;
        foreach (var direction in All) smallest = MathF.Min(smallest, Vectors.Angle(direction.moveVector, dir));
        foreach (var direction in All)
            if (Vectors.Angle(direction.moveVector, dir) <= smallest + SameAngle) return direction;
        return null;
    }

    public bool Equals(Vector3 dir) => Vector3.Distance(normalized, dir.Normalized) < SameDirection;

    /// <summary>The next cell this way; none at a hole or an edge.</summary>
    public GridCell? From(GridCell cell) => cell.neighbors[priority];
}
