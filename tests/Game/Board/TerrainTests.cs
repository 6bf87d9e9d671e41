/*
 * Checks how terrain is built from a layout: which pieces line a hole, how pieces are drawn, when
 * a toggle rebuilds, where decorations stand and what is batched. Theme makes a tile set whose
 * prefabs are bare objects named after their kind, so that a piece can be recognised by name.
 * Ground.Generate builds the terrain from it, and the tests then inspect the children or ask the
 * static TerrainGrid.
 */
using Vantrel.Board;
using Vantrel.Content;

namespace Vantrel.Tests;

public class TerrainTests : GameTest
{
    /// <summary>
    /// The clockwise order matters: pairing each side with the next one yields the four corners.
    /// </summary>
    private static readonly Vector3[] Sides = [Vector3.Forward, Vector3.Right, -Vector3.Forward, -Vector3.Right];

    [Fact]
    public void Around_any_hole_each_edge_and_corner_of_ground_is_lined_once_by_a_piece_that_faces_it()
    {
        // Where each piece, as modelled, expects ground.
        var (north, east) = (Vector3.Forward, Vector3.Right);
        var lines = new Dictionary<string, Vector3[]>
        {
            ["border"] = [north],
            ["corner"] = [north + east],
            ["elbow"] = [north, east],
            ["turn"] = [north, east, -north],
            ["center"] = Sides,
        };
        // Each bit is one of the eight cells around the hole. A ring of 1 becomes 000000001, with
        // ground only in the south-east; 0 is left out because it has no ground.
        for (int ring = 1; ring < 256; ring++)
        {
            string tiles = $"{ring:b8}".Insert(4, "0").Replace('1', '#');
            var terrain = Ground.Generate($"{tiles[..3]}/{tiles[3..6]}/{tiles[6..]}", Theme());
            var hole = new Vector3(1, 0, -1);
            bool IsGround(Vector3 way) => TerrainGrid.GetContainingCell(hole + way) is not null;

            // A diagonal cell is expected to be lined on its own only when both sides next to it
            // are holes.
            var corners = Sides.Zip([.. Sides[1..], Sides[0]]).Where(pair => !IsGround(pair.First) && !IsGround(pair.Second));
            var exposed = Sides.Concat(corners.Select(pair => pair.First + pair.Second)).Where(IsGround);
            var lined = terrain.Object.Children.Where(piece => piece.Transform.Position == hole)
                .SelectMany(piece => lines[piece.Name].Select(piece.Transform.TransformDirection));
            Assert.Equal(Sorted(exposed), Sorted(lined));
        }

        // x * 3 + z gives each of the eight directions its own number, and rounding removes the
        // error left by turning a piece. Duplicates are kept, so ground that is lined twice fails.
        static IEnumerable<int> Sorted(IEnumerable<Vector3> ways) =>
            ways.Select(way => (int)MathF.Round(way.X * 3 + way.Z)).Order();
    }

    [Fact]
    public void Pieces_are_drawn_by_weight_and_a_random_turn_replaces_the_kind_s()
    {
        var theme = Theme(tiles: [Piece("a", 3), Piece("never", 0), Piece("b", 2, isTurned: true)]);
        var dice = new Rng(1);
        var draws = Enumerable.Range(0, 3000)
            .Select(_ => (theme.GetTile(ETerrainTileType.Tile, dice, out var angles).Build().Name, angles.Y)).ToList();

        // A random turn is 0, 90 or 180 degrees, while 'a' keeps the 0 of its kind. A weight of 0
        // is never drawn.
        Assert.Equal([("a", 0), ("b", 0), ("b", 90), ("b", 180)], draws.Distinct().Order());
        // The band centres on 2000 of the 3000 draws, a share of two thirds; three fifths, or
        // 1800, would fall outside it.
        Assert.InRange(draws.Count(draw => draw.Name == "a"), 1900, 2100);
    }

    [Fact]
    public void Toggling_rebuilds_only_on_a_change_and_a_fixed_seed_keeps_the_pieces()
    {
        var terrain = Ground.Generate("####/####/###.", Theme(tiles: [Piece("a", isTurned: true), Piece("b"), Piece("c")]));
        (terrain.FixedSeed, terrain.SpawnDecorations) = (true, false);
        // The first build drew its pieces before the seed was fixed, so it cannot serve as the one
        // to compare with.
        terrain.Generate();
        var before = Pieces();
        int rebuilds = 0;
        TerrainGrid.OnGridRebuild.AddListener(null, () => rebuilds++);

        // Off the layout, a toggle without a value gives null and one with a value gives that
        // value back. Asking for ground where there is ground changes nothing.
        Assert.Equal([null, true, true],
            (bool?[])[terrain.ToggleTile(4, 0), terrain.ToggleTile(0, -1, true), terrain.ToggleTile(0, 0, true)]);
        Assert.Equal(0, rebuilds);
        Assert.Equal((true, 12), (terrain.ToggleTile(3, 2), TerrainGrid.AllCells.Count()));
        Assert.False(terrain.ToggleTile(3, 2, false));
        // The rebuilt pieces must match in turn as well as in name and place, since whole matrices
        // are compared.
        Assert.Equal(before, Pieces());

        List<(string, Matrix4x4)> Pieces() =>
            [.. terrain.Object.Children.Select(piece => (piece.Name, piece.Transform.LocalToWorld))];
    }

    [Fact]
    public void Decorations_stand_clear_of_the_board_and_of_each_other_and_none_comes_twice()
    {
        var theme = Theme(decorations: ["oak", "rock", "well"]);
        var counts = new SortedSet<int>();
        for (int run = 0; run < 60; run++)
        {
            var placed = Ground.Generate("###/#..", theme).Object.Children[0].Children;
            counts.Add(placed.Count);
            Assert.Distinct(placed.Select(each => each.Name));
            foreach (var spot in placed.Select(each => each.Transform.Position))
            {
                Assert.InRange(TerrainGrid.DistanceFromNearestCell(spot), 1.51f, 3.5f);
                // The only decoration within 2 of the spot is the one that stands on it.
                Assert.Single(placed, other => Vector3.Distance(other.Transform.Position, spot) < 2);
            }
        }
        // The sets must be equal, so the sixty runs have to produce each of these counts and no
        // other.
        Assert.Equal([1, 2, 3], counts);
    }

    [Fact]
    public void Everything_is_batched_but_the_tagged_objects_themselves()
    {
        var mesh = Shapes.Plane();
        var tile = new Template(() =>
            Vocabulary.Model("fish", mesh, Vocabulary.Model("pond", mesh)).Tagged(ProceduralTerrain.DontCombineTag));
        var terrain = Ground.Generate("#", Theme(tiles: [new() { Prefab = tile }]));
        // The tag covers only the object that bears it: its child 'pond' goes into the batch and
        // no longer draws itself.
        Assert.Equal(["fish", "Batch"],
            terrain.Object.FindAllBelow<Renderer>().Where(each => each.Enabled).Select(each => each.Object.Name));
    }

    private static WeightedTerrainTile Piece(string name, int weight = 1, bool isTurned = false) =>
        new() { Prefab = new(() => new(name)), Weight = weight, RandomRotation = isTurned };

    private static TileSet Theme(WeightedTerrainTile[]? tiles = null, string[]? decorations = null) => new()
    {
        nameKey = "test",
        Tiles = tiles ?? [Piece("tile")],
        Borders = [Piece("border")],
        Corners = [Piece("corner")],
        Elbows = [Piece("elbow")],
        Turns = [Piece("turn")],
        Centers = [Piece("center")],
        Decorations = [.. (decorations ?? []).Select(name => new TerrainDecoration { Prefab = new(() => new(name)) })],
    };
}
