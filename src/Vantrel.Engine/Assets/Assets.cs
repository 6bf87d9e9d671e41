using System.Reflection;
using System.Text.Json;

namespace Vantrel.Engine;

/// <summary>Loads assets by type and name. One name gives one object for the whole run.</summary>
public static class Assets
{
    private static readonly Dictionary<(string Folder, string Name), Asset> loaded = [];
    private static readonly HashSet<string> loading = [];

    // The game may write to a JSON asset, so each run reads its own; what cannot change is kept from run to run.
    private static readonly Dictionary<string, JsonElement> parsedJson = [];
    private static readonly Dictionary<string, Asset> media = [];

    static Assets() => ProcessState.OnReset(loaded.Clear);

    public static string Root => Application.Host.Options.AssetFolder;

    /// <exception cref="AssetException">The asset, or one that it names, is missing or faulty.</exception>
    public static T Load<T>(string name) where T : Asset => (T)Load(typeof(T), name);

    /// <summary>Loads an asset that the game can do without: a fault is logged and gives none.</summary>
    public static T? TryLoad<T>(string name) where T : Asset
    {
        try
        {
            return Load<T>(name);
        }
        catch (AssetException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    public static Asset Load(Type type, string name)
    {
        var place = PlaceOf(type);
        if (!loaded.TryGetValue((place.Folder, name), out var asset))
            loaded[(place.Folder, name)] = asset = Read(type, place, name);
        return type.IsInstanceOfType(asset)
            ? asset
            : throw new AssetException(new AssetFault(LabelOf(type, name), "", $"it is no {type.Name}"));
    }

    /// <summary>Reads JSON that comes from elsewhere as an asset's would be read.</summary>
    /// <param name="label">What to call its source in messages.</param>
    public static T Parse<T>(string json, string label) =>
        (T)AssetReader.ReadAll(AssetFile.ParseJson(json, label), typeof(T), label);

    /// <summary>The names of all files in a type's folder, in alphabetical order.</summary>
    public static IReadOnlyList<string> Names(Type type)
    {
        var place = PlaceOf(type);
        string folder = Path.Combine(Root, place.Folder);
        if (!Directory.Exists(folder)) return [];
        return [.. Directory.EnumerateFiles(folder, "*" + place.Extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^place.Extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }

    public static IReadOnlyList<T> LoadAll<T>() where T : Asset => [.. Names(typeof(T)).Select(Load<T>)];

    /// <summary>An asset's file as messages name it.</summary>
    public static string LabelOf(Type type, string name) => $"assets/{PlaceOf(type).Folder}/{name}{PlaceOf(type).Extension}";

    private static AssetFolderAttribute PlaceOf(Type type) =>
        type.GetCustomAttribute<AssetFolderAttribute>() ?? throw new ArgumentException($"{type.Name} names no asset folder.");

    private static Asset Read(Type type, AssetFolderAttribute place, string name)
    {
        var file = new AssetFile($"{place.Folder}/{name}{place.Extension}");
        if (!loading.Add(file.FullPath)) throw file.Fault("it names itself");
        try
        {
            var asset = place.Extension == ".json" ? ReadJson(type, file) : ReadMedia(type, file);
            asset.Name = name;
            return asset;
        }
        finally
        {
            loading.Remove(file.FullPath);
        }
    }

    private static Asset ReadJson(Type type, AssetFile file)
    {
        if (!parsedJson.TryGetValue(file.FullPath, out var json))
            parsedJson[file.FullPath] = json = AssetFile.ParseJson(file.ReadText(), file.Label);
        if (json.ValueKind != JsonValueKind.Object) throw file.Fault("expected an object");
        return (Asset)AssetReader.ReadAll(json, type, file.Label);
    }

    private static Asset ReadMedia(Type type, AssetFile file)
    {
        if (media.TryGetValue(file.FullPath, out var asset)) return asset;
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        var constructor = type.GetConstructor(Any, [typeof(AssetFile)])
            ?? throw new ArgumentException($"{type.Name} cannot read a file.");
        return media[file.FullPath] = (Asset)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [file], null);
    }
}
