/*
 * Runs scripted steps, such as waits, music, dialogues, objectives and level swaps, and checks how
 * long they take and what they leave behind. Run parses the steps from JSON into a
 * GameActionSequence, starts it and sets hasEnded from its callback. The tests play the part of
 * the player until that flag is set, reading the tutorial banner and the level along the way.
 * Steps that cannot be played are refused while parsing, before anything starts.
 */
using Vantrel.Core;
using Vantrel.GameActions;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class SequenceTests : LevelTest
{
    private const string Pair = "*Basic Basic _ _";

    /// <summary>
    /// False at the start of each case because xUnit makes a new instance, but nothing sets it back
    /// within a test.
    /// </summary>
    private bool hasEnded;

    private static TutorialUI Banner => TutorialUI.Current;

    /// <summary>
    /// An objective wait lasts 1.5 seconds beyond its Duration of 2. A music step with a fade delay
    /// of 2 does not hold up the sequence unless async is false, when the full 2 seconds count.
    /// </summary>
    [Theory]
    [InlineData(3, """{ "$type": "Wait" }, { "$type": "ResetCamera" }, { "$type": "Wait", "Duration": 2 }""")]
    [InlineData(3.5f, """{ "$type": "ObjectiveWait", "Duration": 2, "TutorialTextKey": "explodeAll" }""")]
    [InlineData(0.2f, """{ "$type": "SetBGM", "track": "Map" }, { "$type": "ControlBGM", "fadeDelay": 2 }""")]
    [InlineData(2, """{ "$type": "ControlBGM", "fadeIn": false, "fadeDelay": 2, "async": false }""")]
    [InlineData(0, """{ "$type": "StartLevel" }""")]
    public void Steps_run_one_after_another_and_take_their_time(float seconds, string steps)
    {
        Open(Pair);
        Game.FrameTime = 0.02f;
        Run(steps);
        Assert.Equal(seconds, Game.WaitUntil(() => hasEnded), tolerance: 0.07f);
    }

    [Fact]
    public void A_swapped_level_is_loaded_handed_over_announced_and_waited_for()
    {
        Open(Pair);
        // Locked by hand, so that the later wait for the lock to open measures the new level's
        // start instead of ending at once.
        Bomb.LockInteractions = true;
        Game.FrameTime = 0.02f;
        Run("""{ "$type": "StartLevel", "level": "lessons/first-spark", "rebuildTerrain": true, "tutorialTextKey": "explodeAll" }""");
        // The count of 10 identifies the new level, since the first board has only two bombs.
        Assert.Equal(1.2f, Game.WaitUntil(() => Level.BombsOnBoard.Count == 10), tolerance: 0.07f);
        // 300 / tempo is five beats, the point in the intro at which bombs can be touched.
        Assert.Equal(300 / Level.levelBgmTempo + 1.15f, Game.WaitUntil(() => !Bomb.LockInteractions), tolerance: 0.07f);
        Game.WaitUntil(() => Banner.IsVisible, timeout: 1);

        Player.Hold(At(3, 3));
        Player.WaitForOutcome();
        Assert.Equal((false, 3), (Banner.IsVisible, Level.Result?.Rank));
        // The result is there at the outcome, but the step ends only 1.5 seconds later.
        Assert.Equal(1.5f, Game.WaitUntil(() => hasEnded), tolerance: 0.07f);
    }

    [Fact]
    public void A_dialogue_started_from_the_end_of_another_is_waited_for()
    {
        const string Talk = """{ "$type": "StartDialogue", "YarnDialogue": "spring/01-first-spark" }""";
        Open(Pair);
        Run($$"""{{Talk}}, { "$type": "UnlockDetonariumEntry", "item": "HardHat" }, {{Talk}}""");
        // Ending the first dialogue runs the unlock step and starts the second from within the
        // same call. After two more seconds hasEnded must still be false, or the second was not
        // waited for.
        DialogueManager.Current.SkipDialogue();
        Game.Wait(2);
        Assert.Equal((false, true), (hasEnded, SaveManager.LoadDetonariumEntries()[Item("HardHat").NameKey]));
        DialogueManager.Current.SkipDialogue();
        Assert.True(hasEnded);
    }

    [Fact]
    public void Only_the_marked_bomb_starts_a_lesson_chain_which_earns_nothing_and_leaves_the_bar_usable()
    {
        Open(Pair);
        Run("""
            { "$type": "ObjectiveStartChain", "Locations": [[0, 0]], "tutorialTextKey": "holdBomb" },
            { "$type": "ObjectivePlaceItems", "Inventory": ["BasicBomb", "BasicBomb"],
              "Locations": [[2, 0], [3, 0]], "tutorialTextKey": "placeBombs" }
            """);
        // The second bomb could start a chain in normal play, but the objective allows only the
        // listed location.
        Assert.False(Player.Hold(At(1, 0)));
        Assert.Equal(AttemptOutcome.Won, Play());
        Assert.Equal((false, false), (Banner.IsVisible, GameControls.Current.toggled));
        // Leaves time for a late result to show up, and for tutorial mode to be switched off
        // again.
        Game.Wait(4);
        Assert.Equal((null, false), (Level.Result, Level.IsTutorialMode));

        var mouse = new MousePlayer(Game);
        foreach (int column in new[] { 2, 3 })
        {
            // Checked before each item, so the banner must stay until both places are filled.
            Assert.True(Banner.IsVisible);
            mouse.Carry(Item("BasicBomb"), new(column, 0));
            Game.Release();
            // A placed item is fixed: it can be neither picked up again nor used to start a chain.
            Assert.Equal((false, false), (At(column, 0).isDraggable, At(column, 0).CanBeStarter));
            Game.Wait(0.5f);
        }
        Assert.Equal(1, Game.WaitUntil(() => hasEnded), tolerance: 0.25f);
    }

    /// <summary>
    /// The text key changes with the setting while the mouse button stays the same for each control
    /// type.
    /// </summary>
    [Theory]
    [InlineData("Pan", SettingsManager.Unset, "rotateCamera", MouseButton.Right)]
    [InlineData("Pan", 1, "panCameraInverted", MouseButton.Right)]
    [InlineData("Rotate", 0, "panCamera", MouseButton.Middle)]
    [InlineData("Rotate", 1, "rotateCameraInverted", MouseButton.Middle)]
    public void A_camera_objective_asks_for_the_same_gesture_under_either_setting_and_counts_afresh(
        string control, int inverted, string key, MouseButton button)
    {
        Open(Pair);
        var sequence = Run($$"""{ "$type": "ObjectiveControlCamera", "ControlType": "{{control}}" }""");
        // Changed while the objective is already showing, so the banner has to follow the setting
        // and not just read it at the start.
        SettingsManager.SetSettingValue(SettingsManager.InvertControlsKey, inverted);
        Assert.Equal(TutorialUI.KeyPrefix + key, Banner.tutorialTextKey);

        Vector2 left = new(400, 360), right = new(880, 360);
        // Drags go back and forth and stop as soon as the banner leaves; six that do not suffice
        // fail the check of hasEnded below.
        for (int drags = 0; drags < 6 && Banner.IsVisible; drags++)
        {
            Game.Drag(left, right, button);
            (left, right) = (right, left);
        }
        Game.Wait(10);
        Assert.True(hasEnded);

        sequence.StartSequence();
        // If the movement from the first run still counted, these 4 pixels would be enough to
        // finish. The banner is tested because hasEnded is already true.
        Game.Drag(left, left + new Vector2(4, 0), button);
        Assert.True(Banner.IsVisible);
    }

    [Fact]
    public void The_landscaping_hint_follows_the_language_and_goes_for_good_at_the_first_flip()
    {
        const string Fields = """ "LevelType": "Landscaping", "showLandscapingTutorial": true """;
        Open(Pair, Fields);
        Game.Wait(1);
        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        Assert.True(Banner.IsVisible);
        Assert.StartsWith("Clique sur une case", Banner.Text.PlainText);

        Player.Flip(new(3, 0));
        Assert.False(Banner.IsVisible);
        // A fresh scene with the same fields would show the hint within the same second, so its
        // absence means the flip is remembered beyond the scene.
        Open(Pair, Fields);
        Game.Wait(1);
        Assert.False(Banner.IsVisible);
    }

    [Theory]
    [InlineData("""{ "$type": "StartDialogue", "YarnDialogue": "spring/01-first-spark", "StartNode": "Lost" }""",
        "Actions[0].StartNode")]
    [InlineData("""{ "$type": "ObjectivePlaceItems", "Locations": [], "tutorialTextKey": "placeBombs" }""",
        "Actions[0].Locations")]
    [InlineData("""{ "$type": "StartLevel", "tutorialTextKey": "nothing" }""", "Actions[0].tutorialTextKey")]
    public void A_step_that_could_not_be_played_is_refused(string step, string field) =>
        Assert.Equal(field, Assert.Throws<AssetException>(() => Run(step)).Faults.Single().Field);

    private GameActionSequence Run(string steps)
    {
        // With two dollar signs only double braces are filled in, so the single ones stay part of
        // the JSON. The steps go inside the array and may be several, parted by commas.
        var sequence = Assets.Parse<GameActionSequence>($$"""{ "Actions": [{{steps}}] }""", "test");
        sequence.StartSequence(() => hasEnded = true);
        return sequence;
    }
}
