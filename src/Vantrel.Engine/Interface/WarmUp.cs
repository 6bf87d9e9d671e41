using SkiaSharp;

namespace Vantrel.Engine;

/// <summary>
/// The first glyph and the first SVG each cost many frames; a host pays for them on a worker while its window opens.
/// </summary>
public static class WarmUp
{
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <g stroke="#000"><path d="M1 1h6q0 6-6 6z" fill="#fff"/><rect width="4" height="4" rx="1"/><circle r="2"/></g>
        </svg>
        """;

    public static void Begin() => Task.Run(() =>
    {
        Typeface.Load();
        using var bitmap = new SKBitmap(8, 8);
        using var canvas = new SKCanvas(bitmap);
        new SvgDrawing(Sample).Draw(canvas, new(8, 8), default);
    });
}
