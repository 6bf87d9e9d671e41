using Vantrel.Board;
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

// The chain: each turn explodes the bombs that the turn before has lit.
public partial class GameplayManager
{
    protected const float WinLoseTransitionDelay = 2, LoseUIReappearanceDelay = 2.6f;

    // In turns: how long a starter that has hit nothing is given.
    private const float FirstCheckDelay = 0.25f;

    private readonly List<Bomb> detonatedBombs = [];
    private readonly MoveSchedule moves = new();
    private GameplayTimer.Timer? nextTurn, firstCheck;

    // When the running turn is due on the game clock. A turn ends on the first frame after that, a little late, and
    // the next one starts that much shorter, or a long chain would fall behind the drums a frame a turn.
    private float turnDue;
    private bool isTurnApplying;

    /// <summary>Some bomb that must go off has not been lit.</summary>
    public bool HasRemainingUndetonatedBombs => bombsOnBoard.Exists(static bomb => !bomb.IsOptionnal && bomb.IsUnlit);

    /// <summary>The attempt has had its verdict, and nothing can cut in before it has run its course.</summary>
    protected bool IsAttemptDecided { get; private set; }

    private static float TurnDuration => TimeManager.Current.BombDetonationDuration;

    public void SetBombsInitialPositions() => bombsOnBoard.ForEach(bomb => bomb.SetInitialPosition());

    public void SetChainStarted()
    {
        TerrainBuilderComponent?.isActive = false;
        if (!IsDoomed) (isChainStarted, IsAttemptDecided) = (true, false);
    }

    /// <summary>The starter has just exploded.</summary>
    public virtual void StartChain(Bomb starterBomb)
    {
        SetChainStarted();
        OnChainStarted.Invoke();
        ApplyMoveSchedule();
        if (starterBomb.CanExplode) PropagateExplosion(starterBomb.Cell);
        Run((firstCheck ??= new(CloseTurn)).For(FirstCheckDelay * TurnDuration));
    }

    /// <summary>Queues a lit bomb. The first of a turn starts that turn's clock.</summary>
    public void AddDetonatedBomb(Bomb bomb)
    {
        detonatedBombs.Add(bomb);
        if (detonatedBombs.Count > 1) return;
        nextTurn?.Stop();
        float now = TimeManager.Current.CurrentTime, length = TurnDuration;
        if (isTurnApplying) length -= Math.Clamp(now - turnDue, 0, length / 2);
        turnDue = now + length;
        Run((nextTurn ??= new(ApplyExplosionSchedule)).For(length));
    }

    public void ScheduleBombMovement(Bomb bomb) => moves.Add(bomb);

    public void ApplyMoveSchedule() => moves.Apply();

    /// <summary>Tells the hats of an island that something has exploded there.</summary>
    public void PropagateExplosion(GridCell origin)
    {
        var island = Lent<GridCell>.Take(TerrainGrid.cells.Length);
        TerrainGrid.CollectIsland(origin, island);
        foreach (var cell in island) cell.Content?.hatContainer?.OnExplosionOnSameIsland();
        Lent<GridCell>.Return(island);
    }

    public void EndChain()
    {
        (isChainStarted, IsAttemptDecided) = (false, false);
        OnChainEnded.Invoke();
    }

    /// <summary>Stops the chain and sets the board back.</summary>
    public virtual void InterruptChain()
    {
        if (IsAttemptDecided) return;
        if (!UseBgmTempo) ResumeLevelBgm();
        ChainDrumsBgm?.Stop();
        SetBoardBack();
        TerrainDistortionsController.Instance?.ResetDistortions();
        After(LoseUIReappearanceDelay - WinLoseTransitionDelay, ReturnControl);
    }

    /// <summary>One turn.</summary>
    protected virtual void ApplyExplosionSchedule()
    {
        foreach (var bomb in bombsOnBoard) bomb.WillMove = false;
        bool isCrownEarly = CrownHat.DetonatedCrown && HasRemainingUndetonatedBombs;

        // The turn's bombs in their order, those of one order as they were lit; those lit meanwhile wait for the next.
        var exploding = Lent<Bomb>.Take(bombsOnBoard.Count);
        foreach (var bomb in detonatedBombs) Bomb.InsertByOrder(exploding, bomb);
        detonatedBombs.Clear();
        isTurnApplying = true;
        foreach (var bomb in exploding)
            if (bomb.ApplyExplosion(bomb.RangeOfExplosion())) PropagateExplosion(bomb.Cell);
        isTurnApplying = false;
        Lent<Bomb>.Return(exploding);

        if (isCrownEarly) BeginDoom(doomSfx: null, CrownDoomFactor);
        ApplyMoveSchedule();
        CloseTurn();
    }

    /// <summary>Tells every bomb on the board that the turn is over.</summary>
    public void EndTurn()
    {
        foreach (var bomb in bombsOnBoard) bomb.OnTurnEnd();
    }

    private void CloseTurn()
    {
        CheckForEndConditions();
        EndTurn();
    }

    protected void SetBoardBack()
    {
        GameplayCamera.BreakScreen(GlassScreen.AnimationType.Defeat);
        EndChain();
        ResetLevel();
    }

    private void DropTurns()
    {
        nextTurn?.Stop();
        firstCheck?.Stop();
        detonatedBombs.Clear();
        moves.Clear();
    }
}
