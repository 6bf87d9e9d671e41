namespace Vantrel.Content;

// Rectangles and how they are placed, in units of a 1920 x 1080 screen. At(x, y) is the offset from the anchor.
public static partial class Vocabulary
{
    /// <param name="order">Higher canvases lie on top.</param>
    public static SceneObject ScreenCanvas(string name, int order, params IEnumerable<IPart> parts) =>
        Area(name, new Canvas { Order = order }).With(parts);

    /// <summary>A canvas that stands in the world, <paramref name="worldWidth"/> wide.</summary>
    public static SceneObject CanvasInWorld(string name, Vector2 size, float worldWidth, params IEnumerable<IPart> parts) =>
        Area(name, new WorldCanvas()).Sized(size.X, size.Y).Scaled(worldWidth / size.X).With(parts);

    /// <summary>A bare rectangle: at its parent's centre, and of no size until it is given one.</summary>
    public static SceneObject Area(string name, params IEnumerable<IPart> parts) => Node(name, new RectTransform()).With(parts);

    public static SceneObject Row(string name, float spacing, params IEnumerable<IPart> parts) =>
        Area(name, parts).InRow(spacing);

    public static SceneObject Column(string name, float spacing, params IEnumerable<IPart> parts) =>
        Area(name, parts).InColumn(spacing);

    public static SceneObject Tiles(string name, int columns, Vector2 cell, float spacing, params IEnumerable<IPart> parts) =>
        Area(name, parts).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = spacing }).Fitted();

    /// <summary>Takes up the room left over in a row or column.</summary>
    public static SceneObject Spacer() => Area("Spacer").Flexible();

    /// <summary>Lays the children out from left to right, and fits around them.</summary>
    public static SceneObject InRow(this SceneObject node, float spacing) =>
        node.With(new RowLayout { Spacing = spacing }).Fitted();

    /// <summary>Lays the children out from top to bottom, and fits around them.</summary>
    public static SceneObject InColumn(this SceneObject node, float spacing) =>
        node.With(new ColumnLayout { Spacing = spacing }).Fitted();

    public static SceneObject Padded(this SceneObject node, Insets padding) =>
        node.Change<LayoutGroup>(group => group.Padding = padding);

    /// <summary>Where a group's children, or a label's lines, gather.</summary>
    public static SceneObject Aligned(this SceneObject node, Vector2 anchor) => node.Find<LayoutGroup>() is null
        ? node.Change<Label>(label => label.Alignment = anchor)
        : node.Change<LayoutGroup>(group => group.Alignment = anchor);

    /// <summary>Holds a point of the parent with the same point of its own.</summary>
    public static SceneObject Anchored(this SceneObject node, Vector2 anchor) =>
        node.Change<RectTransform>(rect => rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor);

    public static SceneObject Pivoted(this SceneObject node, Vector2 pivot) =>
        node.Change<RectTransform>(rect => rect.Pivot = pivot);

    public static SceneObject Sized(this SceneObject node, float width, float height) => node.Width(width).Height(height);

    public static SceneObject Width(this SceneObject node, float width) =>
        node.Change<RectTransform>(rect => (rect.Size, rect.FitsWidth) = (rect.Size with { X = width }, false));

    public static SceneObject Height(this SceneObject node, float height) =>
        node.Change<RectTransform>(rect => (rect.Size, rect.FitsHeight) = (rect.Size with { Y = height }, false));

    /// <summary>As large as its text, picture or children, and no smaller than this.</summary>
    public static SceneObject Fitted(this SceneObject node, float leastWidth = 0, float leastHeight = 0) =>
        node.Change<RectTransform>(rect =>
            (rect.Size, rect.FitsWidth, rect.FitsHeight) = (new(leastWidth, leastHeight), true, true));

    /// <summary>As wide as its parent or column, less a margin on each side.</summary>
    public static SceneObject FullWidth(this SceneObject node, float margin = 0) => node.Width(0).Change<RectTransform>(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
        rect.Margin = rect.Margin with { Left = margin, Right = margin };
    });

    /// <summary>As high as its parent or row, less a margin at each end.</summary>
    public static SceneObject FullHeight(this SceneObject node, float margin = 0) => node.Height(0).Change<RectTransform>(rect =>
    {
        (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { Y = 0 }, rect.AnchorMax with { Y = 1 });
        rect.Margin = rect.Margin with { Top = margin, Bottom = margin };
    });

    /// <summary>Covers its parent, less a margin, even where that lays its other children out.</summary>
    public static SceneObject Filling(this SceneObject node, Insets margin = default) =>
        node.FullWidth().FullHeight().Loose().Change<RectTransform>(rect => rect.Margin = margin);

    /// <summary>Keeps to its anchor, outside the row or column of its parent.</summary>
    public static SceneObject Loose(this SceneObject node) => node.Change<RectTransform>(rect => rect.IgnoresLayout = true);

    /// <summary>Gives and takes a share of the room left over in its row or column.</summary>
    public static SceneObject Flexible(this SceneObject node, float share = 1) =>
        node.Change<RectTransform>(rect => rect.Flex = share);

    /// <summary>Stops the pointer, and so hides what lies behind from it.</summary>
    public static SceneObject Catching(this SceneObject node) => node.Change<RectTransform>(rect => rect.TakesPointer = true);

    /// <summary>Names the first component of a type in a part, for the behaviour that needs it.</summary>
    public static SceneObject Having<T>(this SceneObject node, out T component) where T : Component
    {
        component = node.FindBelow<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Sets what there is no word for, on the first component of a type in a part.</summary>
    public static SceneObject Change<T>(this SceneObject node, Action<T> change) where T : Component =>
        node.Having(out T component).Also(_ => change(component));
}
