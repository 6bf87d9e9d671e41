using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>The smallest screen the game is made for still shows every text at a size that can be read.</summary>
public sealed class SmallScreenTests : GameTest
{
    private const float LeastPixels = 12;

    // French runs longer, and may shrink what fits in English.
    public static TheoryData<string, string> Screens()
    {
        var screens = new TheoryData<string, string>();
        foreach (string screen in ScreenTour.Stops.Keys)
            foreach (string language in new[] { "English", "French" }) screens.Add(screen, language);
        return screens;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_text_can_be_read_at_800_by_600(string screen, string language)
    {
        Relaunch(new() { ScreenSize = ScreenTour.Smallest, Language = language, IsWorkshop = screen == "editor" });
        Game.FrameTime = 0.05f;
        ScreenTour.Stops[screen](Game);

        var small = ShownTexts().Where(text => text.Pixels < LeastPixels)
            .Select(text => $"{text.Path} \"{text.Words}\" at {text.Pixels:0.0} px").ToList();
        Assert.True(small.Count == 0, string.Join('\n', small));
    }

    /// <summary>
    /// The texts that can be seen on the screen's canvases and on the pages of the book, each with the height of its
    /// letters in screen pixels: its font size after any shrinking, through every scale above it.
    /// </summary>
    private static IEnumerable<(string Path, string Words, float Pixels)> ShownTexts()
    {
        var onScreen = Stage.FindAll<Canvas>().Where(canvas => canvas.IsRunning)
            .SelectMany(canvas => Visit(canvas.Object, point => point));
        var inWorld = Camera.Main is { } camera
            ? Stage.FindAll<WorldCanvas>().Where(canvas => canvas.IsRunning)
                .SelectMany(canvas => Visit(canvas.Object, point => camera.WorldToScreenPoint(point) with { Z = 0 }))
            : [];
        return onScreen.Concat(inWorld);

        static IEnumerable<(string, string, float)> Visit(SceneObject node, Func<Vector3, Vector3> toScreen)
        {
            if (node.Find<CanvasGroup>() is { Alpha: <= 0 }) yield break;
            if (node.Find<Label>() is { IsRunning: true, Color.A: > 0 } label && label.PlainText.Trim() != ""
                && PixelsOf(label, toScreen) is > 0.5f and var pixels)
                yield return (PathOf(node), label.PlainText, pixels);
            foreach (var child in node.Children.Where(child => child.IsActive && child.Find<Canvas>() is null && child.Find<WorldCanvas>() is null))
                foreach (var text in Visit(child, toScreen)) yield return text;
        }

        static float PixelsOf(Label label, Func<Vector3, Vector3> toScreen) => Vector3.Distance(
            toScreen(label.Transform.TransformPoint(Vector3.Zero)),
            toScreen(label.Transform.TransformPoint(new(0, label.ShownFontSize, 0))));

        static string PathOf(SceneObject node) => node.Parent is { } parent ? $"{PathOf(parent)}/{node.Name}" : node.Name;
    }
}
