using Vantrel.Board;
using Vantrel.Core;
using static Vantrel.Board.ETerrainTileType;

namespace Vantrel.LevelSelect;

/// <summary>
/// A stretch of the map's ground: a textured square for each land cell, and shore pieces in the ring of cells around. A cell
/// is named by its centre on the local ground plane, a whole number and a half each way.
/// </summary>
public sealed partial class LevelSelectTilemap : Component
{
    private const float uvMargins = 25f / 1024, uvTileWidth = 1f / LevelSelectTileset.AtlasSide;

    private static readonly Vector2[] Around =
        [new(-1, 0), new(1, 0), new(0, -1), new(0, 1), new(-1, -1), new(1, 1), new(-1, 1), new(1, -1)];
    private static readonly int[][] CornersAfterTurns = [[0, 1, 2, 3], [2, 0, 3, 1], [3, 2, 1, 0], [1, 3, 0, 2]];

    private Rng generator = new(0);

    public required LevelSelectTileset tileSet { get; init; }
    public List<Vector2> tiles { get; init; } = [];

    /// <summary>The land cells followed by their ring, as of the last mesh.</summary>
    public List<Vector2> tilesWithBorder { get; private set; } = [];

    /// <summary>The squares of the last mesh.</summary>
    public List<MeshTile> meshTiles { get; private set; } = [];

    /// <summary>Where the ground editor's pointer is, in the tilemap's own space.</summary>
    public Vector3 cursorPosition { get; private set; }

    private MeshRenderer Renderer => Object.Find<MeshRenderer>() ?? Object.Add(new MeshRenderer(new()));

    /// <summary>How much of a picture's side, at either end, is margin that no square shows.</summary>
    public static float PictureMargin => uvMargins / uvTileWidth;

    public static List<Vector2> AddBorderTiles(List<Vector2> cells)
    {
        var known = cells.ToHashSet();
        cells.AddRange(cells.SelectMany(_ => Around, (cell, step) => cell + step).Where(known.Add).ToList());
        return cells;
    }

    /// <summary>
    /// The top-left, top-right, bottom-left and bottom-right corner of a picture, by its column and its row from the top.
    /// </summary>
    public static List<Vector2> GetUvCoords(Vector2 coordsInTileset, int clockwiseRotations)
    {
        float left = coordsInTileset.X * uvTileWidth + uvMargins, right = (coordsInTileset.X + 1) * uvTileWidth - uvMargins;
        float top = 1 - coordsInTileset.Y * uvTileWidth - uvMargins,
            bottom = 1 - (coordsInTileset.Y + 1) * uvTileWidth + uvMargins;
        Vector2[] corners = [new(left, top), new(right, top), new(left, bottom), new(right, bottom)];
        return corners.Rearrange(CornersAfterTurns[clockwiseRotations]);
    }

    public void SetTile(Vector3 atPosition, bool isAdd)
    {
        if (isAdd) AddTile(atPosition);
        else RemoveTile(atPosition);
    }

    public void AddTile(Vector3 atPosition)
    {
        if (GetTileAt(atPosition)) return;
        tiles.Add(CellAt(atPosition));
        Generate();
    }

    public void RemoveTile(Vector3 atPosition)
    {
        if (tiles.RemoveAll(CellAt(atPosition).Equals) > 0) Generate();
    }

    public bool GetTileAt(Vector3 atPosition) => tiles.Contains(CellAt(atPosition));

    public void Clear()
    {
        tiles.Clear();
        Generate();
    }

    public void SetCursorPosition(Vector3 position) => cursorPosition = position;

    public void Generate() => (Renderer.Mesh, Renderer.Materials) = (GenerateMesh(), [tileSet.Material]);

    /// <summary>The same cells always draw the same pictures, so that baking twice changes no file.</summary>
    public Mesh GenerateMesh()
    {
        generator = new(tiles.Count);
        tilesWithBorder = AddBorderTiles([.. tiles]);
        meshTiles = [.. tilesWithBorder.SelectMany(GetValidTileTypes, (cell, kind) => new MeshTile(cell, GetUvByTileType(kind)))];
        return GroundMesh.Of(meshTiles);
    }

    public List<ETerrainTileType> GetValidTileTypes(Vector2 tile) =>
        [.. TerrainTileTypes.At(0, 0, (east, south) => tiles.Contains(tile + new Vector2(east, -south)))];

    public List<Vector2> GetUvByTileType(ETerrainTileType kind)
    {
        // Each shore family lists its kinds clockwise.
        int turns = kind switch { Tile or Center => generator.Range(0, 4), None => 0, _ => (kind - StraightN) % 4 };
        return GetUvCoords(GetRandomTileCoords(kind), turns);
    }

    public Vector2 GetRandomTileCoords(ETerrainTileType kind)
    {
        var (first, last) = LevelSelectTileset.PicturesOf(kind);
        int index = first == last ? first : tileSet.GetRandomTile(first, last, generator);
        return new(index % LevelSelectTileset.AtlasSide, index / LevelSelectTileset.AtlasSide);
    }

    private Vector2 CellAt(Vector3 position) =>
        Vector2.Round(Transform.InverseTransformPoint(position).XZ + new Vector2(0.5f)) - new Vector2(0.5f);
}
