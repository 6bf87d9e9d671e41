namespace Vantrel.Engine;

/// <summary>Several pictures in one texture, and where each lies in it, in texture coordinates.</summary>
public sealed record TextureAtlas(PixelTexture Texture, IReadOnlyList<Rect> Places)
{
    /// <summary>
    /// Packs pictures into the smallest square, a power of two wide, that holds them; none if that exceeds the limit.
    /// </summary>
    public static TextureAtlas? Pack(IReadOnlyList<PixelTexture> pictures, int padding, int maxSize)
    {
        for (int size = 1; size <= maxSize; size *= 2)
        {
            if (Arrange(pictures, padding, size) is not { } corners) continue;
            var texture = new PixelTexture(size, size);
            foreach (var (picture, corner) in pictures.Zip(corners)) texture.Paste(picture, corner);
            return new(texture, [.. pictures.Zip(corners, (picture, corner) =>
                Rect.Between((Vector2)corner / size, (Vector2)(corner + picture.Size) / size))]);
        }
        return null;
    }

    // In rows, tallest first.
    private static Vector2Int[]? Arrange(IReadOnlyList<PixelTexture> pictures, int padding, int size)
    {
        var corners = new Vector2Int[pictures.Count];
        int x = 0, y = 0, nextRow = 0;
        foreach (var (index, picture) in pictures.Index().OrderByDescending(entry => entry.Item.Height))
        {
            if (x + picture.Width > size) (x, y) = (0, nextRow);
            if (picture.Width > size || y + picture.Height > size) return null;
            corners[index] = new(x, y);
            (x, nextRow) = (x + picture.Width + padding, Math.Max(nextRow, y + picture.Height + padding));
        }
        return corners;
    }
}
