/*
 * Handles the buttons of the map's menu. Each goes through StepAside, which refuses if the screen
 * is taken, and otherwise hides the menu and locks gestures and nodes. Whatever closes an opened
 * screen must undo both, with ToggleControls and ToggleUI; the way to the title has no such step,
 * as it leaves the scene.
 */
using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.LevelSelect;

/// <summary>The map's menu: the catalogue, the settings, and the way back to the title.</summary>
public sealed class LevelSelectMenu : AbstractSingleton<LevelSelectMenu>
{
    private const string TitleScene = "title screen";
    private const float BookClosingDuration = 0.5f;

    public required RectTransform rootTransform { get; init; }
    public required Animator Animator { get; init; }
    public required Label detonariumButtonText { get; init; }
    public required Label settingsButtonText { get; init; }
    public required Label quitButtonText { get; init; }
    public required SoundEffect buttonSfx { get; init; }
    public bool isVisible { get; private set; }

    public void ToggleUI(bool toggle)
    {
        Animator.SetBool("Visible", isVisible = toggle);
        LevelSelectCameraController.Current.ToggleMenuCollider(toggle);
    }

    public void UpdateLabels()
    {
        detonariumButtonText.Text = Translations.Get("ui/detonariumLabel");
        settingsButtonText.Text = Translations.Get("ui/settingsLabel");
        quitButtonText.Text = Translations.Get("ui/mainMenuLabel");
    }

    public void RebuildLayout() => rootTransform.RebuildLayout();

    public void ShowDetonarium()
    {
        if (!StepAside()) return;
        DetonariumUI.Current.ToggleUI(true);
        DetonariumUI.Current.OnClose.AddListener(this, () =>
        {
            ToggleControls(true);
            // Controls return at once, but the menu waits for the book to close. A pin may be
            // chosen in between, so the selection is checked when the timer ends, and the menu
            // then stays hidden behind the panel.
            Run(GameplayTimer.Start(BookClosingDuration, () => ToggleUI(LevelSelectManager.Current.selectedLevelPin is null)));
        });
    }

    public void OpenSettings()
    {
        if (!StepAside()) return;
        var settings = SettingsUIController.Current;
        settings.ToggleUI(true);
        settings.OnUIClosed.AddListener(this, () =>
        {
            // Each opening adds a listener, so without this a second closing would run the
            // callback twice.
            settings.OnUIClosed.RemoveListeners(this);
            ToggleUI(true);
            ToggleControls(true);
        });
    }

    public void GotoMainMenu()
    {
        if (StepAside()) OverlayStencil.Current.CloseAndGotoScene(TitleScene);
    }

    protected override void OnStart()
    {
        UpdateLabels();
        // Labels are plain copies of the translated texts, so they have to be set again when the
        // language changes.
        SettingsUIController.OnLanguageChanges.AddListener(this, UpdateLabels);
    }

    private static void ToggleControls(bool toggle)
    {
        GestureManager.Current.ToggleGestures(toggle);
        // The lock is static and holds for all nodes, pins and doors alike.
        LevelNode.LockControls = !toggle;
    }

    /// <summary>Leaves the screen to what a button opens.</summary>
    /// <returns>False if something else has it already.</returns>
    private bool StepAside()
    {
        // Checked before anything is changed, so a refused press makes no sound and leaves the
        // menu as it was.
        if (!isVisible || LevelNode.LockControls) return false;
        SfxManager.Current.PlaySfx(buttonSfx);
        ToggleUI(false);
        ToggleControls(false);
        return true;
    }
}
