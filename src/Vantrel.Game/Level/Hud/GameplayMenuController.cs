/*
 * Opens and closes the pause menu, and holds the game still behind it. ToggleUI drives the
 * animation and, through ToggleControls, the gestures, the board's lock, the boss clock and the
 * muffled sound. Resuming undoes all of that at once, while a visit to the settings puts it off
 * until their popup closes. Retrying and leaving both go through LeaveFor, which fades the music
 * and changes the scene.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The pause menu: what the level asks for, and the ways to go on, start over or leave.</summary>
public sealed class GameplayMenuController : AbstractSingleton<GameplayMenuController>
{
    private const float musicFadeDelay = 0.7f, AuthoredTempo = 120;

    // False when the board was locked before the menu opened, by someone who will release it themselves.
    private bool enableBombInteractions = true;
    /// <summary>
    /// Set from OpenSettings until the popup closes, so that only a closing which ends such a visit
    /// gives the board back.
    /// </summary>
    private bool isInSettings;

    public required SceneObject contentWrapper { get; init; }
    public required Animator animator { get; init; }
    public required BgmController levelBgm { get; set; }
    public required string levelSelectionSceneName { get; init; }
    public required SoundEffect ButtonClickSfx { get; init; }
    public required Label LevelTitle { get; init; }
    public required Label BronzeMedalText { get; init; }
    public required Label SilverMedalText { get; init; }
    public required Label GoldMedalText { get; init; }
    public required Label LevelDescription { get; init; }

    /// <param name="toggleControls">Also locks or releases the board and the rest of the interface.</param>
    public void ToggleUI(bool toggle, bool toggleControls = true)
    {
        if (toggle)
        {
            // A track at 150 beats a minute gives a multiplier of 1.25, which keeps the menu's
            // movement in step with the music.
            animator.SetFloat("TempoMultiplier", levelBgm.tempo / AuthoredTempo);
            contentWrapper.ActiveSelf = true;
        }
        animator.SetBool("Narrow", ScreenUtil.isNarrowScreen);
        animator.SetBool("Visible", toggle);
        if (toggleControls) ToggleControls(toggle);
        else Muffle(toggle);
    }

    /// <param name="toggle">True takes the board from the player, false gives it back.</param>
    public void ToggleControls(bool toggle)
    {
        GestureManager.Instance?.ToggleGestures(!toggle);
        // Must be read before the lock is set. If the board was free, the menu locks it now and
        // frees it on closing; if it was already locked, both steps leave it alone. Each call with
        // true needs one with false before the next, or the menu would take its own lock for
        // someone else's.
        if (toggle) enableBombInteractions = !Bomb.LockInteractions;
        if (enableBombInteractions) Bomb.LockInteractions = toggle;
        Muffle(toggle);
        BossUI.Instance?.TimerRunning = !toggle;
        if (toggle) return;
        // Only the return is handled here, because MenuButtonController.ShowMenu hides the button
        // and the bar before it opens the menu. The bar isn't forced, so it stays away in a level
        // without items.
        MenuButtonController.Instance?.ToggleUI(true);
        BottomUIController.Instance?.ToggleUI(true);
    }

    public void InitRequiredScore()
    {
        // Without a level the labels keep the text they have.
        if (GameplayManager.Instance?.StartingLevelData is not { } level) return;
        LevelTitle.Text = LevelTexts.Title(level);
        (BronzeMedalText.Text, SilverMedalText.Text, GoldMedalText.Text) = LevelTexts.Goals(level);
        LevelDescription.Text =
            $"  <size=115%><b><color=#FFF8E1>{LevelTexts.TypeName(level)}</color></b></size><br>{LevelTexts.Description(level)}";
    }

    public void ResumeGame()
    {
        Click();
        ToggleUI(false);
    }

    public void RetryLevel() => LeaveFor(Stage.SceneName);

    public void GotoLevelSelectionScreen()
    {
        // The map finds its pin by this identifier, and Locked tells it that the pin's state
        // doesn't change. Both have to be set before the scene is left.
        LevelManager.Instance.SelectedLevelNodeGUID = GameplayManager.Current.StartingLevelData.LevelGuid;
        LevelManager.Instance.NewLevelState = LevelState.Locked;
        LeaveFor(levelSelectionSceneName);
    }

    /// <summary>Gives way to the settings, after which play resumes.</summary>
    public void OpenSettings()
    {
        Click();
        // Only the sound is released here. Gestures, board and boss clock stay held until
        // OnSettingsClosed calls ToggleControls.
        Muffle(false);
        isInSettings = true;
        SettingsUIController.Current.ToggleUI(true);
        BossUI.Instance?.ToggleHudVisibility(false);
        animator.SetBool("Visible", false);
    }

    /// <summary>
    /// Closing through ToggleUI only clears the animator's flag; the content stays active until
    /// this is called.
    /// </summary>
    public void DisableMenu() => contentWrapper.ActiveSelf = false;

    protected override void OnStart()
    {
        DisableMenu();
        InitRequiredScore();
        SettingsManager.OnSettingChange.AddListener(this, OnSettingsChange);
        SettingsUIController.Instance?.OnUIClosed.AddListener(this, OnSettingsClosed);
    }

    private static void Muffle(bool toggle) => AudioListenerController.Instance?.ToggleLowPassEffect(toggle);

    private void OnSettingsChange(string key, int value)
    {
        // The labels hold finished text, so a change of language has to build them again.
        if (key == SettingsManager.LanguageKey) InitRequiredScore();
    }

    // The popup also reports closing as the scene starts.
    private void OnSettingsClosed()
    {
        if (!isInSettings) return;
        isInSettings = false;
        ToggleControls(false);
        BossUI.Instance?.ToggleHudVisibility(true);
    }

    private void LeaveFor(string scene)
    {
        Click();
        levelBgm.Stop(musicFadeDelay);
        OverlayStencil.Current.CloseAndGotoScene(scene);
    }

    private void Click() => SfxManager.Instance?.PlaySfx(ButtonClickSfx);
}
