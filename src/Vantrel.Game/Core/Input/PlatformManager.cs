namespace Vantrel.Core;

/// <summary>What the player plays with.</summary>
public static class PlatformManager
{
    private const string TouchVariant = "Touch";

    public static bool IsTouchscreen => Application.IsMobile;

    /// <summary>
    /// The key of a text as this platform tells it. A text that names fingers or pinches is for touch screens, under its
    /// key followed by "Touch"; the key alone names the mouse.
    /// </summary>
    public static string TextKey(string key) =>
        IsTouchscreen && Translations.Has(key + TouchVariant) ? key + TouchVariant : key;
}
