using SkiaSharp;
using Svg.Skia;

namespace Vantrel.Engine;

/// <summary>An SVG document, which is not interpreted until it is first drawn.</summary>
internal sealed class SvgDrawing(string source) : IDrawing
{
    private SKSvg? document;

    public void Draw(SKCanvas canvas, Vector2Int size, Vector2Int variant)
    {
        document ??= SKSvg.CreateFromSvg(source);
        if (document.Picture is not { } picture) return;
        canvas.Translate(0, size.Y);
        canvas.Scale(size.X / picture.CullRect.Width, -size.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture);
    }
}
