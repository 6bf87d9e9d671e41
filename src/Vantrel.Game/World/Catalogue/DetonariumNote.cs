namespace Vantrel.World;

/// <summary>A finer point of the rules, printed under every entry that it concerns.</summary>
[AssetFolder("notes")]
public sealed class DetonariumNote : Asset
{
    [TranslationKey] public required string TitleKey { get; init; }
    [TranslationKey] public required string ContentKey { get; init; }
    public DetonariumDiagram? Illustration { get; init; }

    public string title => Translations.Get(TitleKey);
    public string content => Translations.Get(ContentKey);
}
