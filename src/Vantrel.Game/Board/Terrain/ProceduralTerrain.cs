using Vantrel.Core;

namespace Vantrel.Board;

/// <summary>
/// Builds a layout into ground of some theme, and into the board. The pieces stand at world positions and the cells
/// relative to this object, so the two meet when it is at the origin.
/// </summary>
public sealed class ProceduralTerrain : Component
{
    /// <summary>The tag of an object in a piece that moves or changes, and so cannot join the static batch.</summary>
    public const string DontCombineTag = "DontCombineMesh";

    private readonly Rng tileRandomGenerator = Rng.Fresh();

    private (Template? Template, SceneObject? Object) surround;

    /// <summary>Columns and rows.</summary>
    public Vector2Int TerrainDimensions { get; set; } = new(6, 6);

    /// <summary>Ground or hole, by column eastward and row southward.</summary>
    public bool[,] TerrainTiles { get; set; } = new bool[6, 6];

    /// <summary>Without a theme there is a board but nothing to see.</summary>
    public TileSet? TileSet { get; set; }

    /// <summary>Each position always draws the same piece, so that a change of the layout leaves the rest alone.</summary>
    public bool FixedSeed { get; set; }

    public bool SpawnDecorations { get; set; } = true;

    /// <summary>Whether a decoration may stand on a spot.</summary>
    public Func<Vector3, bool> MayDecorate { get; set; } = _ => true;
    public bool GenerateOnAwake { get; init; } = true;

    public float GetAltitude() => Transform.Position.Y;

    public bool GetTile(int i, int j) => IsInLayout(i, j) && TerrainTiles[i, j];

    /// <summary>Sets a tile, or flips it when no value is given, and regenerates if that changed it.</summary>
    /// <returns>The tile's value; outside the layout, <paramref name="toggle"/> as it came.</returns>
    public bool? ToggleTile(int posX, int posY, bool? toggle = null)
    {
        if (!IsInLayout(posX, posY) || toggle == TerrainTiles[posX, posY]) return toggle;
        TerrainTiles[posX, posY] = !TerrainTiles[posX, posY];
        Generate();
        return TerrainTiles[posX, posY];
    }

    /// <summary>Replaces every piece and decoration, and the board.</summary>
    public void Generate()
    {
        while (Object.Children is [var child, ..]) child.DestroyNow();
        if (TileSet is not null) CreateTiles(TileSet);
        CreateGrid();
        ShowSurround(TileSet?.Surround);
        if (TileSet is null) return;
        if (SpawnDecorations) InstantiateDecorations(TileSet);
        StaticBatch.Combine(Object, Object.Tree().Skip(1).Where(node => node.Tag != DontCombineTag));
        GlobalShaderVariables.SetColors(TileSet.SkyboxColor, TileSet.ShadowsColor);
    }

    /// <inheritdoc cref="Generate"/>
    public void GenerateTerrain() => Generate();

    /// <summary>Makes the layout's cells the board. A layout without ground leaves the previous board in place.</summary>
    public void CreateGrid()
    {
        LogFile.Write("Creating grid...");
        var cells = MapLayout((i, j) =>
            GetTile(i, j) ? new GridCell(Transform.Position + new Vector3(i, 0, -j), new(i, j)) : null);
        LogFile.Write(Enumerable.Range(0, TerrainDimensions.Y).Select(DescribeRow));
        TerrainGrid.Terrain = this;
        if (cells.OfType<GridCell>().Any()) TerrainGrid.SetGrid(cells);
    }

    /// <summary>
    /// While the terrain is being authored, offstage: fits the layout to new dimensions and keeps what they share.
    /// </summary>
    public void UpdateTerrainSize()
    {
        if (!IsRunning) TerrainTiles = MapLayout(GetTile);
    }

    /// <summary>Shifts the layout east and south; what leaves it is lost.</summary>
    public void OffsetTerrainTiles(int offsetX, int offsetY) =>
        TerrainTiles = MapLayout((i, j) => GetTile(i - offsetX, j - offsetY));

    protected override void OnCreate()
    {
        if (GenerateOnAwake) Generate();
    }

    // It stands beside the terrain, whose own children are all replaced at each generation.
    private void ShowSurround(Template? template)
    {
        if (template == surround.Template) return;
        surround.Object?.DestroyNow();
        surround = (template, template?.Instantiate(Object.Parent));
    }

    private bool IsInLayout(int i, int j) =>
        i >= 0 && i < Math.Min(TerrainDimensions.X, TerrainTiles.GetLength(0))
        && j >= 0 && j < Math.Min(TerrainDimensions.Y, TerrainTiles.GetLength(1));

    private T[,] MapLayout<T>(Func<int, int, T> valueAt)
    {
        var values = new T[TerrainDimensions.X, TerrainDimensions.Y];
        for (int i = 0; i < TerrainDimensions.X; i++)
            for (int j = 0; j < TerrainDimensions.Y; j++) values[i, j] = valueAt(i, j);
        return values;
    }

    private string DescribeRow(int j) => string.Concat(
        Enumerable.Range(0, TerrainDimensions.X).Select(i => $"{(GetTile(i, j) ? new Vector2Int(i, j).ToDigits() : ""),-8}"));

    // One position beyond the layout all round, where the borders stand.
    private void CreateTiles(TileSet theme)
    {
        for (int i = -1; i <= TerrainDimensions.X; i++)
            for (int j = -1; j <= TerrainDimensions.Y; j++)
                foreach (var kind in TerrainTileTypes.At(i, j, GetTile)) CreateTile(theme, kind, i, j);
    }

    private void CreateTile(TileSet theme, ETerrainTileType kind, int i, int j)
    {
        var template = theme.GetTile(kind, FixedSeed ? new Rng(Math.Abs(i * j)) : tileRandomGenerator, out var angles);
        template.Instantiate(new Vector3(i, 0, -j), Object).Transform.EulerAngles = angles;
    }

    private void InstantiateDecorations(TileSet theme)
    {
        var decorations = Object.Add(new SceneObject("Decorations"));
        decorations.SiblingIndex = 0;
        DecorationScatter.Scatter(theme, decorations, MayDecorate);
    }
}
