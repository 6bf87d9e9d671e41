/*
 * Binds the commands of dialogue scripts to the portraits, the dialogue view and the music.
 * OnStart registers the handlers with the runner; each one that takes arguments checks or parses
 * them, then passes the work to the characters manager, the view on the same object or a
 * BgmController. Missing or malformed arguments end in a ScriptException. RunTextEvent sends
 * events met inside a line through the same runner, and so to the same handler.
 */
using System.Globalization;
using Vantrel.LevelPlay;

namespace Vantrel.Core;

/// <summary>What a dialogue script can do besides speak.</summary>
public sealed class DialogueCommands : Component
{
    public const string MusicTag = "DialogueBGM";

    private const string SetCharacterCommand = "set_character";

    public required DialogueRunner DialogueRunner { get; init; }
    public required DialogueCharactersManager charactersManager { get; init; }

    private static BgmController DialogueMusic =>
        Stage.FindWithTag(MusicTag)?.Find<BgmController>() ?? throw new ScriptException("No dialogue BGM controller found!");

    private CustomDialogueUI View => Object.Get<CustomDialogueUI>();

    /// <summary>Runs an event met within a line; only a change of portrait may happen there.</summary>
    public void RunTextEvent(string message)
    {
        // Other events are dropped without an error. The message is passed on whole, because the
        // runner needs the arguments as well as the command's name.
        if (message.Split(' ')[0] == SetCharacterCommand) DialogueRunner.RunCommand(message);
    }

    protected override void OnStart()
    {
        DialogueRunner.AddCommandHandler(SetCharacterCommand, SetCharacter);
        DialogueRunner.AddCommandHandler("move_character", MoveCharacter);
        DialogueRunner.AddCommandHandler("exit_character", ExitCharacter);
        // This handler returns a routine for the runner to wait on, which is why it is registered
        // as blocking.
        DialogueRunner.AddBlockingCommandHandler("delay", Delay);
        DialogueRunner.AddCommandHandler("show_detonarium", _ => View.ToggleDetonarium(true));
        DialogueRunner.AddCommandHandler("hide_detonarium", _ => View.ToggleDetonarium(false));
        DialogueRunner.AddCommandHandler("stop_bgm", StopBgm);
        DialogueRunner.AddCommandHandler("play_bgm", PlayBgm);
    }

    private static void Require(string[] arguments, int count, string command)
    {
        if (arguments.Length < count) throw new ScriptException($"Missing parameters in the {command} Yarn command!");
    }

    /// <summary>
    /// NumberStyles.None accepts digits only: "1500" gives 1.5, while "-200" and "1.5" throw. A
    /// missing argument counts as 0.
    /// </summary>
    private static float Seconds(string? milliseconds) =>
        int.TryParse(milliseconds ?? "0", NumberStyles.None, CultureInfo.InvariantCulture, out int value)
            ? value / 1000f
            : throw new ScriptException($"expected a whole number of milliseconds, not \"{milliseconds}\"");

    private static bool Flag(string? word) =>
        bool.TryParse(word ?? "false", out bool value)
            ? value
            : throw new ScriptException($"expected true or false, not \"{word}\"");

    /// <summary>
    /// During a level it is the level's music that stops, and the tagged controller is not looked
    /// up, so its absence raises no error there.
    /// </summary>
    private static void StopBgm(string[] arguments) =>
        (GameplayManager.Instance is { } level ? level.LevelBgm : DialogueMusic)?.Stop(Seconds(arguments.FirstOrDefault()));

    private static void PlayBgm(string[] arguments)
    {
        Require(arguments, 1, "play_bgm");
        var music = DialogueMusic;
        // Parsed before the track is set, so a bad fade or flag leaves the music as it was.
        var (fade, skipIntro) = (Seconds(arguments.ElementAtOrDefault(1)), Flag(arguments.ElementAtOrDefault(2)));
        // An argument is one word, and most tracks have two in their name.
        music.SetTrack(Assets.Load<BgmTrack>(arguments[0].Replace('_', ' ')));
        music.Play(fade, skipIntro: skipIntro);
    }

    private void SetCharacter(string[] arguments)
    {
        Require(arguments, 1, SetCharacterCommand);
        // A blank position tells the manager to keep the character's present slot and only change
        // the picture.
        charactersManager.SetCharacterPrefab(arguments[0], arguments is [_, var position] ? position : "");
    }

    private void MoveCharacter(string[] arguments)
    {
        Require(arguments, 2, "move_character");
        charactersManager.SetCharacterPosition(arguments[0], arguments[1]);
    }

    private void ExitCharacter(string[] arguments)
    {
        Require(arguments, 1, "exit_character");
        charactersManager.ExitCharacter(arguments[0], arguments.ElementAtOrDefault(1) ?? "left");
    }

    private Routine Delay(string[] arguments)
    {
        Require(arguments, 1, "Delay");
        // Started before the bubble is hidden, so a bad number throws with the bubble still as it
        // was. The wait ignores the time scale and goes on while the game is slowed or paused.
        var wait = GameplayTimer.Start(Seconds(arguments[0]), ignoreTimeScale: true);
        View.ToggleSpeechBubble(false);
        return wait;
    }
}
