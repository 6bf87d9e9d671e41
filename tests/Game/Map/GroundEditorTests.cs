/*
 * Drives the editor in which the ground of the map is drawn by hand, through a Groundsman that
 * points, strokes and presses keys. The game is relaunched with the editor scene, whose save
 * callback adds to a list instead of writing a file. Tests edit the beach, look at its tilemap and
 * label at once, and read the list after Ctrl+S. Land is kept as rows of text in which '#' is
 * ground and '.' is none.
 */
using System.Text.Json;
using Vantrel.Content;
using Vantrel.LevelSelect;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class GroundEditorTests : GameTest
{
    private readonly List<(string Region, IReadOnlyList<string> Land)> kept = [];
    private readonly Groundsman groundsman;

    public GroundEditorTests()
    {
        // The relaunch has to come before the Groundsman is made, because it must be given the
        // game that runs the editor.
        Relaunch(game: GroundEditorScene.Game((region, land) => kept.Add((region.Name, land))));
        groundsman = new(Game);
        groundsman.Face("beach");
    }

    private static LevelSelectTilemap Beach => Groundsman.Plot("beach").Tilemap;

    [Fact]
    public void The_marker_outlines_the_cell_under_the_pointer_and_a_click_lays_ground_there()
    {
        // Points are given as column and row, with whole numbers at cell centres. Column 5.2 and
        // row 9.3 become x = 5.2 + 0.5 = 5.7 and z = -(9.3 + 0.5) = -9.8, since rows run toward
        // negative z.
        groundsman.Point("beach", new(5.2f, 9.3f));

        Assert.Equal("beach", Groundsman.Editor.selected?.Region.Name);
        AssertNear(new(5.7f, 0, -9.8f), Beach.cursorPosition, 0.01f);
        var marker = Groundsman.Editor.Marker;
        Assert.True(marker.IsRunning);
        // Five points for four corners: the last repeats the first to close the outline.
        Vector2[] corners = [new(5, -10), new(6, -10), new(6, -9), new(5, -9), new(5, -10)];
        Assert.Equal(corners, marker.Points.Select(point => Vector2.Round(Beach.Transform.InverseTransformPoint(point).XZ)));

        groundsman.Stroke("beach", new(5, 9), new(5, 9));
        Assert.Contains(new(5.5f, -9.5f), Beach.tiles);
        // The star marks changes that are not yet written, and saving removes it.
        Assert.Equal("beach *", Groundsman.Editor.RegionLabel.Text);
    }

    [Fact]
    public void A_stroke_digs_what_its_first_cell_was_and_spares_the_pins_until_the_land_is_written()
    {
        var before = Groundsman.Plot("beach").Region.Land;

        // Column 0 was ground, so this stroke digs; column 1 holds a pin and keeps its '#', giving
        // ".#..". The next stroke starts on an empty cell and therefore lays ground in columns 5
        // and 6.
        groundsman.Stroke("beach", new(0, 4), new(3, 4));
        groundsman.Stroke("beach", new(5, 9), new(6, 9));
        Assert.Empty(kept);
        groundsman.Tap(Key.S, withControl: true);

        var (region, land) = Assert.Single(kept);
        Assert.Equal("beach", region);
        Assert.Equal(".#..#############", land[4]);
        Assert.Equal(".###.##......###.", land[9]);
        Assert.Equal(before.Where((_, row) => row is not (4 or 9)), land.Where((_, row) => row is not (4 or 9)));
        Assert.Equal("beach", Groundsman.Editor.RegionLabel.Text);

        // The rest of its file is written as it was.
        string file = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets/map/regions/beach.json"));
        string written = GroundVerb.WithLand(file, land);
        Assert.Equal(land, JsonDocument.Parse(written).RootElement.GetProperty("Land").EnumerateArray().Select(row => row.GetString()));
        // Everything from the pins to the end of the file must match character for character, so
        // layout and spacing there are checked as well as the data.
        Assert.Equal(file[file.IndexOf("\"Pins\"")..], written[written.IndexOf("\"Pins\"")..]);
    }

    [Fact]
    public void Delete_clears_the_region_under_the_pointer_alone()
    {
        groundsman.Point("beach", new(8, 4));
        groundsman.Tap(Key.Delete);
        groundsman.Tap(Key.S, withControl: true);

        Assert.Empty(Beach.tiles);
        Assert.Empty(Beach.meshTiles);
        var (region, land) = Assert.Single(kept);
        Assert.Equal("beach", region);
        // The rows are still written, each filled with dots, so the region is emptied without
        // losing its rows. The single entry above shows that no other region was saved.
        Assert.All(land, row => Assert.Matches("^\\.+$", row));
    }
}
