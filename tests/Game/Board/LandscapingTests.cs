/*
 * Plays landscaping levels, where a tap turns ground into a hole or back. Each test opens a
 * drawing in which '_' is bare ground and '.' a hole, flips cells through Player, then checks the
 * answers against the terrain, the sounds or the placing of bombs.
 */
using Vantrel.Board;

namespace Vantrel.Tests;

public sealed class LandscapingTests : LevelTest
{
    private const string Landscaping = "'LevelType': 'Landscaping', 'Inventory': ['BasicBomb']";

    /// <summary>
    /// Refused taps stay silent: under a bomb, outside the drawing and on the only tile.
    /// </summary>
    [Theory]
    [InlineData("Basic _ .", 2, 0, true, "tile-on", true)]
    [InlineData("Basic _ .", 1, 0, true, "tile-off", false)]
    [InlineData("Basic _ .", 0, 0, false, "", true)]
    [InlineData("Basic _ .", 4, 0, false, "", false)]
    [InlineData("_ . .", 0, 0, false, "", true)]
    public void A_tap_is_heard_when_the_tile_takes_a_value(string drawing, int column, int row, bool flips, string sound,
        bool ground)
    {
        Open(drawing, Landscaping);
        Assert.Equal(flips, Player.Flip(new(column, row)));

        Assert.Equal(sound, string.Join(' ', Heard()));
        Assert.Equal(ground, Level.TerrainController.GetTile(column, row));
    }

    [Fact]
    public void The_last_tile_stays_so_that_no_bomb_is_dropped_over_the_water()
    {
        Open("_ _ / . .", Landscaping);
        Assert.True(Player.Flip(new(0, 0)));
        Assert.False(Player.Flip(new(1, 0)));
        Assert.Equal([new(1, 0)], Ground());
        Assert.False(Player.Place(Item("BasicBomb"), new(0, 0)));

        // Once 01 is ground, the former last tile can go, and placement must follow the ground to
        // its new row.
        Assert.True(Player.Flip(new(0, 1)));
        Assert.True(Player.Flip(new(1, 0)));
        Assert.Equal([new(0, 1)], Ground());
        Assert.False(Player.Place(Item("BasicBomb"), new(1, 0)));
        Assert.True(Player.Place(Item("BasicBomb"), new(0, 1)));

        static IEnumerable<Vector2Int> Ground() => TerrainGrid.AllCells.Select(cell => cell.Coordinates);
    }

    /// <summary>
    /// Only clips still playing count, so this has to run right after the tap.
    /// </summary>
    private static IEnumerable<string> Heard() =>
        Stage.FindAll<AudioSource>().Where(source => source.IsPlaying && source.Clip?.Name.Contains("tile-") == true)
            .Select(source => source.Clip!.Name.Split('/')[^1]);
}
