/*
 * Holds one table from type to reading function, with enums handled apart by name. A function
 * returns null for JSON of the wrong form, and Read alone turns that into a fault, so the small
 * readers can be nested without reporting anything themselves. One bad item therefore fails the
 * whole vector, gradient or curve, with a single message at its place.
 */
using System.Text.Json;

namespace Vantrel.Engine;

/// <summary>How numbers, names, vectors, colours, curves and gradients are written in an asset.</summary>
internal static class JsonValues
{
    /// <summary>
    /// Expected completes the message "expected ...", so it must describe just what Read accepts.
    /// </summary>
    private static readonly Dictionary<Type, (string Expected, Func<JsonElement, object?> Read)> Forms = new()
    {
        [typeof(string)] = ("a text", json => Text(json)),
        [typeof(bool)] = ("true or false", json => json.ValueKind is JsonValueKind.True or JsonValueKind.False
            ? json.GetBoolean()
            : null),
        [typeof(int)] = ("a whole number", json => Whole(json)),
        [typeof(float)] = ("a number", json => Real(json)),
        [typeof(double)] = ("a number", json => Real(json) is null ? null : json.GetDouble()),
        [typeof(Vector2Int)] = ("two whole numbers", json => Each(json, Whole) is [var x, var y] ? new Vector2Int(x, y) : null),
        [typeof(Vector2)] = ("[x, y]", json => Each(json, Real) is [var x, var y] ? new Vector2(x, y) : null),
        [typeof(Vector3)] = ("[x, y, z]", json => Each(json, Real) is [var x, var y, var z] ? new Vector3(x, y, z) : null),
        [typeof(Rect)] = ("[x, y, width, height]", json => Each(json, Real) is [var x, var y, var w, var h]
            ? new Rect(x, y, w, h)
            : null),
        [typeof(Color)] = ("\"#RRGGBB\" or \"#RRGGBBAA\"", json => Color.Parse(Text(json))),
        [typeof(Gradient)] = ("stops [time, \"#RRGGBB\"] in rising order", ReadGradient),
        [typeof(Curve)] = ("keys [time, value] or [time, value, \"ease\"] in rising order, alone or as {\"Keys\", \"Wrap\"}",
            ReadCurve),
    };

    /// <summary>
    /// Must be true before Read is called, which otherwise finds no entry in Forms and throws.
    /// </summary>
    public static bool Reads(Type type) => type.IsEnum || Forms.ContainsKey(type);

    public static object? Read(JsonElement json, Type type, AssetFaults faults) => type.IsEnum
        ? Named(json, type) ?? AssetReader.Fail(faults, $"expected one of {string.Join(", ", Enum.GetNames(type))}")
        : Forms[type].Read(json) ?? AssetReader.Fail(faults, $"expected {Forms[type].Expected}");

    private static string? Text(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    /// <summary>
    /// Null for a fraction such as 2.5 and for a number beyond int, such as 3000000000.
    /// </summary>
    private static int? Whole(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value) ? value : null;

    /// <summary>
    /// The finite test refuses a number like 1e39, which a float can hold only as infinity.
    /// </summary>
    private static float? Real(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float value) && float.IsFinite(value) ? value : null;

    /// <summary>
    /// IsDefined matches a name exactly, case included. Enum.Parse alone would also take a number
    /// in quotes or several names joined by commas.
    /// </summary>
    private static object? Named(JsonElement json, Type type) =>
        Text(json) is { } name && Enum.IsDefined(type, name) ? Enum.Parse(type, name) : null;

    private static JsonElement[]? Items(JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray()] : null;

    /// <summary>Every item of a list, or null if one cannot be read.</summary>
    private static T[]? Each<T>(JsonElement json, Func<JsonElement, T?> read) where T : struct =>
        Items(json)?.Select(read).OfType<T>().ToArray() is { } items && items.Length == json.GetArrayLength() ? items : null;

    /// <summary>
    /// Equal neighbours pass: 0, 0.5, 0.5, 1 rises, while 0, 1, 0.5 does not.
    /// </summary>
    private static bool Rises(IEnumerable<float> times) => times.SequenceEqual(times.Order());

    private static Gradient? ReadGradient(JsonElement json) =>
        Each(json, ReadStop) is { } stops && Rises(stops.Select(stop => stop.Time)) ? new(stops) : null;

    private static (float Time, Color Color)? ReadStop(JsonElement json) =>
        Items(json) is [var at, var hex] && Real(at) is { } time && Color.Parse(Text(hex)) is { } color ? (time, color) : null;

    /// <summary>
    /// A bare list of keys clamps. The object form must give both "Keys" and a known "Wrap", or the
    /// curve is refused.
    /// </summary>
    private static Curve? ReadCurve(JsonElement json)
    {
        object? wrap = CurveWrap.Clamp;
        if (json.ValueKind == JsonValueKind.Object)
        {
            wrap = json.TryGetProperty("Wrap", out var name) ? Named(name, typeof(CurveWrap)) : null;
            // Puts the list in place of the object, so that the checks below serve both forms.
            if (!json.TryGetProperty("Keys", out json)) return null;
        }
        return wrap is CurveWrap mode && Each(json, ReadKey) is { } keys && Rises(keys.Select(key => key.Time))
            ? new(keys) { Wrap = mode }
            : null;
    }

    private static Keyframe<float>? ReadKey(JsonElement json)
    {
        if (Items(json) is not { Length: 2 or 3 } parts) return null;
        // Two parts mean Ease.Smooth. An unknown third part gives null and fails the key rather
        // than falling back to Smooth.
        object? ease = parts.Length == 3 ? Named(parts[2], typeof(Ease)) : Ease.Smooth;
        return Real(parts[0]) is { } time && Real(parts[1]) is { } value && ease is Ease known ? new(time, value, known) : null;
    }
}
