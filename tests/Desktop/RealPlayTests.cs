/*
 * Wins one level in a real window with a real mouse. The kept solution is first laid out in the
 * unseen game to find the screen points of every drag, then the same drags are made with xdotool,
 * with a pause after each step so that the window can draw. Gold in the save is the proof.
 */
using Vantrel.Content;
using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class RealPlayTests : GameTest
{
    // Long enough for even a busy machine to draw some frames between one step and the next.
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.8);

    [Fact]
    public void A_level_is_won_with_a_real_mouse_and_its_medal_is_in_the_save()
    {
        // The same level, played unseen, tells where to aim.
        var level = Assets.Load<LevelData>("over-the-brook");
        var (attempt, rehearsal) = (Solutions.Of(level), MousePlayer.Open(Game, level));
        // The slot is located before its piece is placed, and the drop spot after it, so every
        // step is measured on the board as the real one will be then. ToList makes this happen
        // now, before the window opens.
        var drags = attempt.Place.Select(step =>
        {
            var slot = MousePlayer.SlotSpot(step.Item);
            rehearsal.Prepare(new() { Place = [step], Start = attempt.Start });
            return new[] { slot, MousePlayer.Pulled(slot), MousePlayer.DropSpot(step.Item, step.Cell) };
        }).ToList();
        var pauseBar = MousePlayer.ButtonSpot("pause") + new Vector2(8, 3);

        using var window = new RealWindow(Scratch, "Vantrel.Workshop", "play", level.Name);
        window.WaitUntil("the panels are up", () => window.Picture()[(int)pauseBar.X, (int)pauseBar.Y] == Palette.Paper);
        Thread.Sleep(Pause);
        foreach (var path in drags)
        {
            Do(() => window.MoveMouse(path[0]));
            Do(() => window.Xdotool("mousedown", "1"));
            // The points after the first are passed with the button held, which makes the drag.
            foreach (var point in path[1..]) Do(() => window.MoveMouse(point));
            Do(() => window.Xdotool("mouseup", "1"));
        }
        Do(() => window.MoveMouse(MousePlayer.BombSpot(attempt.Start)));
        // The button stays down until the medal is saved, as the bomb has to be held.
        window.Xdotool("mousedown", "1");

        window.WaitUntil("the gold medal is saved", () => window.SavedRank(level) == LevelScore.Gold);
        Assert.Equal((0, "", ""), window.Close());
    }

    private static void Do(Action step)
    {
        step();
        Thread.Sleep(Pause);
    }
}
