using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>The editor's row of inventory slots, and the sheet from which each is filled.</summary>
internal static class InventoryRow
{
    private const int SlotCount = 8, PickerColumns = 10;
    private const float SlotSize = 132, ControlSize = 42;

    public static SceneObject Build(out SceneObject picker)
    {
        picker = Picker();
        var slots = Row("Slots", 22, Enumerable.Range(0, SlotCount).Select(_ => Slot()));
        var row = Panel("Inventory row", slots).InColumn(0).Padded(PanelPadding with { Top = 72, Bottom = 56 })
            .With(Ribbon(size: 38).Translated("editor/inventory").Scaled(0.8f).Anchored(Anchor.Top).At(0, 44).Loose())
            .Anchored(Anchor.TopLeft).At(24, -EditorToolbar.Depth - 126);
        return EditorToolbar.Springing(row).With(new InventoryEditor { itemPicker = picker.Get<InventoryEditorItemPicker>() });
    }

    private static SceneObject Slot()
    {
        var controls = Row("Controls", 2,
            IconButton("back", Palette.Lilac, size: ControlSize).As(out var left),
            IconButton("close", Palette.Ember, BackSound, ControlSize).As(out var remove),
            IconButton("next", Palette.Lilac, size: ControlSize).As(out var right)).Anchored(Anchor.Bottom);
        var page = Page("Choose", out var icon).Sized(SlotSize, SlotSize).Anchored(Anchor.Top);
        var slot = new InventoryEditorItem { iconImage = icon, controlsWrapper = controls, gameplayItem = null };
        left.OnClick(slot.MoveItemLeft);
        remove.OnClick(slot.RemoveItem);
        right.OnClick(slot.MoveItemRight);
        return Area("Row slot", slot, page.OnClick(slot.OpenItemPicker), controls).Sized(SlotSize, SlotSize + ControlSize + 14);
    }

    private static SceneObject Picker()
    {
        var entries = Tiles("Items", PickerColumns, new(SlotSize, SlotSize), spacing: 12);
        var picker = new InventoryEditorItemPicker { itemPrefab = new(Entry), listTransform = entries.Transform };
        var sheet = ClothPanel("Sheet", entries).InColumn(0).Padded(PanelPadding with { Top = 96 }).At(0, -40).With(
            Ribbon().Translated("editor/pickItem").Anchored(Anchor.Top).At(0, 64).Loose(),
            IconButton("close", Palette.Ember, BackSound).Anchored(Anchor.TopRight).At(24, 28).Loose().OnClick(picker.Close));
        return Area("Item picker", picker, Shade(), EditorToolbar.Springing(sheet)).Filling();
    }

    private static SceneObject Entry()
    {
        var page = Page("Item", out var icon);
        var entry = page.Add(new InventoryEditorItemPickerItem { iconImage = icon });
        return page.OnClick(entry.SelectItem);
    }

    // The plus shows until a portrait covers it.
    private static SceneObject Page(string name, out Image icon) => PictureButton(name,
        Card("Page",
            Icon("plus", 36, Palette.Lilac),
            PictureSlot("Portrait", SlotSize - 14, SlotSize - 14).At(0, 6).Having(out icon)).Filling(),
        lean: 4);
}
