/*
 * Tests that the inspection notices an outdated map bake and misplaced scenery. It bakes three
 * small regions with the real workshop program, changes the sources without baking again, and
 * compares the faults with what each change should touch.
 */
using Vantrel.Content;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class BakeTests : GameTest
{
    [Fact]
    public void The_check_names_what_has_changed_since_the_bake_and_what_is_in_the_way()
    {
        WriteFile("map/chart/archipelago.json",
            """{ "Regions": ["kept", "grown", "dyed"], "Roots": ["kept/01"], "Bounds": [-9, -9, 30, 18] }""");
        WriteFile("map/tilesets/plain.json", "{}");
        WriteFile("map/tilesets/dye.json", """{ "Floor": "#FF0000" }""");
        WriteRegion("kept", 0, "plain", "##");
        WriteRegion("grown", 5, "plain", "##");
        WriteRegion("dyed", 10, "dye", "##");
        Assert.Equal(0, Programs.Workshop("bake", Scratch).ExitCode);

        // One change for each cause: a new colour in a tile set, new land in a region, and new
        // scenery only.
        WriteFile("map/tilesets/dye.json", """{ "Floor": "#00FF00" }""");
        WriteRegion("grown", 5, "plain", "###");
        WriteRegion("kept", 0, "plain", "##",
            """{ "Model": "barn", "At": [1, 0] }, { "Model": "steamer", "At": [3, 3], "Round": [[6, 0], [6, -3], [9, 3]] }""");
        var faults = Inspection.Run(VantrelGame.Definition, new() { AssetFolder = Scratch });

        // The file's name is the part before the last slash; cutting it at a dot or dash makes
        // "dyed-0" into "dyed", so a region's several files count once.
        var stale = faults.Where(fault => fault.Contains("stale")).Select(fault => fault.Split('/')[^2].Split('.', '-')[0])
            .Distinct();
        // The longer coast of "grown" outdates the sea's two files as well. "kept" is absent,
        // since scenery is no part of a ground's stamp.
        Assert.Equal(["dye", "dyed", "glints", "grown", "shallows"], stale.Order());
        Assert.Contains("assets/map/regions/kept.json: Scenery[0]: the barn is in the way of a pin or a road", faults);
        Assert.Contains("assets/map/regions/kept.json: Scenery[1]: the steamer runs into land or a bridge", faults);
    }

    /// <summary>
    /// The regions start five cells apart, so even "###" from 5 to 7 touches no neighbour.
    /// </summary>
    private void WriteRegion(string name, int west, string tileset, string land, string scenery = "") => WriteFile($"map/regions/{name}.json", $$"""
        { "Origin": [{{west}}, 0], "Tileset": "{{tileset}}", "Land": ["{{land}}"], "Pins": [{ "Id": "{{name}}/01", "At": [0, 0] }], "Scenery": [{{scenery}}] }
        """);
}
