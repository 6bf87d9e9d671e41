namespace Vantrel.Engine;

/// <summary>
/// The game's texts by key. Each language is a folder under assets/translations/ with any number of JSON files, each an
/// object from key to text.
/// </summary>
public static class Translations
{
    public const string DefaultLanguage = "English";
    private const string Folder = "translations";

    private static readonly Dictionary<(string Root, string Language), Dictionary<string, string>> tables = [];
    private static string language = DefaultLanguage;

    static Translations() => ProcessState.OnReset(() => language = DefaultLanguage);

    /// <summary>The current language by its English name. Asking for one that the game lacks selects the default.</summary>
    public static string Language
    {
        get => language;
        set => language = Languages.Contains(value) ? value : DefaultLanguage;
    }

    public static IReadOnlyList<string> Languages => Entries(Folder, Directory.GetDirectories);

    /// <summary>The text of a key in the current language. A missing one is logged and shows as its key.</summary>
    public static string Get(string key)
    {
        if (Table(language).TryGetValue(key, out string? text)) return text;
        Log.Error($"assets/{Folder}/{language}: {key}: there is no such translation");
        return key;
    }

    public static bool Has(string key) => Table(DefaultLanguage).ContainsKey(key);

    /// <summary>Every key that one language has and another lacks.</summary>
    public static IEnumerable<AssetFault> Gaps() =>
        from key in Languages.SelectMany(name => Table(name).Keys).Distinct()
        from name in Languages
        where string.IsNullOrWhiteSpace(Table(name).GetValueOrDefault(key))
        select new AssetFault($"assets/{Folder}/{name}", key, "there is no such translation");

    private static Dictionary<string, string> Table(string name)
    {
        if (tables.TryGetValue((Assets.Root, name), out var table)) return table;
        table = [];
        foreach (string fileName in Entries($"{Folder}/{name}", folder => Directory.GetFiles(folder, "*.json")))
        {
            var file = new AssetFile($"{Folder}/{name}/{fileName}");
            foreach (var (key, text) in Assets.Parse<Dictionary<string, string>>(file.ReadText(), file.Label))
                if (!table.TryAdd(key, text)) throw file.Fault("another file has this key too", key);
        }
        return tables[(Assets.Root, name)] = table;
    }

    private static string[] Entries(string folder, Func<string, string[]> list) =>
        Path.Combine(Assets.Root, folder) is var path && Directory.Exists(path)
            ? [.. list(path).Select(entry => Path.GetFileName(entry)).Order(StringComparer.Ordinal)]
            : [];
}
