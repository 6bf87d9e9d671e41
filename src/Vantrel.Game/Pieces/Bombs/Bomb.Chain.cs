using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

// Being hit, burning and exploding.
public abstract partial class Bomb
{
    private const float ChainDrumsStartDelay = 0.3f, SideStarterMoveDelay = 0.05f;

    // Kept from chain to chain, and added to when all are busy: a lit bomb needs one for its sounds, and the starter
    // a few more, for its explosion and the drums' cues.
    private readonly List<GameplayTimer.Timer> detonationTimers = [new(), new()];
    // What it schedules, made with the bomb rather than each time.
    private readonly Action playExplosionSounds, explodeAsStarter, playChainDrums, applyMoves;
    private readonly List<GridCell> blastRange = new(GridCell.MostNeighbors);

    private bool startsChain;

    protected Bomb()
    {
        playExplosionSounds = () => sfxController?.PlayExplosionSoundEffects();
        explodeAsStarter = ExplodeAsStarter;
        playChainDrums = () => Controller?.PlayChainDrumsBgm();
        applyMoves = () => Controller?.ApplyMoveSchedule();
    }

    /// <summary>The cells that its last explosion hit.</summary>
    public IReadOnlyList<GridCell> StruckCells { get; private set; } = [];

    /// <summary>The cells that its explosion would hit from a cell, in the order it hits them.</summary>
    public List<GridCell> GetRange(GridCell cell)
    {
        var range = new List<GridCell>();
        CollectRange(cell, range);
        return range;
    }

    /// <summary>
    /// The range of the explosion that the chain applies now, from the bomb's own cell, in a list of its own that
    /// <see cref="StruckCells"/> then keeps: a bomb explodes once before its reset.
    /// </summary>
    public List<GridCell> RangeOfExplosion()
    {
        blastRange.Clear();
        CollectRange(Cell, blastRange);
        return blastRange;
    }

    /// <summary>Adds the cells of <see cref="GetRange"/> to an empty list.</summary>
    protected virtual void CollectRange(GridCell cell, List<GridCell> range)
    {
        for (int i = 0; i < cell.neighbors.Count; i++)
            if (cell.neighbors[i] is { } neighbor) range.Add(neighbor);
    }

    /// <param name="origin">The bomb whose explosion hit it, if any did.</param>
    public virtual void Trigger(Bomb? origin)
    {
        if (IsUnlit) visualController.Hit();
        if (state == BombState.Idle) Detonate();
    }

    /// <summary>Lights the bomb. It explodes with the next turn, or as a starter on a short clock of its own.</summary>
    /// <param name="startChain">False for a starter that was lit along with the one the player held.</param>
    public virtual void Detonate(bool isStarter = false, bool ignoreHat = false, bool startChain = true)
    {
        if (!ignoreHat && hatContainer?.OnDetonate(isStarter) == false) return;

        float duration = isStarter ? visualController.ManualDetonationDuration : TimeManager.Current.BombDetonationDuration;
        if (duration > 0) visualController.Detonate(duration);
        state = duration > 0 ? BombState.Detonated : BombState.Exploding;

        float lead = isStarter ? visualController.ExplosionTimeOffset : 0;
        if (isStarter) BurnAsStarter(duration - lead, startChain);
        else Controller?.AddDetonatedBomb(this);
        if (sfxController is not null) Schedule(duration - lead / 2, playExplosionSounds);
    }

    /// <returns>False when its hat prevented the explosion.</returns>
    public virtual bool ApplyExplosion(List<GridCell> range)
    {
        if (hatContainer?.OnApplyExplosion() == false) return false;
        state = BombState.Exploding;
        RemoveFromCell();
        StruckCells = range;
        Strike(range);
        return true;
    }

    /// <summary>Draws the bomb into a point, or out of it when inverted. It stays the content of its cell.</summary>
    public void Absorb(
        Vector3 absorbCenter, float duration,
        bool alsoAbsorbHats = true, bool invert = false, bool setDestroyed = true, bool evenIfDetonated = false)
    {
        if (!evenIfDetonated && !(IsUnlit && CanBeAbsorbed)) return;
        if (!invert) OnAbsorbed();
        if (setDestroyed) state = BombState.Destroyed;
        visualController.Absorb(absorbCenter, duration, invert);
        if (alsoAbsorbHats) hatContainer?.AbsorbHats(absorbCenter, duration);
    }

    public virtual void OnTurnEnd() { }

    /// <summary>Puts a bomb after those of its order or a lower one, as a stable sort by order would.</summary>
    public static void InsertByOrder(List<Bomb> bombs, Bomb bomb)
    {
        int at = bombs.Count;
        while (at > 0 && bombs[at - 1].ExplosionOrder > bomb.ExplosionOrder) at--;
        bombs.Insert(at, bomb);
    }

    /// <summary>The bombs on some cells, each looked up only when its turn comes.</summary>
    protected static BombsOnCells BombsOn(List<GridCell> cells) => new(cells);

    /// <summary>What the explosion does to its range.</summary>
    protected virtual void Strike(List<GridCell> range)
    {
        foreach (var bomb in BombsOn(range)) bomb.Trigger(this);
        hatContainer?.OnExplode();
    }

    protected virtual void OnAbsorbed() { }

    /// <summary>Runs a timer that the reset cancels.</summary>
    protected void Schedule(float delay, Action action, bool ignoreTimeScale = false)
    {
        var timer = detonationTimers.Find(static timer => !timer.IsRunning);
        if (timer is null) detonationTimers.Add(timer = new());
        (timer.OnTimerEnds, timer.IgnoreTimeScale) = (action, ignoreTimeScale);
        Run(timer.For(delay));
    }

    private void BurnAsStarter(float duration, bool startChain)
    {
        if (startChain) CueChain();
        SfxManager.Instance?.PlayBombTriggeredSfx();
        Controller?.SetChainStarted();
        startsChain = startChain;
        Schedule(duration, explodeAsStarter);
    }

    private void ExplodeAsStarter()
    {
        bool exploded = ApplyExplosion(RangeOfExplosion());
        if (Controller is not { } controller) return;
        if (startsChain) controller.StartChain(this);
        else if (exploded)
        {
            controller.PropagateExplosion(Cell);
            Schedule(SideStarterMoveDelay, applyMoves, ignoreTimeScale: true);
        }
    }

    private void CueChain()
    {
        GridMarkingsController.ToggleAllPositionMarks(false, null);
        if (Controller is not { ChainDrumsPlays: true } controller) return;
        float lead = visualController.ExplosionTimeOffset;
        Schedule(-lead, () => SfxManager.Instance?.PlayChainDrumsIntroSfx(), ignoreTimeScale: true);
        Schedule(ChainDrumsStartDelay - lead, playChainDrums, ignoreTimeScale: true);
    }

    protected readonly struct BombsOnCells(List<GridCell> cells)
    {
        public Enumerator GetEnumerator() => new(cells);

        public struct Enumerator(List<GridCell> cells)
        {
            private int next;

            public Bomb Current { get; private set; } = null!;

            public bool MoveNext()
            {
                while (next < cells.Count)
                    if (cells[next++].Content is Bomb bomb)
                    {
                        Current = bomb;
                        return true;
                    }
                return false;
            }
        }
    }

    private void CancelDetonation()
    {
        foreach (var timer in detonationTimers) timer.Stop();
        sfxController?.ResetAllSoundEffects();
    }
}
