using Vantrel.Core;

namespace Vantrel.LevelSelect;

// The pixels of the bake. They are handled as texels, whose colour does not fade with their alpha.
public sealed partial class LevelSelectSimplifiedTilemap
{
    public const int MaxAtlasSize = 2048, TexturePadding = 2, TileSizeInPixels = 512;

    private const int BleedReach = 64;
    private const float OpaqueAlpha = 0.95f * byte.MaxValue;

    private static readonly Vector2Int[] BleedDirections =
        [new(0, 0), new(1, 0), new(-1, 0), new(0, 1), new(1, 1), new(-1, -1), new(1, -1), new(-1, 1)];

    /// <summary>Gives clear texels the colour of opaque ones nearby, so that filtering draws no dark fringe.</summary>
    public static PixelTexture AddTexturePadding(PixelTexture tex)
    {
        var before = new PixelTexture(tex.Width, tex.Height);
        before.Paste(tex, default);
        var after = before.Texels.ToArray();
        int usedRows = before.Pixels.LastIndexOfAnyExcept((byte)0) / before.Stride + 1;
        Parallel.For(0, Math.Min(tex.Height, usedRows + BleedReach), y =>
        {
            for (int x = 0; x < tex.Width; x++) after[y * tex.Width + x] = Bled(before, x, y);
        });
        after.CopyTo(tex.EditTexels());
        return tex;
    }

    /// <summary>
    /// The first opaque texel at an offset in any direction, else the one below. Beyond the edges, the edges go on.
    /// </summary>
    public static Texel GetClosestOpaquePixelColor(PixelTexture tex, int x, int y, int offset)
    {
        var texels = tex.Texels;
        foreach (var direction in BleedDirections)
            if (texels[Index(x + direction.X * offset, y + direction.Y * offset)] is var texel && texel.A > OpaqueAlpha)
                return texel;
        return texels[Index(x, y - offset)];

        int Index(int column, int row) => Math.Clamp(row, 0, tex.Height - 1) * tex.Width + Math.Clamp(column, 0, tex.Width - 1);
    }

    /// <exception cref="AssetException">The pictures do not fit the atlas.</exception>
    public PixelTexture CreateTexture(List<MeshTile> meshTiles, PixelTexture texture, int textureScale)
    {
        var pictures = simplifiedRectangles.ConvertAll(block => Picture(block, meshTiles, texture, textureScale));
        var atlas = TextureAtlas.Pack(pictures, TexturePadding, MaxAtlasSize) ?? throw new AssetException(
            new AssetFault($"{Object.Parent}", "",
                $"at texture scale {textureScale} its pictures do not fit an atlas of {MaxAtlasSize} pixels"));
        uvRects = atlas.Places;
        Log.Info($"Atlas created ({atlas.Texture.Width}x{atlas.Texture.Height})");
        return AddTexturePadding(atlas.Texture);
    }

    private static Texel Bled(PixelTexture tex, int x, int y)
    {
        var own = tex.Texels[y * tex.Width + x];
        for (int offset = 0; offset < BleedReach; offset++)
            if (GetClosestOpaquePixelColor(tex, x, y, offset) is var near && near.A > own.A) return near with { A = own.A };
        return own;
    }

    // Square by square, so that a pixel only meets those that hold it. The most opaque layer wins, and among equals the first.
    private static PixelTexture Picture(CellBlock block, List<MeshTile> squares, PixelTexture tileset, int scale)
    {
        var picture = new PixelTexture(block.Width * TileSizeInPixels / scale, block.Height * TileSizeInPixels / scale);
        var texels = picture.EditTexels();
        foreach (var (cell, uvs) in squares)
        {
            var columns = Within(cell.X, block.Min.X, block.Width, picture.Width);
            if (columns.Count == 0) continue;
            foreach (var (y, v) in Within(cell.Y, block.Min.Y, block.Height, picture.Height))
                foreach (var (x, u) in columns)
                {
                    var spot = Vector2.Lerp(Vector2.Lerp(uvs[2], uvs[3], u), Vector2.Lerp(uvs[0], uvs[1], u), v) * tileset.Size;
                    var sample = tileset.Texels[(int)spot.Y * tileset.Width + (int)spot.X];
                    if (sample.A > texels[y * picture.Width + x].A) texels[y * picture.Width + x] = sample;
                }
        }
        return picture;
    }

    /// <summary>
    /// Along one axis, the pixels whose point lies in a cell, edges included, and how far across the cell each is.
    /// </summary>
    private static List<(int Pixel, float Share)> Within(float cell, float start, int cells, int pixels) =>
    [
        .. from pixel in Enumerable.Range(0, pixels)
           let point = start + (float)cells * pixel / pixels
           where point >= cell - 0.5f && point <= cell + 0.5f
           select (pixel, point - cell + 0.5f),
    ];
}
