using System.Security.Cryptography;
using System.Text;
using Vantrel.Content;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>One file of the map's bake.</summary>
/// <param name="Stamp">Changes with whatever the file is made from.</param>
public sealed record BakeProduct(Type Type, string Name, string Stamp, Func<string, byte[]> Make)
{
    public string Label => Assets.LabelOf(Type, Name);
}

/// <summary>Lists the files that a chart bakes into. Nothing is made until a file is asked for.</summary>
public static class MapBake
{
    // A small atlas is quick to paint, and changes when the tile set or the painter does.
    private const int AtlasSize = 768, SampleAtlasSize = 48;

    /// <summary>In the order they must be made: a ground is painted from its tile set's new atlas.</summary>
    public static IEnumerable<BakeProduct> Products(MapChart chart)
    {
        foreach (var tileset in chart.Regions.Select(region => region.Tileset).Distinct())
            yield return new(typeof(BakedPicture), tileset.AtlasName, StampOf(tileset), stamp =>
            {
                tileset.UseAtlas(new GroundAtlas(tileset, AtlasSize).Paint());
                return BakedPicture.ToBytes(stamp, tileset.Atlas);
            });

        foreach (var product in chart.Regions.SelectMany(Ground)) yield return product;

        // The coast is stamped to a hundredth, so that another machine's rounding does not make it stale.
        var coasts = chart.Regions.SelectMany(region => Contour.Around(region, tier: 1)).SelectMany(coast => coast.Points);
        string sea = Stamp([chart.Bounds, .. coasts.Select(point => $"{point:F2}")]);
        yield return new(typeof(BakedPicture), MapSea.ShallowsName, sea,
            stamp => BakedPicture.ToBytes(stamp, MapSea.PaintShallows(chart)));
        yield return new(typeof(BakedMesh), MapSea.GlintsName, sea, stamp => BakedMesh.ToBytes(stamp, MapSea.BakeGlints(chart)));
    }

    private static IEnumerable<BakeProduct> Ground(MapRegion region)
    {
        string ground = Stamp([StampOf(region.Tileset), .. region.Tileset.randomWeights.Cast<int>(), .. region.Cells(tier: 1),
            .. MapLand.TextureScales]);
        var baked = new Lazy<LevelSelectTilemap>(() =>
        {
            var tilemap = MapLand.Ground(region);
            tilemap.Generate();
            tilemap.Simplify();
            return tilemap;
        });
        int count = region.Cells(tier: 1).Any() ? MapLand.TextureScales.Count : 0;
        yield return new(typeof(BakedGround), region.Name, ground,
            stamp => BakedGround.ToBytes(stamp, baked.Value.meshTiles, Levels()));
        foreach (int index in Enumerable.Range(0, count))
            yield return new(typeof(BakedPicture), BakedGround.PictureName(region.Name, index), ground, stamp =>
                BakedPicture.ToBytes(stamp,
                    Levels()[index].Atlas ?? throw new InvalidOperationException($"{region.Name} was not simplified.")));

        List<LevelSelectSimplifiedTilemap> Levels() => [.. Enumerable.Range(0, count).Select(baked.Value.GetSimplifiedTilemap)];
    }

    private static string StampOf(LevelSelectTileset tileset) =>
        Stamp([AtlasSize, Convert.ToHexString(new GroundAtlas(tileset, SampleAtlasSize).Paint().Pixels), .. tileset.Accents]);

    private static string Stamp(IEnumerable<object> sources) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('|', sources))));
}
