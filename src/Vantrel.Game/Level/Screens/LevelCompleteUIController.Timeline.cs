/*
 * Plays the victory screen's show step by step and handles the taps during it. The timing
 * animation calls the public steps in turn, and those for goals and flashes compare their index
 * with the rank that ShowUI has stored. A tap first skips the show, once canSkip is set, and later
 * leaves the level, once canExitLevel is set; before either, it does nothing.
 */
using Vantrel.Core;

namespace Vantrel.LevelPlay;

// The steps that the timing animation calls, and the taps that skip it and leave.
public sealed partial class LevelCompleteUIController
{
    public const string ShowTrigger = "Show", StopTrigger = "Stop";
    public const string FlashTrigger = "Flash", SkipFlashTrigger = "SkipFlash", EndFlashTrigger = "EndFlash";
    public const string LevelSelectSceneName = "level select", EndingSceneName = "ending";

    private const float ContinueDelayAfterSkip = 1, MusicFadeOut = 0.7f;

    public required Animator timingAnimator { get; init; }
    public required Animator topBannerAnimator { get; init; }
    public required Animator bottomBannerAnimator { get; init; }
    public required Animator badgeBackgroundAnimator { get; init; }
    public required Animator badgeAnimator { get; init; }
    public required Animator backgroundExplosionAnimator { get; init; }
    public required Animator continueTextAnimator { get; init; }
    public required BgmController levelCompleteBgmController { get; init; }

    public bool canSkip { get; private set; }
    public bool canExitLevel { get; private set; }

    /// <summary>
    /// A touch counts when it ends and is the only one, so lifting one of two fingers isn't a tap.
    /// With a mouse, releasing any of the three buttons will do.
    /// </summary>
    private static bool WasTapped => PlatformManager.IsTouchscreen
        ? Input.Touches is [{ Phase: TouchPhase.Ended }]
        : Input.WasReleased(MouseButton.Left) || Input.WasReleased(MouseButton.Right) || Input.WasReleased(MouseButton.Middle);

    public void ShowTopBanner() => topBannerAnimator.SetBool(Visible, true);

    public void ShowCharacter(int index) => characterAnimators[index].SetBool(Visible, true);

    public void ShowFirework(int index) => fireworks[index].ToggleVisibility(true);

    public void ExplodeFirework(int index)
    {
        // Goals count from 0 and ranks from 1: at rank 2 (silver), goals 0 and 1 explode and goal
        // 2 fizzles.
        if (index < rank) fireworks[index].Explode();
        else fireworks[index].Fail();
    }

    public void TriggerFlash(int flashID)
    {
        // Flashes follow the same rule as the goals, so a goal that was missed gets none.
        if (flashID < rank) timingAnimator.SetTrigger(FlashTrigger);
    }

    public void TriggerEndFlash() => timingAnimator.SetTrigger(EndFlashTrigger);

    public void ShowResults()
    {
        bottomBannerAnimator.SetBool(Visible, true);
        badgeBackgroundAnimator.SetBool(Visible, true);
        badgeAnimator.SetBool(Visible, true);
        backgroundExplosionAnimator.SetBool(Visible, true);
    }

    public void EnableAnimationSkip() => canSkip = true;

    public void ShowContinueText()
    {
        continueTextAnimator.SetBool(Visible, true);
        // Nothing is left to skip, and a second tap must not start the show again behind the closing curtain.
        (canSkip, canExitLevel) = (false, true);
    }

    public void OnInput()
    {
        if (canExitLevel) ExitLevel();
        else if (canSkip) SkipAnimations();
    }

    public void SkipAnimations()
    {
        // Cleared first, so that another tap during the delay below can't run the skip again.
        canSkip = false;
        timingAnimator.SetTrigger(StopTrigger);
        timingAnimator.SetTrigger(SkipFlashTrigger);
        levelCompleteBgmController.SkipIntro();
        ShowTopBanner();
        // From here on, the steps that the timing animation would have spread over time are all
        // carried out at once.
        for (int i = 0; i < characterAnimators.Count; i++) ShowCharacter(i);
        for (int i = 0; i < fireworks.Count; i++)
        {
            ShowFirework(i);
            ExplodeFirework(i);
        }
        ShowResults();
        // Leaving becomes possible only after this second, so a quick double tap doesn't skip the
        // results as well.
        Run(GameplayTimer.Start(ContinueDelayAfterSkip, ShowContinueText, ignoreTimeScale: true));
    }

    public void ExitLevel()
    {
        // Cleared at once, so that further taps while the curtain closes don't ask for the scene
        // again.
        canExitLevel = false;
        levelCompleteBgmController.Stop(MusicFadeOut);
        OverlayStencil.Current.CloseAndGotoScene(gotoEndingScene ? EndingSceneName : LevelSelectSceneName);
    }

    protected override void Update()
    {
        if (WasTapped) OnInput();
    }
}
