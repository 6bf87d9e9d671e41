using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>All of the map that is only looked at. The ground that pins and roads stand on is at height 0.</summary>
public static class MapLand
{
    public const float SeaLevel = -1.5f;

    public static readonly Color Haze = Hex(0xB98FD8);

    /// <summary>What divides the pixels of the ground at detail levels 1, 2 and 3.</summary>
    public static IReadOnlyList<int> TextureScales { get; } = [8, 16, 32];

    /// <summary>A region's zone, at the world's origin; the map items put under it follow its detail level.</summary>
    public static SceneObject Zone(MapChart chart, MapRegion region)
    {
        var center = Node("Centre").At(region.Center);
        var ground = Ground(region);
        ground.Restore(Assets.Load<BakedGround>(region.Name));
        var island = Island.Of(chart, region);
        return Node(region.Name,
        [
            new Zone { ZoneCenter = center.Transform, Tilemaps = [ground] },
            center,
            ground.Object,
            .. island.Layers.Select(layer => Node(layer.Name,
                new LazyRenderer(layer.Mesh, island.Room) { Materials = layer.Materials, Enabled = false },
                new ShownNear { NearestLevel = layer.Nearest, FarthestLevel = layer.Farthest })),
            .. island.Plan.Landmarks.Select(landmark => landmark.Model.Life?.Invoke(landmark)).OfType<SceneObject>(),
        ]);
    }

    /// <summary>A region's tilemap on an object of its own, with its cells and no mesh yet.</summary>
    public static LevelSelectTilemap Ground(MapRegion region)
    {
        var tilemap = new LevelSelectTilemap
        {
            tileSet = region.Tileset,
            textureScales = TextureScales,
            tiles = [.. region.Cells(tier: 1).Select(MapRegion.TileOf)],
        };
        Node($"Ground of {region.Name}", tilemap).At(region.ToWorld(new(-0.5f))).Scaled(MapRegion.CellSize);
        return tilemap;
    }
}
