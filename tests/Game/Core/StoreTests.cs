/*
 * Checks what SaveManager and SettingsManager keep on disk and how they choose between old and new
 * values. Relaunching with the same scratch folder stands for closing and reopening the game, so
 * whatever is read afterwards must come from the files. The language test needs no folder, as it
 * stays within one launch.
 */
using Vantrel.Core;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public class StoreTests : GameTest
{
    [Fact]
    public void Progress_comes_back_under_its_own_keys_and_later_saves_keep_it()
    {
        Relaunch(new() { DataFolder = Scratch });
        SaveManager.SaveDoor("spring", true);
        SaveManager.SaveDetonariumEntry("bombNames/basic", true);
        // The numbers saved here all differ, so a value stored under another one's key would be
        // noticed.
        SaveManager.SaveCameraPosition(new(1, 2, 3));
        SaveManager.SaveDetonariumCurrentChapter(2);
        SaveManager.SaveDetonariumCurrentPage(7);
        SaveManager.SaveBronzeMedalsPercentage(90);
        SaveManager.SaveSilverMedalsPercentage(60);
        SaveManager.SaveGoldMedalsPercentage(30);
        Relaunch(new() { DataFolder = Scratch });
        // This is the first save after the relaunch, made before anything is loaded. It must add
        // to the doors already on disk, so "spring" has to survive it.
        SaveManager.SaveDoor("summer", true);

        Assert.Equal(["spring", "summer"], SaveManager.LoadDoors().Keys);
        Assert.Equal(["bombNames/basic"], SaveManager.LoadDetonariumEntries().Keys);
        // No level was saved, and reading them gives an empty result and not an error.
        Assert.Empty(SaveManager.LoadLevels());
        Assert.Equal(new(1, 2, 3), SaveManager.LoadCameraPosition());
        Assert.Equal((2, 7), (SaveManager.LoadDetonariumCurrentChapter(), SaveManager.LoadDetonariumCurrentPage()));
        Assert.Equal(90, SaveManager.LoadBronzeMedalsPercentage());
        Assert.Equal(60, SaveManager.LoadSilverMedalsPercentage());
        Assert.Equal(30, SaveManager.LoadGoldMedalsPercentage());
    }

    [Fact]
    public void A_level_keeps_its_best_medal_unless_forced_and_one_without_an_identifier_is_not_saved()
    {
        Relaunch(new() { DataFolder = Scratch });
        SaveManager.SaveLevel(Level("kept"), 3);
        SaveManager.SaveLevel(Level("bettered"), 1);
        SaveManager.SaveLevel(Level("forced"), 3);
        // The second round runs after a relaunch, so each new medal is compared with the one on
        // disk: 1 against 3 keeps 3, and 2 against 1 gives 2. Only the forced save may go down,
        // from 3 to 1.
        Relaunch(new() { DataFolder = Scratch });
        SaveManager.SaveLevel(Level("kept"), 1);
        SaveManager.SaveLevel(Level("bettered"), 2);
        SaveManager.ForceSaveLevel(Level("forced"), 1);
        SaveManager.SaveLevel(Level(""), 3);
        ExpectLogged("Save failed: this level doesn't have a GUID!");

        Relaunch(new() { DataFolder = Scratch });
        Assert.Equal(new Dictionary<string, int> { ["kept"] = 3, ["bettered"] = 2, ["forced"] = 1 }, SaveManager.LoadLevels());

        // Builds a small level that differs from the others only in its identifier, the key its
        // medal is saved under.
        static LevelPlay.LevelData Level(string guid) => new Sketch("*Basic").ToLevel($"'LevelGuid': '{guid}'");
    }

    [Fact]
    public void A_setting_is_on_disk_before_it_is_announced()
    {
        Relaunch(new() { DataFolder = Scratch });
        var heard = new List<(string, int, bool)>();
        // The file is read while the listener runs, so the flag is true only if the setting was
        // written before the announcement.
        SettingsManager.OnSettingChange.AddListener(null, (key, value) =>
            heard.Add((key, value, File.ReadAllText(Path.Combine(Scratch, "settings.es3")).Contains(key))));
        SettingsManager.SetSettingValue("bloom", 1);
        Assert.Equal([("bloom", 1, true)], heard);

        Relaunch(new() { DataFolder = Scratch });
        // A setting that was never stored reads as -1.
        Assert.Equal((1, -1), (SettingsManager.GetValue("bloom"), SettingsManager.GetValue("dragOffset")));
    }

    /// <summary>
    /// A device language without translations keeps its name, but its code falls back to "en". Once
    /// a language is chosen, its index decides whatever the device says: 0 is English and 1 is
    /// French.
    /// </summary>
    [Theory]
    [InlineData("German", null, "German", "en")]
    [InlineData("French", null, "French", "fr")]
    [InlineData("French", 0, "English", "en")]
    [InlineData("German", 1, "French", "fr")]
    public void The_language_is_the_device_s_until_one_is_chosen(string device, int? chosen, string name, string code)
    {
        Relaunch(new() { Language = device });
        if (chosen is { } value) SettingsManager.SetSettingValue(SettingsManager.LanguageKey, value);
        Assert.Equal((name, code), (SettingsManager.GetLanguage(), SettingsManager.GetLanguageCode()));
    }
}
