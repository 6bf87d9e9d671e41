/*
 * Passes a slider's value to TimeManager at each move and shows it after a translated caption,
 * which is built again when the language changes.
 */
namespace Vantrel.Core;

/// <summary>A developer's slider for the game's time scale.</summary>
public sealed class DevTimeScaleController : Component
{
    public required Slider Slider { get; init; }
    public required Label Text { get; init; }

    public void OnValueChanged()
    {
        // This sets the clock's own scale, which the fast-forward still multiplies: at 0.5 with a
        // fast-forward of 2, the game runs at 1 while the label shows 0.5.
        TimeManager.Current.TimeScale = Slider.Value;
        ShowValue();
    }

    protected override void OnCreate() => Slider.OnValueChanged.AddListener(this, _ => OnValueChanged());

    protected override void OnStart()
    {
        SettingsUIController.OnLanguageChanges.AddListener(this, ShowValue);
        ShowValue();
    }

    private void ShowValue() => Text.Text = $"{Translations.Get("editor/timeScale")}{Slider.Value}";
}
