using Vantrel.Core;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

public sealed class LocalizedTextTests : InterfaceTest
{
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
        later.Object.ActiveSelf = true;

        Assert.Equal((french, french), (shown.Text, later.Text));
    }
}
