namespace Vantrel.Engine;

/// <summary>
/// A distance from each edge of a rectangle. One number stands for all four, a pair for the sides and the ends.
/// </summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Low => new(Left, Bottom);
    public Vector2 High => new(Right, Top);
    public Vector2 Total => Low + High;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Sides, float Ends) pair) => new(pair.Sides, pair.Ends, pair.Sides, pair.Ends);

    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + Low, rect.Max - High);
}
