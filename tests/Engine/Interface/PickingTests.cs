/*
 * Finds out which panel lies under a screen point, and whether clicks reach a canvas placed in the
 * world. The first two tests build panels, then ask Pointer.Pick through NameAt at offsets from
 * the middle of the screen. The last one sends real clicks instead and counts them on a button.
 */
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

public sealed class PickingTests : InterfaceTest
{
    [Fact]
    public void The_pointer_meets_the_front_panel_unless_its_group_is_clear_or_lets_it_through()
    {
        Stage.Add(ScreenCanvas("High", 5, Card("Front").Sized(100, 100).As(out var front)));
        Show(Card("Back").Sized(300, 300), Card("Later").Sized(200, 200), Text("Lettering takes no pointer", 90));
        // The cards are 100, 200 and 300 wide about the middle, so their right edges lie at 50,
        // 100 and 150, and each sample falls just past one of them.
        Assert.Equal(["Front", "Later", "Back", ""], ((float[])[0, 75, 125, 175]).Select(x => NameAt(x, 0)));

        GroupOf(front).BlocksPointer = false;
        Assert.Equal("Later", NameAt(0, 0));

        (GroupOf(front).BlocksPointer, GroupOf(front).Alpha) = (true, 0);
        // The alpha is picked up only after a frame has run here, whereas the BlocksPointer change
        // above is tested without one.
        Game.Frame();
        Assert.Equal("Later", NameAt(0, 0));
    }

    [Fact]
    public void Masks_and_turns_count_and_a_panel_scaled_to_nothing_is_nowhere()
    {
        // The two masks overlap in a square of 100, so (40, 40) is inside while (150, 0) and (0,
        // 150) are each cut by one mask. The turned plank is 20 wide and 300 tall, which puts
        // (500, 140) on it. Its flat z scale does no harm, but the scale of 0 takes "Gone" out
        // although it fills the screen.
        Show(
            Area("Outer", new Mask(), Area("Inner", new Mask(), Card("Masked").Sized(900, 900)).Sized(400, 100)).Sized(100, 400),
            Card("Plank").Sized(300, 20).At(500, 0).Turned(z: 90).Scaled(1, 1, 0),
            Card("Gone").Filling().Scaled(0));

        Assert.Equal(["Masked", "", "", "Plank", ""],
            [NameAt(40, 40), NameAt(150, 0), NameAt(0, 150), NameAt(500, 140), NameAt(600, 0)]);
    }

    [Fact]
    public void A_world_canvas_takes_clicks_from_its_front_and_behind_the_screen_s_panels()
    {
        int clicks = 0;
        Spawn(new Camera()).At(0, 0, -10);
        var page = Stage.Add(CanvasInWorld("Page", new(800, 600), 4,
            TextButton().At(200, 100).OnClick(() => clicks++).As(out var button)).Turned(20, 40));
        Show(Shade().Inactive().As(out var shade));

        Game.Click(CenterOf(button));
        // This lands on the page but off the button, so the count stays at 1.
        Game.Click(CenterOf(page) - new Vector2(100));
        Assert.Equal(1, clicks);

        shade.ActiveSelf = true;
        Game.Click(CenterOf(button));
        shade.ActiveSelf = false;
        page.Turned(y: 180);
        Game.Click(CenterOf(button));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// No hit reads as an empty string, so misses can stand in the expected lists.
    /// </summary>
    private static string NameAt(float x, float y) => Pointer.Pick(Middle + new Vector2(x, y))?.Name ?? "";
}
