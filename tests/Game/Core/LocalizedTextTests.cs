/*
 * Checks translated text in two ways: that labels change with the language, using two tiny
 * translation files written to the scratch folder, and that the game's real texts mention only
 * controls the platform has. The second test gathers its keys from the shipped files and settings,
 * then goes through them once per language.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Vantrel.Core;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

public sealed class LocalizedTextTests : InterfaceTest
{
    /// <summary>
    /// With a blank format the label shows the first text alone, without the second.
    /// </summary>
    [Theory]
    [InlineData("{0} - {1}", "Sun - Moon", "Soleil - Lune")]
    [InlineData(" ", "Sun", "Soleil")]
    public void A_label_follows_the_language_whether_it_is_shown_or_comes_later(string format, string english, string french)
    {
        WriteFile("translations/English/sky.json", """{ "sun": "Sun", "moon": "Moon" }""");
        WriteFile("translations/French/sky.json", """{ "sun": "Soleil", "moon": "Lune" }""");
        Relaunch(new() { AssetFolder = Scratch });
        Show(
            Text().Translated(format, "sun", "moon").Having(out Label shown),
            Text().Translated(format, "sun", "moon").Inactive().Having(out Label later));
        Assert.Equal(english, shown.Text);

        Translations.Language = "French";
        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        // This label was inactive when the language changed, so it has to pick up the new one as
        // it becomes active.
        later.Object.ActiveSelf = true;

        Assert.Equal((french, french), (shown.Text, later.Text));
    }

    /// <summary>
    /// The pattern lists the words of the other kind of device, in English and French. The word
    /// boundary before "tap" keeps a word such as "étape" from matching.
    /// </summary>
    [Theory]
    [InlineData(Platform.Desktop, @"finger|pinch|\btap|swipe|doigt|pinç|touche")]
    [InlineData(Platform.Android, @"wheel|right button|middle button|click|mouse|space|molette|clic|souris|espace")]
    public void A_text_that_says_how_to_play_names_only_what_the_platform_has(Platform platform, string foreign)
    {
        Relaunch(new() { Platform = platform });
        // Every text with a variant for touch screens, and every description in the settings.
        var touchKeys = Directory.GetFiles(Path.Combine(Assets.Root, "translations", Translations.DefaultLanguage), "*.json")
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!.Keys)
            .Where(key => key.EndsWith("Touch")).Select(key => key[..^"Touch".Length]).ToList();
        // A guard on the search itself: if the suffix no longer matched, the list would be empty
        // and the tutorial texts would go unchecked without a failure.
        Assert.Contains("tutorialObjective/zoomCamera", touchKeys);
        // TextKey gets the key without its suffix and picks the one for the platform relaunched
        // above.
        var keys = touchKeys.Select(PlatformManager.TextKey)
            .Concat(Setting.All.SelectMany(setting => setting.Descriptions).Select(key => PlatformManager.TextKey("ui/settings/" + key)));

        foreach (string language in Translations.Languages)
        {
            Translations.Language = language;
            Assert.All(keys, key => Assert.DoesNotMatch(new Regex(foreign, RegexOptions.IgnoreCase), Translations.Get(key)));
        }
    }
}
