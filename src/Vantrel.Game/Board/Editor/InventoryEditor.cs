/*
 * Keeps a row of slots, each with one item or none, that is filled from a list, edited and read
 * back in order. A slot asks the row to open the picker, which writes the choice into that slot.
 * Moving or clearing a slot ends in DefragList, which closes the gap left behind.
 */
using Vantrel.Pieces;

namespace Vantrel.Board;

/// <summary>A row of slots in which a level's inventory is put together.</summary>
public sealed class InventoryEditor : Component
{
    public required InventoryEditorItemPicker itemPicker { get; init; }
    public bool isVisible { get; private set; }

    /// <summary>
    /// Searched anew on each call, so that it follows slots that have changed places.
    /// </summary>
    private List<InventoryEditorItem> Slots => [.. Object.FindAllBelow<InventoryEditorItem>(includeInactive: true)];

    public void ToggleUI() => ToggleUI(!isVisible);

    public void ToggleUI(bool toggle)
    {
        Object.ActiveSelf = isVisible = toggle;
        if (toggle) Object.Get<RectTransform>().RebuildLayout();
    }

    public void OpenItemPicker(InventoryEditorItem item) => itemPicker.Open(item);

    /// <summary>Moves each item that follows a gap one slot forward.</summary>
    public void DefragList()
    {
        var slots = Slots;
        // The pairs are visited in order, so a gap travels to the end: A, none, B, C becomes A, B,
        // none, C and then A, B, C, none.
        foreach (var (slot, next) in slots.Zip(slots.Skip(1)))
            if (slot.gameplayItem is null) (slot.gameplayItem, next.gameplayItem) = (next.gameplayItem, null);
    }

    public void FillInventory(IReadOnlyList<GameplayItemData> items)
    {
        // Slots past the end of the list receive null and are emptied; items beyond the last slot
        // are left out.
        foreach (var (i, slot) in Slots.Index()) slot.gameplayItem = items.ElementAtOrDefault(i);
    }

    public GameplayItemData[] GetInventory() => [.. Slots.Select(slot => slot.gameplayItem).OfType<GameplayItemData>()];

    protected override void OnStart() => ToggleUI(false);
}

/// <summary>One slot of the editable row.</summary>
public sealed class InventoryEditorItem : Component
{
    public required Image iconImage { get; init; }

    /// <summary>The buttons that move and remove its item.</summary>
    public required SceneObject controlsWrapper { get; init; }

    public GameplayItemData? gameplayItem
    {
        get;
        set
        {
            field = value;
            iconImage.Sprite = value?.GetUISprites().FirstOrDefault();
            iconImage.Color = Color.White.WithAlpha(value is null ? 0 : 1);
            controlsWrapper.ActiveSelf = value is not null;
        }
    }

    public InventoryEditor inventoryEditor =>
        field ??= Object.FindAbove<InventoryEditor>() ?? throw new InvalidOperationException($"{Object} is in no row.");

    public void MoveItemRight() => Move(1);

    public void MoveItemLeft()
    {
        if (Object.SiblingIndex > 0) Move(-1);
    }

    public void RemoveItem()
    {
        gameplayItem = null;
        inventoryEditor.DefragList();
    }

    public void OpenItemPicker() => inventoryEditor.OpenItemPicker(this);

    /// <summary>
    /// Moves the slot itself among its siblings, with its item. When B in A, B, none moves right,
    /// the row reads A, none, B, and closing the gap restores A, B, none.
    /// </summary>
    private void Move(int places)
    {
        Object.SiblingIndex += places;
        inventoryEditor.DefragList();
    }
}
