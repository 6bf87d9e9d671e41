/*
 * Plays the tutorial lessons from start to result through simulated mouse input and then checks
 * what was saved. A lesson is opened either directly through Open, or from the map through a
 * Traveller and PlayFromMap, and the pupil then plays until a given condition holds. The pupil
 * gathers the objectives it meets over the life of one test, while the mouse player handles the
 * steps that no lesson asks for, such as pausing. Results are read back from SaveManager by level
 * GUID, so they are checked only after Level.Result is set.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>The lessons, played with nothing but the mouse by someone who does what the screen says.</summary>
public sealed class TutorialTests : GameTest
{
    private static readonly string[] Tutorials =
    [
        "spring/01-first-spark", "spring/02-mind-the-gap", "spring/03-going-for-gold",
        "spring/04-room-with-a-view", "spring/05-by-the-book",
    ];

    private readonly MousePlayer mouse;
    private readonly Pupil pupil;

    /// <summary>
    /// Both helpers drive the same Game. Frames of a twentieth of a second keep whole lessons quick
    /// to play; a test that needs finer timing sets its own FrameTime.
    /// </summary>
    public TutorialTests() => (mouse, pupil, Game.FrameTime) = (new(Game), new(Game), 1 / 20f);

    private static GameplayManager Level => GameplayManager.Current;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_earns_five_golds_and_two_pages(bool skipsDialogue)
    {
        pupil.Skips = skipsDialogue;
        foreach (string name in Tutorials)
        {
            Open(name);
            pupil.PlayUntil(() => Level.Result is not null);
        }

        Assert.All(Tutorials, name => Assert.Equal(3, SaveManager.LoadLevels()[Assets.Load<LevelData>(name).LevelGuid]));
        Assert.Equal(
            new[] { "BasicBomb", "RegularFireworks" }.Select(item => Assets.Load<GameplayItemData>(item).NameKey),
            SaveManager.LoadDetonariumEntries().Keys);
        // One pupil plays all five lessons, so this is a single list in playing order.
        // "explodeAll" stands in it twice because two lessons ask for it, and skipping the
        // dialogue must not change the list.
        Assert.Equal(
            ["holdBomb", "explodeAll", "placeBombs", "holdAnyBomb", "closeTheGap", "launchFireworks",
                "rotateCamera", "zoomCamera", "explodeAll", "openBook"],
            pupil.Objectives);
    }

    [Fact]
    public void Every_later_lesson_unlocks_its_pages_and_can_be_won_with_gold()
    {
        pupil.Skips = true;
        // Picks the campaign levels that introduce at least one item, leaving out the five
        // tutorials that the test above plays.
        foreach (var lesson in Solutions.Campaign.Where(level =>
            LevelItems.IntroducedBy(level).Any() && !Tutorials.Contains(level.Name)))
        {
            Open(lesson.Name);
            pupil.PlayUntil(() => Level.Result is not null);

            // The name is on both sides only so that a failure inside the loop tells which lesson
            // it was.
            Assert.Equal((lesson.Name, LevelScore.Gold), (lesson.Name, SaveManager.LoadLevels()[lesson.LevelGuid]));
            Assert.All(LevelItems.IntroducedBy(lesson), item =>
                Assert.Contains(item.NameKey, SaveManager.LoadDetonariumEntries().Keys));
        }
    }

    [Theory]
    [InlineData(0, "holdBomb")]
    [InlineData(1, "placeBombs")]
    [InlineData(1, "closeTheGap")]
    [InlineData(3, "zoomCamera")]
    public void A_lesson_left_through_the_pause_menu_can_be_played_again(int tutorial, string leftAt)
    {
        pupil.Skips = true;
        string pin = Traveller.Pins.ElementAt(tutorial).Id;
        // Gold on the pins before this one makes it reachable: for tutorial 3 the first three pins
        // are won and the fourth is played.
        var traveller = new Traveller(Game).Having(LevelScore.Gold, Traveller.Pins.Take(tutorial).Select(earlier => earlier.Id));
        var level = Traveller.LevelAt(pin);
        PlayFromMap(traveller.Arrive(over: pin), pin);
        pupil.PlayUntil(() => Pupil.Objective() == leftAt);
        mouse.WaitForControl();
        mouse.Click("pause");
        mouse.Click("ui/pauseMap");
        Game.WaitUntil(() => Stage.SceneName == MapScene.Name, timeout: 2);
        Assert.Equal(level.LevelGuid, LevelManager.Instance.SelectedLevelNodeGUID);
        // Leaving early must save no result at all, not even a low one, while the map still
        // remembers which level was selected.
        Assert.DoesNotContain(level.LevelGuid, SaveManager.LoadLevels().Keys);

        PlayFromMap(traveller.WaitForControl(), pin);
        pupil.PlayUntil(() => Level.Result is not null);
        Assert.Equal(3, SaveManager.LoadLevels()[level.LevelGuid]);
    }

    // A real click lasts a moment, and the line may finish typing under the finger before it lifts.
    [Fact]
    public void A_click_on_the_last_half_typed_line_shows_it_whole_and_only_the_next_ends_the_lesson()
    {
        Open("spring/05-by-the-book");
        pupil.PlayUntil(() => DialogueManager.Instance?.DialogueUI?.SpeakerLabel.Text == "Tobsley");
        var view = DialogueManager.Current.DialogueUI!;
        var line = view.DialogueText;
        // The next wait must catch the text just as it ends in "get the c". Frames of a twentieth
        // of a second could type past that point in one step.
        Game.FrameTime = 1 / 60f;
        Game.WaitUntil(() => line.PlainText[..line.VisibleCharacters].EndsWith("get the c"), timeout: 10);

        Game.MoveMouse((Vector2)Screen.Size / 2);
        // Press and release are sent apart. The press alone completes the line, and the release
        // half a second later must not count as a second click that closes the dialogue.
        Game.Press();
        Assert.Equal((true, line.PlainText.Length), (view.isLineFullyDisplayed, line.VisibleCharacters));
        Game.Wait(0.5f);
        Game.Release();
        Game.Wait(1);
        Assert.Equal((false, null), (view.IsComplete, Level.Result));
        Assert.EndsWith("I'll just get the crates, then.", line.PlainText);

        Game.Click((Vector2)Screen.Size / 2);
        Assert.True(view.IsComplete);
        Game.WaitUntil(() => Level.Result is not null, timeout: 5);
    }

    /// <summary>
    /// Creating the Player is what opens the level; the callers here ignore the returned data.
    /// </summary>
    private LevelData Open(string name) => new Player(Game, Assets.Load<LevelData>(name)).Level.StartingLevelData;

    /// <summary>
    /// The traveller must already be on the map and in control, hence Arrive or WaitForControl in
    /// the calls. Returns once the level scene has loaded, so the pupil can start at once.
    /// </summary>
    private void PlayFromMap(Traveller traveller, string pin)
    {
        traveller.Choose(pin);
        traveller.Click(Traveller.Details.playButtonText);
        Game.WaitUntil(() => Stage.SceneName == LevelScene.Name, timeout: 2);
    }
}
