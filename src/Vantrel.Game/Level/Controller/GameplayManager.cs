using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The controller of a level scene: it loads the boards, runs the chain and decides what comes of it.</summary>
public partial class GameplayManager : AbstractSingleton<GameplayManager>
{
    static GameplayManager() => ProcessState.OnReset(() => (LandscapingTutorialShown, CurrentTrackIndex) = (false, 0));

    /// <summary>The player has flipped a tile in a level that hints at it, and is not told again.</summary>
    public static bool LandscapingTutorialShown { get; set; }

    /// <summary>The level being played; a timed one stays here while its boards come and go.</summary>
    public required LevelData CurrentLevelData { get; set; }

    /// <summary>The level that the scene started with, whatever a sequence has swapped in since: its medal is at stake.</summary>
    public LevelData StartingLevelData
    {
        get => field ?? CurrentLevelData;
        protected set;
    }

    public required ProceduralTerrain TerrainController { get; init; }
    public required InventoryList inventoryController { get; init; }
    public TerrainBuilder? TerrainBuilderComponent { get; init; }

    /// <summary>All that is hidden at the victory.</summary>
    public required SceneObject gameBoard { get; init; }

    /// <summary>The easing of a bomb's slide.</summary>
    public required Curve BombMovementCurve { get; init; }

    /// <summary>The player gets control: after the intro, and again after each attempt that does not end the level.</summary>
    public Signal OnGameplayStart { get; } = new();

    public Signal OnChainStarted { get; } = new();
    public Signal OnChainEnded { get; } = new();

    /// <summary>Fired once an attempt, with the board as the chain has left it and before anything follows from it.</summary>
    public Signal<AttemptOutcome> OnAttemptDecided { get; } = new();

    public Signal OnLevelWin { get; } = new();

    /// <summary>Every bomb on the board, in the order they were placed.</summary>
    public IReadOnlyList<Bomb> BombsOnBoard => bombsOnBoard;

    public bool isChainStarted { get; protected set; }

    /// <summary>The board is out of the player's hands.</summary>
    public bool IsBoardLocked => isChainStarted || IsDoomed || IsClockSpent;

    public bool HasInventory =>
        CurrentLevelData.HasInventory
            && CurrentLevelData.Inventory.Length + CurrentLevelData.GetCurrentSubLevel().Inventory.Length > 0;

    /// <summary>At a bomb party nothing starts until every guest is on the board.</summary>
    public bool LockChainStart => GetLevelType() == LevelType.BombParty && inventoryController.ItemsStillInInventory > 0;

    /// <summary>The turns follow the level's music, which plays on through the chain.</summary>
    public virtual bool UseBgmTempo => IsSpeedLevel;

    public virtual bool UseQuickDetonation => IsSpeedLevel;
    public virtual bool ChainDrumsPlays => !IsSpeedLevel;

    protected override StartOrder StartOrder => StartOrder.Controller;

    private static bool IsClockSpent => TimerScoreController.Instance is { IsTimerOver: true };
    private bool IsSpeedLevel => GetLevelType() == LevelType.TestOfSpeed;

    public LevelType GetLevelType() => CurrentLevelData.LevelType;

    /// <summary>Does something after a while of game time.</summary>
    protected Routine After(float delay, Action action) => Run(GameplayTimer.Start(delay, action));

    protected override void OnQuit() => LogFile.Close();
}
