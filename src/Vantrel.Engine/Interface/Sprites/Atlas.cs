using SkiaSharp;

namespace Vantrel.Engine;

/// <summary>A picture's place in a texture.</summary>
/// <param name="Fringe">One clear pixel as a share of the picture; drawn with it, it smooths the edges at any angle.</param>
internal readonly record struct Region(Texture Texture, Rect Uv, Vector2 Fringe)
{
    public Rect WithFringe(Rect rect) => Rect.Between(rect.Min - rect.Size * Fringe, rect.Max + rect.Size * Fringe);
}

/// <summary>Something that can draw itself at any size.</summary>
internal interface IDrawing
{
    /// <summary>Draws within (0, 0) and the size, with Y up.</summary>
    void Draw(SKCanvas canvas, Vector2Int size, Vector2Int variant);
}

/// <summary>
/// The shared pages into which sprites and glyphs are rasterised on first use. When they overflow they are all started
/// afresh, between two frames, and what is still shown comes back by itself.
/// </summary>
internal static class Atlas
{
    public const int LargestPicture = PageSize - 2 * Gutter;
    private const int PageSize = 2048, Gutter = 2, UsualPages = 3, ShelfStep = 8;

    private static readonly Dictionary<(IDrawing, Vector2Int Size, Vector2Int Variant), Region> regions = [];
    private static readonly List<Shelf> shelves = [];
    private static readonly List<PatchedTexture> pages = [];
    private static readonly List<int> pageTops = [];
    private static readonly Blank blank = new();
    private static int allowedPages = UsualPages;
    private static long lastFrame;
    private static bool wasJustEmptied;

    static Atlas() => ProcessState.OnReset(() =>
    {
        Empty();
        foreach (var page in pages) page.Dispose();
        pages.Clear();
        (allowedPages, wasJustEmptied) = (UsualPages, false);
    });

    /// <summary>A point that is plain white, so that plain colours join the draws around them.</summary>
    public static (Texture? Texture, Rect Uv) White =>
        Show(blank, new(4, 4)) is var (texture, uv, _) ? (texture, Rect.Between(uv.Center, uv.Center)) : default;

    /// <param name="variant">Whatever else, besides its size, the picture depends on.</param>
    public static Region Show(IDrawing drawing, Vector2Int size, Vector2Int variant = default)
    {
        if (lastFrame != Time.Frame) BeginFrame();
        size = new(Math.Clamp(size.X, 1, LargestPicture), Math.Clamp(size.Y, 1, LargestPicture));
        return regions.TryGetValue((drawing, size, variant), out var region)
            ? region
            : regions[(drawing, size, variant)] = Add(drawing, size, variant);
    }

    /// <summary>Draws into a texture at a corner.</summary>
    public static void Rasterise(IDrawing drawing, Vector2Int size, PixelTexture texture, Vector2Int corner)
    {
        using var bitmap = Render(drawing, size, default, margin: 0);
        Span<byte> pixels = bitmap.GetPixelSpan(), rows = texture.EditRows(corner.Y, bitmap.Height);
        for (int y = 0, stride = bitmap.RowBytes; y < bitmap.Height; y++)
            pixels.Slice(y * stride, stride).CopyTo(rows[(y * texture.Stride + corner.X * PixelTexture.BytesPerPixel)..]);
    }

    // Rows of exactly the picture's width, with a clear margin all round.
    private static SKBitmap Render(IDrawing drawing, Vector2Int size, Vector2Int variant, int margin)
    {
        var bitmap = new SKBitmap(size.X + 2 * margin, size.Y + 2 * margin, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(margin, margin);
        canvas.ClipRect(new(0, 0, size.X, size.Y));
        drawing.Draw(canvas, size, variant);
        return bitmap;
    }

    private static void BeginFrame()
    {
        lastFrame = Time.Frame;
        // What a single frame shows must fit with room to spare, or every frame would rasterise it again.
        if (wasJustEmptied) allowedPages = Math.Max(UsualPages, pageTops.Count + 1);
        wasJustEmptied = pageTops.Count > allowedPages;
        if (wasJustEmptied) Empty();
    }

    private static void Empty()
    {
        regions.Clear();
        shelves.Clear();
        pageTops.Clear();
    }

    private static Region Add(IDrawing drawing, Vector2Int size, Vector2Int variant)
    {
        var shelf = ShelfFor(size.X + 2 * Gutter, size.Y + 2 * Gutter);
        var corner = new Vector2Int(shelf.Used, shelf.Y);
        shelf.Used += size.X + 2 * Gutter;
        using (var bitmap = Render(drawing, size, variant, Gutter)) shelf.Page.Write(corner, bitmap.Width, bitmap.GetPixelSpan());
        var min = corner + new Vector2Int(Gutter, Gutter);
        return new(shelf.Page, Rect.Between((Vector2)min / PageSize, (Vector2)(min + size) / PageSize), Vector2.One / size);
    }

    private static Shelf ShelfFor(int width, int height)
    {
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        foreach (var shelf in shelves)
            if (shelf.Height >= height && shelf.Height <= height * 3 / 2 && shelf.Used + width <= PageSize) return shelf;

        int page = 0;
        while (page < pageTops.Count && pageTops[page] + height > PageSize) page++;
        if (page == pageTops.Count) pageTops.Add(0);
        if (page == pages.Count) pages.Add(new(PageSize, PageSize));
        shelves.Add(new(pages[page], pageTops[page], height));
        pageTops[page] += height;
        return shelves[^1];
    }

    private sealed record Shelf(PatchedTexture Page, int Y, int Height)
    {
        public int Used { get; set; }
    }

    private sealed class Blank : IDrawing
    {
        public void Draw(SKCanvas canvas, Vector2Int size, Vector2Int variant) => canvas.DrawColor(SKColors.White);
    }
}
