using Vantrel.Core;

namespace Vantrel.LevelPlay;

/// <summary>The banner that says what a lesson wants done.</summary>
public sealed class TutorialUI : AbstractSingleton<TutorialUI>
{
    public const string KeyPrefix = "tutorialObjective/";

    private const float FadeDuration = 0.15f;

    private Routine? fade;

    public required Animator Animator { get; init; }
    public required Label Text { get; init; }
    public required SoundEffect ClearSfx { get; init; }
    public required CanvasGroup CanvasGroup { get; init; }
    public required RectTransform RootTransform { get; init; }

    public string tutorialTextKey { get; private set; } = "";
    public bool IsVisible => Animator.GetBool("Visible");

    public void ToggleUI(bool toggle, string? key = null)
    {
        if (key is not null) UpdateText(key);
        if (IsVisible && !toggle) SfxManager.Instance?.PlaySfx(ClearSfx);
        Animator.SetBool("Visible", toggle);
    }

    public void UpdateText(string key)
    {
        tutorialTextKey = key;
        Text.Text = CustomDialogueUI.ReplaceText(Translations.Get(PlatformManager.TextKey(key)));
        RootTransform.RebuildLayout();
    }

    /// <summary>Fades the banner out of the way of the catalogue, and back.</summary>
    public void ToggleUIVisibility(bool toggle)
    {
        fade?.Stop();
        fade = Run(GameplayTimer.Start(FadeDuration, () => Fade(1), Fade, ignoreTimeScale: true));

        void Fade(float progress) => CanvasGroup.Alpha = toggle ? progress : 1 - progress;
    }

    // At the start step, so as to hear of a new language after the settings have applied it.
    protected override void OnStart() => SettingsManager.OnSettingChange.AddListener(this, (setting, _) =>
    {
        if (setting == SettingsManager.LanguageKey && tutorialTextKey != "") UpdateText(tutorialTextKey);
    });
}
