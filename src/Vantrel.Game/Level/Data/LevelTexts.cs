using System.Globalization;

namespace Vantrel.LevelPlay;

/// <summary>What the player is told about a level, on the map and in the pause menu.</summary>
public static class LevelTexts
{
    private const string Firework = "<sprite=\"ls_icons\" index=1>";
    private const string Solved = "<sprite=\"ls_icons\" index=2>";
    private const string Paint = "<sprite=\"ls_icons\" index=3>";

    /// <summary>Its name in the player's language, or else as its file has it.</summary>
    public static string Title(LevelData level) =>
        $"levelNames/{level.Name}" is var key && Translations.Has(key) ? Translations.Get(key) : level.LevelName;

    public static string TypeName(LevelData level) => Translations.Get($"levelTypes/{level.LevelType}");

    /// <summary>Its own description, or else that of its type.</summary>
    public static string Description(LevelData level) => Translations.Get(
        level.levelDescription == "" ? $"levelTypeDescriptions/{level.LevelType}" : $"levelDescription/{level.levelDescription}");

    /// <summary>What each medal asks for.</summary>
    public static (string Bronze, string Silver, string Gold) Goals(LevelData level) => level.LevelType switch
    {
        LevelType.ColorSplash => Counts(Paint, level.BronzeScore, level.SilverScore, level.GoldScore),
        LevelType.TestOfSpeed => Counts(Solved, level.BronzeScore, level.SilverScore, level.GoldScore),
        LevelType.Triplet => Counts(Solved, 1, 2, 3),
        LevelType.Boss => ($"{Solved}\u00A0", Minutes(level.SilverTimeLimit), Minutes(level.GoldTimeLimit)),
        _ => Counts(Firework, 0, 1, 2),
    };

    private static (string, string, string) Counts(string icon, int bronze, int silver, int gold) =>
        ($"{icon} {bronze}", $"{icon} {silver}", $"{icon} {gold}");

    private static string Minutes(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60f:G7}<size=70%>min</size>");
}
