/*
 * Adds, subtracts and compares integer pairs component by component.
 */
namespace Vantrel.Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>
    /// Beyond 16777216 a float skips some integers, so 16777217 becomes 16777216.
    /// </summary>
    public static implicit operator Vector2(Vector2Int value) => new(value.X, value.Y);

    public override string ToString() => $"({X}, {Y})";
}
