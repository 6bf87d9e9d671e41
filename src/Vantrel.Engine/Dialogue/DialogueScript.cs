namespace Vantrel.Engine;

/// <summary>
/// Titled nodes of lines and commands, written in English. Each other language has a string table beside the script,
/// name.fr.strings for French, whose rows are written as the script's lines are.
/// </summary>
[AssetFolder("dialogue", Extension)]
public sealed class DialogueScript : Asset
{
    public const string SourceLanguage = "en";

    private const string Extension = ".dialogue", TableExtension = ".strings";

    private readonly List<AssetFault> faults = [];
    private readonly Dictionary<string, Dictionary<string, ScriptLine>> tables = [];

    internal DialogueScript(AssetFile file)
    {
        var reader = new ScriptReader(file, faults);
        (Label, Nodes, tables[SourceLanguage]) = (file.Label, reader.ReadNodes(), reader.Lines);

        string stem = file.FullPath[..^Extension.Length];
        foreach (string path in Directory.GetFiles(Path.GetDirectoryName(stem) ?? "",
            $"{Path.GetFileName(stem)}.??{TableExtension}"))
        {
            var table = new AssetFile(Path.GetRelativePath(Assets.Root, path).Replace('\\', '/'));
            tables[path[(stem.Length + 1)..^TableExtension.Length]] = new ScriptReader(table, faults).ReadTable();
        }
    }

    /// <summary>The script's file in messages.</summary>
    public string Label { get; }

    public IReadOnlyDictionary<string, List<ScriptStep>> Nodes { get; }

    /// <summary>What could not be read, here or in a table. The rest still plays.</summary>
    public IReadOnlyList<AssetFault> Faults => faults;

    /// <summary>A language's lines by identifier; empty when it has no table.</summary>
    public IReadOnlyDictionary<string, ScriptLine> StringTable(string language) => tables.GetValueOrDefault(language) ?? [];

    /// <summary>The lines that a language lacks, and those it has that the script does not.</summary>
    public IEnumerable<AssetFault> Gaps(string language)
    {
        var (source, table) = (StringTable(SourceLanguage), StringTable(language));
        foreach (var line in source.Values.Where(line => !table.ContainsKey(line.Id)))
            yield return line.Fault($"\"{line.Id}\" has no translation in {Name}.{language}{TableExtension}");
        foreach (var line in table.Values.Where(line => !source.ContainsKey(line.Id)))
            yield return line.Fault($"the script has no line \"{line.Id}\"");
    }
}
