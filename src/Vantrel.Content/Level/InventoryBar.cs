/*
 * Lays out an empty row for the level's items, with a fuse beside it, and supplies the template
 * from which the list's slots are made. Slot builds one item's picture, pointer areas and state
 * machine, and ties them to an InventoryItem. The machine's flags decide whether the slot is
 * hidden, resting, hovered or held, and its appearing clip calls back into the item.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The row of a level's items at the foot of the screen.</summary>
public static class InventoryBar
{
    private const float SlotSize = 150;

    private static readonly Sprite Page = new(PixelTexture.Paint(1, 1, (_, _) => Palette.Paper));

    public static SceneObject Build(out InventoryList list)
    {
        var fuse = Box("Fuse", new(2000, 12), new Image { Color = Palette.Plum }).At(-1120, -20);
        var group = new CanvasGroup();
        // The same canvas group is put on the row and given to the list, so what the list sets on
        // it acts on the whole row. Slot is passed as a method, so that every slot made gets its
        // own machine and handlers.
        list = new()
        {
            fuseController = fuse.Add(new InventoryFuse { fuseTransform = fuse.Transform, baseOffset = 220 }),
            inventoryItemPrefab = new(Slot),
            itemsWidth = SlotSize,
            canvasGroup = group,
        };
        var corner = new RectTransform { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.BottomLeft };
        return Node("Bottom bar", new Canvas(), Node("Bar", corner, fuse, Box("Row", Vector2.Zero, group, list)).At(130, 100));
    }

    private static SceneObject Slot()
    {
        Image page = new(), picture = new() { KeepsAspect = true };
        var visual = Box("Visual", Vector2.Zero, Box("Page", new(SlotSize), page), Box("Picture", new(SlotSize * 0.8f), picture));
        // Both areas take the pointer but draw nothing. They start inactive and are handed to the
        // item as its two colliders.
        var above = Catcher("Above", 600).At(0, 300);
        var below = Catcher("Below", 150).At(0, -100);
        var pointer = new PointerRelay();
        var root = Box("Slot", new(SlotSize), above, below, visual, pointer);

        var size = Grow(visual);
        State Sized(float factor) => new(new Clip().Hold(size, factor));
        // Only the inner visual is scaled, so the slot's own 150 square, which takes the pointer,
        // doesn't grow or shrink with it.
        State hidden = Sized(0), resting = new(), hovered = Sized(1.1f), held = Sized(1.2f);
        var appearing = new State(new Clip(0.35f).Key(size, (0, 0), (0.35f, 1, Ease.Overshoot)));
        var machine = new StateMachine(hidden);
        // These two apply from whatever state the slot is in, so it can vanish even while held.
        machine.FromAny(hidden, fade: 0.1f).When("IsDisabled");
        machine.FromAny(hidden, fade: 0.1f).Unless("Visible");
        // Both conditions are needed: with Visible alone, a disabled slot would start to appear
        // and be sent straight back to hidden, over and over.
        hidden.To(appearing).When("Visible").Unless("IsDisabled");
        appearing.To(resting);
        resting.To(hovered, fade: 0.1f).When("IsHovered");
        hovered.To(resting, fade: 0.1f).Unless("IsHovered");
        // Held is reached only through hovered, and left the same way. If the pointer slips off
        // during a press, the slot stays at 1.2 until IsActive clears, then passes through hovered
        // to resting.
        hovered.To(held, fade: 0.1f).When("IsActive");
        held.To(hovered, fade: 0.1f).Unless("IsActive");
        // A slot scaled to nothing would still catch the pointer over its full square, so both
        // ways of taking it are off while hidden.
        hidden.Clip.Hold(Channel.Switch(isOn => pointer.Enabled = root.Get<RectTransform>().TakesPointer = isOn, rest: true), false);

        var slot = new InventoryItem
        {
            Animator = root.Add(new Animator(machine)),
            TopCollider = above,
            BottomCollider = below,
            ItemImage = picture,
            PageImage = page,
            PageSprites = [Page],
            VisualTransform = visual.Transform,
            InvalidColor = Palette.Ember,
            InvalidColorCurve = new((0, 0), (0.15f, 1), (0.4f, 0.2f), (0.6f, 1), (1, 0)),
        };
        // The events wait until the item exists. The second falls at 0.35, the clip's length, when
        // the slot has reached full size.
        appearing.Clip.At(0, slot.SetAppearing).At(0.35f, slot.SetAppeared);
        pointer.OnEnter.AddListener(slot, () => slot.SetHover(true));
        pointer.OnExit.AddListener(slot, () => slot.SetHover(false));
        pointer.OnDown.AddListener(slot, slot.OnPointerDown);
        pointer.OnUp.AddListener(slot, slot.OnPointerUp);
        return root.With(slot);
    }

    private static SceneObject Box(string name, Vector2 size, params IEnumerable<IPart> parts) =>
        Node(name, new RectTransform { Size = size }).With(parts);

    private static SceneObject Catcher(string name, float height) =>
        Node(name, new RectTransform { Size = new(SlotSize, height), TakesPointer = true }).Inactive();
}
