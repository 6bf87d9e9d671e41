using System.Globalization;

namespace Vantrel.Core;

/// <summary>Gives the label beside it its translation, and keeps it in the player's language.</summary>
public sealed class LocalizedText : Component
{
    /// <summary>With a placeholder {i} for each key; left blank, the text is the first key's alone.</summary>
    public string textFormat { get; init; } = "";

    public required IReadOnlyList<string> translationKeys { get; init; }

    public void SetText()
    {
        if (translationKeys.Count == 0) return;
        Object.Get<Label>().Text = string.IsNullOrWhiteSpace(textFormat)
            ? Translations.Get(translationKeys[0])
            : string.Format(CultureInfo.InvariantCulture, textFormat, [.. translationKeys.Select(Translations.Get)]);
    }

    protected override void OnEnable() => SetText();

    protected override void OnStart()
    {
        SettingsManager.OnSettingChange.AddListener(this, (key, _) =>
        {
            if (key == SettingsManager.LanguageKey) SetText();
        });
        SetText();
    }
}
