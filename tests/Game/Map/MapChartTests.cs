/*
 * Checks the archipelago chart as a graph of pins joined by one-way roads, and checks that a
 * faulty chart is refused when parsed. Reached walks the roads from the roots with one pin left
 * out; comparing what it finds with the regions' pin order shows which pins are unavoidable.
 */
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;

namespace Vantrel.Tests;

public sealed class MapChartTests : GameTest
{
    private static MapChart Chart => MapChart.Archipelago;

    [Fact]
    public void Every_route_passes_the_teaching_pins_and_no_other_level_can_block_it()
    {
        var all = Reached(without: "");
        Assert.Empty(Chart.Pins.Select(pin => pin.Id).Except(all));
        string boss = Chart.Pins.Single(pin => pin.Level?.LevelType == LevelType.Boss).Id;

        foreach (var region in Chart.Regions)
        {
            // Pins are judged by their index in the region, so their order in the chart matters:
            // the first five of spring and the first three of other regions without a pack must be
            // unavoidable.
            int teaching = region.Pack != LevelPack.None ? 0 : region.Name == "spring" ? 5 : 3;
            foreach (var (index, pin) in region.Pins.Index())
            {
                var reached = Reached(without: pin.Id);
                if (index < teaching) Assert.DoesNotContain(region.Pins.Skip(index + 1), later => reached.Contains(later.Id));
                // The comparison binds tighter than the equality, so this reads as "the boss is
                // reached exactly when index >= teaching". In spring, leaving out index 4 must cut
                // off the boss and leaving out index 5 must not.
                Assert.True(reached.Contains(boss) == index >= teaching, pin.Id);
            }
        }
    }

    /// <summary>
    /// Each case breaks one thing: a waypoint as a road's end, a pin as a waypoint, a pin on the
    /// "^" of column 2, a pin below the only row, and a gap in the land.
    /// </summary>
    [Theory]
    [InlineData("""{ "From": "a", "To": "bend" }""", "[0, 0]", "\"bend\", which is no pin or door")]
    [InlineData("""{ "From": "a", "To": "b", "Via": ["a"] }""", "[0, 0]", "\"a\", which is no waypoint")]
    [InlineData("""{ "From": "a", "To": "b" }""", "[2, 0]", "a: it must stand on level ground")]
    [InlineData("""{ "From": "a", "To": "b" }""", "[0, 1]", "a: it must stand on level ground")]
    [InlineData("", "[0, 0]", "the gap at column 2 must be", "##.#")]
    public void A_faulty_chart_is_refused(string road, string place, string reason, string land = "##^")
    {
        string json = $$"""
            { "Roots": ["a"], "Bounds": [-9, -9, 18, 18], "Regions": [{
              "Origin": [0, 0], "Tileset": "spring", "Land": ["{{land}}"], "Roads": [{{road}}],
              "Pins": [{ "Id": "a", "At": {{place}} }, { "Id": "b", "At": [1, 0] }], "Waypoints": [{ "Id": "bend", "At": [4, 0] }] }] }
            """;
        Assert.Contains(reason, Assert.Throws<AssetException>(() => Assets.Parse<MapChart>(json, "chart")).Message);
    }

    private static HashSet<string> Reached(string without)
    {
        var reached = new HashSet<string>();
        foreach (string root in Chart.Roots) Walk(root);
        return reached;

        void Walk(string id)
        {
            // Add returns false for a pin already visited, which also ends the walk on roads that
            // form a loop.
            if (id == without || !reached.Add(id)) return;
            foreach (var road in Chart.Roads.Where(road => road.From == id)) Walk(road.To);
        }
    }
}
