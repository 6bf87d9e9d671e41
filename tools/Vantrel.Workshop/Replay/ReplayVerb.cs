/*
 * Keeps one host and one replayer for the whole run and answers each input line with a report
 * until the input ends. Errors that the game logged follow on the error stream, and a single one
 * makes the exit code 1.
 */
using Vantrel.Content;

namespace Vantrel.Workshop;

public sealed class ReplayVerb() : Verb("replay", "play attempts on levels: a JSON line in, a JSON line out")
{
    public override int Run(string[] arguments)
    {
        using var game = new HeadlessHost(VantrelGame.Definition) { FrameTime = Time.MaxDelta };
        var replayer = new Replayer(game);
        bool sawErrors = false;
        while (Console.ReadLine() is { } line)
        {
            Console.WriteLine(replayer.Play(line));
            foreach (var entry in game.Logged.Where(entry => entry.Level == LogLevel.Error))
            {
                Console.Error.WriteLine(entry);
                sawErrors = true;
            }
            // Emptied after each case, so that its errors are not printed again for the next.
            game.Logged.Clear();
        }
        return sawErrors ? 1 : 0;
    }
}
