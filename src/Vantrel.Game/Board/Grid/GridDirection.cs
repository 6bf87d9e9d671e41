namespace Vantrel.Board;

/// <summary>The eight ways out of a cell, clockwise. North is the world's +Z and east its +X.</summary>
public enum GridDirection { North, NorthEast, East, SouthEast, South, SouthWest, West, NorthWest }

public static class GridDirections
{
    private static readonly Vector2Int[] Steps =
        [new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1)];

    extension(GridDirection direction)
    {
        /// <summary>The change of column and row; rows count southward.</summary>
        public Vector2Int Step => Steps[(int)direction];

        public bool IsDiagonal => direction.Step is { X: not 0, Y: not 0 };
    }
}
