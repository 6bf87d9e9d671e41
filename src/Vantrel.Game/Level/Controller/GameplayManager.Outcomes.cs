/*
 * Judges an attempt and schedules what follows it, mostly as delayed steps queued with After.
 * CheckForEndConditions decides once the chain is spent, then leads to PlayLevelFailed, to
 * PlayEndSequence or straight to PlayLevelWon. EndLevel, for a spent clock, joins at PlayLevelWon
 * without scoring. PlayLevelWon either moves a timed level on to its next board or calls Conclude,
 * which sets Result and then celebrates a medal or restarts the scene. IsAttemptDecided stops a
 * second verdict on the same chain, and Result stops a second ending.
 */
using Vantrel.Core;
using Vantrel.GameActions;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

public enum AttemptOutcome { Won, Failed, Doomed }

// What follows a chain, or the end of the clock: defeat, the next board, or the level's result.
public partial class GameplayManager
{
    protected const float levelCompleteMusicBeginDelay = 1.8f, levelCompleteUIApparitionDelay = 2.6f;

    // How long the player looks at what the chain has left before the board changes.
    protected const float VerdictDelay = 2.5f, DefeatControlDelay = 3.1f;
    private const float TooLateToRetry = 1.5f, ClockStopDelay = 1;
    /// <summary>
    /// Control comes back after the new board is in place: 0.7 seconds after it on a speed level,
    /// 0.5 on a triplet.
    /// </summary>
    private const float SpeedNextBoardDelay = 1.8f, SpeedControlDelay = 2.5f, TripletControlDelay = 3;
    private const float TimedResultPadding = 0.5f, EndSequencePadding = -0.5f;

    public LevelScore Score { get; } = new();

    /// <summary>Added to the delays of the victory's steps.</summary>
    public float WinDelayPadding { get; set; } = 0.8f;

    /// <summary>How the level has ended, once it has.</summary>
    public LevelResult? Result { get; protected set; }

    /// <summary>Judges the attempt, if its chain has nothing left to explode.</summary>
    public void CheckForEndConditions()
    {
        if (!isChainStarted || IsAttemptDecided || detonatedBombs.Count > 0) return;
        // An optional bomb may be left over. A colour splash can fail on a cleared board: with a
        // bronze score of 10, 9 points lose and 10 win.
        bool hasFailed = bombsOnBoard.Exists(bomb => !bomb.IsOptionnal && !bomb.IsGone)
            || (GetLevelType() == LevelType.ColorSplash && Score.Points < CurrentLevelData.BronzeScore);
        Decide(hasFailed ? AttemptOutcome.Failed : AttemptOutcome.Won);

        if (hasFailed) PlayLevelFailed();
        else if (CurrentLevelData.EndSequence is { } sequence) PlayEndSequence(sequence);
        else PlayLevelWon();
    }

    /// <param name="fireworksType">The kind of firework that scored, if one did.</param>
    public void IncreaseScore(Type? fireworksType = null)
    {
        if (IsTutorialMode) return;
        Score.Add(fireworksType);
        UpdateScoreUI();
    }

    public void UpdateScoreUI() => TimerScoreController.Instance?.SetScore(Score.Points, Score.Badge(CurrentLevelData));

    /// <summary>The clock has run out. A chain under way is played to its end, and then finds so itself.</summary>
    public virtual void EndLevel()
    {
        bool isBurning = bombsOnBoard.Exists(bomb =>
            bomb.state is BombState.Detonated or BombState.Exploding or BombState.ManualDetonation);
        // Returning here only puts the end off: ReturnControl looks at the clock again once the
        // verdict has played. The test of Result keeps a finished level from being concluded
        // twice.
        if (isChainStarted || IsDoomed || isBurning || Result is not null) return;
        Bomb.LockInteractions = true;
        MenuButtonController.Instance?.ToggleUI(false);
        PlayLevelWon(dontIncreaseScore: true);
    }

    protected virtual void PlayLevelWon(bool dontIncreaseScore = false, bool dontPlaySfx = false)
    {
        if (IsTutorialMode)
        {
            CompleteTutorialChain();
            return;
        }
        GameplayMenuController.Instance?.ToggleUI(false, toggleControls: false);
        SettingsUIController.Instance?.ToggleUI(false, dontTriggerCloseEvent: true);
        // Passing dontIncreaseScore also rules out another board, so a level whose clock has run
        // out goes to Conclude.
        bool hasTimeLeft = !dontIncreaseScore && TimerScoreController.Instance is { isRunning: true };
        if (hasTimeLeft && IsSpeedLevel)
        {
            // The music plays on between the boards of a speed level, so nothing is faded or
            // resumed here.
            After(SpeedNextBoardDelay, LoadNextBoard);
            After(SpeedControlDelay, ReturnControl);
        }
        else if (hasTimeLeft && GetLevelType() == LevelType.Triplet && Score.BoardsSolved < LevelScore.Gold - 1)
        {
            // BoardsSolved does not count the board just won, which LoadNextBoard scores later;
            // hence the 1 taken from Gold. Were Gold 3, the first two wins would come here and the
            // third would conclude.
            SoundSuccess();
            After(VerdictDelay, LoadNextBoard);
            After(VerdictDelay, ResumeLevelBgm);
            After(TripletControlDelay, ReturnControl);
        }
        else
        {
            Conclude(dontIncreaseScore, dontPlaySfx);
        }
    }

    protected virtual void PlayLevelFailed()
    {
        // With 1.2 seconds on the clock the level ends on what has been scored so far; with
        // exactly 1.5 the board is still set back for another try.
        if (CurrentLevelData.HasTimeLimit && TimerScoreController.Instance is { CurrentTime: < TooLateToRetry })
        {
            PlayLevelWon(dontIncreaseScore: true);
            return;
        }
        if (!IsSpeedLevel)
        {
            FadeChainDrums();
            SfxManager.Instance?.PlayChainDrumsFailSfx();
            After(VerdictDelay, ResumeLevelBgm);
        }
        After(VerdictDelay, SetBoardBack);
        After(DefeatControlDelay, ReturnControl);
    }

    /// <summary>Saves the medal, and leaves word of it for the map.</summary>
    protected void SaveResult(LevelResult result)
    {
        SaveManager.SaveLevel(StartingLevelData, result.Rank);
        LevelManager.Instance.SelectedLevelNodeGUID = StartingLevelData.LevelGuid;
        // The rank is added to the enum value, so the states after Unlocked must stay in the order
        // of the ranks.
        LevelManager.Instance.NewLevelState = LevelState.Unlocked + result.Rank;
    }

    private void Decide(AttemptOutcome outcome)
    {
        // Raised before the event, so that a listener already finds the attempt decided.
        IsAttemptDecided = true;
        GameControls.Instance?.ToggleUI(false);
        OnAttemptDecided.Invoke(outcome);
    }

    private void ReturnControl()
    {
        // The clock may have run out while the verdict was showing, and then the level ends
        // instead of taking more input.
        if (IsClockSpent) EndLevel();
        else OnGameplayStart.Invoke();
    }

    private void LoadNextBoard()
    {
        ScoreSolvedBoard();
        GameplayCamera.BreakScreen(GlassScreen.AnimationType.Next);
        EndChain();
        LoadLevel();
    }

    private void ScoreSolvedBoard()
    {
        Score.SolveBoard();
        IncreaseScore();
    }

    private void PlayEndSequence(GameActionSequence sequence)
    {
        OnLevelWin.Invoke();
        SoundSuccess();
        After(VerdictDelay, () => sequence.StartSequence(() =>
        {
            // The sequence has to call back for the level to conclude. This replaces the padding,
            // which brings the victory's steps forward, and the success sound has already been
            // played above.
            WinDelayPadding = EndSequencePadding;
            PlayLevelWon(dontPlaySfx: true);
        }));
    }

    private void Conclude(bool dontIncreaseScore, bool dontPlaySfx)
    {
        bool isTimed = CurrentLevelData.HasTimeLimit;
        // Must come before the rank is worked out below, or the last board would not count. A
        // board cut off by the clock is not scored.
        if (isTimed && !dontIncreaseScore) ScoreSolvedBoard();
        // The timer runs on for this second. If it expires meanwhile, EndLevel finds Result set
        // and does nothing.
        After(ClockStopDelay, () =>
        {
            TimerScoreController.Instance?.StopTimer();
            TimerScoreController.Instance?.ToggleUI(false);
        });
        OnLevelWin.Invoke();
        FadeChainDrums();
        if (isTimed)
        {
            LevelBgm?.Stop(LevelBgmFadeOut);
            WinDelayPadding += TimedResultPadding;
            BottomUIController.Instance?.ToggleUI(false);
        }
        // dontPlaySfx matters only without a time limit; a timed level sounds its success
        // regardless.
        if (isTimed || !dontPlaySfx)
            After(IsSpeedLevel ? TimedResultPadding : 0, () => SfxManager.Instance?.PlayChainDrumsSuccessSfx());

        Result = new(Score.Rank(CurrentLevelData), Score.Layout(StartingLevelData), LevelScore.Texts(StartingLevelData));
        // A rank of 0 earns no medal: nothing is saved, and the scene starts over after the
        // verdict delay.
        if (Result.Rank > 0) Celebrate(Result);
        else After(VerdictDelay, Restart);
    }

    private void Celebrate(LevelResult result)
    {
        // Saved before any of the delayed steps, so the medal does not depend on the celebration
        // being played to its end.
        SaveResult(result);

        // By default the music starts at 0.8 + 1.8 = 2.6 seconds and the screen shows at 3.4. A
        // timed level adds 0.5 to both; an untimed one that had an end sequence gets 1.3 and 2.1.
        After(WinDelayPadding + levelCompleteMusicBeginDelay, () => LevelCompleteBgm?.Play());
        After(WinDelayPadding + WinLoseTransitionDelay, () =>
        {
            GestureManager.Instance?.ToggleGestures(false);
            GameplayCamera.BreakScreen(GlassScreen.AnimationType.Victory);
            EndChain();
            gameBoard.ActiveSelf = false;
            GameplayCamera.SetupVictoryFreeze();
        });
        After(WinDelayPadding + levelCompleteUIApparitionDelay, () => ShowVictoryScreen(result));
    }

    private void Restart()
    {
        LevelBgm?.Stop(LevelBgmFadeOut);
        OverlayStencil.Current.CloseAndGotoScene(Stage.SceneName);
    }
}
