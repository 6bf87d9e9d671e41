using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Sits on a bomb and, while it is the top active hat there, changes what that bomb does.</summary>
public abstract partial class Hat : GameplayItem
{
    public enum HatState { idle, knockedout, activated, dissolved, absorbed }

    // How far a hat of a stack lags behind the bottom one's animation.
    private const float StackLag = 0.05f;

    private int hatDepth;

    public SoundEffect? KnockSfx { get; set; }
    public HatVisualController visualController => field ??= Object.Get<HatVisualController>();

    public HatCollider hatCollider =>
        field ??= Object.FindBelow<HatCollider>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Object} has no collider.");

    /// <summary>The bomb it sits on, or is snapped to while dragged.</summary>
    public Bomb? Wearer => visualController.hatContainer?.Bomb;

    public HatState state
    {
        get;
        protected set
        {
            field = value;
            visualController.OnStateChange(value);
        }
    }

    public bool isMovable
    {
        get;
        set
        {
            field = value && !isLocked;
            visualController.SetMovable(field);
        }
    }

    /// <summary>It stays in its stack but has no more say.</summary>
    public bool isDisabled { get; protected set; }

    /// <summary>The player can never move it.</summary>
    public bool isLocked { get; private set; }

    /// <summary>Tells apart the sub-kinds of one type.</summary>
    public virtual int HatVariant => 0;

    public virtual bool CanBeStarter => true;
    public virtual bool CanBeMoved => true;
    public virtual bool CanBeDestroyed => true;
    public virtual bool CanBeTransformed => true;
    public virtual bool CanExplode => true;
    public virtual bool CanSleep => true;

    /// <returns>False to prevent it.</returns>
    public virtual bool OnDetonate(bool isStarter) => true;

    /// <returns>False to prevent it.</returns>
    public virtual bool OnApplyExplosion() => true;

    /// <returns>False to prevent it.</returns>
    public virtual bool OnToggleSleep() => true;

    public virtual void OnExplode() { }

    public virtual void OnExplosionOnSameIsland() { }

    public virtual void OnBombMoves(Vector3 direction, int distance) { }

    public virtual void OnBombPlaced() { }

    public virtual int GetMaxStackSize() => 1;

    /// <summary>The seat of the next hat of a stack.</summary>
    public virtual Transform? GetStackContainer() => null;

    /// <summary>Whether another hat can go on a stack of <paramref name="height"/> hats of which this is the top.</summary>
    public bool CanCarry(Hat other, int height) => other.GetType() == GetType() && height < GetMaxStackSize();

    /// <summary>Joins a bomb's stack without a drag.</summary>
    public void PlaceOnBomb(Bomb b)
    {
        visualController.hatContainer = b.hatContainer;
        if (Wearer is not null) OnPutOn(b);
    }

    public virtual void KnockHat()
    {
        if (state != HatState.idle) return;
        (isDisabled, state) = (true, HatState.knockedout);
        if (KnockSfx is { } sound) SfxManager.Instance?.PlaySfx(sound, allowDoublons: false);
    }

    public void Absorb(Vector3 absorbCenter, float duration)
    {
        if (state != HatState.idle) return;
        state = HatState.absorbed;
        visualController.Absorb(absorbCenter, duration);
    }

    public void DissolveHat() => state = HatState.dissolved;

    public virtual void ResetHat()
    {
        (isDisabled, state) = (false, HatState.idle);
        visualController.ResetHat();
    }

    /// <summary>Only a hat at depth 0, the top, can be picked up.</summary>
    /// <param name="hasChainStarted">The depth is only shown for a while, and not kept.</param>
    public void UpdateDepth(int depthLevel, bool hasChainStarted = false)
    {
        if (!hasChainStarted) hatDepth = depthLevel;
        isMovable = depthLevel <= 0;
        visualController.SetDepth(depthLevel);
        hatCollider.Object.ActiveSelf = isMovable;
    }

    public void ToggleInteractions(bool toggle) => UpdateDepth(hatDepth + (toggle && !isLocked ? 0 : 1), hasChainStarted: true);

    public void MakeUninteractable()
    {
        isLocked = true;
        ToggleInteractions(false);
    }

    /// <summary>No hat can be moved while a chain runs.</summary>
    public void ChainStart() => ToggleInteractions(false);

    public void ChainEnd() => ToggleInteractions(true);

    /// <summary>How far the hat is through its present animation, from 0 to 1.</summary>
    public float GetAnimationTime() => visualController.GetAnimationTime();

    /// <summary>Falls in just behind another hat's animation, so that a stack sways as one.</summary>
    public void SyncAnimation(Hat syncTo) => visualController.SyncAnimation(syncTo.GetAnimationTime() - StackLag);

    /// <summary>What it does to a bomb by being put on it, by the player or by the level.</summary>
    protected virtual void OnPutOn(Bomb bomb) { }

    /// <summary>What it does to its bomb as the player lifts it, while it is still in the stack.</summary>
    protected virtual void OnTakenOff(Bomb bomb) { }

    protected override void OnStart() => InitEvents();

    /// <summary>Listens to the pointer, to the chain and to the other hats.</summary>
    protected void InitEvents()
    {
        hatCollider.OnCursorDown.AddListener(this, CursorDown);
        hatCollider.OnCursorUp.AddListener(this, PlaceOnCursor);
        hatCollider.OnBeginDrag.AddListener(this, StartDragFromBoard);
        Controller?.OnChainStarted.AddListener(this, ChainStart);
        Controller?.OnChainEnded.AddListener(this, ChainEnd);
        OnHatDragStart.AddListener(this, DisableColliders);
        OnHatDragEnd.AddListener(this, EnableColliders);
    }

    /// <summary>The other bombs of the board that wear a hat like this one.</summary>
    protected List<Bomb> Partners<T>() where T : Hat =>
        Controller?.GetAllBombsWithHat<T>(HatVariant).FindAll(bomb => bomb != Wearer) ?? [];
}
