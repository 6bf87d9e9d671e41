namespace Vantrel.Content;

/// <summary>
/// Grows a panel on a screen so small that its finest lettering could no longer be read, and leaves it as it was drawn
/// everywhere else.
/// </summary>
internal sealed class Legible : Component
{
    /// <summary>The least height of a letter, in screen pixels, that reads without effort.</summary>
    public const float LeastPixels = 12;

    private float finest;

    protected override void OnStart() =>
        finest = Object.FindAllBelow<Label>(includeInactive: true).Select(label => label.FontSize).DefaultIfEmpty(LeastPixels).Min();

    // Before the layout, which scales about the panel's pivot.
    protected override void LateUpdate()
    {
        var scale = new Vector3(MathF.Max(1, LeastPixels / (finest * Canvas.Scale)));
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
    }
}

public static partial class Vocabulary
{
    /// <inheritdoc cref="Legible"/>
    public static SceneObject Legible(this SceneObject node) => node.With(new Legible());
}
