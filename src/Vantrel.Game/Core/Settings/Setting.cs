using static Vantrel.Core.SettingsManager;
using RowType = Vantrel.Core.SettingsRow.SettingsRowType;

namespace Vantrel.Core;

/// <summary>A setting as the popup offers it. Its texts are translation keys, less the popup's prefix.</summary>
/// <param name="Descriptions">None, one for all values, or one for each.</param>
/// <param name="Values">The names of a toggle's values.</param>
public sealed record Setting(
    string Key, string Title, IReadOnlyList<string> Descriptions, RowType RowType, IReadOnlyList<string> Values, int Default)
{
    public const int SliderMax = 100;

    /// <summary>In the order of their rows, with the defaults of this device.</summary>
    public static IReadOnlyList<Setting> All =>
    [
        Toggle(LanguageKey, "language", [], ["english", "french"], Application.Language == "French" ? 1 : 0),
        Slider(GlobalVolumeKey, "globalVolume"),
        Slider(MusicVolumeKey, "musicVolume"),
        Slider(EffectsVolumeKey, "effectsVolume"),
        Slider(ScreenShakeKey, "screenShakeIntensity", "screenShakeIntensityDescription") with { MuteSfx = true },
        Toggle(BloomKey, "bloom", ["bloomDescription"], ["enabled", "disabled"]),
        Toggle(DialogueSpeedKey, "dialogueSpeed", ["dialogueSpeedDescription"], ["slow", "fast", "immediate"], 1),
        Toggle(FastForwardSpeedKey, "fastForwardSpeed", ["fastForwardSpeedDescription"],
            ["fastForwardSpeed1", "fastForwardSpeed2", "fastForwardSpeed3"]),
        Toggle(InvertControlsKey, "invertControls", ["invertControlsDefault", "invertControlsInverted"], ["default", "inverted"]),
        // A mouse holds every item at its tip, so the offsets are told apart only where a finger hides the item.
        Toggle(DragOffsetKey, "dragOffset", PlatformManager.IsTouchscreen
            ? ["dragOffsetBottom", "dragOffsetTop", "dragOffsetNone"]
            : ["dragOffsetMouse"], ["bottom", "top", "none"], ScreenUtil.IsTablet ? 2 : 0),
    ];

    public bool MuteSfx { get; init; }

    /// <summary>A stored value that its row could not show counts as unset.</summary>
    public int Value
    {
        get => GetValue(Key) is >= 0 and var stored && stored <= Highest ? stored : Default;
        set => SetSettingValue(Key, value);
    }

    private int Highest => RowType == RowType.Toggle ? Values.Count - 1 : SliderMax;

    /// <summary>Writes the default, if it is unset.</summary>
    public void InitSettingValue()
    {
        if (GetValue(Key) != Value) Value = Default;
    }

    private static Setting Toggle(string key, string title, string[] descriptions, string[] values, int byDefault = 0) =>
        new(key, title, descriptions, RowType.Toggle, values, byDefault);

    private static Setting Slider(string key, string title, params string[] descriptions) =>
        new(key, title, descriptions, RowType.Slider, [], SliderMax);
}
