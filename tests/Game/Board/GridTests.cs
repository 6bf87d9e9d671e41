/*
 * Checks the board grid on small layouts drawn as text, where '#' is ground, '/' starts the next
 * row and each row lies one unit further south. Generate builds the terrain, the static
 * TerrainGrid answers the queries, and Names turns cells into column-row digits so that one string
 * checks both order and gaps. The grid is shared state, so a test generates its own layout before
 * it asks.
 */
using Vantrel.Board;
using static Vantrel.Tests.Ground;

namespace Vantrel.Tests;

public class GridTests : GameTest
{
    [Fact]
    public void The_board_is_cropped_to_its_ground_and_an_empty_layout_leaves_it_be()
    {
        int rebuilds = 0;
        TerrainGrid.OnGridRebuild.AddListener(null, () => rebuilds++);
        Generate("..../.##./..#./.#../....", at: new(10, 1, 20));
        Generate("../..");

        Assert.Equal(1, rebuilds);
        // Ground fills columns 1 to 2 and rows 1 to 3, hence 2 by 3. The bounds are west 10 + 1,
        // east 10 + 2, north 20 - 1 and south 20 - 3.
        Assert.Equal((new(2, 3), new(11, 12, 19, 17)), (TerrainGrid.GridDimensions, TerrainGrid.GridBounds));
        Assert.Equal(new(11.5f, 0, 18), TerrainGrid.CenterPosition);
        Assert.Equal((new(1, 1), new(12, 1, 18)), (Cell(2, 2).gridIndex, Cell(2, 2).Position));
        // Neighbours come clockwise from north, with null for a hole.
        Assert.Equal("21 - - - - 13 - 11", Names(Cell(2, 2).neighbors));
    }

    /// <summary>
    /// At x 1.5 cells 11 and 21 share a border: containment picks 21, while the nearest search
    /// settles the tie on 11.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -1, "11", "11")]
    [InlineData(0.49f, -1, "-", "11")]
    [InlineData(1.5f, -1, "21", "11")]
    [InlineData(1, -0.5f, "-", "11")]
    [InlineData(1, -1.5f, "11", "11")]
    [InlineData(1, -1.51f, "12", "12")]
    [InlineData(2, -2, "-", "12")]
    public void A_border_belongs_to_the_north_east_and_a_tie_to_the_west(float x, float z, string inside, string nearest)
    {
        Generate(".../.##/.#.");
        Assert.Equal($"{inside} {nearest}",
            Names([TerrainGrid.GetContainingCell(new(x, 5, z)), TerrainGrid.GetNearestCell(new(x, 0, z))]));
    }

    [Fact]
    public void Lines_cross_holes_where_walks_and_islands_stop()
    {
        Generate(string.Join('/',
            ".......",
            "...##..",
            ".####.#",
            "...#.#.",
            ".......",
            "...#..."));
        var start = Cell(3, 2);

        Assert.Equal("12 22 42 62", Names(TerrainGrid.GetAllCellsOnRow(start)));
        Assert.Equal("31 33 35", Names(TerrainGrid.GetAllCellsOnColumn(start)));
        Assert.Equal("42 22 12 42 12",
            Names([.. TerrainGrid.GetAllReachableCellsOnRow(start, out var east, out var west), east, west]));
        // Nothing lies north of 41, so the north end is the start cell itself.
        Assert.Equal("42 41 42",
            Names([.. TerrainGrid.GetAllReachableCellsOnColumn(Cell(4, 1), out var north, out var south), north, south]));
        Assert.Equal("12", Names([TerrainGrid.GetNearestReachableOccupiedCellInDirection(start, GridDirection.West)]));
        Assert.Equal("41 - - 32", Names(TerrainGrid.Get4NeighborCells(Cell(4, 2))));
        Assert.Equal("31 41 42 33 22 12", Names(TerrainGrid.GetAllCellsOnIsland(start)));
        // Cell 53 touches 42 and 62 only diagonally, which does not join islands.
        Assert.Empty(TerrainGrid.GetAllCellsOnIsland(Cell(5, 3)));
    }

    [Fact]
    public void A_cell_sleeps_until_its_last_source_goes_and_tiles_are_reused_once_faded()
    {
        var terrain = Generate("##", at: new(0, 2, 0));
        // The count stops at zero, so these changes give 0, 1, 2, 1. A plain sum would end at 0
        // and leave the cell awake.
        foreach (int change in (int[])[-1, 1, 1, -1]) Cell(1, 0).UpdateSleep(change);
        Assert.True(Cell(1, 0).IsSleepCell);
        var tile = Assert.Single(Stage.FindAll<SleepTile>());
        AssertNear(new(1, 2.0035f, 0), tile.Transform.Position);

        terrain.Generate();
        Cell(0, 0).UpdateSleep(1);
        Game.Wait(0.5f);
        // The first tile was still fading when cell 00 fell asleep, so a second was made. By now
        // the first has faded and can serve cell 10.
        Assert.Equal([false, true], Stage.FindAll<SleepTile>().Select(each => each.Object.Get<Renderer>().Enabled));
        Cell(1, 0).UpdateSleep(1);
        Assert.Equal([true, true], Stage.FindAll<SleepTile>().Select(each => each.Object.Get<Renderer>().Enabled));

        // The board outlives the scene that held its tiles.
        SleepTiles.Instance.Object.DestroyNow();
        terrain.Generate();
        Assert.Null(Stage.Find<SleepTiles>());
    }

    private static string Names(IEnumerable<GridCell?> cells) =>
        string.Join(' ', cells.Select(cell => cell is null ? "-" : $"{cell.Coordinates.X}{cell.Coordinates.Y}"));
}
