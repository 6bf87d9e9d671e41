using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

/// <summary>
/// Runs a visit to the map: it rebuilds the roads from the save, welcomes the player back, and sends them off again.
/// </summary>
public sealed partial class LevelSelectManager : AbstractSingleton<LevelSelectManager>
{
    private const float BubbleHideDelay = 0.1f;

    // The level just played, and its pin.
    private string? savedLevelNodeGUID;
    private Level? savedLevelNode;

    /// <summary>Gives way to any music that still plays from the last scene.</summary>
    public required BgmController ScreenBgm { get; set; }

    public float BgmStartDelay { get; init; } = 0.2f;
    public float LevelCompleteAnimationDelay { get; init; } = 2;
    public float LevelCompleteBgmDelay { get; init; } = 2.5f;
    public float LevelCompleteMenuDelay { get; init; } = 3;
    public float FadeInMenuDelay { get; init; } = 1;

    /// <summary>Where the camera starts: where it last was, if that is on the map.</summary>
    public Vector3 savedCameraPosition =>
        SaveManager.LoadCameraPosition() is var saved && saved != Vector3.Zero && Viewer.boundsRectangle.IsInside(saved)
            ? saved
            : RootLevelNodes[0].Transform.Position;

    protected override StartOrder StartOrder => StartOrder.Controller;

    private static LevelState savedLevelState => LevelManager.Instance.CurrentLevelState;
    private static LevelState newLevelState => LevelManager.Instance.NewLevelState;
    private static LevelSelectCameraController Viewer => LevelSelectCameraController.Current;

    /// <summary>The pin of the level just played, if that was won.</summary>
    private Level? WonPin => newLevelState == LevelState.Locked ? null : savedLevelNode;

    protected override void OnStart()
    {
        AdoptMusic();
        LevelNode.LockControls = true;
        savedLevelNodeGUID = LevelManager.Instance.SelectedLevelNodeGUID;
        BuildLevelConnexions();
        if (WonPin is { } pin)
        {
            pin.SetState(savedLevelState);
            After(BubbleHideDelay, () => pin.ToggleTutorialBubble(false));
        }
        SettingsUIController.Current.OnDeveloperCode.AddListener(this, BuildSaveFile);
        After(BgmStartDelay, () =>
        {
            OverlayStencil.Current.ToggleOverlay(true);
            PlayInitialAnimation();
        });
    }

    private void AdoptMusic()
    {
        foreach (var player in Stage.FindAll<BgmController>().Where(player => player.IsPlaying))
        {
            ScreenBgm.Object.Destroy();
            ScreenBgm = player;
        }
    }

    private void PlayInitialAnimation()
    {
        LevelManager.Instance.SelectedLevelNodeGUID = null;
        if (WonPin is { } pin)
        {
            Viewer.ZoomFade(fadeIn: false);
            After(LevelCompleteAnimationDelay, () => pin.PlayLevelCompleteAnimation(newLevelState));
            After(LevelCompleteBgmDelay, PlayMusic);
            After(LevelCompleteMenuDelay, HandOver);
        }
        else
        {
            PlayMusic();
            Viewer.ZoomFade(fadeIn: savedLevelNode is null, forceFadeInDuration: true);
            After(FadeInMenuDelay, HandOver);
        }
    }

    private void PlayMusic()
    {
        if (!ScreenBgm.IsPlaying) ScreenBgm.Play();
    }

    private static void HandOver()
    {
        LevelSelectMenu.Current.ToggleUI(true);
        LevelNode.LockControls = false;
    }

    private Routine After(float seconds, Action action) => Run(GameplayTimer.Start(seconds, action));
}
