using Vantrel.Core;

namespace Vantrel.Pieces;

// Being grabbed, dragged and dropped.
public abstract partial class Hat
{
    private const int PlacementVfx = 1;

    private bool isDragged;

    static Hat() => ProcessState.OnReset(() => (OnHatDragStart, OnHatDragEnd) = (new(), new()));

    public static Signal OnHatDragStart { get; private set; } = new();
    public static Signal OnHatDragEnd { get; private set; } = new();

    private bool CanBeDragged => isMovable && CanBegin;

    public void StartDragFromBoard()
    {
        if (!CanBeDragged) return;
        if (Wearer is { } bomb) OnTakenOff(bomb);
        visualController.hatContainer = null;
        StartDrag();
    }

    public override void StartDrag(bool fromInventory = false)
    {
        if (!CanBeDragged) return;
        OnDragStarts.Invoke();
        SfxManager.Instance?.PlayItemPickedUpSfx();
        isDragged = true;
        hatCollider.isEnabled = false;
        OnHatDragStart.Invoke();
        visualController.StartDrag(setPositionImmediate: fromInventory);
    }

    public override void PlaceOnCursor()
    {
        GestureManager.Instance?.ToggleGestures(true);
        visualController.ToggleGrabbed(false);
        if (!isDragged) return;
        OnDragEnds.Invoke();
        visualController.EndDrag();
        // A hat still in hand when the board is locked, as the clock runs out, goes back rather than land.
        if (TakesInput && Wearer is { } bomb)
        {
            PlaceHat(bomb);
        }
        else
        {
            visualController.hatContainer = null;
            inventoryItem?.ReturnToInventory();
            Despawn(visualController.hatCenter.Position);
        }
        OnHatDragEnd.Invoke();
    }

    /// <summary>Its bomb has been dropped off the board, and takes the hat back to the bar with it.</summary>
    public virtual void ReturnWithBomb() => inventoryItem?.ReturnToInventory();

    private void PlaceHat(Bomb bomb)
    {
        isDragged = false;
        RestockInEditor();
        visualController.PlayVFX(PlacementVfx);
        SfxManager.Instance?.PlayHatPlacementSfx();
        OnPutOn(bomb);
        Controller?.AddHatOnBomb(this, bomb);
    }

    private void CursorDown(Vector3 position)
    {
        if (!CanBeDragged) return;
        ToggleTouchGestures(false);
        visualController.ToggleGrabbed(true);
    }

    /// <summary>While another hat is dragged, so that none comes between it and the bomb it is meant for.</summary>
    public void DisableColliders()
    {
        if (!isDragged) hatCollider.isEnabled = false;
    }

    public void EnableColliders() => hatCollider.isEnabled = true;
}
