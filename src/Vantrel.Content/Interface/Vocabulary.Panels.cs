namespace Vantrel.Content;

// The paper, cloth and ribbons that every screen is made of. Give one a size, or let InColumn or InRow fit it to its children.
public static partial class Vocabulary
{
    /// <summary>What keeps the contents of a <see cref="Panel"/> or <see cref="ClothPanel"/> inside its stitches.</summary>
    public static readonly Insets PanelPadding = new(56, 52, 56, 68);

    /// <summary>A large sheet of paper, with a stitched margin and a turned corner.</summary>
    public static SceneObject Panel(string name, params IEnumerable<IPart> parts) => Surface(name, "kit/paper", parts);

    public static SceneObject ClothPanel(string name, params IEnumerable<IPart> parts) => Surface(name, "kit/cloth", parts);

    /// <summary>A small plain piece of paper.</summary>
    public static SceneObject Card(string name, params IEnumerable<IPart> parts) => Surface(name, "kit/card", parts);

    /// <summary>A title on a berry ribbon, which grows with it.</summary>
    public static SceneObject Ribbon(string text = "", float size = 52) =>
        WithTails("Ribbon", "kit/ribbon", Headline(text, size), 128);

    /// <summary>A sentence on a strip of paper with a ribbon behind it, which grows with it.</summary>
    public static SceneObject Banner(string text = "", float size = 40) =>
        WithTails("Banner", "kit/card", Text(text, size).Bold(), 104);

    /// <summary>A line of stitches across a column.</summary>
    public static SceneObject Stitches() => Picture("kit/stitches").FullWidth().Tinted(Palette.Rose.WithAlpha(0.5f));

    /// <summary>Dims the screen behind a popup, and keeps the pointer from it.</summary>
    public static SceneObject Shade() => Swatch("Shade", Palette.Ink.WithAlpha(0.6f)).Filling().Catching();

    private static SceneObject Surface(string name, string sprite, IEnumerable<IPart> parts) =>
        Area(name, new Image(Drawing(sprite))).Catching().With(parts);

    private static SceneObject WithTails(string name, string plate, SceneObject text, float height)
    {
        return Row(name, 0, Tail(Anchor.BottomLeft, 1), Tail(Anchor.BottomRight, -1), Picture(plate).Filling(), text)
            .Padded(new Insets(56, 20, 56, 30)).Fitted(320, height);

        static SceneObject Tail(Vector2 corner, float side) =>
            Picture("kit/ribbon-tail").Anchored(corner).Pivoted(Anchor.BottomLeft).At(-84 * side, -28).Scaled(side, 1, 1).Loose();
    }
}
