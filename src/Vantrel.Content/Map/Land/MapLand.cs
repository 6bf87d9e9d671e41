using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>All of the map that is only looked at. The ground that pins and roads stand on is at height 0.</summary>
public static class MapLand
{
    public const float SeaLevel = -1;

    public static readonly Color Haze = Hex(0x8F8FE0);

    public static SceneObject Waters(MapChart chart) =>
        Node("Sea", new MeshRenderer(Shapes.Plane(900, 900).Painted(Hex(0x5590D8)), Materials.Toon)).At(0, SeaLevel);

    /// <summary>A region's zone, at the world's origin; the map items put under it follow its detail level.</summary>
    public static SceneObject Zone(MapChart chart, MapRegion region)
    {
        var center = Node("Centre").At(region.Center);
        var cell = Shapes.Plane(MapRegion.CellSize, MapRegion.CellSize).Painted(region.Tileset.Floor);
        var ground = new Mesh(
            from row in Enumerable.Range(0, region.Size.Y)
            from column in Enumerable.Range(0, region.Size.X)
            where region.TierAt(column, row) > 0
            select cell.Moved(region.ToWorld(new(column, row))));
        return Node(region.Name, new Zone { ZoneCenter = center.Transform }, center, Node("Ground", new MeshRenderer(ground, Materials.Toon)));
    }
}
