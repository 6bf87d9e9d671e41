/*
 * Checks the tilemap that makes up the ground of the map, from single cells to the simplified
 * versions shown from afar. Most tests build a tilemap from a small drawing of '#' signs, which
 * Tilemap generates at once; Simplify then makes one simpler version for each texture scale, and
 * UpdateLodLevel picks which one is visible. Others call single steps directly, such as covering
 * cells with rectangles, baking an atlas or padding its texels. Cells are stored by their centres,
 * so the first one is at (0.5, 0.5).
 */
using Vantrel.Board;
using Vantrel.LevelSelect;
using static Vantrel.Board.ETerrainTileType;

namespace Vantrel.Tests;

public sealed class GroundTests : GameTest
{
    /// <summary>
    /// One opaque colour and one mostly clear, so that tests can tell which layer won and whether a
    /// texel kept its own colour.
    /// </summary>
    private static readonly Texel Red = new(255, 0, 0, 255), Haze = new(0, 0, 255, 100);

    [Fact]
    public void A_lone_cell_is_ringed_by_shore_pieces_that_are_turned_toward_it()
    {
        var tilemap = Tilemap("#");

        // The cell itself comes first, then its four sides and four corners. Single also requires
        // that exactly one kind fits each of the nine places.
        ETerrainTileType[] kinds = [Tile, StraightW, StraightE, StraightS, StraightN, CornerSW, CornerNE, CornerNW, CornerSE];
        Assert.Equal(kinds, tilemap.tilesWithBorder.Select(cell => tilemap.GetValidTileTypes(cell).Single()));

        // Every shore picture has land at its bottom-left corner, so that corner must touch the cell.
        var vertices = tilemap.Object.Get<MeshRenderer>().Mesh.Vertices.ToArray();
        Assert.All(vertices.Chunk(4).Skip(1).Select(square => square.MinBy(corner => corner.Uv.X + corner.Uv.Y).Position),
            corner =>
            Assert.True(corner.X is 0 or 1 && corner.Z is 0 or 1, $"{corner}"));
    }

    [Fact]
    public void Cells_are_edited_through_points_of_the_world()
    {
        // Moved by 10 and scaled by 2, so world x = 13.9 is (13.9 - 10) / 2 = 1.95 in the tilemap.
        // Both points added below fall in the cell centred on (1.5, -0.5), which must be stored
        // only once.
        var tilemap = Tilemap("");
        (tilemap.Transform.Position, tilemap.Transform.LocalScale) = (new(10, 0, 0), new(2));

        tilemap.SetTile(new(13.9f, 0, -0.1f), isAdd: true);
        tilemap.AddTile(new(12.1f, 0, -1.9f));
        Assert.Equal([new(1.5f, -0.5f)], tilemap.tiles);

        tilemap.SetTile(new(13, 0, -1), isAdd: false);
        // With its last cell gone, simplifying must leave neither mesh tiles nor child objects.
        tilemap.Simplify();
        Assert.Empty(tilemap.meshTiles);
        Assert.Empty(tilemap.Object.Children);
    }

    [Fact]
    public void Weights_are_read_by_column_and_the_first_picture_has_one_chance_more()
    {
        var weights = new int[4, 4];
        // These three chances go to tile 8, two places after tile 6. Tile 6 has no weight of its
        // own but gets the extra chance, so it is drawn about once in four: near 100 of 400. The
        // fixed seed makes the draws repeatable.
        weights[0, 2] = 3;
        var (tileset, rng) = (new LevelSelectTileset { randomWeights = weights }, new Rng(1));

        var draws = Enumerable.Range(0, 400).CountBy(_ => tileset.GetRandomTile(6, 8, rng)).ToDictionary();

        Assert.Equal([6, 8], draws.Keys.Order());
        Assert.InRange(draws[6], 70, 130);
    }

    /// <summary>
    /// In "## #." the bottom pair goes first and the single cell above it is left over. Twelve
    /// cells in a row become 9 and 3, so a rectangle stops at nine cells wide even where the land
    /// goes on.
    /// </summary>
    [Theory]
    [InlineData("## #.", "2x1 at <1, 0.5>; 1x1 at <0.5, 1.5>")]
    [InlineData("### ###", "3x2 at <1.5, 1>")]
    [InlineData("############", "9x1 at <4.5, 0.5>; 3x1 at <10.5, 0.5>")]
    [InlineData("#... #### ####", "4x2 at <2, 2>; 1x1 at <0.5, 0.5>")]
    public void The_cover_takes_the_largest_rectangle_first(string rows, string cover) => Assert.Equal(cover, string.Join("; ",
        new LevelSelectSimplifiedTilemap().GetRectangles(Cells(rows), [])
            .Select(block => $"{block.Width}x{block.Height} at {block.Center}")));

    [Fact]
    public void A_picture_takes_the_most_opaque_layer_and_clear_texels_borrow_a_colour()
    {
        var source = new PixelTexture(2, 1);
        (source.EditTexels()[0], source.EditTexels()[1]) = (Red, Haze);
        // The four corners share one texture point, at the middle of the left or right texel, so a
        // whole cell is drawn in a single colour.
        List<Vector2> red = [.. Enumerable.Repeat(new Vector2(0.25f), 4)], haze = [.. Enumerable.Repeat(new Vector2(0.75f), 4)];
        var level = Spawn().Add(new LevelSelectSimplifiedTilemap());

        // The left cell has two layers, haze and red, and red must win although it is listed last.
        // The right cell has haze alone.
        level.ComputeSimplifiedMesh(Cells("##"),
            [new(new(1.5f, 0.5f), haze), new(new(0.5f, 0.5f), haze), new(new(0.5f, 0.5f), red)],
            source, 128);

        // Four pixels a cell; the fifth lies on the edge between the two.
        Assert.Equal(new(0, 0, 1, 0.5f), level.uvRects.Single());
        Assert.NotNull(level.Atlas);
        // Haze is too clear to keep its blue: it borrows red from its neighbour but keeps its own
        // alpha of 100.
        Assert.Equal([.. Enumerable.Repeat(Red, 5), .. Enumerable.Repeat(Red with { A = Haze.A }, 3)],
            level.Atlas.Texels[..8].ToArray());
        // The last row lies above the half of the atlas that the cells fill, so it is fully clear,
        // yet it carries red too.
        Assert.Equal(Red with { A = 0 }, level.Atlas.Texels[7 * 8]);
    }

    [Fact]
    public void Clear_texels_borrow_from_the_atlas_as_it_was_and_opaque_ones_keep_their_colour()
    {
        Texel blue = new(0, 0, 255, 250), clear = default;
        var atlas = new PixelTexture(4, 1);
        // The last texel starts green and its nearest opaque enough neighbour is the blue one, two
        // steps away. The clear texel between them lends nothing, even though it turns blue
        // itself.
        atlas.EditTexels()[0] = Red;
        (atlas.EditTexels()[1], atlas.EditTexels()[2], atlas.EditTexels()[3]) = (blue, clear, new(0, 255, 0, 100));

        LevelSelectSimplifiedTilemap.AddTexturePadding(atlas);

        // An opaque enough texel finds itself first, even beside a more opaque one; the others take the nearest, whatever it became.
        Assert.Equal([Red, blue, blue with { A = 0 }, blue with { A = 100 }], atlas.Texels.ToArray());
    }

    /// <summary>
    /// The failure must name the object and the scale, so that whoever bakes the map knows which
    /// setting to change.
    /// </summary>
    [Fact]
    public void Pictures_that_do_not_fit_fail_the_bake_by_name_and_scale() =>
        Assert.Contains("Test: at texture scale 1 ", Assert.Throws<AssetException>(Tilemap("###", 1).Simplify).Message);

    /// <summary>
    /// With no scales there is no simpler version to switch to, so any level above 0 hides the
    /// ground, and level 0 must bring it back.
    /// </summary>
    [Fact]
    public void A_tilemap_with_no_texture_scales_shows_no_ground_from_afar()
    {
        var tilemap = Tilemap("#");
        tilemap.Simplify();

        tilemap.UpdateLodLevel(1);
        Assert.False(tilemap.Object.Get<MeshRenderer>().IsRunning);
        tilemap.UpdateLodLevel(0);
        Assert.True(tilemap.Object.Get<MeshRenderer>().IsRunning);
    }

    /// <summary>
    /// Level 0 is the full mesh, levels 1 and 2 are the two simplified ones, named from 0, and
    /// level 3 is past the last and shows nothing.
    /// </summary>
    [Theory]
    [InlineData(0, "Test")]
    [InlineData(2, "Simplified 1")]
    [InlineData(3, "")]
    public void One_level_of_detail_shows_at_a_time(int level, string shown)
    {
        var tilemap = Tilemap("#", 64, 128);
        tilemap.Simplify();
        // Starting from another level makes the test also prove that the version shown before is
        // hidden again.
        tilemap.UpdateLodLevel(1);

        tilemap.UpdateLodLevel(level);

        Assert.Equal(shown, string.Concat(tilemap.Object.FindAllBelow<Renderer>().Where(found => found.IsRunning)
            .Select(found => found.Object.Name)));
    }

    /// <summary>The rows run from south to north.</summary>
    private static List<Vector2> Cells(string rows) =>
        [.. from row in rows.Split(' ').Index()
            from sign in row.Item.Index()
            where sign.Item == '#'
            select new Vector2(sign.Index + 0.5f, row.Index + 0.5f)];

    /// <summary>
    /// Generates the mesh but does not simplify it, since one test expects that step to throw and
    /// others need only the full mesh. Without scales the array is empty, not null.
    /// </summary>
    private static LevelSelectTilemap Tilemap(string rows, params int[] scales)
    {
        var tilemap = Spawn().Add(new LevelSelectTilemap
        {
            tileSet = Assets.Load<LevelSelectTileset>("spring"),
            tiles = Cells(rows),
            textureScales = scales
        });
        tilemap.Generate();
        return tilemap;
    }
}
