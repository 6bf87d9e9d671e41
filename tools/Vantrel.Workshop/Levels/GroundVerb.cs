/*
 * Runs the ground editor scene with a callback that rereads the region's project file at each
 * save, splices the new land rows into its text and writes it back.
 */
using System.Text.RegularExpressions;
using Vantrel.Content;
using Vantrel.Desktop;

namespace Vantrel.Workshop;

public sealed partial class GroundVerb() : Verb("ground", "open the map to lay and dig its ground; Ctrl + S writes the land")
{
    public override int Run(string[] arguments) => DesktopHost.Play(GroundEditorScene.Game((region, land) =>
    {
        string file = Path.Combine(BakeVerb.ProjectAssets, "map", "regions", $"{region.Name}.json");
        File.WriteAllText(file, WithLand(File.ReadAllText(file), land));
        Console.WriteLine($"Wrote the land of {file}; run ./workshop.sh bake and check.");
    }), new() { IsWorkshop = true });

    /// <summary>A region's file with other rows of land, and all else as it was written.</summary>
    public static string WithLand(string file, IReadOnlyList<string> land)
    {
        var found = LandRows().Match(file);
        if (!found.Success) throw new IOException("The region's file has no rows of land to replace.");
        var (rows, indent) = (found.Groups["rows"], found.Groups["indent"].Value);
        // The first line's indent lies before the spliced part and so stays; with an indent of 2
        // spaces, rows get 4 and the closing bracket 2.
        return file[..rows.Index] + $"\"Land\": [\n{string.Join(",\n", land.Select(row => $"{indent}  \"{row}\""))}\n{indent}]"
            + file[(rows.Index + rows.Length)..];
    }

    /// <summary>
    /// The key must begin its line, and the list ends at the first closing bracket, so no row may
    /// contain one.
    /// </summary>
    [GeneratedRegex("""(?m)^(?<indent>[ \t]*)(?<rows>"Land"\s*:\s*\[[^\]]*\])""")]
    private static partial Regex LandRows();
}
