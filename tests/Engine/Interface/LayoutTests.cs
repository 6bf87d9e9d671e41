/*
 * Checks where the layout puts things, by comparing the rectangles they cover with ones worked out
 * by hand. Tests build small trees from the vocabulary's functions, show them, and measure in
 * screen pixels from the bottom left. Most keep the screen on which one unit is one pixel, while
 * the first two resize it to see how units and pixels part.
 */
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

public sealed class LayoutTests : InterfaceTest
{
    [Theory]
    [InlineData(1280, 720, 2 / 3f)]
    [InlineData(960, 720, 0.5f)]
    [InlineData(2520, 1080, 1)]
    public void A_canvas_stays_whole_and_its_anchors_follow_the_screen(int width, int height, float scale)
    {
        Show(
            Area("Corner").Sized(120, 60).Anchored(Anchor.TopRight).At(-30, -30).As(out var corner),
            Area("All").Filling(60).As(out var all));
        Game.Resize(new(width, height));
        Game.Frame();

        // The scale is the smaller of width / 1920 and height / 1080: 960 by 720 gives 0.5 and
        // 0.667, so 0.5 wins. The corner's left edge is its width and margin from the right, 120 +
        // 30 = 150 units.
        AssertCovers(new(width - 150 * scale, height - 90 * scale, 120 * scale, 60 * scale), corner);
        AssertCovers(new(60 * scale, 60 * scale, width - 120 * scale, height - 120 * scale), all);
    }

    [Fact]
    public void A_world_position_is_in_pixels_and_the_layout_leaves_it_alone()
    {
        Game.Resize(new(960, 540));
        Show(Row("Row", 10, Area("Other").Sized(50, 50), Area("Slot").Sized(50, 50).As(out var slot))
            .Anchored(Anchor.BottomRight));
        slot.Transform.Position = new(300, 200, 0);
        // A frame runs the layout again, which would put the slot back into its row if the
        // position were not respected.
        Game.Frame();

        AssertNear(new(300, 200, 0), new(CenterOf(slot), 0));
    }

    [Fact]
    public void A_row_shares_out_its_spare_room_and_skips_what_is_off_or_loose()
    {
        Show(Row("Row", 10,
            Area("Fixed").Sized(100, 20).As(out var first),
            Area("Off").Sized(500, 500).Inactive(),
            Area("Backing").Filling().As(out var backing),
            Area("One").FullHeight().Flexible().As(out var one),
            Area("Three").Height(40).Flexible(3).As(out var three)).Padded(20).Width(560).Anchored(Anchor.BottomLeft));

        // Of 560, the padding takes 40, the fixed area 100 and two gaps 20, which leaves 400 to
        // share as 1 to 3: 100 and 300. The inactive area takes neither room nor a gap. The height
        // is the tallest child's 40 plus padding, and the first, 20 high, is centred at 30.
        AssertCovers(new(0, 0, 560, 80), backing);
        AssertCovers(new(20, 30, 100, 20), first);
        AssertCovers(new(130, 20, 100, 40), one);
        AssertCovers(new(240, 20, 300, 40), three);
    }

    [Fact]
    public void A_grid_fills_its_cells_in_reading_order()
    {
        var cells = Enumerable.Range(0, 5).Select(i => Area($"{i}")).ToArray();
        Show(Tiles("Grid", 3, new(100, 50), 10, cells).Anchored(Anchor.BottomLeft).As(out var grid));

        // Three cells and two gaps make 320, two rows and a gap 110. The first row is the upper
        // one, so cell 2 sits at height 60 and cell 4 is second in the row at 0.
        AssertCovers(new(0, 0, 320, 110), grid);
        AssertCovers(new(220, 60, 100, 50), cells[2]);
        AssertCovers(new(110, 0, 100, 50), cells[4]);
    }

    [Fact]
    public void A_rebuild_grows_a_hidden_panel_round_its_wrapped_text_at_once()
    {
        Show(Panel("Panel", Row("Line", 0, Text("Short", 40).Width(0).Flexible().Having(out Label label)).FullWidth())
            .InColumn(0).Padded(50).Width(400).Having(out RectTransform panel).PopIn());
        Assert.Equal(default, panel.Rect);

        label.Text = "One<br>two<br>three and then some more";
        // No frame runs between this call and the checks, so the rebuild itself has to climb from
        // the label to the panel.
        label.RectTransform.RebuildLayout();

        Assert.Equal(4, label.LineCount);
        // The padding leaves 300 for the text, where the third part wraps into two lines. Four
        // lines of 48 and 2 * 50 of padding make 292.
        Assert.Equal(4 * 48 + 100, panel.Rect.Height, 0.01f);
    }
}
