/*
 * Builds two pieces that work together: a row of eight slots under one InventoryEditor, and a
 * picker sheet that they share. A click on a slot's page asks its InventoryEditorItem to open the
 * picker, and a click on an entry there calls SelectItem; the small buttons under the page move or
 * remove the item. Two components look at the present state in LateUpdate instead of listening for
 * changes, one for the arrows and one for the name on the sheet.
 */
using Vantrel.Board;

namespace Vantrel.Content;

/// <summary>The editor's row of inventory slots, and the sheet from which each is filled.</summary>
internal static class InventoryRow
{
    private const int SlotCount = 8, PickerColumns = 10;
    private const float SlotSize = 132, ControlSize = 42, NameHeight = 64;

    /// <summary>
    /// Returns the row and gives the picker apart from it, since the picker fills its parent and so
    /// must hang beside the row, not inside it.
    /// </summary>
    public static SceneObject Build(out SceneObject picker)
    {
        picker = Picker();
        var slots = Row("Slots", 22, Enumerable.Range(0, SlotCount).Select(_ => Slot()));
        var row = Panel("Inventory row", slots).InColumn(0).Padded(PanelPadding with { Top = 72, Bottom = 56 })
            .With(Ribbon(size: 38).Translated("editor/inventory").Scaled(0.8f).Anchored(Anchor.Top).At(0, 44).Loose())
            .Anchored(Anchor.TopLeft).At(24, -EditorToolbar.Depth - 126);
        // The editor component goes on the outermost object, where callers look for it with Get.
        // The picker must be built by now, as the editor holds on to its component.
        return EditorToolbar.Springing(row).With(new InventoryEditor { itemPicker = picker.Get<InventoryEditorItemPicker>() });
    }

    private static SceneObject Slot()
    {
        var controls = Row("Controls", 2,
            IconButton("back", Palette.Lilac, size: ControlSize).As(out var left),
            IconButton("close", Palette.Ember, BackSound, ControlSize).As(out var remove),
            IconButton("next", Palette.Lilac, size: ControlSize).As(out var right)).Anchored(Anchor.Bottom);
        var page = Page("Choose", out var icon).Sized(SlotSize, SlotSize).Anchored(Anchor.Top);
        // Made after the controls and the page because it holds both, and before the clicks are
        // bound because they call its methods.
        var slot = new InventoryEditorItem { iconImage = icon, controlsWrapper = controls, gameplayItem = null };
        left.OnClick(slot.MoveItemLeft);
        remove.OnClick(slot.RemoveItem);
        right.OnClick(slot.MoveItemRight);
        // The slot and its Arrows sit on the same object, a direct child of the row; Arrows relies
        // on that to find its neighbours. The height is 132 + 42 + 14 = 188: page, buttons and a
        // gap.
        return Area("Row slot", slot, new Arrows(left.Get<Button>(), right.Get<Button>()), page.OnClick(slot.OpenItemPicker),
            controls).Sized(SlotSize, SlotSize + ControlSize + 14);
    }

    private static SceneObject Picker()
    {
        var entries = Tiles("Items", PickerColumns, new(SlotSize, SlotSize), spacing: 12);
        // Takes the method Entry itself, not a finished entry, so that entries can be made as they
        // are needed, with the grid as their parent.
        var picker = new InventoryEditorItemPicker { itemPrefab = new(Entry), listTransform = entries.Transform };
        var name = Text(size: 38).Bold().Tinted(Palette.Paper).OnOneLine().FullWidth().Height(NameHeight)
            .With(new HoveredName(entries.Transform));
        var sheet = ClothPanel("Sheet", entries, name).InColumn(0).Padded(PanelPadding with { Top = 96, Bottom = 36 })
            .At(0, -40).With(
            Ribbon().Translated("editor/pickItem").Anchored(Anchor.Top).At(0, 64).Loose(),
            IconButton("close", Palette.Ember, BackSound).Anchored(Anchor.TopRight).At(24, 28).Loose().OnClick(picker.Close));
        // Only the sheet springs; the shade behind it covers the screen from the start.
        return Area("Item picker", picker, Shade(), EditorToolbar.Springing(sheet)).Filling();
    }

    private static SceneObject Entry()
    {
        var page = Page("Item", out var icon);
        var entry = page.Add(new InventoryEditorItemPickerItem { iconImage = icon });
        return page.OnClick(entry.SelectItem);
    }

    /// <summary>Greys out an arrow that has nowhere to take the slot's item: the row closes up behind it.</summary>
    private sealed class Arrows(Button left, Button right) : Component
    {
        protected override void LateUpdate()
        {
            // Without a parent the list is empty, which greys the right arrow.
            var (slots, place) = (Object.Parent?.Children ?? [], Object.SiblingIndex);
            left.Interactable = place > 0;
            // With items in slots 0 to 2, slot 2 finds slot 3 empty and greys its right arrow. The
            // length is tested first, so slot 7 does not read past the end.
            right.Interactable = place + 1 < slots.Count && slots[place + 1].Get<InventoryEditorItem>().gameplayItem is not null;
        }
    }

    /// <summary>Names the entry under the pointer, since some pictures differ only in a detail.</summary>
    private sealed class HoveredName(Transform entries) : Component
    {
        protected override void LateUpdate()
        {
            // Starts from an empty name, so the label clears when the pointer leaves the entries.
            // A pressed entry counts too, or its name would vanish during the click.
            var (list, name) = (entries.Object.Children, "");
            for (int i = 0; i < list.Count; i++)
                if (list[i].Get<Button>().State is ControlState.Hovered or ControlState.Pressed)
                    name = list[i].Get<InventoryEditorItemPickerItem>().gameplayItem?.itemName ?? "";
            Object.Get<Label>().Text = name;
        }
    }

    // The plus shows until a portrait covers it.
    private static SceneObject Page(string name, out Image icon) => PictureButton(name,
        Card("Page",
            Icon("plus", 36, Palette.Lilac),
            PictureSlot("Portrait", SlotSize - 14, SlotSize - 14).At(0, 6).Having(out icon)).Filling(),
        lean: 4);
}
