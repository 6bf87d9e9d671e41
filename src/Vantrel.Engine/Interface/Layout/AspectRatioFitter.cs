namespace Vantrel.Engine;

public enum AspectMode
{
    HeightFollowsWidth,
    WidthFollowsHeight,
    /// <summary>As large as fits in the rectangle it would otherwise have.</summary>
    FitInside,
    /// <summary>As small as covers the rectangle it would otherwise have.</summary>
    Cover,
}

/// <summary>Keeps its rectangle to one shape.</summary>
public sealed class AspectRatioFitter : Component
{
    private const float Thinnest = 0.001f;

    /// <summary>Width over height.</summary>
    public float Ratio { get; set => field = MathF.Max(value, Thinnest); } = 1;

    public AspectMode Mode { get; set; }

    internal float WidthIn(Vector2 room) => Mode switch
    {
        AspectMode.FitInside => MathF.Min(room.X, room.Y * Ratio),
        AspectMode.Cover => MathF.Max(room.X, room.Y * Ratio),
        _ => room.Y * Ratio,
    };
}
