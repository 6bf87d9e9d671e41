/*
 * Checks the geometry of places: terrain pieces must join without gaps or overlaps, decorations
 * must not cover cells, and the shore must measure its distances rightly. The first test builds
 * one mesh from bare pieces without opening a level; the next two look at opened boards. Across
 * all of them, column is X and row is negative Z.
 */
using Vantrel.Board;
using Vantrel.Content;

namespace Vantrel.Tests;

public sealed class PlaceTests : LevelTest
{
    public static TheoryData<string> Names => [.. Places.All.Select(place => place.Name)];

    [Theory, MemberData(nameof(Names))]
    public void The_pieces_close_up_into_one_skin_in_any_layout(string name)
    {
        var (place, rng) = (Places.All.Single(place => place.Name == name), new Rng(1));
        // The ground is 12 by 12 cells, each a coin toss. The fixed seed gives the same layout in
        // each run.
        var isGround = Enumerable.Range(0, 144).Select(_ => rng.Range(0, 2) == 0).ToList();
        var skin = new Mesh();
        var kinds = new HashSet<ETerrainTileType>();
        // The loops go one cell beyond the ground on each side, since border pieces also lie
        // outside it.
        for (int i = -1; i <= 12; i++)
            for (int j = -1; j <= 12; j++)
                foreach (var kind in TerrainTileTypes.At(i, j, (x, y) =>
                    x is >= 0 and < 12 && y is >= 0 and < 12 && isGround[x * 12 + y]))
                {
                    kinds.Add(kind);
                    skin.Append(Bare(place, kind, rng.Range(0, 9)).Turned(y: kind.Yaw()), Matrix4x4.CreateTranslation(i, 0, -j));
                }
        // Unless all 18 kinds turned up, the layout would leave some joints untested.
        Assert.Equal(18, kinds.Count);

        // An edge walked twice the same way is an overlap, and one never walked back is a gap, unless it lies at the foot.
        var edges = new HashSet<(Vector3 From, Vector3 To)>();
        // Each corner is paired with the next in its triangle, the third with the first: index 5
        // gives 5 − 2 + 0 = 3. Add is false when the same directed edge comes twice.
        for (int i = 0; i < skin.Indices.Length; i++) Assert.True(edges.Add((Corner(i), Corner(i - i % 3 + (i + 1) % 3))));
        // The foot is snapped like the corners, so the heights can be compared in the same units.
        float foot = Snap(V(0, place.Rim.Foot.Y)).Y;
        Assert.DoesNotContain(edges, edge => !edges.Contains((edge.To, edge.From)) && Math.Max(edge.From.Y, edge.To.Y) > foot);

        Vector3 Corner(int index) => Snap(skin.Vertices[skin.Indices[index]].Position);
        // Points are rounded to a grid of 1/499, so nearly equal corners become equal. The shift
        // keeps common fractions off the rounding border: 0.5 gives 249.5, which becomes 249.637
        // and so 250. Adding zero turns a minus zero into plain zero.
        static Vector3 Snap(Vector3 point) => Vector3.Round(point * 499 + new Vector3(0.137f)) + Vector3.Zero;
        static Vector3 V(float x, float y) => new(x, y, 0);
    }

    [Theory]
    [InlineData("Basic _ _ / _ _ _")]
    [InlineData("Basic _ _ _ _ _ _ _ _ _ _ _ _ _ / _ . . . . . . . . . . . . _ / _ . . . . . . . . . . . . _ / _ . . . . . . . . . . . . _")]
    public void No_decoration_hides_a_cell_wherever_it_stands(string drawing)
    {
        Open(drawing);
        Game.Wait(2);
        var eye = Assert.IsType<Camera>(Camera.Main).Transform.Position;
        // Spots reach two cells beyond the grid on each side, and those too near or too far from a
        // cell are dropped.
        var spots = from x in Enumerable.Range(-2, (int)TerrainGrid.GridDimensions.X + 4)
                    from row in Enumerable.Range(-2, (int)TerrainGrid.GridDimensions.Y + 4)
                    where TerrainGrid.DistanceFromNearestCell(new(x, 0, -row)) is > 1.5f and < 2.5f
                    select new Vector3(x, 0, -row);
        foreach (var (path, template) in Places.Templates.Where(entry => entry.Key.Contains("/Decorations/")))
        {
            foreach (var spot in spots)
            {
                var decoration = template.Instantiate(spot);
                // The sight line from the eye through each vertex is followed to the ground at
                // height 0. With the eye at 10 and a vertex at 2, the factor is 10 / 8 = 1.25. A
                // cell found there is hidden by the decoration.
                var hiding = from part in decoration.FindAllBelow<MeshRenderer>()
                             from vertex in part.Mesh.Vertices.ToArray()
                             let point = part.Transform.TransformPoint(vertex.Position)
                             where point.Y > 0
                             select TerrainGrid.GetContainingCell(Vector3.Lerp(eye, point, eye.Y / (eye.Y - point.Y)));
                // The query runs only here, so the decoration must not be destroyed before.
                Assert.False(hiding.Any(cell => cell is not null), $"{path} hides a cell from {spot}.");
                decoration.DestroyNow();
            }
        }
    }

    [Fact]
    public void The_surround_outlasts_a_toggle_and_nothing_is_baked_unseen()
    {
        Open("Basic _ / _ .", "'LevelType': 'Landscaping'");
        var surround = Assert.Single(Stage.FindAll<SurroundView>());
        Assert.True(Player.Flip(new(1, 1)));
        // A frame passes after the flip, so a replaced surround would show up in the search.
        Game.Frame();
        Assert.Same(surround, Assert.Single(Stage.FindAll<SurroundView>()));
        Assert.Null(surround.Surface["_Shore"].Texture);
    }

    /// <summary>
    /// The cell's edge lies at 0.5 and the rim adds 0.2, so 1.5 leaves 0.8. At Z −2.5 the footing
    /// is nearer: 1.5 less its radius of 0.6 is 0.9. The far point gives Sea.Reach as the limit.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -0.2f)]
    [InlineData(1.5f, 0, 0.8f)]
    [InlineData(0, -2.5f, 0.9f)]
    [InlineData(-4, 4, Sea.Reach)]
    public void The_shore_measures_from_the_nearest_rim_or_footing(float x, float z, float distance) =>
        Assert.Equal(distance, new Shore([new(0, 0)], rimWidth: 0.2f, [(new(0, -4), 0.6f)]).DistanceAt(new(x, z)), 0.1f);

    /// <summary>
    /// The arms rely on the order of the enum's values: each takes what is at or below its bound
    /// and was not taken above. Reordering the enum would pick wrong pieces.
    /// </summary>
    private static Mesh Bare(Place place, ETerrainTileType kind, int seed) => kind switch
    {
        ETerrainTileType.Tile => place.Floor.Cell(),
        <= ETerrainTileType.StraightW => place.Rim.Border(seed),
        <= ETerrainTileType.CornerNW => place.Rim.Corner(seed),
        <= ETerrainTileType.ElbowNW => place.Rim.Elbow(seed),
        <= ETerrainTileType.TurnW => place.Rim.Turn(seed),
        _ => place.Rim.Center(seed),
    };
}
