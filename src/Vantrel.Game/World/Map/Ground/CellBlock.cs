namespace Vantrel.LevelSelect;

/// <summary>A rectangle of whole cells.</summary>
public readonly record struct CellBlock(Vector2 Center, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);
    public Vector2 Min => Center - Size / 2;

    /// <summary>Its edges count as inside.</summary>
    public bool Holds(Vector2 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(point - Center), Size / 2);
}

/// <summary>One of the rectangles that cover a tilemap, and where its picture lies in their atlas.</summary>
public readonly record struct CoverPiece(CellBlock Block, Rect UvRect);
