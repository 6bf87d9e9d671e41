/*
 * Takes a bomb from the board or the inventory into the player's hand and, at release, lands it on
 * a cell that it fits on or sends it back to the inventory. The state links the two halves:
 * StartDrag sets InInventory or Dragged, and PlaceOnCursor lands or returns only a bomb in one of
 * these.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

// Being picked up and dropped.
public abstract partial class Bomb
{
    public void StartDragFromBoard()
    {
        // The press that led here may have begun a hold, which has to end even if the drag is then
        // refused.
        StopManualDetonation();
        if (!CanBegin || !isDraggable) return;
        BombFuseController.Instance?.HideFuse();
        StartDrag();
    }

    public override void StartDrag(bool fromInventory = false)
    {
        if (!CanBegin || !isDraggable || IsGone || state == BombState.Detonated) return;
        OnDragStarts.Invoke();
        SfxManager.Instance?.PlayItemPickedUpSfx();
        ToggleTouchGestures(false);
        state = fromInventory ? BombState.InInventory : BombState.Dragged;
        LeaveBoard();
        Controller?.RemoveBombOnBoard(this);
        Editor?.RemoveBombOnBoard(this);
        // UpdateMarkings skips a cell equal to this one, so forgetting it lets the preview show
        // again over the cell last hovered.
        hoveredCell = null;
        visualController.SetAsDraggedObject(setPositionImmediate: fromInventory);
        gridMarkingsController?.ToggleDragged(true, fromInventory);
    }

    public override void PlaceOnCursor()
    {
        bool isInHand = state is BombState.InInventory or BombState.Dragged;
        if (!TakesInput && !isInHand) return;
        OnDragEnds.Invoke();
        GestureManager.Instance?.ToggleGestures(true);
        if (!isInHand) return;

        // A bomb still in hand when the board is locked, as the clock runs out, goes back rather than hang there.
        if (TakesInput && TerrainGrid.GetContainingCell(Transform.Position) is { } cell && FitsOn(cell)) Land(cell);
        else ReturnToInventory();
    }

    /// <summary>
    /// The preview asks this too, so an override changes both where the bomb lands and where its
    /// marks show.
    /// </summary>
    protected virtual bool FitsOn(GridCell cell) => cell.Content is null;

    private void Land(GridCell cell)
    {
        visualController.SetAsPlaced(cell.Position + Vector3.Up * SpawnAltitudeOffset);
        PlaceOnCell(cell);
        SfxManager.Instance?.PlayBombPlacedSfx();
        RestockInEditor();
        if (Editor is not null) GridMarkingsController.ToggleAllPositionMarks(true, null);
    }

    private void ReturnToInventory()
    {
        visualController.StopFollowingPointer();
        gridMarkingsController?.HideHitMarkers();
        hatContainer?.ReturnHatsToInventory();
        inventoryItem?.ReturnToInventory();
        GridMarkingsController.ToggleAllPositionMarks(true, null);
        DestroyMarkings();
        Despawn(visualController.bombCenter.Position);
    }
}
