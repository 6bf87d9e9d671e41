/*
 * Tests dialogues from script text to screen: typing, taps, voices, commands, translations and
 * faults. Start writes a script into a scratch asset folder, relaunches the game on it and begins
 * the dialogue; the test then taps or waits and reads the speaker, the line and the portraits. The
 * endings counter is raised by listeners on the manager, and Inspect runs the dialogue check on
 * the same folder, so it needs the files that Start has written.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class DialogueTests : GameTest
{
    /// <summary>
    /// Holds the awkward cases together: markup, a command behind the text, a space before an
    /// exclamation mark, a comment, a speaker in lower case, a second colon and an escaped hash.
    /// </summary>
    private const string TwoLines = """
        <<set_character Pemmie left1>>
        Pemmie: Hello, <hl>dear</hl> !<<set_character Pemmie_happy>> #line:hello
        // Nobody has put Rusko on screen.
        rusko: Time: now, \hashtag1. #line:now
        """;

    private int endings;

    private static DialogueManager Manager => DialogueManager.Current;
    private static CustomDialogueUI View => Assert.IsType<CustomDialogueUI>(Manager.DialogueUI);
    /// <summary>
    /// The whole line without markup, even while only its first characters are visible.
    /// </summary>
    private static string Line => View.DialogueText.PlainText;

    /// <summary>
    /// One entry per portrait, made of its name and the slot it hangs in, such as "Pemmie left1".
    /// </summary>
    private static string[] Portraits =>
        [.. Stage.FindAll<DialogueCharacterPortrait>().Select(portrait =>
            $"{portrait.Object.Name} {portrait.Object.Parent?.Name}")];

    [Fact]
    public void A_tap_finishes_the_line_and_the_next_goes_on()
    {
        Start(TwoLines);
        Assert.True(Bomb.LockInteractions);
        Assert.Equal(("Pemmie", " Hello, dear\u00A0!"), (View.SpeakerLabel.Text, Line));
        Assert.InRange(View.DialogueText.VisibleCharacters, 1, 7);
        Assert.Equal(["Pemmie left1"], Portraits);

        Tap();
        // The leading space and the no-break space count too: 1 + 6 + 1 + 4 + 1 + 1 = 14.
        // Finishing the line also runs the command behind its text, which changes the portrait.
        Assert.Equal(14, View.DialogueText.VisibleCharacters);
        Assert.Equal(["Pemmie_happy left1"], Portraits);

        Tap();
        Assert.Equal(("Rusko", " Time: now, #1."), (View.SpeakerLabel.Text, Line));
        // Lets the line type itself out, so that the next tap ends the dialogue instead of
        // finishing the line.
        Game.Wait(2);
        Tap();
        Assert.Equal(1, endings);
        Game.Wait(0.4f);
        Assert.False(View.IsAlive);
    }

    [Theory]
    [InlineData(0, 1.76f)]
    [InlineData(1, 0.88f)]
    [InlineData(2, 0)]
    public void The_setting_paces_the_typing(int setting, float seconds)
    {
        Start($"Odric: {new string('m', 41)} #line:hum",
            before: () => SettingsManager.SetSettingValue(SettingsManager.DialogueSpeedKey, setting));
        // Counted from the end of the 0.3 second wait inside Start, not from the start of the
        // dialogue.
        Assert.Equal(seconds, Game.WaitUntil(() => View.isLineFullyDisplayed), tolerance: 0.12f);
    }

    [Fact]
    public void A_word_beeps_on_every_fourth_letter_and_punctuation_is_silent()
    {
        Start("Odric: !!!!!!!!!! #line:marks\nOdric: seven eight #line:words");
        Assert.Equal(0, Beeps());
        Manager.SkipDialogueLine();
        // Counting starts anew with each word and its first letter beeps: letters 1 and 5 of
        // "seven" and of "eight" make 4. Counted across both words it would be 3.
        Assert.Equal(4, Beeps());

        int Beeps()
        {
            int count = 0;
            for (int frame = 0; frame < 60; frame++)
            {
                Game.Frame();
                foreach (var source in Stage.FindAll<AudioSource>().Where(source => source.IsPlaying))
                {
                    if (source.Clip?.Name.Contains("voice-odric") == true) count++;
                    // Stopping the source keeps one beep from being counted again in the next
                    // frame.
                    source.Stop();
                }
            }
            return count;
        }
    }

    [Fact]
    public void A_skipped_dialogue_stops_and_does_not_end_the_one_started_from_its_end()
    {
        var script = Start("<<delay 700>>\n<<play_bgm Dialogue_calm>>\n===\ntitle: Next\nOdric: Still here. #line:still");
        // This runs after the listener that Start added, and begins the next dialogue while the
        // end of the first is still being announced.
        Manager.OnDialogueEnds.AddListener(Manager, () =>
        {
            Manager.StartDialogue(script, "Next");
            Manager.OnDialogueEnds.AddListener(Manager, () => endings += 10);
        });
        Game.Wait(0.5f);
        Game.Click(View.SkipButton.Object.Get<RectTransform>().ScreenCenter);
        Game.Wait(3);
        // Three seconds outlast the delay, so a script that still ran would have started its
        // music. The count of 1 shows that the skip did not end the new dialogue as well.
        Assert.Equal((1, " Still here."), (endings, Line));
        Assert.Null(Stage.Find<BgmController>()?.track);

        Tap();
        // 1 + 10: the listeners of the first dialogue are not called a second time.
        Assert.Equal(11, endings);
    }

    [Fact]
    public void Commands_move_the_cast_the_book_and_the_music()
    {
        Start("""
            <<set_character Odric left2>>
            <<set_character Rusko right4>>
            <<set_character Rusko_cross left1 ignored>>
            <<move_character odric right1>>
            <<show_detonarium>>
            <<play_bgm Dialogue_tense 100 TRUE>>
            Odric: One. #line:one
            <<exit_character rusko right>>
            <<hide_detonarium>>
            <<stop_bgm 100>>
            <<delay 1000>>
            Odric: Two. #line:two
            """);
        Game.Wait(1);
        var music = Stage.FindAll<BgmController>().Single();
        // Rusko was already on screen, so the third command changes only his portrait; he keeps
        // right4 and the slot given there is ignored.
        Assert.Equal(["Odric right1", "Rusko_cross right4"], Portraits);
        Assert.Equal((true, true), (View.DetonariumAnimator.Object.IsActive, music.loopSource.IsPlaying));

        Tap();
        // The tap runs the commands up to the next line, and of these only the delay of 1000
        // milliseconds holds it up.
        Assert.Equal(1, Game.WaitUntil(() => Line == " Two."), tolerance: 0.1f);
        Assert.Equal(["Odric right1"], Portraits);
        Assert.Equal((false, false), (View.DetonariumAnimator.Object.IsActive, music.IsPlaying));
    }

    [Fact]
    public void In_a_level_it_is_the_level_s_music_that_is_stopped()
    {
        Start("Odric: Hush. #line:hush\n<<play_bgm Dialogue_tense>>\n<<stop_bgm>>\nOdric: Better. #line:better",
            stage: () => new Player(Game, new Sketch("*Basic").ToLevel()).WaitForControl());
        // Two players exist here, the level's and the dialogue's own, which is found by its tag.
        // Stopping must silence the first and leave the second playing.
        var (level, own) = (LevelPlay.GameplayManager.Current.LevelBgm, Stage.FindWithTag(DialogueCommands.MusicTag));
        Assert.True(level?.IsPlaying);

        Game.Wait(1);
        Tap();
        Game.WaitUntil(() => Line == " Better.", timeout: 1);
        Assert.Equal((false, true), (level?.IsPlaying, own?.Get<BgmController>().IsPlaying));
    }

    [Fact]
    public void French_comes_from_the_table_and_a_missing_line_is_passed_over()
    {
        // Only the second line is translated, so the dialogue opens with it and logs the other.
        WriteFile("dialogue/test.fr.strings", "Rusko: Maintenant ! #line:now");
        Start(TwoLines, before: () => SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1));
        Assert.Equal(" Maintenant\u00A0!", Line);
        ExpectLogged("Line hello doesn't have any localised text.");

        string faults = string.Join('\n', Inspect());
        Assert.Contains("test.dialogue: line 3: \"hello\" has no translation", faults);
    }

    [Fact]
    public void The_words_after_the_colon_are_typed_as_written()
    {
        Start("Odric:Close. #line:close\nOdric:   Far:away ! #line:far");
        Assert.Equal("Close.", Line);
        Tap();
        Tap();
        // Only the first colon separates the speaker. Spaces after it are kept, and the one before
        // the exclamation mark becomes a no-break space.
        Assert.Equal("   Far:away\u00A0!", Line);
    }

    // A new speaker after a pause asks the bubble both to turn and to appear: it must come back whole.
    [Theory]
    [InlineData("", "Rusko", 0.32f)]
    [InlineData("<<delay 500>>", "Rusko", 0.4f)]
    [InlineData("<<delay 500>>", "Odric", 0.4f)]
    public void The_bubble_settles_on_the_next_speaker_after_a_turn_or_a_pause(string pause, string next, float seconds)
    {
        Start($"<<set_character Odric left1>>\n<<set_character Rusko right1>>\nOdric: One. #line:one\n{pause}\n"
            + $"{next}: Two. #line:two");
        var sheet = View.SpeechBubbleTransform.Object.Children.Single(child => child.Name == "Sheet");
        // Gives the first line time to finish, so that the tap moves on.
        Game.Wait(1);
        Tap();
        Game.WaitUntil(() => Line == " Two.", timeout: 1);

        Assert.Equal(seconds, Game.WaitUntil(() => sheet.Transform.LocalScale == Vector3.One
            && sheet.Get<CanvasGroup>().Alpha == 1, timeout: 1), tolerance: 0.05f);
        Assert.Equal(next, View.SpeakerLabel.Text);
    }

    /// <summary>
    /// The rows mix faults in the writing with faults that appear only when a command runs, such as
    /// moving someone who is not on screen. Either way the dialogue must carry on with the next
    /// line.
    /// </summary>
    [Theory]
    [InlineData("Nobody speaks #line:bad", "expected the speaker's name")]
    [InlineData("Mallory: Hi. #line:bad", "there is no speaker")]
    [InlineData("Odric: Unnamed.", "a line ends with #line:")]
    [InlineData("<<dance>>", "there is no command")]
    [InlineData("<<delay 5", "a command stands alone")]
    [InlineData("<<delay soon>>", "expected a whole number")]
    [InlineData("<<delay>>", "Missing parameters in the Delay")]
    [InlineData("<<set_character Odric_giddy left1>>", "there is no portrait \"Odric_giddy\"")]
    [InlineData("<<set_character Odric middle>>", "there is no slot")]
    [InlineData("<<move_character Odric left1>>", "\"Odric\" is not on screen")]
    [InlineData("<<play_bgm Polka>>", "assets/BGM/Polka.json: there is no such file")]
    [InlineData("<<play_bgm Map 0 perhaps>>", "expected true or false")]
    public void A_faulty_step_is_logged_with_its_line_and_passed_over(string step, string reason)
    {
        Start($"{step}\nOdric: Onward. #line:onward");
        Assert.Equal(" Onward.", Line);
        ExpectLogged($"assets/dialogue/test.dialogue: line 2: {reason}");
    }

    [Fact]
    public void An_unknown_node_still_ends_the_dialogue()
    {
        Start("", node: "Lost");
        Assert.Equal(1, endings);
        ExpectLogged("there is no node \"Lost\"");
    }

    [Fact]
    public void The_check_plays_the_translations_too()
    {
        string rant = string.Join(' ', Enumerable.Repeat("boum", 60));
        // One misspelt speaker and one text of 60 * 4 + 59 = 299 characters. The game itself runs
        // in English, so only the check can come upon them.
        WriteFile("dialogue/test.fr.strings", $"Pemie: Bonjour. #line:hello\nRusko: {rant} #line:now");
        Start(TwoLines);
        Assert.Equal(
            ["dialogue: assets/dialogue/test.fr.strings: line 1: there is no speaker \"Pemie\"",
                "dialogue: assets/dialogue/test.fr.strings: line 2: it is too long for the bubble"],
            Inspect());
    }

    /// <summary>
    /// Call it once per test, after writing any translation, because a link that already exists
    /// cannot be created again. The before action runs between the relaunch and the dialogue, which
    /// is the time for settings; stage replaces the default objects.
    /// </summary>
    private DialogueScript Start(string body, string node = "Start", Action? before = null, Action? stage = null)
    {
        WriteFile("dialogue/test.dialogue", $"title: Start\n{body}\n===");
        // Links the other asset folders beside the test's own dialogue folder, so that portraits,
        // voices and music are found while the scripts are the test's alone. Assets.Root has to be
        // read before the relaunch changes the asset folder.
        foreach (string folder in Directory.GetDirectories(Assets.Root).Where(folder => Path.GetFileName(folder) != "dialogue"))
            Directory.CreateSymbolicLink(Path.Combine(Scratch, Path.GetFileName(folder)), folder);
        Relaunch(new() { AssetFolder = Scratch });
        before?.Invoke();
        if (stage is not null) stage();
        else Spawn(new TimeManager { DefaultFreezeCurve = Curve.Empty }, Sounds.EffectsPlayer(), Dialogues.Build());

        var script = Assets.Load<DialogueScript>("test");
        Manager.StartDialogue(script, node);
        // Added once the dialogue has started, so even a dialogue that ends at once must announce
        // it later than this call.
        Manager.OnDialogueEnds.AddListener(Manager, () => endings++);
        Game.Wait(0.3f);
        return script;
    }

    private IReadOnlyList<string> Inspect() =>
        Inspection.Run(VantrelGame.Definition, new() { AssetFolder = Scratch }, [new DialogueCheck()]);

    private void Tap() => Game.Click((Vector2)Screen.Size / 2);
}
