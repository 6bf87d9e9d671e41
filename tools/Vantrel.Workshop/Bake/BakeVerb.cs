using Vantrel.Content;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

public sealed class BakeVerb()
    : Verb("bake [ASSETS]", "bake the map's ground and sea into the project's assets, or another folder of them")
{
    /// <summary>The project's own folder, of which the workshop runs with a copy.</summary>
    internal static string ProjectAssets => Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../../assets"));

    public override int Run(string[] arguments)
    {
        string assets = arguments.FirstOrDefault() ?? ProjectAssets, folder = Path.Combine(assets, BakedAsset.Folder);
        using var game = new HeadlessHost(VantrelGame.Definition, new() { AssetFolder = assets });

        // All is made before anything is written, so that a failed bake leaves the last one whole.
        var files = MapBake.Products(MapChart.Archipelago).ToDictionary(
            product => Path.Combine(assets, Path.GetRelativePath("assets", product.Label)), product =>
                product.Make(product.Stamp));
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        foreach (var (path, bytes) in files)
        {
            new FileInfo(path).Directory?.Create();
            File.WriteAllBytes(path, bytes);
        }
        Console.WriteLine($"Baked {files.Count} files, {files.Values.Sum(bytes => bytes.Length) / 1024} KB, into {folder}.");
        return 0;
    }
}
