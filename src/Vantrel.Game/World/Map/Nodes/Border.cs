namespace Vantrel.LevelSelect;

/// <summary>Gives a piece of trim its own colour, so that one mesh serves for all.</summary>
public sealed class Border : Component
{
    public static readonly ShaderKey TintKey = "_TintColor";

    public required MeshRenderer Renderer { get; init; }
    public Color TintColor { get; init; } = Color.White;

    protected override void OnStart() => Renderer[TintKey] = TintColor;
}
