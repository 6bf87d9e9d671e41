/*
 * Fills the save and settings files with one wild JSON value under nearly every key, then plays
 * through title, map, book and level to a gold result. WriteSaves must run before Relaunch, which
 * starts the game on the folder that holds the files. The keys come from the constants of the
 * stores and from the campaign's own levels, doors and items, so new ones are covered as they are
 * added.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>Save files that can be read, but hold what the game never wrote.</summary>
public sealed class WildSaveTests : GameTest
{
    private const string Pin = "spring/06";

    [Theory]
    [InlineData("2147483647"), InlineData("-2147483648"), InlineData("-2"), InlineData("4"), InlineData("1000"),
        InlineData("1e38")]
    [InlineData("0.5"), InlineData("true"), InlineData("null"), InlineData("\"gold\""), InlineData("[{}]")]
    public void With_one_wild_value_everywhere_a_level_can_still_be_reached_and_won(string wild)
    {
        WriteSaves(wild);
        Relaunch(new() { DataFolder = Scratch });
        Game.FrameTime = 0.1f;
        var (mouse, traveller) = (new MousePlayer(Game), new Traveller(Game));

        Game.Load(TitleScene.Name);
        Game.Wait(6);
        // The settings are wild as well, so the mixed sound is held to the legal range before
        // anything is clicked.
        Assert.All(Game.Listen(0.5f), sample => Assert.InRange(sample, -1, 1));
        mouse.Click("Button");
        traveller.WaitForControl().Click(LevelSelectMenu.Current.settingsButtonText);
        Game.Wait(1);
        mouse.Click("close");
        traveller.Arrive(over: Pin).Choose(Pin);
        traveller.Click(Traveller.Details.playButtonText);
        Game.WaitUntil(() => Stage.SceneName == LevelScene.Name);

        mouse.WaitForControl();
        mouse.Click("Book");
        Game.Wait(2);
        mouse.Click("Close the book");
        mouse.WaitForControl();
        var level = Traveller.LevelAt(Pin);
        mouse.Prepare(Solutions.Of(level));
        mouse.Light(Solutions.Of(level).Start);
        Game.Press(Key.Space);
        Game.WaitUntil(() => LevelCompleteUIController.Instance is { canExitLevel: true });
        // One NaN or infinite component is enough to make the length non-finite, so this checks
        // all three at once.
        Assert.True(float.IsFinite(CameraController.Current.Transform.Position.Length()));
        Game.Click((Vector2)Screen.Size / 2);
        traveller.WaitForControl();
        Assert.Equal(LevelScore.Gold, Traveller.Map.GetLevelResult(level.LevelGuid));
    }

    /// <summary>
    /// Constants count as static fields, so consts are found too; OfType drops values that are not
    /// strings.
    /// </summary>
    private static IEnumerable<string> KeysOf(Type store) => store.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.Name.EndsWith("Key")).Select(field => field.GetValue(null)).OfType<string>();

    private void WriteSaves(string wild)
    {
        var save = Filled(KeysOf(typeof(SaveManager)));
        // The assignment yields the node that now sits in the save, so the scores set on levels
        // below land in the file. The pin itself, spring/06, keeps the wild value.
        var levels = save[SaveManager.LevelsKey] =
            Filled(Solutions.Campaign.Select(level => level.LevelGuid).Append("no such level"));
        // Just enough of the truth to open the road to the pin.
        for (int pin = 1; pin <= 5; pin++) levels[Traveller.LevelAt($"spring/{pin:00}").LevelGuid] = 1;
        save[SaveManager.DoorsKey] = Filled(MapChart.Archipelago.Doors.Select(door => Door.SaveKeyOf(door.Data.NameKey))
            .Append(""));
        save[SaveManager.DetonariumEntriesKey] =
            Filled(Solutions.Campaign.SelectMany(LevelItems.IntroducedBy).Select(item => item.NameKey).Append("no such item"));
        save[SaveManager.CameraPositionKey] = Filled(["X", "Y", "Z"]);
        WriteFile(SaveManager.SavefileName, save.ToJsonString());
        WriteFile(SettingsManager.SettingsFileName,
            new JsonObject { [SettingsManager.SettingsSaveKey] = Filled(KeysOf(typeof(SettingsManager))) }.ToJsonString());

        // The text is parsed anew for each key because a JsonNode can have only one parent.
        // Distinct keeps a repeated key from being added twice.
        JsonObject Filled(IEnumerable<string> keys) =>
            new(keys.Distinct().Select(key => KeyValuePair.Create(key, JsonNode.Parse(wild))));
    }
}
