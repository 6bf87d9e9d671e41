using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

// Choosing a pin or a door, and what the details panel then does with it: play the level, or blow the door open.
public sealed partial class LevelSelectManager
{
    public const string DoorDialogueNode = "Start";

    private const string levelSceneName = "level", bossSceneName = "boss level";
    private const float musicFadeDuration = 0.8f, DoorMusicFade = 0.7f, DialogueMusicFade = 0.6f;
    private const float DoorFocusHeight = 0.8f, UnselectDelay = 0.5f;

    private Routine? selecting;
    private bool isLaunching;

    public required LevelDetailsUI LevelUIController { get; init; }
    public required Animator FlashAnimator { get; init; }

    /// <summary>The player that the doors' dialogues command.</summary>
    public required BgmController DialogueBgm { get; init; }

    public required SoundEffect SelectLevelSfx { get; init; }
    public required SoundEffect LaunchLevelSfx { get; init; }
    public float DoorOpenZoomValue { get; init; } = 1;
    public float DoorOpenZoomDuration { get; init; } = 1;
    public float DoorOpenDelay { get; init; } = 2;
    public float DoorOpenDialogueDelay { get; init; } = 4;
    public LevelNode? selectedLevelPin { get; private set; }

    // A double click must not close what it has just opened.
    private bool canSelectLevel => selecting is not { IsRunning: true };

    public void SelectLevel(LevelNode levelNode, LevelData? levelData, LevelState state)
    {
        SfxManager.Current.PlaySfx(SelectLevelSfx);
        bool isFirst = selectedLevelPin is null;
        selectedLevelPin?.UnselectLevel();
        selectedLevelPin = levelNode;
        SaveManager.SaveCameraPosition(levelNode.Transform.Position);

        if (levelNode is Door door) LevelUIController.SetDoorDetails(door);
        if (levelData is not null)
        {
            LevelManager.Instance.CurrentLevelState = state;
            LevelUIController.SetLevelDetails(levelData, state);
        }
        if (isFirst) LevelUIController.ToggleLevelUI(true, toggleMenu: true);
        Viewer.FocusCameraAtPosition(levelNode.Transform.Position + Vector3.Up * (levelNode is Door ? DoorFocusHeight : 0),
            isFirst);
        selecting = Run(GameplayTimer.Start(UnselectDelay));
    }

    public void UnselectLevel()
    {
        if (!canSelectLevel || selectedLevelPin is null || LevelNode.LockControls) return;
        LevelUIController.ToggleLevelUI(false, toggleMenu: true);
        Viewer.ReleaseCamera();
        selectedLevelPin.UnselectLevel();
        selectedLevelPin = null;
    }

    public void LaunchLevel(LevelData ld)
    {
        // A pin chosen behind the closing curtain would lend its state to the one being played.
        LevelNode.LockControls = isLaunching = true;
        SfxManager.Current.PlaySfx(LaunchLevelSfx);
        ScreenBgm.Stop(musicFadeDuration, destroyAfter: true);
        LevelManager.Instance.CurrentLevelData = ld;
        Viewer.ZoomCut();
        OverlayStencil.Current.CloseAndGotoScene(ld.LevelType == LevelType.Boss ? bossSceneName : levelSceneName);
    }

    /// <summary>Blows the selected door open, even one that already is, and plays its scene.</summary>
    public void OpenDoor()
    {
        if (selectedLevelPin is not Door door) return;
        LevelNode.LockControls = true;
        LevelUIController.ToggleLevelUI(false, toggleMenu: false);
        ScreenBgm.Stop(DoorMusicFade);
        door.TriggerRumbleSfx();
        door.ResetDoor();
        Viewer.FocusCameraOnDoor(door.Transform.Position, DoorOpenZoomValue, DoorOpenZoomDuration);
        After(DoorOpenDelay, door.OpenDoor);
        After(DoorOpenDialogueDelay, () =>
        {
            DialogueManager.Current.OnDialogueEnds.AddListener(this, OnDoorDialogueEnds);
            DialogueManager.Current.StartDialogue(door.Dialogue, DoorDialogueNode, showOverlay: true);
        });
    }

    public void OnDoorDialogueEnds()
    {
        Viewer.ReleaseControls();
        GestureManager.Current.ToggleGestures(true);
        selectedLevelPin = null;
        if (DialogueBgm.IsPlaying) DialogueBgm.Stop(DialogueMusicFade, callback: ResumeMusic);
        else ResumeMusic();
        HandOver();
    }

    public void FlahScreen() => FlashAnimator.SetTrigger("Flash");

    public void ResetFlahScreen() => FlashAnimator.SetTrigger("ResetFlash");

    // Playing would call off the fade of a launch, and the music would follow the player into the level.
    private void ResumeMusic()
    {
        if (!isLaunching) ScreenBgm.Play();
    }
}
