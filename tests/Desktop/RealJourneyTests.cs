/*
 * Plays the first level in a real window, driven by xdotool, and recognises what is on screen by
 * colour alone. The journey is first rehearsed in the unseen game, which yields the marks and
 * spots, since the window cannot be asked where things are. Follow and Repeat then press at those
 * spots until the picture or the save shows that the step has worked. A second window on the same
 * folder must show the lit lantern again.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using Vantrel.Workshop;
using Vantrel.World;

namespace Vantrel.Tests;

/// <summary>A player's first minutes, in the game as it is launched: seen on its display, and played with its mouse.</summary>
public sealed class RealJourneyTests : GameTest
{
    private const string First = "spring/01", Second = "spring/02";

    // Seconds. A busy machine may draw only a few frames in each.
    private const float Click = 0.3f, Hold = 3.5f;

    /// <summary>
    /// A place where the pointer rests between presses, and where clicks are sent when any spot
    /// will do.
    /// </summary>
    private static readonly Vector2 Nowhere = new(8, 360);

    [Fact]
    public void The_first_lantern_is_lit_and_still_burns_after_a_restart()
    {
        // The same journey, played unseen, tells where to look and where to aim.
        Game.Load(VantrelGame.Definition.FirstScene);
        Game.Wait(6);
        var start = Mark.Of(TitleScreenController.Current.MenuAnimator.Object.Tree().First(node => node.Name == "Button"));
        var traveller = new Traveller(Game).Arrive();
        var menu = Mark.Of(LevelSelectMenu.Current.settingsButtonText.Object);
        // Each lantern gets one mark for every state that matters. The spot is the same and only
        // the colour differs, so a mark tells the state as well as the place.
        Mark firstOpen = Lantern(First, LevelState.Unlocked), firstGold = Lantern(First, LevelState.Gold);
        Mark secondLocked = Lantern(Second, LevelState.Locked), secondOpen = Lantern(Second, LevelState.Unlocked);
        traveller.Choose(First);
        var play = Mark.Of(Traveller.Details.playButtonText.Object);
        traveller.Click(Traveller.Details.playButtonText);
        // Must come last in the rehearsal, as it plays on into the level, where the map's marks
        // can no longer be taken.
        var (speech, skip, markedBomb, lastBomb) = RehearseTheLesson();

        using (var window = new RealWindow(Scratch))
        {
            Follow(window, start, "the map is up", menu);
            AssertShown(window, firstOpen, secondLocked);
            // Asked without waiting, which is sound only because the line above has waited for the
            // map to be drawn.
            Assert.False(firstGold.IsShown(window) || secondOpen.IsShown(window));
            Follow(window, firstOpen, "the details are up", play);
            Follow(window, play, "the lesson begins", speech);

            Repeat(window, "the dialogue is skipped", () => !speech.IsShown(window), skip, Click);
            // The bomb is held, not clicked, and held again until the next speech shows that the
            // game took it.
            Repeat(window, "the troupe speaks again", () => speech.IsShown(window), markedBomb, Hold);
            Repeat(window, "the dialogue is skipped", () => !speech.IsShown(window), skip, Click);
            // Any saved medal ends the step; that it is gold is seen on the map afterwards.
            Repeat(window, "a medal is saved", () => window.SavedRank(Traveller.LevelAt(First)) > 0, lastBomb, Hold);
            Repeat(window, "the map is back", () => menu.IsShown(window), Nowhere, Click);
            AssertShown(window, firstGold, secondOpen);
            Assert.Equal((0, "", ""), window.Close());
        }

        // It starts from the save that the first window left in Scratch.
        using var again = new RealWindow(Scratch);
        Follow(again, start, "the map is up again", menu);
        AssertShown(again, firstGold, secondOpen);
        Assert.Equal((0, "", ""), again.Close());
    }

    private (Mark Speech, Vector2 Skip, Vector2 MarkedBomb, Vector2 LastBomb) RehearseTheLesson()
    {
        Game.WaitUntil(() => Stage.SceneName == LevelScene.Name);
        var (speech, skip) = SkipDialogue();
        var target = Stage.FindAll<TutorialTarget>().First(target => target.GridMarking.show).Transform.Position;
        // Columns run along X and rows along negative Z, so a target at (2, 0, -1) is cell (2, 1).
        var cell = new Vector2Int((int)target.X, (int)-target.Z);
        // Taken before the bomb is lit, while the view is still the one the player will aim in.
        var marked = MousePlayer.BombSpot(cell);
        new MousePlayer(Game).Light(cell);
        SkipDialogue();
        // The second speech has been skipped by now, so the last bomb's spot is measured in the
        // view in which it will be pressed.
        return (speech, skip, marked, MousePlayer.BombSpot(Solutions.Of(GameplayManager.Current.CurrentLevelData).Start));
    }

    private (Mark Speech, Vector2 Skip) SkipDialogue()
    {
        Game.WaitUntil(() => DialogueManager.Current.DialogueUI is { IsComplete: false });
        Game.Wait(2);
        var dialogue = Assert.Single(Stage.FindAll<CustomDialogueUI>());
        // Both centres are read before the click, because the click takes the dialogue away.
        Vector2 speech = CenterOf(dialogue.DialogueText), skip = CenterOf(dialogue.SkipButton);
        Game.Click(skip);
        // Leaves time for the dialogue to go and for the lesson to move on before anything else is
        // measured.
        Game.Wait(10);
        return (new(speech, Palette.Paper, Share: 0.4f), skip);
    }

    private static Vector2 CenterOf(Component part) => part.Object.Get<RectTransform>().ScreenCenter;

    /// <summary>
    /// A lantern fills little of its square: 0.03 of 1936 pixels, so 59 must have its colour.
    /// </summary>
    private static Mark Lantern(string pin, LevelState state) =>
        new(Traveller.SpotOf(pin), Traveller.Map.GetLevelStateColor(state), Share: 0.03f);

    /// <summary>
    /// All the marks must be there in the same check, not one after the other.
    /// </summary>
    private static void AssertShown(RealWindow window, params Mark[] marks) =>
        window.WaitUntil($"it shows {string.Join(", ", marks.AsEnumerable())}", () => marks.All(mark => mark.IsShown(window)));

    /// <summary>Clicks a button once it is there, and again if need be, until what it leads to appears.</summary>
    private static void Follow(RealWindow window, Mark button, string what, Mark goal)
    {
        AssertShown(window, button);
        window.WaitUntil(what, () =>
        {
            // The button is looked for before each press, so once it has gone no click lands on
            // what took its place. The goal is checked in every round, pressed or not.
            if (button.IsShown(window)) Press(window, button.Spot, Click);
            return goal.IsShown(window);
        });
    }

    private static void Repeat(RealWindow window, string what, Func<bool> isDone, Vector2 spot, float seconds) =>
        window.WaitUntil(what, () =>
    {
        // Unlike Follow, this presses without looking for a button, so the spot must do no harm if
        // it is pressed once more. Checking first avoids a press when the step is already done.
        if (!isDone()) Press(window, spot, seconds);
        return isDone();
    });

    /// <summary>Presses, lets go, and takes the mouse out of the way.</summary>
    private static void Press(RealWindow window, Vector2 spot, float seconds)
    {
        window.MoveMouse(spot);
        // One xdotool call does the whole press, so its length does not depend on starting several
        // programs. With Hold it takes 0.3 + 3.5 + 0.3 = 4.1 seconds.
        window.Xdotool("sleep", $"{Click}", "mousedown", "1", "sleep", $"{seconds}", "mouseup", "1", "sleep", $"{Click}");
        window.MoveMouse(Nowhere);
        Thread.Sleep(TimeSpan.FromSeconds(Click));
    }

    /// <summary>Something that is known by its colour, which fills a share of the square round its place.</summary>
    private readonly record struct Mark(Vector2 Spot, Color Color, float Share)
    {
        /// <summary>
        /// The square runs from 22 pixels before the spot to 21 after it, 44 by 44 in all.
        /// </summary>
        private const int Reach = 22;
        /// <summary>
        /// The greatest distance between two colours, over all four channels together, that still
        /// counts as a match.
        /// </summary>
        private const float Tolerance = 0.02f;

        /// <summary>The button that an object is, or belongs to.</summary>
        public static Mark Of(SceneObject part) => part.FindAbove<ControlLook>() is { Paint: { } paint } button
            ? new(CenterOf(button), paint.Color, Share: 0.1f)
            : throw new ArgumentException($"{part} is no painted button.");

        public bool IsShown(RealWindow window)
        {
            // Takes a new picture at each call, so a caller that asks repeatedly sees the window
            // as it changes.
            var (picture, (spot, color, _)) = (window.Picture(), this);
            var square = from x in Enumerable.Range((int)spot.X - Reach, 2 * Reach)
                         from y in Enumerable.Range((int)spot.Y - Reach, 2 * Reach)
                         select Vector4.Distance(picture[x, y], color) < Tolerance ? 1 : 0;
            return square.Average() >= Share;
        }
    }
}
