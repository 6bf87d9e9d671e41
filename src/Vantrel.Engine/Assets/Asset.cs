namespace Vantrel.Engine;

/// <summary>
/// Authored data under assets/. A JSON asset is read into its public settable members and those marked
/// <see cref="AuthoredAttribute"/>; any other format is handed to a constructor that takes an <see cref="AssetFile"/>.
/// </summary>
public abstract class Asset
{
    /// <summary>The path within the type's folder, without extension; empty for one written inside another asset.</summary>
    public string Name { get; internal set; } = "";

    public override string ToString() => Name;

    /// <summary>Runs once every field has been read without fault; whatever it reports refuses the asset.</summary>
    protected internal virtual void Validate(AssetFaults faults) { }
}

/// <summary>Where under assets/ the files of an asset type, and of its subclasses, are kept.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AssetFolderAttribute(string folder, string extension = ".json") : Attribute
{
    public string Folder { get; } = folder;
    public string Extension { get; } = extension;
}

/// <summary>A non-public member that is read from JSON, under its name less any leading underscore.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>An authored text that must name a translation, once <paramref name="prefix"/> is put before it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TranslationKeyAttribute(string prefix = "") : Attribute
{
    public string Prefix { get; } = prefix;
}
