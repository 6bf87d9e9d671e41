using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantrel.Engine;

/// <summary>Typed values under string keys, in a file of the data folder. Every save is written at once.</summary>
public sealed class SaveFile
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, IncludeFields = true };
    private static readonly Dictionary<string, SaveFile> opened = [];

    private readonly GuardedFile file;
    private readonly JsonObject values;

    static SaveFile() => ProcessState.OnReset(opened.Clear);

    private SaveFile(string name)
    {
        file = new GuardedFile(Path.Combine(Application.DataFolder, name));
        var stored = file.Read(Parse);
        (values, Exists) = (stored ?? [], stored is not null);
    }

    /// <summary>What could not be read when the file was opened; null when all was well.</summary>
    public FileDamage? Damage => file.Damage;

    /// <summary>Whether anything has been saved, in this run or an earlier one.</summary>
    public bool Exists { get; private set; }

    public static SaveFile Named(string name) => opened.TryGetValue(name, out var file) ? file : opened[name] = new(name);

    /// <summary>The value of a key; the fallback when it is absent or of another type.</summary>
    public T Load<T>(string key, T fallback) => TryRead<T>(values[key], out var value) ? value : fallback;

    /// <summary>A fresh copy of the dictionary under a key, without any entry of another type.</summary>
    public Dictionary<string, T> LoadDictionary<T>(string key)
    {
        var entries = new Dictionary<string, T>();
        foreach (var (name, node) in values[key] as JsonObject ?? [])
            if (TryRead<T>(node, out var value)) entries[name] = value;
        return entries;
    }

    /// <summary>Stores one key and keeps the others. A failure is logged, and the next save carries this value too.</summary>
    public void Save<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToNode(value, Format);
        Write();
    }

    public void Delete(string key)
    {
        if (values.Remove(key)) Write();
    }

    private void Write()
    {
        Exists = true;
        file.Write(JsonSerializer.SerializeToUtf8Bytes(values, Format));
    }

    private static JsonObject? Parse(byte[] bytes)
    {
        try
        {
            var parsed = JsonNode.Parse(bytes, documentOptions: AssetFile.JsonOptions) as JsonObject;
            // Texts are decoded only when used, so writing it all out is what finds a broken one.
            _ = parsed?.ToJsonString();
            return System.Text.Unicode.Utf8.IsValid(bytes) ? parsed : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static bool TryRead<T>(JsonNode? node, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? value)
    {
        value = default;
        if (node is null) return false;
        try
        {
            value = node.Deserialize<T>(Format);
            return value is Vector3 vector
                ? float.IsFinite(vector.LengthSquared()) && node is JsonObject { Count: 3 }
                : value is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
