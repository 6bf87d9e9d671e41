using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The foot of a level: the book, and the items strung on a lit fuse, on a cloth that is as long as they need.</summary>
public static class InventoryBar
{
    private const float FirstSlot = 285, SlotsHeight = 90, Sunk = -230;

    // Where the fuse ends in an empty row, and how far past the last slot in any other.
    private const float ShortestFuse = 270, FuseBeyondSlots = 215;

    // Longer than any screen, since both slide with the fuse's end.
    private const float Length = 2600;

    /// <param name="corner">Stands in the book's place.</param>
    /// <param name="slack">Added between the slots.</param>
    public static SceneObject Build(out InventoryList list, SceneObject? corner = null, float slack = 0)
    {
        var sliding = Area("Fuse",
            Picture("hud/cloth").Width(Length).Pivoted(Anchor.BottomRight).At(215, -26),
            Picture("hud/rope").Width(Length).Pivoted(Anchor.BottomRight).At(12, 36),
            Spark().At(0, 100)).At(ShortestFuse, 0);
        var row = Area("Row").At(FirstSlot, SlotsHeight);
        list = row.Add(new InventoryList
        {
            fuseController = sliding.Add(new InventoryFuse { fuseTransform = sliding.Transform, baseOffset = FuseBeyondSlots }),
            inventoryItemPrefab = new(InventorySlot.Build),
            itemsWidth = InventorySlot.Size + slack,
            canvasGroup = GroupOf(row),
            RefusalSfx = Sounds.Named("refuse"),
        });
        corner ??= PictureButton("Book", Picture("hud/book").Turned(z: 7), lean: -7).Sized(132, 156).At(98, 92)
            .OnClick(() => BottomUIController.Current.ShowDetonarium());
        var bar = Area("Bottom bar", sliding, corner, row).Anchored(Anchor.BottomLeft);

        var offset = Offset(bar);
        var show = new Clip(0.45f).Key(offset, (0, V(0, Sunk)), (0.45f, Vector3.Zero, Ease.Overshoot));
        var hide = new Clip(0.38f).Key(offset, (0, Vector3.Zero), (0.38f, V(0, Sunk), Ease.WindUp));
        var controller = new BottomUIController
        {
            animator = bar.Showing(show, hide).Get<Animator>(),
            canvasGroup = GroupOf(bar)
        };
        show.At(0.08f, controller.PlayInventoryShowAnimation).At(0.08f, () => LevelHud.Play("page-turn"));
        hide.At(0, controller.PlayInventoryHideAnimation);
        return bar.With(controller);
    }

    private static SceneObject Spark()
    {
        const float Cycle = 0.9f;
        var star = Picture("title/spark").Sized(92, 92);
        // It jumps from pose to pose, as a flame does.
        float[] poses = [0, 19, 7, 33, 14, 40, 3, 27, 11];
        var flicker = Clip.Looping(Cycle)
            .Key(Roll(star), [.. poses.Select((angle, i) => new Keyframe<float>(Cycle * i / poses.Length, angle, Ease.Step))])
            .Key(Grow(star), (0, 1), (0.1f, 0.84f), (0.25f, 1.06f), (0.4f, 0.88f), (0.55f, 1.02f), (0.72f, 0.82f), (Cycle, 1));
        Vector3[] throws = [V(-46, 66), V(72, 24), V(10, 84), V(54, 62), V(-66, 30)];
        return Area("Spark", throws.Select((to, i) => Ember(to, (float)i / throws.Length))).With(star, Playing(flicker));

        static SceneObject Ember(Vector3 to, float phase)
        {
            var ember = Picture("hud/ember");
            return ember.With(Playing(Clip.Looping(Cycle)
                .Key(Offset(ember), (0, Vector3.Zero), (Cycle, to, Ease.Out))
                .Key(Fade(ember), (0.55f, 1), (Cycle, 0))
                .Key(Roll(ember), (0, 0), (Cycle, 140, Ease.Linear)), phase));
        }
    }
}
