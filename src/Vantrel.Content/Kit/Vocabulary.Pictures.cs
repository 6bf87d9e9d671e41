using Vantrel.Core;

namespace Vantrel.Content;

// What is drawn in a rectangle: pictures and texts. A word for a label works on any part that holds one, such as a button.
public static partial class Vocabulary
{
    /// <summary>The sprite of assets/sprites/name.svg.</summary>
    public static Sprite Drawing(string name) => Assets.Load<Sprite>(name);

    /// <summary>An SVG sprite at its own size.</summary>
    public static SceneObject Picture(string name, params IEnumerable<IPart> parts) =>
        Area(name, new Image(Drawing(name))).Change<Image>(image => image.SetNativeSize()).With(parts);

    /// <summary>A place for a sprite that the game chooses, which keeps its shape there.</summary>
    public static SceneObject PictureSlot(string name, float width, float height) =>
        Area(name, new Image { KeepsAspect = true }).Sized(width, height);

    /// <summary>One of assets/sprites/icons, which are white until they are given a colour.</summary>
    public static SceneObject Icon(string name, float size, Color color) =>
        Picture($"icons/{name}").Sized(size, size).Tinted(color);

    public static SceneObject Swatch(string name, Color color) => Area(name, new Image { Color = color });

    /// <summary>Plum lettering, as large as its text; once given a width it wraps, and its height follows.</summary>
    public static SceneObject Text(string text = "", float size = 36) =>
        Area("Text", new Label(text) { FontSize = size, Color = Palette.Plum }).Fitted();

    /// <summary>Bold paper-white lettering with an ink edge and a hard shadow, that reads over anything.</summary>
    public static SceneObject Headline(string text = "", float size = 64) =>
        Text(text, size).Bold().Tinted(Palette.Paper).Change<Label>(label =>
    {
        (label.Swell, label.OutlineWidth, label.ShadowOffset) = (size * 0.02f, 1.5f + size * 0.05f, new(0, -size * 0.065f));
        (label.OutlineColor, label.ShadowColor, label.CharacterSpacing) = (Palette.Ink, Palette.Ink, 0.045f);
    });

    public static SceneObject Tinted(this SceneObject node, Color color) =>
        node.Change<Graphic>(graphic => graphic.Color = color);

    public static SceneObject Bold(this SceneObject node) => node.Change<Label>(label => label.IsBold = true);

    /// <summary>Shrinks to fit its rectangle, down to a share of its size.</summary>
    public static SceneObject Shrinking(this SceneObject node, float least = 0.5f) =>
        node.Change<Label>(label => label.MinFontSize = label.FontSize * least);

    public static SceneObject OnOneLine(this SceneObject node) => node.Change<Label>(label => label.Wraps = false);

    /// <inheritdoc cref="Label.Arc"/>
    public static SceneObject Arched(this SceneObject node, float degrees) => node.Change<Label>(label => label.Arc = degrees);

    public static SceneObject Translated(this SceneObject node, string key) => node.Translated("", key);

    /// <param name="format">With a placeholder {i} for each key.</param>
    public static SceneObject Translated(this SceneObject node, string format, params IReadOnlyList<string> keys) =>
        node.Change<Label>(label => label.Object.Add(new LocalizedText { textFormat = format, translationKeys = keys }));
}
