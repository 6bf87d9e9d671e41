/*
 * Walks a JSON tree and a .NET type side by side: Read picks a reader by type, and the readers for
 * lists, dictionaries and objects call Read again for what they hold. The calls under one ReadAll
 * share one fault list, while In lengthens the path that a fault is reported under. A null result
 * means that a fault was added, but a non-null one may still have faults inside it, so the count
 * decides.
 */
using System.Collections;
using System.Text.Json;

namespace Vantrel.Engine;

/// <summary>
/// Turns JSON into authored objects, and goes on after a fault so as to report them all. Another asset or a template
/// is named by a string; an object that stands for a subclass says so in "$type".
/// </summary>
internal static class AssetReader
{
    private const string TypeField = "$type";

    public static object ReadAll(JsonElement json, Type type, string label)
    {
        var faults = new AssetFaults(label, "", []);
        object? value = Read(json, type, faults);
        // A list or object comes back even when something inside it failed, so a value alone does
        // not prove success.
        return value is not null && faults.All.Count == 0 ? value : throw new AssetException(faults.All);
    }

    /// <summary>The value, or null once a fault has been reported.</summary>
    public static object? Read(JsonElement json, Type type, AssetFaults faults)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        // Must come before the test for IEnumerable, which string also passes.
        if (JsonValues.Reads(type)) return JsonValues.Read(json, type, faults);
        // An asset written as an object rather than a string goes on to ReadObject and is built in
        // place.
        if (json.ValueKind == JsonValueKind.String && (type == typeof(Template) || type.IsAssignableTo(typeof(Asset))))
            return ReadReference(json.ToString(), type, faults);
        // Also ahead of IEnumerable, since a two-dimensional array is one and ReadList builds only
        // flat arrays.
        if (type.IsArray && type.GetArrayRank() == 2) return ReadGrid(json, type, faults);
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return type.GenericTypeArguments is [_, var value]
                ? ReadDictionary(json, value, faults)
                : ReadList(json, type, faults);
        return ReadObject(json, type, faults);
    }

    public static object? Fail(AssetFaults faults, string reason)
    {
        faults.Add("", reason);
        return null;
    }

    /// <summary>
    /// A failed load becomes one fault at the place of the name, quoting just the first inner
    /// fault, and reading goes on.
    /// </summary>
    private static object? ReadReference(string name, Type type, AssetFaults faults)
    {
        try
        {
            return type == typeof(Template) ? Template.Load(name) : Assets.Load(type, name);
        }
        catch (AssetException error)
        {
            return Fail(faults, $"\"{name}\" cannot be loaded ({error.Faults[0]})");
        }
    }

    /// <summary>
    /// A failed item leaves null or the type's default in its slot, which keeps the later indexes
    /// right for their messages. The array itself serves for T[] or IReadOnlyList&lt;T&gt;; a type
    /// such as List&lt;T&gt; is constructed from it.
    /// </summary>
    private static object? ReadList(JsonElement json, Type type, AssetFaults faults)
    {
        if (json.ValueKind != JsonValueKind.Array) return Fail(faults, "expected a list");
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
            items.SetValue(Read(item, itemType, faults.In($"[{index}]")), index);
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, [items]);
    }

    // A list of lists of one length; the outer index is the first dimension.
    private static object? ReadGrid(JsonElement json, Type type, AssetFaults faults)
    {
        // Read as a jagged array first, then copied: [[1, 2], [3, 4], [5, 6]] becomes a 3 by 2
        // grid with 5 at [2, 0].
        var itemType = type.GetElementType() ?? typeof(object);
        int before = faults.All.Count;
        // The fault count is compared because a failed line is a null in the array, and the length
        // check would throw on it.
        if (ReadList(json, itemType.MakeArrayType().MakeArrayType(), faults) is not Array[] lines || faults.All.Count > before)
            return null;
        if (lines.Any(line => line.Length != lines[0].Length)) return Fail(faults, "the lists differ in length");
        var grid = Array.CreateInstance(itemType, lines.Length, lines.Length == 0 ? 0 : lines[0].Length);
        foreach (var (i, line) in lines.Index())
            for (int j = 0; j < line.Length; j++) grid.SetValue(line.GetValue(j), i, j);
        return grid;
    }

    /// <summary>
    /// Keys are strings whatever key type is declared. An entry that fails is left out, its fault
    /// already added.
    /// </summary>
    private static object? ReadDictionary(JsonElement json, Type valueType, AssetFaults faults)
    {
        if (json.ValueKind != JsonValueKind.Object) return Fail(faults, "expected an object");
        var entries = Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(typeof(string), valueType)) as IDictionary;
        foreach (var entry in json.EnumerateObject())
            if (Read(entry.Value, valueType, faults.In(entry.Name)) is { } value) entries?.Add(entry.Name, value);
        return entries;
    }

    private static object? ReadObject(JsonElement json, Type declared, AssetFaults faults)
    {
        if (json.ValueKind != JsonValueKind.Object) return Fail(faults, "expected an object");
        // With nonPublic, a private parameterless constructor will do.
        if (ConcreteType(json, declared, faults) is not { } type
            || Activator.CreateInstance(type, nonPublic: true) is not { } target)
            return null;

        int before = faults.All.Count;
        var members = AuthoredMember.Of(type);
        // A null counts as not given: the member keeps its initial value, and a required one is
        // reported.
        var given = json.EnumerateObject().Where(field => field.Name != TypeField && field.Value.ValueKind != JsonValueKind.Null)
            .ToList();
        foreach (var field in given)
        {
            if (!members.TryGetValue(field.Name, out var member)) faults.Add(field.Name, $"{type.Name} has no such field");
            else if (Read(field.Value, member.Type, faults.In(field.Name)) is { } value)
                member.Set(target, value, faults.In(field.Name));
        }
        // Looks at what was given, not at what could be read, so a required field with a bad value
        // is not reported a second time as missing.
        foreach (var (name, member) in members)
            if (member.IsRequired && !given.Any(field => field.Name == name)) faults.Add(name, "it is required");

        // Runs only if this object and all within it added no fault, so Validate sees members that
        // were read in full.
        if (faults.All.Count == before) (target as Asset)?.Validate(faults);
        return target;
    }

    /// <summary>
    /// "$type" is matched against the simple names of the non-abstract types in the declared type's
    /// own assembly. An abstract type without "$type" matches none, and the fault lists the
    /// choices.
    /// </summary>
    private static Type? ConcreteType(JsonElement json, Type declared, AssetFaults faults)
    {
        bool isNamed = json.TryGetProperty(TypeField, out var name);
        if (!isNamed && !declared.IsAbstract) return declared;
        var choices = declared.Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(declared)).ToList();
        return choices.Find(type => type.Name == name.ToString())
            ?? (Type?)Fail(faults.In(TypeField), $"expected one of {string.Join(", ", choices.Select(type => type.Name))}");
    }
}
