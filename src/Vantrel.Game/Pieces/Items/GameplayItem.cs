using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Pieces;

/// <summary>Anything the player can drag onto the board: a bomb or a hat.</summary>
public abstract class GameplayItem : Component
{
    static GameplayItem() => ProcessState.OnReset(() => (OnDragStarts, OnDragEnds) = (new(), new()));

    public static Signal OnDragStarts { get; private set; } = new();
    public static Signal OnDragEnds { get; private set; } = new();

    /// <summary>The slot it was taken from; none for an item that the level placed.</summary>
    public InventoryItem? inventoryItem { get; set; }

    public GameplayItemData? originalItemData { get; set; }
    public bool isDraggable { get; set; } = true;

    /// <summary>None in a scene that only shows items.</summary>
    protected static GameplayManager? Controller => GameplayManager.IsInstantiated ? GameplayManager.Current : null;

    /// <summary>None outside the level editor.</summary>
    protected static LevelEditorController? Editor => LevelEditorController.IsInstantiated ? LevelEditorController.Current : null;

    /// <summary>The board is the player's until the chain starts, and again once the doom has reset it.</summary>
    public static bool TakesInput =>
        !Bomb.LockInteractions && Controller is not ({ isChainStarted: true } or { IsDoomed: true });

    /// <summary>Once the clock has run out nothing new begins; a hold or a drag under way still comes to its end.</summary>
    public static bool CanBegin => TakesInput && !IsClockSpent;

    protected static bool IsClockSpent => TimerScoreController.Instance is { IsTimerOver: true };

    public abstract void StartDrag(bool fromInventory = false);

    /// <summary>Drops the item where it is; one that cannot stay there goes back to the bar.</summary>
    public abstract void PlaceOnCursor();

    /// <summary>Under a finger the camera must keep still while an item is handled.</summary>
    protected static void ToggleTouchGestures(bool toggle)
    {
        if (PlatformManager.IsTouchscreen) GestureManager.Instance?.ToggleGestures(toggle);
    }

    /// <summary>The editor's slots never run out: an item that has been placed gives its own back, and forgets it.</summary>
    protected void RestockInEditor()
    {
        if (Editor is null) return;
        inventoryItem?.ReturnToInventory();
        inventoryItem = null;
    }

    /// <summary>Goes up in a puff.</summary>
    protected void Despawn(Vector3 center)
    {
        VFXSpawner.Instance?.Spawn(center);
        SfxManager.Instance?.PlayBombDespawnSfx();
        Object.Destroy();
    }
}
