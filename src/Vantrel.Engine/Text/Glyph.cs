using SkiaSharp;

namespace Vantrel.Engine;

/// <summary>The shape of one character in one typeface.</summary>
internal sealed class Glyph : IDrawing
{
    // Sizes and outlines are told apart to this fraction of a pixel.
    private const int Steps = 4;
    private const float LargestSize = 512;

    private readonly SKPath? path;
    private readonly Rect bounds;
    private readonly float pathSize;

    public Glyph(SKFont font, int codePoint)
    {
        ushort id = font.GetGlyph(codePoint);
        (path, pathSize) = (font.GetGlyphPath(id), font.Size);
        Advance = font.GetGlyphWidths([id])[0] / pathSize;
        var box = path?.Bounds ?? default;
        bounds = Rect.Between(new Vector2(box.Left, -box.Bottom) / pathSize, new Vector2(box.Right, -box.Top) / pathSize);
    }

    /// <summary>In ems.</summary>
    public float Advance { get; }

    public bool IsBlank => bounds.Width <= 0;

    /// <summary>The glyph in the atlas, and the box that it fills about its origin, in ems.</summary>
    /// <param name="size">Pixels to the em.</param>
    /// <param name="outline">Pixels by which it is thickened all round.</param>
    public (Region Region, Rect Box) Show(float size, float outline)
    {
        float steps = Steps * MathF.Min(1, LargestSize / size);
        var variant = new Vector2Int(Math.Max(1, (int)MathF.Round(size * steps)), (int)MathF.Round(outline * steps));
        var box = PixelBox(variant);
        float em = (float)variant.X / Steps;
        return (Atlas.Show(this, new((int)box.Width, (int)box.Height), variant), Rect.Between(box.Min / em, box.Max / em));
    }

    void IDrawing.Draw(SKCanvas canvas, Vector2Int size, Vector2Int variant)
    {
        float scale = variant.X / pathSize / Steps;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(-PixelBox(variant).X, -PixelBox(variant).Y);
        canvas.Scale(scale, -scale);
        canvas.DrawPath(path, paint);
        if (variant.Y == 0) return;
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * variant.Y / scale / Steps);
        canvas.DrawPath(path, paint);
    }

    private Rect PixelBox(Vector2Int variant) => Rect.Between(
        Vector2.Round((bounds.Min * variant.X - new Vector2(variant.Y)) / Steps, MidpointRounding.ToNegativeInfinity),
        Vector2.Round((bounds.Max * variant.X + new Vector2(variant.Y)) / Steps, MidpointRounding.ToPositiveInfinity));
}
