/*
 * Finds by reflection which members of a type JSON may set, and under what names. Of builds the
 * table for a type once, on top of its base type's, and AssetReader then calls Set with values
 * already read as the member's type.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vantrel.Engine;

/// <summary>A field or property that JSON can set.</summary>
internal sealed class AuthoredMember(MemberInfo member, Type type, Action<object, object> set)
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, Dictionary<string, AuthoredMember>> byType = [];

    private readonly string? translationPrefix = member.GetCustomAttribute<TranslationKeyAttribute>()?.Prefix;

    public Type Type => type;
    /// <summary>
    /// The C# required keyword leaves this attribute; creation by reflection does not enforce it,
    /// so AssetReader does.
    /// </summary>
    public bool IsRequired { get; } = member.IsDefined(typeof(RequiredMemberAttribute));

    public static Dictionary<string, AuthoredMember> Of(Type type)
    {
        if (byType.TryGetValue(type, out var members)) return members;
        // A copy, so that adding this type's members leaves the base's cached table alone. The
        // recursion is needed because Declared excludes inherited members.
        members = type.BaseType is { } inherited ? new(Of(inherited)) : [];
        foreach (var member in type.GetMembers(Declared))
        {
            bool isMarked = member.IsDefined(typeof(AuthoredAttribute));
            // The mark admits private and readonly fields too; "_speed" is written as "speed" in
            // JSON.
            if (member is FieldInfo field && (isMarked || field is { IsPublic: true, IsInitOnly: false }))
                members[field.Name.TrimStart('_')] = new(field, field.FieldType, field.SetValue);
            if (member is PropertyInfo property && (isMarked || property.SetMethod is { IsPublic: true }))
                members[property.Name] = new(property, property.PropertyType, property.SetValue);
        }
        return byType[type] = members;
    }

    public void Set(object target, object value, AssetFaults faults)
    {
        set(target, value);
        if (translationPrefix is null) return;
        // Takes one key or a list of them. The value is already set by now; a key missing from the
        // default language only adds a fault.
        foreach (string key in value as IEnumerable<string> ?? [(string)value])
            if (!Translations.Has(translationPrefix + key)) faults.Add("", $"\"{translationPrefix}{key}\" has no translation");
    }
}
