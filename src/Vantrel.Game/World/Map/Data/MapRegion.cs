namespace Vantrel.LevelSelect;

/// <summary>
/// One island of the map with all that stands on it, and one zone of detail. A place on it is a [column, row] of
/// <see cref="Land"/>, which may be fractional or lie out at sea.
/// </summary>
[AssetFolder("map/regions")]
public sealed class MapRegion : Asset
{
    /// <summary>The side of a cell, in world units.</summary>
    public const float CellSize = 1.5f;

    // Sea, ground, terrace, summit: a cell's tier is its place in this list.
    private const string Legend = ".#^M";

    /// <summary>The north-west corner of the first row, in cells east and north of the map's middle.</summary>
    public required Vector2Int Origin { get; init; }

    public required LevelSelectTileset Tileset { get; init; }

    /// <summary>The pack that all its pins belong to.</summary>
    public LevelPack Pack { get; init; }

    /// <summary>Rows from north to south: "." is sea, "#" ground, "^" a terrace, "M" a summit on a terrace.</summary>
    public required IReadOnlyList<string> Land { get; init; }

    public IReadOnlyList<MapPin> Pins { get; init; } = [];
    public IReadOnlyList<MapDoor> Doors { get; init; } = [];
    public IReadOnlyList<MapWaypoint> Waypoints { get; init; } = [];

    /// <summary>The roads that start here, each node's in the order they are walked.</summary>
    public IReadOnlyList<MapRoad> Roads { get; init; } = [];

    public IReadOnlyList<MapScenery> Scenery { get; init; } = [];

    /// <summary>How many of each model to strew, in this order, wherever they hide no pin and no road.</summary>
    public Dictionary<string, int> Scatter { get; init; } = [];

    public Vector2Int Size => new(Land.Count == 0 ? 0 : Land[0].Length, Land.Count);

    /// <summary>The middle of the land, from which its zone measures the camera's distance.</summary>
    public Vector3 Center =>
        ToWorld(Cells(tier: 1).Aggregate(Vector2.Zero, (sum, cell) => sum + cell) / Math.Max(1, Cells(tier: 1).Count()));

    public IEnumerable<MapPlace> Places => [.. Pins, .. Doors, .. Waypoints];

    /// <summary>The point of the ground plane at a [column, row].</summary>
    public Vector3 ToWorld(Vector2 at) => new Vector3(Origin.X + at.X + 0.5f, 0, Origin.Y - at.Y - 0.5f) * CellSize;

    /// <summary>The [column, row] at a world X and Z.</summary>
    public Vector2 ToPlace(Vector2 ground) => new(ground.X / CellSize - Origin.X - 0.5f, Origin.Y - 0.5f - ground.Y / CellSize);

    /// <summary>The [column, row] of every cell of a tier or a higher one.</summary>
    public IEnumerable<Vector2Int> Cells(int tier) =>
        from row in Enumerable.Range(0, Size.Y)
        from column in Enumerable.Range(0, Size.X)
        where TierAt(column, row) >= tier
        select new Vector2Int(column, row);

    /// <summary>0 for sea, 1 for ground, 2 for a terrace, 3 for a summit.</summary>
    public int TierAt(int column, int row) =>
        row >= 0 && row < Land.Count && column >= 0 && column < Land[row].Length ? Legend.IndexOf(Land[row][column]) : 0;

    public int TierAt(Vector2 at) => TierAt((int)MathF.Round(at.X), (int)MathF.Round(at.Y));

    /// <summary>The cell of its ground's tilemap at a [column, row]: the tilemap starts at the north-west corner.</summary>
    public static Vector2 TileOf(Vector2Int cell) => new(cell.X + 0.5f, -cell.Y - 0.5f);

    public static Vector2Int CellOf(Vector2 tile) => new((int)MathF.Floor(tile.X), (int)MathF.Floor(-tile.Y));

    /// <summary>
    /// <see cref="Land"/> with ground on these cells alone: what was ground keeps its tier, and new ground is level.
    /// </summary>
    public IReadOnlyList<string> LandWith(IReadOnlySet<Vector2Int> ground) =>
    [
        .. Land.Select((row, y) => string.Concat(row.Select((sign, x) =>
            !ground.Contains(new(x, y)) ? Legend[0] : sign == Legend[0] ? Legend[1] : sign))),
    ];

    protected override void Validate(AssetFaults faults)
    {
        foreach (var (index, row) in Land.Index())
        {
            if (row.Length != Size.X) faults.Add($"{nameof(Land)}[{index}]", "the rows differ in length");
            if (!row.All(Legend.Contains)) faults.Add($"{nameof(Land)}[{index}]", $"expected only the signs {Legend}");
        }
        // The coasts on either side of such a gap would cross.
        foreach (var cell in Cells(tier: 0).Where(cell => IsBetweenHigher(cell, new(1, 0)) || IsBetweenHigher(cell, new(0, 1))))
            faults.Add($"{nameof(Land)}[{cell.Y}]", $"the gap at column {cell.X} must be at least two cells wide");
        foreach (var node in Places.Where(place => place is not MapWaypoint && TierAt(place.At) != 1))
            faults.Add(node.Id, "it must stand on level ground");
    }

    private bool IsBetweenHigher(Vector2Int cell, Vector2Int step) =>
        Math.Min(TierAt(cell - step), TierAt(cell + step)) > TierAt(cell);
}
