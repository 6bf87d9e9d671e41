/*
 * Runs the built program on a display and checks how it starts, resizes, closes and fails.
 * Pictures of the window show whether it draws, while exit codes and error text show how it ended.
 * Crash reports are tested by calling their writer directly.
 */
using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Tests;

public class WindowTests : GameTest
{
    [Fact]
    public void The_game_draws_in_a_real_window_fills_it_when_resized_and_closes_cleanly()
    {
        using var window = new RealWindow(Scratch);
        window.WaitUntil("a frame is drawn", () => IsDrawn(window.Picture()));

        window.Xdotool("mousemove", "200", "200", "key", "Escape");
        window.Resize(new(1600, 1000));
        window.WaitUntil("the larger window is filled", () => IsDrawn(window.Picture()));

        Assert.Equal((0, "", ""), window.Close());
    }

    /// <summary>
    /// Without a display the variable is passed as null. With one, Mesa is told to offer OpenGL
    /// 3.0, which is below the 3.3 that the game asks for.
    /// </summary>
    [Theory]
    [InlineData(false, "needs a display"), InlineData(true, "needs OpenGL 3.3")]
    public void Where_it_cannot_run_it_says_why_in_one_sentence(bool hasDisplay, string reason)
    {
        using var display = hasDisplay ? new VirtualDisplay() : null;
        using var game = Programs.Start(
            "dotnet", [Programs.Built("Vantrel")], ("DISPLAY", display?.Name), ("XDG_DATA_HOME", Scratch),
            ("MESA_GL_VERSION_OVERRIDE", "3.0"));
        var (exitCode, _, errors) = game.Finish();

        Assert.Equal(1, exitCode);
        // Single fails on a second line, so a stack trace beside the reason is not accepted.
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }

    [Fact]
    public void A_crash_leaves_a_report_and_says_where_or_else_shows_it()
    {
        var error = new InvalidOperationException("The fuse is wet.");
        string message = Failure.WriteReport(VantrelGame.Definition, Scratch, error);
        string report = Assert.Single(Directory.GetFiles(Scratch));
        Assert.EndsWith(report, message);
        Assert.Contains(error.Message, File.ReadAllText(report));

        // The report is a file, so no folder can be made beneath it. Writing has to fail, and the
        // message must then carry the error itself.
        Assert.Contains(error.Message, Failure.WriteReport(VantrelGame.Definition, Path.Combine(report, "no folder"), error));
    }

    // Many colours, and none of the display's black in the far corner.
    private static bool IsDrawn(PixelTexture picture) =>
        picture[picture.Width - 2, 1] != Color.Black && Enumerable.Range(0, picture.Height).Select(y => picture[y, y]).Distinct()
            .Count() > 60;
}
