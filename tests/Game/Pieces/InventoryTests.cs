/*
 * Works the bar's slots directly and through drops on the board, comparing their X positions with
 * those noted at rest. Used slots stay in Bar.Slots, so an index keeps its meaning while the
 * remaining slots close up. FuseEnd brings the fuse into the same measure, so both can be checked
 * against one list.
 */
using Vantrel.Pieces;

namespace Vantrel.Tests;

/// <summary>The row of slots: how it makes room, gives slots out and takes them back.</summary>
public sealed class InventoryTests : LevelTest
{
    private static InventoryList Bar => Level.inventoryController;

    private static float[] Places => [.. Bar.Slots.Select(slot => slot.Position.X)];

    [Fact]
    public void A_hovered_slot_pushes_four_neighbours_aside_less_and_less_and_they_close_up_when_it_is_left()
    {
        Open("C _", $"'Inventory': [{string.Join(',', Enumerable.Repeat("'BabyBomb'", 6))}]");
        var rest = Places;

        Bar.Slots[2].SetHover(true);
        // Each shift is 30 divided by the distance in slots from the hovered one, negative to its
        // left: the slot three to the right moves 10.
        Assert.Equal([-15, -30, 0, 30, 15, 10], Places.Zip(rest, (hovered, still) => MathF.Round(hovered - still, 3)));

        Bar.Slots[2].SetHover(false);
        Assert.Equal(rest, Places);
    }

    [Fact]
    public void A_slot_taken_out_leaves_the_row_at_once_comes_back_from_a_failed_drop_and_the_fuse_follows_the_last()
    {
        Open("C _ _", "'Inventory': ['BabyBomb', 'BabyBomb', 'HardHat']");
        var (baby, rest) = (Item("BabyBomb"), Places);

        var hat = Bar.Slots[2].SpawnItem();
        Assert.NotNull(hat);
        Assert.Equal((2, rest[1]), (Bar.ItemsStillInInventory, FuseEnd()));
        Bar.Slots[2].PlaceBomb();
        Game.Wait(1);
        Assert.Equal(rest, Places);
        Assert.Equal((3, rest[2]), (Bar.ItemsStillInInventory, FuseEnd()));

        Assert.True(Player.Place(baby, new(1, 0)));
        Assert.Equal((2, rest[0], rest[1]), (Bar.ItemsStillInInventory, Bar.Slots[1].Position.X, FuseEnd()));

        Assert.True(Player.Place(baby, new(2, 0)));
        Assert.True(Player.Place(Item("HardHat"), new(2, 0)));
        Game.Wait(1);
        Assert.Equal(0, Bar.ItemsStillInInventory);
        Assert.Equal(Bar.fuseController.initialPosition.X, Bar.fuseController.fuseTransform.LocalPosition.X, 0.01f);
    }

    // The slot that the fuse reaches, as the place of that slot in the row.
    private float FuseEnd()
    {
        var fuse = Bar.fuseController;
        // The fuse needs this second to come to rest; taking off its start, its base offset and 1
        // then leaves the X of a slot.
        Game.Wait(1);
        return MathF.Round(fuse.fuseTransform.LocalPosition.X - fuse.initialPosition.X - fuse.baseOffset - 1, 1);
    }
}
