/*
 * Tests the tools that work on level files: replaying an attempt, stamping identifiers and finding
 * duplicates. Replays pass a JSON line to a Replayer on the test's own game and compare its report
 * as exact text, so the order of fields counts. The other tests write level files first and then
 * look at what the tool made of them.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class LevelToolsTests : GameTest
{
    /// <summary>
    /// The members of a level without the outer braces, which the replay test adds. The dot leaves
    /// cell 3 without ground, between the ice bomb's side and the fireworks.
    /// </summary>
    private const string Board = """
        "Layout": ["###.#"], "Inventory": ["BabyBomb"], "LevelGuid": "1",
        "BombOnBoard": [{ "BombObject": "IceBomb", "Cell": [1, 0] }, { "BombObject": "AutoFireworks", "Cell": [4, 0] }]
        """;

    /// <summary>
    /// In the won case the ice bomb ends one cell on, at 2, and the fireworks beyond the gap stay
    /// idle. The refusals are a start on a cell without a bomb, a tile and a Kepi that the
    /// inventory lacks, and a bomb put on the gap. Input that cannot be read must give an Error
    /// line, not an exception.
    /// </summary>
    [Theory]
    [InlineData("'Place': [{ 'Item': 'BabyBomb', 'Cell': [0, 0] }], 'Start': [0, 0]",
        "{'Outcome':'Won','Score':1,'Rank':2,'Bombs':[{'From':[0,0],'Cell':[0,0],'State':'Exploding'},"
        + "{'From':[1,0],'Cell':[2,0],'State':'Exploding'},{'From':[4,0],'Cell':[4,0],'State':'Idle'}]}")]
    [InlineData("'Start': [2, 0]", "{'Outcome':'Refused'}")]
    [InlineData("'Tiles': [[3, 0]], 'Start': [1, 0]", "{'Outcome':'Refused'}")]
    [InlineData("'Place': [{ 'Item': 'Kepi', 'Cell': [1, 0] }], 'Start': [1, 0]", "{'Outcome':'Refused'}")]
    [InlineData("'Place': [{ 'Item': 'BabyBomb', 'Cell': [3, 0] }], 'Start': [1, 0]", "{'Outcome':'Refused'}")]
    [InlineData("'Start': 1", "{'Error':'case: Attempt.Start: expected two whole numbers'}")]
    public void Replay_reports_an_attempt_alike_at_any_frame_length_and_saves_nothing(string attempt, string report)
    {
        // Both lengths must give the same text, so no result may hang on how time is cut into
        // frames.
        foreach (float frameTime in (float[])[1 / 60f, Time.MaxDelta])
        {
            Game.FrameTime = frameTime;
            string line = $"{{ 'Level': {{ {Board} }}, 'Attempt': {{ {attempt} }} }}".Replace('\'', '"');
            Assert.Equal(report.Replace('\'', '"'), new Replayer(Game).Play(line));
        }
        // The won attempt is the telling case: it earns a rank, yet no level may be saved.
        Assert.Empty(SaveManager.LoadLevels());
    }

    [Fact]
    public void Replay_holds_the_same_bomb_again_after_a_doom()
    {
        string line = $$"""{ "Level": {{new Sketch("Baby Doom").Json}}, "Attempt": { "Start": [0, 0] } }""";
        Assert.Equal("""{"Outcome":"Doomed","Retry":{"Outcome":"Doomed"}}""", new Replayer(Game).Play(line));
    }

    [Fact]
    public void Stamp_gives_each_level_an_identifier_of_its_own_and_changes_none()
    {
        // No identifier, none beneath a comment, an empty one, and one already set.
        string[] texts = ["{}", "// {\n{\n  \"Layout\": [\"#\"]\n}", "{ \"LevelGuid\": \"\" }", "{ \"LevelGuid\": \"7\" }"];
        string[] files = [.. texts.Select((text, i) => WriteFile($"{i}.json", text))];

        new StampVerb().Run(files);

        Relaunch();
        // Distinct also proves the identifiers differ: two alike would shorten the list, and
        // guids[3] would throw.
        var guids = files.Select(file => Assets.Parse<LevelData>(File.ReadAllText(file), file).LevelGuid).Distinct().ToList();
        Assert.All(guids[..3], guid => Assert.Matches(@"^\d{18}$", guid));
        Assert.Equal("7", guids[3]);
    }

    [Fact]
    public void Check_finds_an_identifier_used_twice()
    {
        WriteFile("levels/a.json", """{ "LevelGuid": "7" }""");
        WriteFile("levels/b.json", """{ "LevelGuid": "7" }""");
        // Without scenes and templates, the inspection is left with the asset files.
        var bare = VantrelGame.Definition with
        {
            Scenes = new Dictionary<string, Func<IEnumerable<SceneObject>>>(),
            Templates = new Dictionary<string, Template>()
        };

        Assert.Contains(
            "assets/levels/b.json: LevelGuid: assets/levels/a.json has this identifier too",
            Inspection.Run(bare, new() { AssetFolder = Scratch }));
    }
}
