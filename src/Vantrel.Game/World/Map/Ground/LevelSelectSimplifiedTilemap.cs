using Vantrel.Core;

namespace Vantrel.LevelSelect;

/// <summary>A tilemap seen from afar: a few large rectangles, whose pictures are baked into one atlas.</summary>
public sealed partial class LevelSelectSimplifiedTilemap : Component
{
    private string? storedPicture;

    /// <summary>Every rectangle is smaller than this, in cells.</summary>
    public Vector2Int maxTileSize { get; init; } = new(10, 10);

    public List<CellBlock> simplifiedRectangles { get; private set; } = [];
    public IReadOnlyList<Rect> uvRects { get; private set; } = [];

    /// <summary>The atlas of a bake made in this run, for the workshop to store (<see cref="SaveTexture"/>).</summary>
    public PixelTexture? Atlas { get; private set; }

    public static bool IsRectangleViable(Vector2 tile, ICollection<Vector2> allTiles, int rectangleWidth, int rectangleHeight) =>
        Enumerable.Range(0, rectangleWidth * rectangleHeight)
            .All(i => allTiles.Contains(tile + new Vector2(i % rectangleWidth, i / rectangleWidth)));

    public static List<Vector2> RemoveTilesInRectangle(List<Vector2> tiles, CellBlock rectangle) =>
        tiles.FindAll(tile => !rectangle.Holds(tile));

    public void ComputeSimplifiedMesh(List<Vector2> tiles, List<MeshTile> meshTiles, PixelTexture tilesetTexture,
        int textureScale)
    {
        simplifiedRectangles = GetRectangles(tiles, []);
        Show(BakedPicture.Cutout(SaveTexture(CreateTexture(meshTiles, tilesetTexture, textureScale))));
    }

    /// <summary>Keeps the atlas for the bake to store with the map; it is also what the level draws.</summary>
    public Texture SaveTexture(PixelTexture tex) => Atlas = tex;

    /// <summary>Covers the cells greedily, the largest rectangle first.</summary>
    public List<CellBlock> GetRectangles(List<Vector2> tiles, List<CellBlock> currentRectangles)
    {
        while (tiles.Count > 0)
        {
            var left = tiles.ToHashSet();
            var largest = tiles.Select(tile => GetLargestRectangleFromTile(tile, left)).MaxBy(block =>
                block.Width * block.Height);
            currentRectangles.Add(largest);
            tiles = RemoveTilesInRectangle(tiles, largest);
        }
        return currentRectangles;
    }

    /// <summary>As wide as it can be to the east of a cell, and then as high as it can be to the north.</summary>
    public CellBlock GetLargestRectangleFromTile(Vector2 tile, ICollection<Vector2> allTiles)
    {
        if (maxTileSize.X < 2 || maxTileSize.Y < 2) return new(tile, 1, 1);
        int width = 1, height = 1;
        while (width + 1 < maxTileSize.X && IsRectangleViable(tile, allTiles, width + 1, 1)) width++;
        while (height + 1 < maxTileSize.Y && IsRectangleViable(tile, allTiles, width, height + 1)) height++;
        return new(tile + new Vector2(width - 1, height - 1) / 2, width, height);
    }

    public Mesh GenerateMesh() => GroundMesh.Of(simplifiedRectangles.Zip(uvRects.Select(GroundMesh.Corners)));

    internal void Restore(IReadOnlyList<CoverPiece> cover, string picture) =>
        (simplifiedRectangles, uvRects, storedPicture) = ([.. cover.Select(piece => piece.Block)],
            [.. cover.Select(piece => piece.UvRect)], picture);

    protected override void OnCreate()
    {
        if (storedPicture is not null) Show(Assets.Load<BakedPicture>(storedPicture).Material);
    }

    private void Show(Material material)
    {
        Object.Find<MeshRenderer>()?.DestroyNow();
        Object.Add(new MeshRenderer(GenerateMesh(), material));
    }
}
