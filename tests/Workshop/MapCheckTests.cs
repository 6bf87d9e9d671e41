/*
 * Tests two checks of the map's roads: that every node can be reached with its door's condition
 * met, and that no player meets an item before the level that teaches it. Each case is a line of
 * roads such as "a>b b>D", which Chart turns into a one-region map in JSON. The checks run on the
 * parsed chart, and AssertFault compares their faults with the expected text.
 */
using Vantrel.LevelSelect;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class MapCheckTests : GameTest
{
    private const string Teaches =
        """{ "LevelGuid": "lesson", "Inventory": ["LaserBomb"], "StartSequence": { "Actions": [{ "$type": "UnlockDetonariumEntry", "item": "LaserBomb" }] } }""";
    /// <summary>
    /// The item sits in a sublevel and is the vertical kind, so the check must look inside
    /// sublevels and accept the LaserBomb lesson for it.
    /// </summary>
    private const string Uses = """{ "LevelGuid": "use", "SubLevels": [{ "Inventory": ["LaserBombVertical"] }] }""";
    /// <summary>
    /// Both conditions break off before their last value, which each case adds: a list of nodes or
    /// a number of medals.
    /// </summary>
    private const string Key = """ "$type": "KeyPrerequisite", "counterSprite": "map/key", "nodes": """;
    private const string Medals = """ "$type": "MedalPrerequisite", "medalSprite": "map/key", "requisiteAmount": """;

    /// <summary>
    /// With "a&gt;b b&gt;D D&gt;c" only a and b can be won before the door, so 2 medals will do and
    /// 3 will not; c lies behind it. A key in b works on a side road but not beyond the door. Roads
    /// lead one way here: "c&gt;a" does not make c reachable from a.
    /// </summary>
    [Theory]
    [InlineData("a>b b>D D>c", Medals + "2", "")]
    [InlineData("a>b b>D D>c", Medals + "3", "D: its condition cannot be met")]
    [InlineData("a>D D>c a>b", Key + """["b"]""", "")]
    [InlineData("a>D D>b", Key + """["b"]""", "D: its condition cannot be met")]
    [InlineData("a>D D>b", Key + """["z"]""", "D: its condition names \"z\"")]
    [InlineData("a>D c>a", Medals + "1", "c: no root reaches it")]
    public void Every_node_must_be_within_reach(string roads, string condition, string fault) =>
        AssertFault(fault, RoadsCheck.Faults(Chart(roads, condition)));

    [Fact]
    public void A_door_needs_a_condition() =>
        Assert.Contains("Condition: it is required", Assert.Throws<AssetException>(() => Chart("a>D", condition: null)).Message);

    /// <summary>
    /// In "a&gt;T T&gt;U a&gt;b b&gt;U" the way through b skips the lesson, which is a fault. A
    /// door where two roads meet, unlike the pin j, does not open the pin before it.
    /// </summary>
    [Theory]
    [InlineData("a>T T>U", "")]
    [InlineData("a>U U>T", "U: it uses LaserBombVertical, and can be reached without winning T")]
    [InlineData("a>T T>U a>b b>U", "U: it uses")]
    // Winning j by the other road opens the pin before it, but never the one before that.
    [InlineData("a>T T>U U>j a>b b>j", "U: it uses")]
    [InlineData("a>T T>U U>c c>j a>b b>j", "")]
    [InlineData("a>T T>U U>D a>b b>D", "")]
    [InlineData("U>a", "U: it uses LaserBombVertical, which no level introduces")]
    [InlineData("a>U", "")]
    public void No_route_meets_an_item_before_its_lesson(string roads, string fault) =>
        AssertFault(fault, IntroductionsCheck.Faults(Chart(roads, Medals + "1")));

    private static void AssertFault(string expected, IEnumerable<AssetFault> faults)
    {
        // No expected text means no fault at all; otherwise other faults may stand beside the
        // expected one.
        if (expected == "") Assert.Empty(faults);
        else Assert.Contains(expected, string.Join('\n', faults));
    }

    /// <summary>The first node is the root. D is a door, T teaches the laser, U uses it, and the others are empty pins.</summary>
    private static MapChart Chart(string roads, string? condition)
    {
        // "a>b b>D" gives a, b and D in order of appearance. Names must be one letter long, as the
        // roads below are read by position: road[0] and road[2].
        string[] ids = [.. roads.Split(' ', '>').Distinct()];
        var pins = ids.Where(id => id != "D").Select(id =>
            $$"""{ "Id": "{{id}}", "At": [0, 0], "Level": {{id switch { "T" => Teaches, "U" => Uses, _ => "null" }}} }""");
        // A missing condition is written as a JSON null, so that the parser is what refuses it.
        string demand = condition is null ? "null" : $$"""{ "labelKey": "prerequisiteLabel/gold", {{condition}} }""";
        string door =
            $$"""{ "Id": "D", "At": [0, 0], "Data": { "NameKey": "doorName/sun-gate", "Dialogue": "doors/sun-gate", "Condition": {{demand}} } }""";
        return Assets.Parse<MapChart>($$"""
            { "Roots": ["{{ids[0]}}"], "Bounds": [-9, -9, 18, 18], "Regions": [{
                "Origin": [0, 0], "Tileset": "spring", "Land": ["#"],
                "Pins": [{{string.Join(',', pins)}}], "Doors": [{{(ids.Contains("D") ? door : "")}}],
                "Roads": [{{string.Join(',', roads.Split(' ').Select(road => $$"""{ "From": "{{road[0]}}", "To": "{{road[2]}}" }"""))}}] }] }
            """, "chart");
    }
}
