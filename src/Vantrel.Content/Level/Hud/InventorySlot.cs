/*
 * Builds one inventory slot on each call; InventoryBar hands Build to its list as the prefab. The
 * animator deals the card in, lifts it under the pointer, raises it further while held, and throws
 * it away when the slot is hidden or disabled. Pointer events go to InventoryItem, which has the
 * animator, while the deal clip calls back into it at its start and end.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>One slot of the inventory: a scrap of paper with an item's portrait, that perks up under the pointer.</summary>
internal static class InventorySlot
{
    /// <summary>
    /// InventoryBar also uses this, plus any slack, as the width of an item in the list.
    /// </summary>
    public const float Size = 144;

    private const float DealSeconds = 0.42f;

    public static SceneObject Build()
    {
        var card = Area("Card",
            Picture("kit/rounded").Sized(Size - 8, Size - 8).Tinted(Palette.Ink.WithAlpha(0.38f)).At(5, -9),
            PictureSlot("Page", Size + 6, Size + 6).Having(out Image page),
            PictureSlot("Portrait", Size - 8, Size - 8).At(0, 3).Having(out Image portrait));
        // The clips move the card inside, while InventoryItem gets this outer transform, so the
        // two do not overwrite each other's placement.
        var visual = Area("Visual", card);
        var (above, below) = (Catcher("Above", 600).At(0, 300), Catcher("Below", 150).At(0, -100));
        var root = Area("Slot", above, below, visual).Sized(Size, Size);

        var (stretch, roll, offset) = (Stretch(card), Roll(card), Offset(card));
        var deal = new Clip(DealSeconds)
            .Key(stretch, (0, V(0.3f, 0.3f, 1)), (0.16f, V(1.02f, 1.16f, 1), Ease.Out),
                (0.29f, V(1.05f, 0.95f, 1)), (DealSeconds, Vector3.One))
            .Key(roll, (0, 40), (DealSeconds, 0, Ease.Overshoot));
        // A pose starts wide and flat and springs to its size: for 1.12 it goes from about 1.19 by
        // 1.01 to 1.12 both ways.
        State Pose(float size, float angle, float lift, string sound) => new(new Clip(0.24f)
            .Key(stretch, (0, V(size * 1.06f, size * 0.9f, 1)), (0.24f, V(size, size, 1), Ease.Overshoot))
            .Hold(roll, angle).Hold(offset, V(0, lift)).At(0, () => LevelHud.Play(sound)));

        var alpha = Fade(root);
        // The slot starts clear, so it cannot flash up before the animator first applies the
        // hidden state.
        GroupOf(root).Alpha = 0;
        State hidden = new(new Clip().Hold(alpha, 0)), dealt = new(deal.Hold(alpha, 1)), resting = new();
        State hovered = Pose(1.12f, 8, 12, "button-hover"), held = Pose(1.2f, 12, 6, "page-turn");
        State leaving = new(new Clip(0.14f)
            .Key(stretch, (0, V(1.15f, 1.15f, 1)), (0.14f, V(0.2f, 0.2f, 1), Ease.In))
            .Key(roll, (0, 0), (0.14f, -35)));
        hidden.To(dealt).When("Visible").Unless("IsDisabled");
        // Every state in which the card can be seen needs both ways out, so a new one belongs in
        // this list.
        foreach (var shown in new[] { dealt, resting, hovered, held })
        {
            shown.To(leaving).When("IsDisabled");
            shown.To(leaving, 0.05f).Unless("Visible");
        }
        dealt.To(resting);
        resting.To(hovered, 0.08f).When("IsHovered");
        hovered.To(held, 0.06f).When("IsActive");
        hovered.To(resting, 0.14f).Unless("IsHovered");
        // Held is reached only through hovered. On release it goes back to resting, and from there
        // to hovered again if the pointer is still over the slot.
        held.To(resting, 0.14f).Unless("IsActive");
        leaving.To(hidden);

        var slot = new InventoryItem
        {
            Animator = root.Add(new Animator(hidden)),
            TopCollider = above,
            BottomCollider = below,
            ItemImage = portrait,
            PageImage = page,
            PageSprites = [Drawing("hud/page-folded"), Drawing("hud/page-torn"), Drawing("hud/page-ticket")],
            VisualTransform = visual.Transform,
            InvalidColor = Palette.Ember,
            InvalidColorCurve = new((0, 0), (0.15f, 1), (0.4f, 0.2f), (0.6f, 1), (1, 0)),
        };
        // These calls come last because the slot needs the animator, and the animator needs the
        // clip.
        deal.At(0, slot.SetAppearing).At(DealSeconds, slot.SetAppeared);
        return root.With(slot).OnHover(slot.SetHover).OnHold(isDown =>
        {
            if (isDown) slot.OnPointerDown();
            else slot.OnPointerUp();
        });
    }

    private static SceneObject Catcher(string name, float height) => Area(name).Sized(Size, height).Catching().Inactive();
}
