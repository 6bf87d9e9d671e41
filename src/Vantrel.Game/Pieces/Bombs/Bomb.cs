using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>A bomb: its state, its place on the board, and what it and its top hat allow.</summary>
public abstract partial class Bomb : GameplayItem
{
    public const float SpawnAltitudeOffset = 0.03f;

    private GridCell? containerCell, initialContainerCell;

    static Bomb() => ProcessState.OnReset(ClearLocks);

    /// <summary>No bomb can be pressed, dragged or dropped.</summary>
    public static bool LockInteractions { get; set; }

    /// <summary>No bomb can start the chain.</summary>
    public static bool LockDetonations { get; set; }

    public BombSfxController? sfxController => field ??= Object.Find<BombSfxController>();
    public BombVisualController visualController => field ??= Object.Get<BombVisualController>();

    /// <summary>None on a bomb that takes no hats.</summary>
    public HatContainer? hatContainer => field ??= Object.FindBelow<HatContainer>(includeInactive: true);

    public BombState state
    {
        get;
        protected set
        {
            field = value;
            visualController.SetState(value);
        }
    } = BombState.InInventory;

    /// <summary>The bomb's cell. One that has exploded or been picked up still names the cell it has left.</summary>
    public GridCell? ContainerCell
    {
        get => containerCell ?? TerrainGrid.GetContainingCell(Transform.Position);
        set
        {
            RemoveFromCell();
            containerCell = value;
            value?.Content = this;
        }
    }

    /// <summary>The cell of a bomb that is known to be on the board.</summary>
    public GridCell Cell => ContainerCell ?? throw new InvalidOperationException($"{Object} is off the board.");

    /// <summary>It lies along its column rather than its row.</summary>
    public bool isVertical { get; set; }

    public bool isVerticalInitial { get; set; }

    /// <summary>This bomb alone may not start the chain.</summary>
    public bool LockStarter { get; set; }

    public virtual bool CanBeMoved => hatContainer?.CanBeMoved ?? true;
    public virtual bool CanBeStarter => !LockDetonations && !LockStarter && (hatContainer?.CanBeStarter ?? true);
    public virtual bool CanBeTransformed => IsUnlit && (hatContainer?.CanBeTransformed ?? true);
    public virtual bool CanBeAbsorbed => hatContainer?.CanBeDestroyed ?? true;
    public bool CanExplode => hatContainer?.CanExplode ?? true;

    /// <summary>The level can be won without it.</summary>
    public virtual bool IsOptionnal => false;

    /// <summary>Of the bombs that explode in one turn, the lowest goes first.</summary>
    public virtual int ExplosionOrder => 0;

    public virtual int HitPoints => 1;

    /// <summary>Its hit comes from somewhere, so that ice slides away from it.</summary>
    public virtual bool HasDirectionalEffect => true;

    public virtual bool IsObstructing => !IsGone;

    /// <summary>Standing on the board, awake or asleep.</summary>
    public bool IsUnlit => state is BombState.Idle or BombState.Asleep;

    /// <summary>Exploded or absorbed.</summary>
    public bool IsGone => state is BombState.Exploding or BombState.Destroyed;

    public static void ClearLocks() => LockInteractions = LockDetonations = false;

    public virtual void InitHitPoints(int hitPoints) { }

    public void InitBombVisuals() => visualController.InitBombVisuals();

    public virtual void PlaceOnCell(GridCell targetCell)
    {
        ContainerCell = targetCell;
        Controller?.AddBombOnBoard(this);
        Editor?.AddBombOnBoard(this);
        StandUp();
        if (Controller is { isChainStarted: true }) return;
        SettleMarkings();
        hatContainer?.OnBombPlaced();
    }

    public void RemoveFromCell()
    {
        if (containerCell?.Content == this) containerCell.Content = null;
    }

    /// <summary>Gives up all it holds of the board, as it is picked up or cleared away.</summary>
    public virtual void LeaveBoard() => RemoveFromCell();

    /// <summary>Remembers the cell to which a reset brings it back.</summary>
    public void SetInitialPosition() => initialContainerCell = ContainerCell;

    /// <summary>The reset leaves it where the chain left it: it belongs to another bomb, which takes it away.</summary>
    public bool DontResetBomb { get; set; }

    /// <summary>Undoes an attempt. The sleep counters have been cleared before.</summary>
    /// <param name="gridReset">The board has been rebuilt, and the bomb takes the new cell under it.</param>
    public virtual void ResetBomb(bool gridReset = false)
    {
        ForgetMove();
        if (DontResetBomb)
        {
            visualController.ResetBomb();
            return;
        }
        isDetonated = false;
        var home = initialContainerCell ?? Cell;
        initialContainerCell = null;
        ContainerCell = gridReset ? TerrainGrid.GetContainingCell(home.Position) : home;
        visualController.ResetBomb();
        StandUp();
        if (!gridReset) GridMarkingsController.ToggleAllPositionMarks(true, null);
        hatContainer?.ResetHats();
        CancelDetonation();
    }

    /// <summary>A quarter turn, from row to column or back.</summary>
    /// <param name="onReset">It ends up across the way it was created, however it lies now.</param>
    public virtual void ToggleVertical(bool onReset = false)
    {
        if (!IsUnlit) return;
        isVertical = !(onReset ? isVerticalInitial : isVertical);
        visualController.AnimateVerticalAngleOffset(isVertical);
        InitMarkings();
    }

    /// <param name="t">When given, a hat of any other type stays on.</param>
    public void KnockHatOnTop(Type? t = null) => hatContainer?.KnockHatOnTop(t);

    public bool HasHatOfType(Type type, int hatVariant = 0) =>
        hatContainer?.topHat is { state: not Hat.HatState.knockedout } hat && hat.GetType() == type
            && hat.HatVariant == hatVariant;

    public override string ToString() => $"{ToShortString()} {containerCell?.Coordinates}";

    public string ToShortString() => GetType().Name;

    private void StandUp()
    {
        state = BombState.Idle;
        if (Cell.IsSleepCell) ToggleSleep(true);
    }
}
