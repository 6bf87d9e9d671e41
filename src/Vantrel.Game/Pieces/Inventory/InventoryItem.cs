using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>One slot of the row. Pulled upward, it turns into its item, which the player then drags.</summary>
public sealed partial class InventoryItem : Component
{
    // In screen pixels.
    private const float itemOffsetBeforeSpawn = 150;

    private InventoryList? row;
    private GameplayItem? draggedItem;
    private bool isActive;
    private Vector2 initialCursorPosition;
    private Vector3 initialItemPosition;
    private int? siblingIndex;

    public required Animator Animator { get; init; }

    /// <summary>These two catch the pointer above and below the slot, so that a quick pull does not lose it.</summary>
    public required SceneObject TopCollider { get; init; }

    public required SceneObject BottomCollider { get; init; }

    public GameplayItemData? OriginalItemData { get; private set; }

    /// <summary>False once the item has been taken out.</summary>
    public bool IsEnabled { get; private set; } = true;

    public bool IsDragged => draggedItem is not null;
    public bool isHovered { get; private set; }

    // A finger holds a slot by being on it, a mouse by pressing it.
    private bool IsHeld => PlatformManager.IsTouchscreen ? isHovered : isActive;

    public void SetHover(bool toggle)
    {
        if (toggle && row is { IsInDragMode: true }) return;
        isHovered = BottomCollider.ActiveSelf = toggle;
        Animator.SetBool("IsHovered", toggle);
        if (PlatformManager.IsTouchscreen)
        {
            Grip(toggle);
            GestureManager.Instance?.ToggleGestures(!toggle && row is not { IsInDragMode: true });
        }
        if (toggle)
        {
            row?.SetFocusedItem(this);
            return;
        }
        row?.ClearFocusedItem();
        if (IsDragged) row?.OnInventoryChange();
    }

    public void OnPointerDown()
    {
        if (PlatformManager.IsTouchscreen) return;
        SetActive(true);
        GestureManager.Instance?.ToggleGestures(false);
    }

    public void OnPointerUp()
    {
        if (PlatformManager.IsTouchscreen) return;
        SetActive(false);
        GestureManager.Instance?.ToggleGestures(true);
        PlaceBomb();
    }

    /// <summary>Takes the item out and starts to drag it.</summary>
    /// <returns>None while the board takes no items.</returns>
    public GameplayItem? SpawnItem()
    {
        if (!GameplayItem.CanBegin) return null;
        draggedItem = OriginalItemData switch
        {
            BombData bomb => bomb.CreateBomb(Vector3.Zero, bomb.IsVertical),
            HatData hat => hat.CreateHat(Vector3.Zero),
            _ => null,
        };
        if (draggedItem is null) return null;
        row?.IsInDragMode = true;
        isHovered = isActive = false;
        SetDisabled(true);
        draggedItem.inventoryItem = this;
        (draggedItem as Hat)?.isMovable = true;
        draggedItem.StartDrag(fromInventory: true);
        row?.OnInventoryChange();
        return draggedItem;
    }

    /// <summary>Lets go of the item, which either stays where it is or gives the slot back.</summary>
    public void PlaceBomb()
    {
        if (draggedItem is not { } item) return;
        draggedItem = null;
        row?.IsInDragMode = false;
        item.PlaceOnCursor();
    }

    public void ReturnToInventory()
    {
        SetVisible(true);
        SetDisabled(false);
        row?.OnInventoryChange();
    }

    /// <summary>Draws the slot above its neighbours.</summary>
    public void SendToFront()
    {
        siblingIndex ??= Object.SiblingIndex;
        Object.SiblingIndex = int.MaxValue;
    }

    /// <summary>Puts the slot back where it was among its neighbours.</summary>
    public void SendToBack()
    {
        if (siblingIndex is not { } place) return;
        (Object.SiblingIndex, siblingIndex) = (place, null);
    }

    internal void Stock(InventoryList owner, GameplayItemData item)
    {
        (row, OriginalItemData, itemSprites) = (owner, item, item.GetUISprites());
        ItemImage.Sprite = itemSprites.FirstOrDefault();
    }

    protected override void Update()
    {
        if (IsHeld || IsDragged)
            Transform.Position = initialItemPosition + new Vector3(Input.MousePosition - initialCursorPosition, 0);
        else Glide();

        if (IsHeld && isHovered && IsEnabled && Input.MousePosition.Y - initialCursorPosition.Y > itemOffsetBeforeSpawn)
            SpawnItem();
        if (IsDragged && PlatformManager.IsTouchscreen && Input.Touches is [] or [{ Phase: TouchPhase.Ended }]) PlaceBomb();
    }

    private void SetActive(bool toggle)
    {
        isActive = toggle;
        Animator.SetBool("IsActive", toggle);
        Grip(toggle);
    }

    private void SetDisabled(bool toggle)
    {
        IsEnabled = !toggle;
        Animator.SetBool("IsDisabled", toggle);
    }

    // A held slot sticks to the pointer, above its neighbours.
    private void Grip(bool toggle)
    {
        TopCollider.ActiveSelf = toggle;
        if (!toggle)
        {
            SendToBack();
            return;
        }
        (initialCursorPosition, initialItemPosition) = (Input.MousePosition, Transform.Position);
        SendToFront();
    }
}
