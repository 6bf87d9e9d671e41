namespace Vantrel.Core;

/// <summary>The player's settings: whole numbers under keys, written to their file at every change.</summary>
public static class SettingsManager
{
    public const string GlobalVolumeKey = "global_volume";
    public const string MusicVolumeKey = "music_volume";
    public const string EffectsVolumeKey = "effects_volume";
    public const string BloomKey = "bloom";
    public const string DialogueSpeedKey = "dialogue_speed";
    public const string InvertControlsKey = "invert_controls";
    public const string LanguageKey = "language";
    public const string ScreenShakeKey = "screenShakeIntensity";
    public const string DragOffsetKey = "dragOffset";
    public const string FastForwardSpeedKey = "fastForwardSpeed";

    public const string SettingsSaveKey = "game_settings";
    public const string SettingsFileName = "settings.es3";

    /// <summary>What a key reads as until it has been set.</summary>
    public const int Unset = -1;

    private const string English = "English", French = "French";

    private static Dictionary<string, int>? settings;

    static SettingsManager() => ProcessState.OnReset(() =>
    {
        settings = null;
        OnSettingChange.RemoveAllListeners();
    });

    /// <summary>Fired after every change, once it is on disk.</summary>
    public static SettingEvent OnSettingChange { get; } = new();

    public static Dictionary<string, int> Settings => settings ??= File.LoadDictionary<int>(SettingsSaveKey);

    private static SaveFile File => SaveFile.Named(SettingsFileName);

    /// <summary>What could not be read when the file was opened, which opening it now finds; null when all was well.</summary>
    public static FileDamage? Damage => File.Damage;

    public static int GetValue(string key) => Settings.GetValueOrDefault(key, Unset);

    public static void SetSettingValue(string key, int value)
    {
        Settings[key] = value;
        File.Save(SettingsSaveKey, Settings);
        OnSettingChange.Invoke(key, value);
    }

    /// <summary>The chosen language by its English name; until one is chosen, the device's, which the game may lack.</summary>
    public static string GetLanguage() => GetValue(LanguageKey) switch
    {
        Unset => Application.Language,
        0 => English,
        _ => French,
    };

    public static string GetLanguageCode() => GetLanguage() == French ? "fr" : "en";
}
