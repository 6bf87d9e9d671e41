using static Vantrel.Core.SettingsManager;

namespace Vantrel.Core;

/// <summary>The player's three volume settings, as factors from 0 to 1 that include the global one.</summary>
public static class VolumeSettings
{
    private const int Full = 100;

    public static float Music => Percent(MusicVolumeKey) * Percent(GlobalVolumeKey) / (float)(Full * Full);
    public static float Effects => Percent(EffectsVolumeKey) * Percent(GlobalVolumeKey) / (float)(Full * Full);

    // An unset volume reads as −1, and a file edited by hand must not deafen anyone.
    private static int Percent(string key) => GetValue(key) is >= 0 and <= Full and var percent ? percent : Full;
}
