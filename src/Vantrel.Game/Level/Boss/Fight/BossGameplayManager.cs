using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>
/// The fight against Vexatron. In each of three phases, boards follow one another until their rockets have taken all the
/// robot's hit points; it then loses an orb, which is blown up on a board of its own.
/// </summary>
public sealed partial class BossGameplayManager : GameplayManager
{
    public const int LastPhase = 3;

    private const float OpeningPause = 1;
    private const int LeastOrbHitPoints = 2;

    private LevelData[] CurrentPhaseLevels = [];
    private int currentSublevel;
    private bool initialLevelLoaded;

    /// <summary>The controller, for callers that belong in the boss's scene.</summary>
    public static BossGameplayManager Fight => (BossGameplayManager)Current;

    public required Vexatron Vexatron { get; init; }
    public VexatronFace VexatronFace => Vexatron.FaceController;
    public required BossCameraController BossCamera { get; init; }

    public int Phase1Hp { get; init; } = 6;
    public int Phase2Hp { get; init; } = 12;
    public int Phase3Hp { get; init; } = 14;
    public required LevelData[] Phase1Levels { get; init; }
    public required LevelData[] Phase2Levels { get; init; }
    public required LevelData[] Phase3Levels { get; init; }

    /// <summary>
    /// One for each phase. Their type, which no other board of the fight has, is <see cref="LevelType.MegaBomb"/>.
    /// </summary>
    public required LevelData[] OrbLevels { get; init; }

    public required Template OrbMegabombPrefab { get; init; }

    public int CurrentPhase { get; private set; } = 1;

    public override bool UseBgmTempo => true;
    public override bool UseQuickDetonation => CurrentPhase == LastPhase;
    public override bool ChainDrumsPlays => false;

    private static BossUI Hud => BossUI.Current;

    private bool IsOrbBoard => GetLevelType() == LevelType.MegaBomb;

    public static float Map(float x, float in_min, float in_max, float out_min, float out_max) =>
        (x - in_min) * (out_max - out_min) / (in_max - in_min) + out_min;

    protected override void OnStart()
    {
        ClearStaticLists();
        Vexatron.Object.ActiveSelf = false;
        Bomb.LockInteractions = true;
        OpenCurtain(CameraSwingDuration);

        StartingLevelData = CurrentLevelData;
        StartingLevelData.ResetLevelData();
        Hud.InitTimeLimits(StartingLevelData.GoldTimeLimit, StartingLevelData.SilverTimeLimit);
        RefillHp(Phase1Hp);
        LevelData[] levels = [.. Phase1Levels, .. Phase2Levels, .. Phase3Levels, .. OrbLevels];
        Primer.Prime(ShownByAChain(levels).Append(Vexatron.Object), RecipesOf(levels));
        CurrentPhaseLevels = LevelData.Shuffled(Phase1Levels);
        LoadLevel();
        TerrainGrid.OnGridRebuild.AddListener(this, () => ResetLevel(gridReset: true));
        HideLoadedBombs();
        Vexatron.OnShowHiddenBomb.AddListener(this, ShowHiddenBomb);
        After(CameraSwingDuration + OpeningPause, () => Run(Opening()));
    }

    /// <summary>The level's own board, and after it those of the phase, round and round.</summary>
    protected override void LoadLevel()
    {
        if (initialLevelLoaded)
        {
            currentSublevel %= CurrentPhaseLevels.Length;
            CurrentLevelData = CurrentPhaseLevels[currentSublevel];
            currentSublevel = (currentSublevel + 1) % CurrentPhaseLevels.Length;
        }
        initialLevelLoaded = true;
        savedVexatronHP = vexatronHP;
        base.LoadLevel();
    }

    protected override void LoadBombs()
    {
        base.LoadBombs();
        AimRockets();
    }

    protected override Bomb? LoadBomb(SerializedBomb entry, Template? template = null)
    {
        if (entry.HitPoints < LeastOrbHitPoints) return base.LoadBomb(entry, template);
        var orb = base.LoadBomb(entry, OrbMegabombPrefab);
        orb?.Object.Get<VexatronMegabombVisualController>().FlickerFace = CurrentPhase == LastPhase;
        return orb;
    }

    private void LoadOrbBoard()
    {
        CurrentLevelData = OrbLevels[CurrentPhase - 1];
        base.LoadLevel();
    }

    private void BreakToNextBoard()
    {
        BossCamera.BreakScreen(GlassScreen.AnimationType.Next);
        isChainStarted = false;
        LoadLevel();
    }
}
