/*
 * Builds an island's solid parts by sweeping profiles around the contours of its tiers. Of goes
 * through the tiers from 1 up and picks Near, with ledges and a scalloped lip, or Far, with plain
 * bands on fewer points. Both finish with Top and, on tier 1 only, Beach.
 */
using Vantrel.LevelSelect;

namespace Vantrel.Content;

/// <summary>
/// The body of an island under and above its flat ground: beach, cliffs, the rim that hangs over them, terraces.
/// </summary>
internal static class Cliffs
{
    /// <summary>How far out from the cliff the water begins.</summary>
    public const float BeachWidth = 0.55f;

    // The rim reaches in under the ground's tiles, which lie just above it.
    private const float UnderGround = -0.02f, RimWidth = 2;

    /// <summary>
    /// The index is the tier, with 0 for the water. A wall stands on the height of the tier below,
    /// so the values must rise.
    /// </summary>
    private static readonly float[] Heights = [MapLand.SeaLevel, 0, 1.35f, 3.1f];

    public static float HeightOf(int tier) => Heights[tier];

    public static Mesh Of(MapRegion region, bool isNear) => new(
        from tier in Enumerable.Range(1, Heights.Length - 1)
        from edge in Contour.Around(region, tier)
        select isNear ? Near(edge.Softened(), tier, region.Tileset) : Far(edge, tier, region.Tileset));

    private static Mesh Near(Contour edge, int tier, LevelSelectTileset look)
    {
        float foot = Heights[tier - 1], top = Heights[tier] + UnderGround, height = top - foot;
        (float, float)[] cliff = [(0.06f, foot), (0.02f, foot + height * 0.36f), (-0.06f, foot + height * 0.42f),
            (-0.03f, top - 0.1f)];
        (float, float)[] lip = [(-0.08f, top - 0.24f), (0.13f, top - 0.2f), (0.11f, top - 0.06f), (-0.06f, top)];
        // The droop shifts both ledge points alike, by -0.08, 0 and 0.08 at indices 0, 1 and 2, so
        // the ledge wanders but keeps its thickness. The lip's wave returns to zero at every
        // fourth index, and its upper two points stay level.
        return new(
            edge.Swept(cliff, 0, (index, step) => step is 1 or 2 ? index * 7 % 5 * 0.04f - 0.08f : 0)
                .Patterned((_, uv) => uv.Y < 0.34f ? look.DarkCliff : look.Cliff).Sunlit(),
            edge.Softened().Swept(lip, 180, (index, step) => step < 2 ? 0.16f * MathF.Abs(float.SinPi(index / 4f)) : 0)
                .Painted(look.Rim),
            Top(edge, tier, look),
            tier == 1 ? Beach(edge, look) : new());
    }

    private static Mesh Far(Contour edge, int tier, LevelSelectTileset look)
    {
        float top = Heights[tier] + UnderGround;
        return new(
            edge.Swept([(0.06f, Heights[tier - 1]), (0.06f, top - 0.25f)], 180).Painted(look.Cliff).Sunlit(),
            edge.Swept([(0.06f, top - 0.25f), (-0.02f, top)], 180).Painted(look.Rim),
            Top(edge, tier, look),
            tier == 1 ? Beach(edge, look) : new());
    }

    private static Mesh Top(Contour edge, int tier, LevelSelectTileset look)
    {
        float top = Heights[tier] + UnderGround;
        if (tier == 1) return Level(edge.Swept([(0, top), (-RimWidth, top)], 180), look.Rim);
        // Drawn in 0.3 from the edge while the rim reaches in 0.5, so they overlap by 0.2 and the
        // patch, 0.02 higher, covers the rim's inner border.
        var floor = Enumerable.Range(0, edge.Points.Count).Select(index => edge.Beyond(index, -0.3f)).ToList();
        return new(Level(edge.Swept([(0, top), (-0.5f, top)], 180), look.Rim),
            Level(Shapes.Loft(floor, (0, top), (0, Heights[tier])), look.Patch));
    }

    /// <summary>
    /// Rises 0.23 over a width of 0.75, starting 0.03 under the sea, so it meets the water about
    /// 0.1 in from its outer end, close to BeachWidth.
    /// </summary>
    private static Mesh Beach(Contour edge, LevelSelectTileset look) => Level(
        edge.Swept([(BeachWidth + 0.1f, MapLand.SeaLevel - 0.03f), (-0.1f, MapLand.SeaLevel + 0.2f)], 180,
            (index, step) => step * (index % 3) * 0.02f),
        look.Shore);

    // Unshaded and without a line, like the tiles.
    private static Mesh Level(Mesh mesh, Color color) => mesh.Painted(color).Outlined(0).Glowing();
}
