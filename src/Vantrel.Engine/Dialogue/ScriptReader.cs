/*
 * ReadNodes and ReadTable both draw numbered rows from Rows and pass spoken lines through
 * ReadLine, which collects them in Lines. Identifiers are therefore unique across a whole file,
 * not just within a node. Faults go to the list the caller handed in, and reading carries on with
 * the next row.
 */
using System.Text.RegularExpressions;

namespace Vantrel.Engine;

/// <summary>Reads a dialogue script or a string table. What it cannot understand it reports and leaves out.</summary>
internal sealed partial class ScriptReader(AssetFile file, List<AssetFault> faults)
{
    private const string Title = "title:", BodyStart = "---", BodyEnd = "===", Comment = "//";

    /// <summary>The lines read so far, by identifier.</summary>
    public Dictionary<string, ScriptLine> Lines { get; } = [];

    public Dictionary<string, List<ScriptStep>> ReadNodes()
    {
        Dictionary<string, List<ScriptStep>> nodes = [];
        // Null between nodes: a title opens a body and the end mark closes it, though a new title
        // also ends an open one.
        List<ScriptStep>? body = null;
        foreach (var (number, text) in Rows())
        {
            if (text.StartsWith(Title))
            {
                string title = text[Title.Length..].Trim();
                // The body is replaced even when the title is taken, so a second node's steps go
                // to a list that is dropped, while its lines still enter Lines.
                if (!nodes.TryAdd(title, body = [])) Report(number, $"another node is titled \"{title}\" too");
            }
            else if (body is null) Report(number, $"expected \"{Title}\" and the name of a node");
            else if (text == BodyEnd) body = null;
            else if (text != BodyStart && ReadStep(number, text) is { } step) body.Add(step);
        }
        return nodes;
    }

    public Dictionary<string, ScriptLine> ReadTable()
    {
        foreach (var (number, text) in Rows()) ReadLine(number, text);
        return Lines;
    }

    /// <summary>
    /// Rows are numbered before blanks and comments are filtered out, so faults name the line as it
    /// stands in the file.
    /// </summary>
    private IEnumerable<(int Number, string Text)> Rows() => file.ReadText().Split('\n')
        .Select((text, index) => (Number: index + 1, Text: text.Trim()))
        .Where(row => row.Text != "" && !row.Text.StartsWith(Comment));

    private ScriptStep? ReadStep(int number, string text)
    {
        if (!text.StartsWith("<<")) return ReadLine(number, text);
        if (Command().Match(text) is { Success: true } command)
            return new ScriptCommand(file.Label, number, command.Groups[1].Value);
        return Report(number, "a command stands alone between << and >>");
    }

    private ScriptStep? ReadLine(int number, string text)
    {
        if (Line().Match(text) is not { Success: true, Groups: var parts })
            return Report(number, "a line ends with #line:identifier");
        var line = new ScriptLine(file.Label, number, parts[2].Value, parts[1].Value);
        // The first line keeps the identifier; a later one is left out of its node as well.
        return Lines.TryAdd(line.Id, line) ? line : Report(number, $"another line is called \"{line.Id}\" too");
    }

    private ScriptStep? Report(int number, string reason)
    {
        faults.Add(new(file.Label, $"line {number}", reason));
        return null;
    }

    [GeneratedRegex(@"^<<([^<>]*)>>\s*(//.*)?$")]
    private static partial Regex Command();

    /// <summary>
    /// "Hello  #line:a1 // note" gives the text "Hello" and the identifier "a1"; the lazy first
    /// group leaves the spaces before the mark out.
    /// </summary>
    [GeneratedRegex(@"^(.*?)\s*#line:(\S+)\s*(//.*)?$")]
    private static partial Regex Line();
}
