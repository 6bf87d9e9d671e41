/*
 * Leads from the end of a board to whatever comes next. A win waits for rockets in flight, then
 * NextLevel picks another board while hit points remain, an orb board once they are gone, and
 * after an orb the next phase or the outro, which ends in EndLevel. Failed and interrupted chains
 * give back the hit points saved when the board was loaded. Hit points fall at launch, not at
 * impact, so the choice already counts rockets still in the air.
 */
using System.Globalization;
using Vantrel.Core;
using Vantrel.LevelSelect;

namespace Vantrel.LevelPlay;

// What follows a board, and the fight's result.
public sealed partial class BossGameplayManager
{
    private const float FlinchPause = 0.5f, NextBoardDelay = 2, HpReturnDelay = 3;
    private const float OverloadDelay = 0.4f, OverloadDuration = 3.5f, OverloadHush = 3, OverloadVolume = 0.45f;
    private const float ResultGlassDelay = 0.2f, ResultScreenDelay = 0.8f;

    public required ScreenShake OrbDetonatedShake { get; init; }

    public override void InterruptChain()
    {
        // Once the attempt is decided, giving hit points back would undo the count that NextLevel
        // reads.
        if (IsAttemptDecided) return;
        base.InterruptChain();
        FreeLevelBgm();
        RestoreHp();
    }

    /// <summary>The robot is down: the time on the clock decides the medal.</summary>
    public override void EndLevel()
    {
        var level = StartingLevelData;
        // The limits are exclusive: a time equal to the gold limit gives 2, and one equal to the
        // silver limit gives 1.
        int rank = Hud.CurrentTime < level.GoldTimeLimit ? 3 : Hud.CurrentTime < level.SilverTimeLimit ? 2 : 1;
        var result = Result = new(rank, LevelScoreType.Boss, ["-", Minutes(level.SilverTimeLimit), Minutes(level.GoldTimeLimit)]);
        SaveResult(result);
        // The ending shows the percentages, and it comes before the map can count again.
        var results = LevelSelectManager.levelResults;
        // Keeps the better rank: an earlier 3 survives a 1 now, and a level without a result
        // counts as 0.
        results[level.LevelGuid] = Math.Max(rank, results.GetValueOrDefault(level.LevelGuid));
        LevelSelectManager.SaveCompletionPercentages();

        LevelCompleteBgm?.Play();
        After(ResultGlassDelay, ClearTheStage);
        After(ResultScreenDelay, () => ShowVictoryScreen(result, dontShowTobsley: true));

        // 90 seconds reads 1.5', with a point whatever the player's culture.
        static string Minutes(int seconds) => string.Create(CultureInfo.InvariantCulture, $"{seconds / 60f:G7}'");
    }

    protected override void PlayLevelWon(bool dontIncreaseScore = false, bool dontPlaySfx = false)
    {
        fixLevelBgm = false;
        OnLevelWin.Invoke();
        Run(AwaitRockets());
    }

    protected override void PlayLevelFailed()
    {
        FreeLevelBgm();
        After(VerdictDelay, SetBoardBack);
        After(HpReturnDelay, RestoreHp);
        After(DefeatControlDelay, OnGameplayStart.Invoke);
    }

    // The last rocket may land while the robot is still reeling from another, and cause no flinch of its own.
    private IEnumerable<Routine?> AwaitRockets()
    {
        if (HasRocketsInFlight())
        {
            for (int before = flinches; flinches == before && HasRocketsInFlight();) yield return null;
            yield return Wait(FlinchPause);
        }
        NextLevel();
    }

    /// <summary>
    /// Hit points stay at 0 or below through an orb board, since RestoreHp passes it by and nothing
    /// refills them before the next Phase. With 6 points and 8 rockets launched the count is -2:
    /// Overload runs, and winning the orb board then starts phase 2.
    /// </summary>
    private void NextLevel()
    {
        if (vexatronHP > 0)
        {
            ReleaseLevelBgm(MusicReturn);
            After(NextBoardDelay, BreakToNextBoard);
            After(NextBoardDelay, OnGameplayStart.Invoke);
            return;
        }
        if (!IsOrbBoard) Run(Overload());
        else if (CurrentPhase == 1) StartPhase(2, Phase2Hp, Phase2Levels);
        else if (CurrentPhase == 2) StartPhase(3, Phase3Hp, Phase3Levels);
        else StartOutro();
    }

    private IEnumerable<Routine?> Overload()
    {
        yield return RealWait(OverloadDelay);
        PutHudAway();
        BossCamera.ShakeScreen(OrbDetonatedShake);
        Vexatron.NextStep();
        Hud.OrbExplodeFlash();
        Vexatron.PlayExplodingVfx(CurrentPhase);
        HushLevelBgm(OverloadHush, OverloadVolume);
        yield return GameplayTimer.Start(
            OverloadDuration, ignoreTimeScale: true, onEveryFrame: progress =>
                Vexatron.UpdateExplodingVfxIntensity(CurrentPhase, progress));

        isChainStarted = false;
        // Bypasses this class's own LoadLevel, so neither the place among the phase's boards nor
        // the saved hit points change.
        LoadOrbBoard();
        Vexatron.NextStep();
        Vexatron.UpdateBreakableObjects(CurrentPhase);
        Vexatron.StopExplodingVfx(CurrentPhase);
        if (CurrentPhase == 1) StartOrb1();
        else StartOrb();
    }

    private void ClearTheStage()
    {
        var crash = TobsleyCrash.Current;
        crash.HideCracks();
        BossCamera.BreakScreen(GlassScreen.AnimationType.Victory);
        crash.Object.ActiveSelf = gameBoard.ActiveSelf = false;
        Vexatron.StopFinalExplosion();
        Vexatron.HideRemains();
        BossCamera.SetupVictoryFreeze();
    }
}
