/*
 * Plays the fight's cut-scenes as routines: a yielded flight, talk or wait holds the scene until
 * it is over, while work given to After or Run goes on beside it. Scenes between boards take the
 * controls with StartSequence and hand them back with EndSequence; the outro goes on to EndLevel
 * instead. The calls to Vexatron.NextStep carry no step number, so adding, dropping or moving one
 * shifts the performances that follow.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.LevelPlay;

// The cut-scenes. Their seconds are cut to the robot's performances, which each NextStep moves on by one.
public sealed partial class BossGameplayManager
{
    /// <summary>
    /// Shortens the end of the last phase's scene: the flight back takes 2.3 * 0.6 = 1.38 seconds
    /// instead of 2.3.
    /// </summary>
    private const float LastPhaseHaste = 0.6f;

    // The step of the robot's damage that lets its sparks die.
    private const int Wrecked = LastPhase + 1;

    public required SoundEffect HeadExplosionSfx { get; init; }

    public void StartIntro() => Run(Intro());

    public void StartOrb1() => Run(FirstOrb());

    /// <summary>
    /// Later orbs get no flight or talk: the board is locked for 1.5 seconds, then handed over.
    /// </summary>
    public void StartOrb()
    {
        PresentOrb();
        After(1.5f, EndSequence);
    }

    public void StartPhase(int phase, int phaseHp, LevelData[] PhaseLevels) => Run(Phase(phase, phaseHp, PhaseLevels));

    public void StartOutro() => Run(Outro());

    // One that was merely switched off would stay frozen in the ground.
    private static void StillRipples()
    {
        TerrainDistortionsController.Instance?.ResetDistortions();
        TerrainDistortionsController.Instance?.Enabled = false;
    }

    private IEnumerable<Routine?> Opening()
    {
        yield return Talk(StartDialogueNode);
        StartIntro();
    }

    private IEnumerable<Routine?> Intro()
    {
        Vexatron.Show();
        Vexatron.AnimateMaterials = true;
        BossCamera.SavePosition(initialZoom: true);
        After(0.4f, () => ToggleBossAppearsMusic(true));
        yield return FlyTo("Appears1");
        Vexatron.NextStep();
        yield return FlyTo("Appears2", delay: 1.5f);
        yield return FlyTo("Hatch");
        Vexatron.NextStep();
        yield return FlyTo("Taunt", delay: 1.4f);
        yield return Talk("Intro");
        yield return FlyTo("Taunt2");
        yield return Talk("Intro2");
        Vexatron.NextStep();
        yield return FlyTo("VS Pose");
        Hud.ShowVsScreen();
        yield return Wait(2.5f);

        Run(GameplayTimer.Start(0.5f, BossCamera.HideVSBackground, progress => BossCamera.UpdateVSBackground(1 - progress)));
        After(1, () => Hud.ToggleHud(true));
        LevelBgm?.Play();
        Vexatron.NextStep();
        VexatronFace.BlinkEnabled = true;
        BossCamera.MoveWrapperToInitialPosition(1.5f);
        // Camera control comes back on arrival, after 1.5 seconds; the bombs stay locked until
        // EndSequence, at least 6.6 seconds after take-off.
        BossCamera.GotoSavedPosition(1.5f, () => BossCamera.OverrideControls(false));
        yield return Wait(6.6f);
        // A bomb that the performance has left out would make the board impossible.
        while (hiddenBombs is [.., var forgotten]) Reveal(forgotten);
        EndSequence();
    }

    private void PresentOrb()
    {
        StartSequence();
        Hud.ToggleHudSimpleMode(true);
        StillRipples();
    }

    private IEnumerable<Routine?> FirstOrb()
    {
        PresentOrb();
        BossCamera.SavePosition(initialZoom: false);
        yield return FlyTo("ShowOrb1");
        yield return FlyTo("Orb1Intro", delay: 2);
        yield return Talk("Orb1");
        yield return FlyBack(1);
        EndSequence();
    }

    /// <summary>
    /// Hit points are refilled before the board is loaded, because LoadLevel saves them for a retry
    /// and AimRockets matches the bar to them. No pose is saved here, so FlyBack returns to the one
    /// an earlier scene saved.
    /// </summary>
    private IEnumerable<Routine?> Phase(int phase, int hp, LevelData[] boards)
    {
        bool isLast = phase == LastPhase;
        float haste = isLast ? LastPhaseHaste : 1;
        CurrentPhase = phase;
        PutHudAway();
        Vexatron.NextStep();
        VexatronFace.SetPhase(phase);
        RefillHp(hp);
        if (isLast) HushLevelBgm(2.5f, 0);
        // Takes the controls 0.1 seconds before the camera leaves, as the flight below is delayed
        // by 2.
        After(1.9f, StartSequence);
        yield return FlyTo($"Phase{phase}Intro", delay: 2);
        yield return Talk($"Phase{phase}");

        After(0.5f, () =>
        {
            Hud.ToggleHudSimpleMode(false);
            Hud.ToggleHud(true);
        });
        After(1, Vexatron.NextStep);
        if (isLast)
        {
            QuickenMusic();
            Hud.ChangeOrbIcon();
        }
        yield return FlyBack(2.3f * haste);
        yield return Wait(0.2f * haste);
        // Must precede BreakToNextBoard, whose LoadLevel picks from this array; currentSublevel is
        // not reset, only wrapped to the new length.
        CurrentPhaseLevels = LevelData.Shuffled(boards);
        BreakToNextBoard();
        yield return Wait(haste);
        EndSequence();
    }

    private IEnumerable<Routine?> Outro()
    {
        StartSequence();
        SfxManager.Instance?.PlaySfx(HeadExplosionSfx);
        // Stops the clock, so that EndLevel ranks the time reached here and the farewell costs the
        // player nothing.
        PutHudAway();
        StillRipples();
        Vexatron.NextStep();
        HushLevelBgm(1.5f, 0);
        yield return FlyTo("Outro1", delay: 1);
        yield return Wait(5);
        yield return Talk("Outro1");
        yield return FlyTo("Outro2");
        yield return Talk("Outro2");
        yield return FlyTo("Outro3");
        yield return Talk("Outro3");

        Vexatron.UpdateBreakableObjects(Wrecked);
        Vexatron.NextStep();
        TobsleyCrash.Current.ShowOverlay(5);
        // Not awaited, so the flight runs during the five-second wait below.
        MoveCameraTo("Outro4");
        yield return RealWait(5);
        TobsleyCrash.Current.PlayAnimation();
        yield return RealWait(2);
        EndLevel();
    }
}
