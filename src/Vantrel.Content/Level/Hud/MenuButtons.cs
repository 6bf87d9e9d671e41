/*
 * Hover and click on two round buttons are passed on to one controller, which also holds the
 * animator behind them. Each button lies over its own spinning blast, and both blasts are layers
 * of that one animator, so a blast shows only while its flag is set there.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The camera and pause buttons, in a level's top right corner.</summary>
internal static class MenuButtons
{
    public static readonly Color Blue = Hex(0x5B93C7);

    private const float Size = 100, BlastSize = 170;

    public static SceneObject Build()
    {
        var (pause, camera) = (IconButton("pause", size: Size), IconButton("camera", Blue, size: Size));
        // The offset of 30 + 50 puts the pause button's middle 80 in from both edges, so its rim
        // keeps the margin. The camera's middle is 120 further left, a gap of 20.
        var corner = Area("Menu buttons",
            Area("Camera", LevelHud.Blast(BlastSize, "Blast2Visible", out var cameraBlast), camera).At(-Size - 20, 0),
            Area("Pause", LevelHud.Blast(BlastSize, "Blast1Visible", out var pauseBlast), pause))
            .Anchored(Anchor.TopRight).At(-LevelHud.Margin - Size / 2, -LevelHud.Margin - Size / 2);
        var controller = new MenuButtonController
        {
            animator = corner.Add(new Animator(Sliding(corner, 0, 170), pauseBlast, cameraBlast)),
            canvasGroup = GroupOf(corner),
        };
        pause.OnClick(controller.ShowMenu).OnHover(controller.ToggleBlast1);
        camera.OnClick(controller.ResetCamera).OnHover(controller.ToggleBlast2);
        return corner.With(controller);
    }
}
