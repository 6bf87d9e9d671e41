/*
 * Parses each file given, edits a clock-made identifier into the text of a level that lacks one,
 * and prints the identifier either way.
 */
using System.Text.RegularExpressions;
using Vantrel.Content;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

public sealed partial class StampVerb() : Verb("stamp FILE...", "give each level that has no identifier one of its own")
{
    // The last digit of an identifier counts these.
    private static readonly TimeSpan Tick = TimeSpan.FromMicroseconds(100);

    public override int Run(string[] arguments)
    {
        using var game = new HeadlessHost(VantrelGame.Definition);
        var now = DateTime.Now;
        foreach (string file in arguments)
        {
            string text = File.ReadAllText(file);
            var level = Assets.Parse<LevelData>(text, file);
            if (level.LevelGuid == "")
            {
                // Moving the time on by a tick before each use keeps levels stamped in one run
                // from sharing an identifier.
                level.SetGUID(now += Tick);
                File.WriteAllText(file, Stamped(text, level.LevelGuid));
            }
            Console.WriteLine($"{file}: {level.LevelGuid}");
        }
        return 0;
    }

    // The text is edited in place, so that the author's line breaks and comments stay.
    private static string Stamped(string text, string guid)
    {
        string field = $"\"{nameof(LevelData.LevelGuid)}\": \"{guid}\"";
        if (EmptyField().IsMatch(text)) return EmptyField().Replace(text, field, count: 1);
        // Without a field to fill, a new one goes right after the opening brace. A comma follows
        // it if the object has members, but only a line break if the closing brace comes next.
        int opening = Opening().Match(text).Length;
        return text.Insert(opening, $"\n  {field}{(text[opening..].TrimStart().StartsWith('}') ? "\n" : ",")}");
    }

    [GeneratedRegex("""
        "LevelGuid"\s*:\s*(""|null)
        """)]
    private static partial Regex EmptyField();

    /// <summary>
    /// Passes over white space and line comments, so that a brace within a leading comment is not
    /// taken for the object's own.
    /// </summary>
    [GeneratedRegex(@"\A(\s|//.*)*\{")]
    private static partial Regex Opening();
}
