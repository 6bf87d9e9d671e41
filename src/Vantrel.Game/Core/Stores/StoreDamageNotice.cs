namespace Vantrel.Core;

/// <summary>
/// Tells the player, once a run, that their progress or their settings could not be read, what stands in for them, and
/// where the damaged copies were kept. A failure must not pass for a fresh start.
/// </summary>
public sealed class StoreDamageNotice : Component
{
    public const string VisibleParameter = "Visible";
    private const string Keys = "ui/storeDamage/";

    private static bool told;

    static StoreDamageNotice() => ProcessState.OnReset(() => told = false);

    public required Animator Animator { get; init; }
    public required Label Message { get; init; }

    public bool IsShown => Animator.GetBool(VisibleParameter);

    /// <summary>Shows the notice if anything could not be read and the player has not yet been told this run.</summary>
    public void ShowIfNeeded()
    {
        if (told || Compose() is not { } message) return;
        told = true;
        Message.Text = message;
        Animator.SetBool(VisibleParameter, true);
        GestureManager.Current.ToggleGestures(false);
    }

    public void Close()
    {
        if (!IsShown) return;
        Animator.SetBool(VisibleParameter, false);
        GestureManager.Current.ToggleGestures(true);
    }

    /// <summary>The notice in the current language, or null when both files were read whole.</summary>
    public static string? Compose()
    {
        string[] parts = [.. Describe("progress", SaveManager.Damage), .. Describe("settings", SettingsManager.Damage)];
        return parts.Length == 0 ? null : string.Join("\n\n", parts);
    }

    private static IEnumerable<string> Describe(string store, FileDamage? damage)
    {
        if (damage is null) yield break;
        yield return Translations.Get(Keys + store + (damage.PreviousRead ? "/previous" : "/afresh"));
        yield return Translations.Get(Keys + "keptAt") + "\n" + string.Join("\n", damage.KeptAt);
    }
}
