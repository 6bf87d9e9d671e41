/*
 * Lists the items on offer and hands the chosen one to the slot that asked. Open remembers that
 * slot and rebuilds the entries; an entry's SelectItem finds the picker above it, which fills the
 * slot and closes.
 */
using Vantrel.Pieces;

namespace Vantrel.Board;

/// <summary>Offers every bomb and hat for one slot of the editable row.</summary>
public sealed class InventoryEditorItemPicker : Component
{
    private InventoryEditorItem? targetItem;

    public required Template itemPrefab { get; init; }
    public required Transform listTransform { get; init; }

    public void Open(InventoryEditorItem item)
    {
        (targetItem, Object.ActiveSelf) = (item, true);
        FillList();
    }

    public void Close() => Object.ActiveSelf = false;

    /// <summary>
    /// Removes the last child until none is left, so each must leave the list as soon as it is
    /// destroyed, or the loop would not end. The new entries are grouped by item type and sorted by
    /// name within it.
    /// </summary>
    public void FillList()
    {
        while (listTransform.Object.Children is [.., var old]) old.DestroyNow();
        var items = Assets.LoadAll<GameplayItemData>().Where(item => item is BombData or HatData);
        foreach (var item in items.OrderBy(item => item.itemType).ThenBy(item => item.Name, StringComparer.OrdinalIgnoreCase))
            itemPrefab.Instantiate(listTransform.Object).Get<InventoryEditorItemPickerItem>().gameplayItem = item;
    }

    public void SelectItem(GameplayItemData? selectedData)
    {
        // Null empties the slot. Before the first Open there is no slot, and the choice goes
        // nowhere.
        targetItem?.gameplayItem = selectedData;
        Close();
    }

    protected override void OnStart() => Close();
}

/// <summary>One entry of the picker.</summary>
public sealed class InventoryEditorItemPickerItem : Component
{
    public required Image iconImage { get; init; }

    public GameplayItemData? gameplayItem
    {
        get;
        set => (field, iconImage.Sprite) = (value, value?.GetUISprites().FirstOrDefault());
    }

    public void SelectItem() => Object.FindAbove<InventoryEditorItemPicker>()?.SelectItem(gameplayItem);
}
