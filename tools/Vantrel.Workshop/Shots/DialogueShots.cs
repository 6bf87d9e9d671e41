/*
 * Pictures conversations in levels, and all the portraits on a sheet of their own. Open starts a
 * level and returns once its first line is being typed; Read then lets lines finish and clicks on
 * to the next. The two go together, since Read expects a conversation to be under way.
 */
using System.Text.RegularExpressions;
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Workshop;

/// <summary>The troupe in conversation, every portrait, and the longest French line on a narrow screen.</summary>
public sealed partial class DialogueShots() : Scenario("dialogue-")
{
    public override void Play(Shoot shoot)
    {
        var game = Open(shoot.Launch(), "spring/01-first-spark");
        shoot.TakeStrip("dialogue-opening", () => game.Frame(6));
        Read(game, lines: 1);
        shoot.Take("dialogue-two-speakers");

        Read(game = Open(shoot.Launch(), "spring/02-mind-the-gap"), lines: 3);
        shoot.Take("dialogue-three-speakers");

        game = Open(shoot.Launch(new() { ScreenSize = Shoot.FourByThree, Language = "French" }), "spring/05-by-the-book");
        // Tags are taken out before measuring, so a line does not win by its markup. With no lines
        // at all the result is null, and an empty line is run.
        var longest = Assets.LoadAll<DialogueScript>().SelectMany(script => script.StringTable("fr").Values)
            .Select(line => Tags().Replace(line.Text, "")).MaxBy(text => text.Length);
        DialogueManager.Current.DialogueUI?.RunLine(longest ?? "");
        Read(game, lines: 0);
        shoot.Take("dialogue-french-4-3");

        game = shoot.Launch();
        var cast = Portraits.Templates.Select(entry => Area("Place", entry.Value.Build().At(0, -120).Scaled(0.47f), new Mask()));
        Stage.Add(ScreenCanvas("Cast", 0, Swatch("Backdrop", Palette.Lilac).Filling(),
            Tiles("Moods", 5, new(384, 216), 0, cast)));
        game.Frame(2);
        shoot.Take("dialogue-moods");

        game = Open(shoot.Launch(), "spring/01-first-spark");
        // Gives the view a name that is not null; without a view the last two pictures are left
        // out.
        if (DialogueManager.Current.DialogueUI is not { } view) return;
        view.ToggleOverlay(true);
        view.CharactersManager.SetCharacterPrefab("Vexatron_cross", "right4");
        game.Wait(0.6f);
        shoot.Take("dialogue-robot");
        shoot.TakeStrip("dialogue-speaking", () => game.Frame(3));
    }

    internal static HeadlessHost Open(HeadlessHost game, string level)
    {
        _ = new Player(game, Assets.Load<LevelData>(level));
        game.WaitUntil(() => DialogueManager.Current.DialogueUI?.TypewriterPlayer.IsTyping == true);
        return game;
    }

    /// <summary>
    /// Clicks as many times as there are lines to pass and stops with the next one fully shown: 3
    /// ends on the fourth line, and 0 only waits for the present one.
    /// </summary>
    private static void Read(HeadlessHost game, int lines)
    {
        for (int line = 0; line <= lines; line++)
        {
            game.WaitUntil(() => DialogueManager.Current.DialogueUI?.isLineFullyDisplayed == true);
            game.Wait(0.6f);
            if (line < lines) game.Click((Vector2)Screen.Size / 2);
        }
    }

    /// <summary>
    /// The double brackets come first so that they go as a whole. The second pattern alone would
    /// leave a "&gt;" behind from "&lt;&lt;wait&gt;&gt;".
    /// </summary>
    [GeneratedRegex("<<.*?>>|<.*?>")]
    private static partial Regex Tags();
}
