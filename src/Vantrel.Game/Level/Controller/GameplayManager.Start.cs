/*
 * Takes a level scene from loading to the moment the player has control. OnStart clears static
 * leftovers, chooses the level, then branches: without music the board unlocks at once, with music
 * it stays locked while the intro runs, and a start sequence takes over the intro if the level has
 * one. Timed steps are queued through After on the game clock, so their delays, not the order of
 * the lines, decide what the player sees first. SetupLevel later puts another level through the
 * same InitLevel.
 */
using Vantrel.Board;
using Vantrel.Core;
using Vantrel.GameActions;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// The start of a level scene, timed on its music.
public partial class GameplayManager
{
    public const string PlayingLevelKey = "PlayingLevelAsset";

    private const float stencilOverlayOpeningDelay = 0.65f, StartSequenceDelay = 0.5f, SwappedLevelDelay = 1.2f;

    // Control comes this long before the camera has settled.
    private const float ControlLead = 0.7f;
    private const float CurtainDelay = 0.1f;
    private const float SwingBeats = 5, IntroBeats = 6;

    protected static GameplayCameraController GameplayCamera => (GameplayCameraController)CameraController.Current;

    /// <summary>How long the camera takes to swing in.</summary>
    protected float CameraSwingDuration => Beats(SwingBeats) + stencilOverlayOpeningDelay;

    /// <summary>Plays the intro: the music, then control, then the start event.</summary>
    public void InitLevel(float delay, float additionnalDelay = 0, bool hideIntroBackground = false, bool showScoreUI = false)
    {
        After(stencilOverlayOpeningDelay + additionnalDelay, () =>
        {
            LevelBgm?.Play();
            PlayIntroBanner(hideIntroBackground);
        });
        // At 120 beats a minute the opening swing lasts 5 * 0.5 + 0.65 = 3.15 seconds, so control
        // comes at 2.45 and the start event at 6 * 0.5 = 3. The board is thus already unlocked
        // when the event's listeners run.
        After(delay - ControlLead + additionnalDelay, UnlockBoard);
        After(Beats(IntroBeats) + additionnalDelay, () =>
        {
            OnGameplayStart.Invoke();
            if (showScoreUI) ShowTimerAndScore();
        });
    }

    /// <summary>Swaps in another level in a flash, or with none starts the present one.</summary>
    public void SetupLevel(LevelData? levelData, bool buildTerrain, bool dontStartLevel = false)
    {
        if (levelData is not null)
        {
            FlashOverlay(1);
            CurrentLevelData = levelData;
            // Rewinds the level to its first board, since an earlier play may have left it
            // part-way through; it has to precede the loading.
            levelData.ResetLevelData();
            if (buildTerrain) LoadLevel();
            else LoadItems(levelData);
        }
        if (dontStartLevel) return;
        InitLevel(CameraSwingDuration, SwappedLevelDelay, hideIntroBackground: true, GetLevelType() == LevelType.ColorSplash);
    }

    /// <summary>Forgets whatever an earlier scene was in the middle of.</summary>
    protected static void ClearStaticLists()
    {
        TerrainGrid.ResetCells();
        Bomb.ClearLocks();
        BombFuseController.ClearStatic();
        BombCollider.Hover(null);
    }

    protected override void OnStart()
    {
        // Comes first because the lock set further down has to outlast it.
        ClearStaticLists();
        var level = StartingLevelData = CurrentLevelData = ChooseLevel();
        level.ResetLevelData();
        Primer.Prime(ShownByAChain([level]), RecipesOf([level]));
        if (level.HasTimeLimit) startingTileset = Resolve(level.LevelTileset);

        if (LevelBgm is null)
        {
            UnlockBoard();
            OpenCurtain(swingDuration: 0);
        }
        else
        {
            SetBgmTrack();
            Bomb.LockInteractions = true;
            OpenCurtain(CameraSwingDuration);
            After(CameraSwingDuration, ShowLandscapingHint);
            // The early return skips the landscaping, rebuild, clock and score set-up below, so
            // StartScripted loads the board itself. LevelCheck therefore reports a timed or
            // landscaping level that has a sequence.
            if (level.StartSequence is { } sequence)
            {
                StartScripted(sequence);
                return;
            }
            InitLevel(CameraSwingDuration);
        }

        SetUpLandscaping();
        LoadLevel();
        TerrainGrid.OnGridRebuild.AddListener(this, () => ResetLevel(gridReset: true));
        After(LevelBgm is null ? stencilOverlayOpeningDelay : CameraSwingDuration, ShowTimerAndScore);
        if (level.HasTimeLimit) TimerScoreController.Instance?.OnTimerOver.AddListener(this, EndLevel);
    }

    /// <summary>In a moment, reveals the scene and swings the camera in.</summary>
    protected void OpenCurtain(float swingDuration) => After(CurtainDelay, () =>
    {
        GameplayCamera.PlayIntroAnimation(swingDuration);
        OverlayStencil.Current.ToggleOverlay(true);
    });

    protected static void UnlockBoard()
    {
        GestureManager.Instance?.ToggleGestures(true);
        Bomb.ClearLocks();
    }

    /// <summary>
    /// Runs lazily: the sleep tiles are built only when the caller enumerates to the end. OfType
    /// drops the scenery that is absent.
    /// </summary>
    protected IEnumerable<SceneObject> ShownByAChain(IEnumerable<LevelData> levels)
    {
        Component?[] scenery = [GameplayCamera, BombFuseController.Instance, VFXSpawner.Instance, DoomOverlay];
        var items = levels.SelectMany(LevelItems.UsedBy).Distinct().Select(item => item.Specimen);
        foreach (var part in scenery.Concat(items).OfType<Component>()) yield return part.Object;
        yield return Template.Load(SleepTiles.TemplatePath).Build();
    }

    protected static IEnumerable<Template> RecipesOf(IEnumerable<LevelData> levels) =>
        levels.SelectMany(LevelItems.UsedBy).Distinct().Select(item => item.Prefab).OfType<Template>();

    private float Beats(float count) => count * 60 / levelBgmTempo;

    /// <summary>
    /// The level handed over by the LevelManager wins, then the one named in the preferences, then
    /// the one set on this manager.
    /// </summary>
    private LevelData ChooseLevel()
    {
        // A level opened by name is not handed over, although its victory brings the manager into being.
        if (LevelManager.IsInstantiated && LevelManager.Instance.CurrentLevelData is { } chosen) return chosen;
        if (Preferences.Get(PlayingLevelKey) is not { } name) return CurrentLevelData;
        // Deleted before loading, so the name counts for one start only, even when no such level
        // can be loaded.
        Preferences.Delete(PlayingLevelKey);
        return Assets.TryLoad<LevelData>(name) ?? CurrentLevelData;
    }

    // Control, the start event and the score panel are the sequence's to give.
    private void StartScripted(GameActionSequence sequence)
    {
        After(CameraSwingDuration + StartSequenceDelay, () => sequence.StartSequence());
        LoadLevel();
        // InitLevel does not run on this path, so a level with its own track has its music started
        // here.
        if (CurrentLevelData.BGMTrack is not null) After(stencilOverlayOpeningDelay, () => LevelBgm?.Play());
    }

    private void SetUpLandscaping()
    {
        if (TerrainBuilderComponent is not { } tool) return;
        tool.Enabled = GetLevelType() == LevelType.Landscaping;
        if (!tool.Enabled) return;
        (TerrainController.FixedSeed, TerrainController.SpawnDecorations) = (true, false);
        // Asked afresh at each start event: SetChainStarted switches the tool off, and the event
        // after a failed attempt switches it on again unless the board is still locked.
        OnGameplayStart.AddListener(this, () => tool.isActive = !IsBoardLocked);
    }

    private void ShowTimerAndScore() => TimerScoreController.Instance?.InitTimerAndScore(CurrentLevelData);
}
