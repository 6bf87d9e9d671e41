/*
 * Checks the pixels that canvases produce. A Studio supplies a real graphics device, the
 * constructor relaunches the game on it at 1920 by 1080, and a test shows pictures, captures the
 * screen and looks at chosen points, mostly through Lit. The last tests also count draw calls,
 * allocations and graphics resources, with Prepare running frames up to the point of drawing.
 */
using Vantrel.Workshop;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

/// <summary>What canvases put on the screen, through the real renderer.</summary>
public sealed class PaintingTests : InterfaceTest, IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly Studio studio = new();

    public PaintingTests() => Relaunch(new() { Graphics = studio.Window.Graphics, ScreenSize = new(1920, 1080) });

    /// <summary>
    /// Takes the place of the inherited Dispose when the test runner disposes through the
    /// interface. The call inside is the inherited one, which ends the game first; the studio goes
    /// after it, even if that throws, since the game draws with its graphics.
    /// </summary>
    void IDisposable.Dispose()
    {
        using (studio) Dispose();
    }

    // The quarters that are lit, clockwise from the top right.
    [Theory]
    [InlineData(FillMode.Clockwise, 0.25f, "x...")]
    [InlineData(FillMode.Clockwise, 0.75f, "xxx.")]
    [InlineData(FillMode.FromLeft, 0.5f, "..xx")]
    [InlineData(FillMode.FromBottom, 0.5f, ".xx.")]
    [InlineData(FillMode.FromLeft, 0, "....")]
    public void A_fill_uncovers_its_share(FillMode mode, float amount, string lit)
    {
        Show(Picture("kit/disc").Change<Image>(image => (image.FillMode, image.FillAmount) = (mode, amount)));

        Assert.Equal(lit, Lit((20, 20), (20, -20), (-20, -20), (-20, 20)));
    }

    [Fact]
    public void Corners_keep_their_size_pictures_stand_upright_and_masks_cut()
    {
        Show(
            Picture("kit/rounded").Sized(800, 200).Anchored(Anchor.Center).Pivoted(Anchor.BottomLeft),
            Icon("home", 64, Red).At(-200, 0),
            Area("Window", new Mask(), Swatch("Red", Red).Sized(400, 400)).Sized(100, 100).At(-600, 0).Turned(z: 45),
            Area("Porthole", new Mask { Shape = Drawing("kit/disc") }, Swatch("Red", Red).Sized(600, 600)).Sized(100, 100)
                .At(0, -300));

        // The picture's lower left corner is at the centre of the screen. The point 2 units in is
        // cut off by the rounding and those 22 along the edges are not, so the corner has not been
        // stretched with the 800 by 200 picture.
        Assert.Equal(".xx", Lit((2, 2), (22, 2), (2, 22)));
        Assert.Equal("x.", Lit((-200, 18), (-200, -18)));
        // Turned by 45 degrees, the square reaches 70.7 up, so 60 is inside. The point 45 across
        // and 45 up would be inside an unturned square, and is outside this one.
        Assert.Equal("x.", Lit((-600, 60), (-555, 45)));
        // The disc has a radius of 50: 45 straight up is inside, while 45 both ways is 63.6 from
        // its centre.
        Assert.Equal("x.", Lit((0, -255), (45, -255)));
    }

    [Fact]
    public void Groups_multiply_opacity_and_a_label_shows_its_first_characters_in_their_colours()
    {
        Show(
            Area("Outer", new CanvasGroup { Alpha = 0.5f },
                Swatch("Red", Red).With(new CanvasGroup { Alpha = 0.5f }).Sized(50, 50)).At(0, 300),
            Text("<mspace=100>I<color=#FF0000>I</color>I", 200).Tinted(Color.White).Change<Label>(label =>
                label.VisibleCharacters = 2));

        var screen = Screen.Capture(Screen.Size);
        // Two groups of 0.5 within each other leave 0.25 of the red over black.
        Assert.Equal(0.25f, screen[960, 840].R, 0.01f);
        // The letters are 100 apart and centred, at 860, 960 and 1060. Tags do not count as
        // characters, and the third letter is hidden but keeps its room.
        Assert.Equal([Color.White, Red, Color.Black], [screen[860, 540], screen[960, 540], screen[1060, 540]]);
    }

    [Fact]
    public void The_whole_kit_is_one_draw_and_allocates_nothing_at_rest_or_while_a_panel_pulses()
    {
        Relaunch(Game.Options, KitGallery.Game);
        Game.Load(KitGallery.Controls);
        var popup = Assert.Single(Stage.FindAll<Animator>());
        popup.SetBool("Visible", true);
        Game.MoveMouse(Middle - new Vector2(400, 0));
        // Lets the popup and the hovered control come to rest, so that their start is not
        // measured.
        Prepare(90);
        AssertAllocatesNothing(() =>
        {
            // Left to right this is (0.01 * frame) % 0.2, so the scale runs from 1.1 to just under
            // 1.3 and starts over after 20 frames: frames 5 and 25 both give 1.15.
            popup.Transform.LocalScale = new(1.1f + 0.01f * Time.Frame % 0.2f);
            Prepare(1);
        });

        long draws = studio.Window.Graphics.DrawCalls;
        Graphics.Frame.Draw();
        Assert.Equal(1, studio.Window.Graphics.DrawCalls - draws);
    }

    [Fact]
    public void The_atlas_stays_bounded_over_many_sizes_and_what_is_shown_survives_its_emptying()
    {
        Show(Icon("stop", 64, Red).At(-900, 0), Picture("kit/disc").As(out var disc));
        int before = studio.Window.Graphics.ResourceCount;
        for (int size = 1500; size < 1700; size += 20)
        {
            disc.Sized(size, size);
            Prepare(10);
            // The icon keeps its size throughout, so it must still be there after the atlas has
            // been emptied for new discs. The largest disc, 1680 wide, reaches 840 from the centre
            // and touches neither outer point.
            Assert.Equal("xx.", Lit((-900, 0), (0, 0), (900, 0)));
        }

        // Each size fills a page of its own; besides the pages there are a mesh and the last picture taken.
        Assert.InRange(studio.Window.Graphics.ResourceCount - before, 1, 6);
    }

    private void Prepare(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Game.Frame();
            Graphics.Frame.Prepare();
        }
    }

    /// <summary>An x for each point, counted from the screen's centre, that is not black.</summary>
    private string Lit(params (int X, int Y)[] points)
    {
        // Points are added to 960 and 540, half of the screen size set in the constructor. Red
        // alone is read and must exceed 0.5, so white and red both count, and a faint red does
        // not.
        var screen = Screen.Capture(Screen.Size);
        studio.Window.Graphics.EndFrame();
        return string.Concat(points.Select(point => screen[960 + point.X, 540 + point.Y].R > 0.5f ? 'x' : '.'));
    }
}
