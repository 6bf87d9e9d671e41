/*
 * Checks a path below assets/ when it is constructed, then reads that file whole on request. A
 * refused name, a missing file, a failed read or malformed JSON is thrown as an AssetException
 * under the file's label.
 */
using System.Text.Json;

namespace Vantrel.Engine;

/// <summary>A file under assets/, which can be no other file whatever its name says.</summary>
public sealed class AssetFile
{
    internal static readonly JsonDocumentOptions JsonOptions =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false };

    /// <param name="path">Relative to assets/, with forward slashes.</param>
    public AssetFile(string path)
    {
        // Set before the checks, since Fault puts it in their messages.
        Label = $"assets/{path}";
        // An empty step covers a leading slash, with which Path.Combine would drop the root.
        if (path.Split('/').Any(step => step is "" or "." or ".." || step.AsSpan().ContainsAny('\\', ':', '\0')))
            throw Fault("the name leads out of the assets");
        FullPath = Path.Combine(Assets.Root, path);
        if (!File.Exists(FullPath)) throw Fault("there is no such file");
    }

    /// <summary>The file's name in messages.</summary>
    public string Label { get; }

    public string FullPath { get; }

    public AssetException Fault(string reason, string field = "") => new(new AssetFault(Label, field, reason));

    public string ReadText() => Read(File.ReadAllText);

    public byte[] ReadBytes() => Read(File.ReadAllBytes);

    internal static JsonElement ParseJson(string text, string label)
    {
        try
        {
            return JsonElement.Parse(text, JsonOptions);
        }
        catch (JsonException error)
        {
            string place = error.LineNumber is { } line ? $"line {line + 1}" : "";
            throw new AssetException(new AssetFault(label, place, error.Message.Split(" LineNumber:")[0]));
        }
    }

    private T Read<T>(Func<string, T> read)
    {
        try
        {
            return read(FullPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Fault(error.Message);
        }
    }
}
