/*
 * Keeps colours multiplied by their alpha in one byte array, along with a single range of rows
 * changed since the device last asked. Setting a pixel and pasting both write through EditRows,
 * which widens that range; TakeChangedRows hands it over and empties it. A span from EditRows must
 * therefore be filled before the rows are taken, or later writes go unreported.
 */
using SkiaSharp;

namespace Vantrel.Engine;

/// <summary>A texture whose pixels are in memory: four bytes each, red first, rows from the bottom up.</summary>
public sealed class PixelTexture(int width, int height) : Texture(width, height)
{
    public const int BytesPerPixel = 4;

    private readonly byte[] pixels = new byte[width * height * BytesPerPixel];
    /// <summary>
    /// Starts empty, with first past end, so that the first edit's Min and Max yield just its own
    /// rows.
    /// </summary>
    private int firstChangedRow = height, endOfChangedRows;

    public ReadOnlySpan<byte> Pixels => pixels;
    public int Stride => Width * BytesPerPixel;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Pixels.Slice(y * Stride + x * BytesPerPixel, BytesPerPixel);
            float alpha = pixel[3];
            // Undoes the multiplication: red 64 at alpha 128 reads as 0.5. Zero alpha has no
            // colour to recover and would divide by zero.
            return alpha == 0 ? Color.Clear : new(pixel[0] / alpha, pixel[1] / alpha, pixel[2] / alpha, alpha / 255);
        }
        set
        {
            var pixel = EditRows(y, 1).Slice(x * BytesPerPixel, BytesPerPixel);
            // WithAlpha(1) keeps alpha from being multiplied by itself. Red 1 at alpha 0.5 gives
            // 127.5, stored as 128.
            var channels = Vector4.Clamp(value.WithAlpha(1), Vector4.Zero, Vector4.One) * Maths.Clamp01(value.A) * 255;
            for (int i = 0; i < BytesPerPixel; i++) pixel[i] = (byte)MathF.Round(channels[i]);
        }
    }

    public static PixelTexture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new PixelTexture(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++) texture[x, y] = colorAt(x, y);
        return texture;
    }

    public void SavePng(string path)
    {
        using var bitmap = new SKBitmap(Format(Width, Height));
        CopyUpsideDown(pixels, bitmap.GetPixelSpan());
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Copies in a picture, which must fit, with its bottom-left corner at a pixel.</summary>
    public void Paste(PixelTexture picture, Vector2Int corner)
    {
        for (int y = 0; y < picture.Height; y++)
            picture.Pixels.Slice(y * picture.Stride, picture.Stride)
                .CopyTo(EditRows(corner.Y + y, 1)[(corner.X * BytesPerPixel)..]);
    }

    /// <summary>Whole rows, to be changed in place.</summary>
    public Span<byte> EditRows(int first, int count)
    {
        (firstChangedRow, endOfChangedRows) = (Math.Min(firstChangedRow, first), Math.Max(endOfChangedRows, first + count));
        return pixels.AsSpan(first * Stride, count * Stride);
    }

    /// <summary>For the graphics device: the rows edited since it last asked.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        // Edits to rows 2 and 7 give (2, 6), untouched rows between included; with no edits, Max
        // turns the negative difference into 0.
        var rows = (firstChangedRow, Math.Max(0, endOfChangedRows - firstChangedRow));
        (firstChangedRow, endOfChangedRows) = (Height, 0);
        return rows;
    }

    private static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to)
    {
        // Skia's first row is the top one: at height 4, row 0 goes to row 3.
        for (int y = 0; y < Height; y++) from.Slice(y * Stride, Stride).CopyTo(to[((Height - 1 - y) * Stride)..]);
    }
}
