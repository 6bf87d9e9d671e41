namespace Vantrel.Core;

/// <summary>Someone who can speak in a dialogue.</summary>
public sealed class DialogueCharacter(string yarnName, string nameLocalizationKey, string labelColor)
{
    public static readonly IReadOnlyList<DialogueCharacter> AllCharacters =
    [
        new("Pemmie", "characterNames/pemmie", "A15198"),
        new("Rusko", "characterNames/rusko", "DD9635"),
        new("Odric", "characterNames/odric", "4788B2"),
        new("Tobsley", "characterNames/tobsley", "766975"),
        new("Vexatron", "characterNames/vexatron", "9e1212"),
    ];

    /// <summary>What a script writes before the colon of a line.</summary>
    public string YarnName => yarnName;

    public Color LabelBackgroundColor { get; } = HexToColor(labelColor);

    /// <summary>In the player's language.</summary>
    public string Name => Translations.Get(nameLocalizationKey);

    public static DialogueCharacter? GetCharacter(string yarnName) =>
        AllCharacters.FirstOrDefault(character => character.YarnName.Equals(yarnName, StringComparison.OrdinalIgnoreCase));

    public static IEnumerable<string> GetAllCharacters() => AllCharacters.Select(character => character.YarnName);

    public static Color HexToColor(string hex) => Color.Hex(Convert.ToUInt32(hex[..6], 16));
}

/// <summary>The beep of a character's speech.</summary>
public sealed record DialogueCharacterVoice(string characterName, SoundEffect soundEffect);

/// <summary>The characters of a text that make no sound and move no mouth.</summary>
internal static class Silence
{
    public static bool IsSpace(char c) => c is ' ' or '\u00A0';

    public static bool IsPunctuation(char c) => "!\"),-.:;?«»".Contains(c);
}
