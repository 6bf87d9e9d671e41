namespace Vantrel.Engine;

/// <summary>Something that knows how much room it would like: a text, a picture, a row of things.</summary>
internal interface ILayoutContent
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}

/// <summary>
/// An object's rectangle on a canvas. The layout finds the point it is anchored to, and the object's local position
/// counts from there, so clips and code can move a panel without fighting the layout.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent it holds on to. Where the two differ it stretches.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle at which the object stands, and about which it turns and grows.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Added to what the anchors span. Where the rectangle fits its content, this is its least size.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Taken off what the anchors span.</summary>
    public Insets Margin { get; set; }

    /// <summary>Takes the width of the layout group, or else the label or image, on the same object.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps to its anchors inside a layout group, as a background does.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The pointer stops at this rectangle, whether or not anything is drawn in it.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>Drawn, with its descendants, over the rest of the canvas and outside every mask, as an open list is.</summary>
    public bool Floats { get; set; }

    /// <summary>The rectangle as last laid out, in the object's own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The offset of the pivot from its anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY;
        set => Transform.LocalPosition = new(value, Transform.LocalPosition.Z);
    }

    /// <summary>Where the rectangle's centre is seen.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            var center = Transform.TransformPoint(new(Rect.Center, 0));
            return (Viewer?.WorldToScreenPoint(center) ?? center).XY;
        }
    }

    private Camera? Viewer => Object.FindAbove<WorldCanvas>() is null ? null : Camera.Main;
    private RectTransform? Parent => Object.Parent?.FindAbove<RectTransform>();
    private ILayoutContent? Content => Object.Find<LayoutGroup>() ?? Object.Find<ILayoutContent>();
    private bool IsInGroup => !IgnoresLayout && Object.Parent?.Find<LayoutGroup>() is not null;

    /// <summary>
    /// Lays this out now, with all that lies in it and the groups it lies in, rather than at the end of the frame.
    /// </summary>
    public void RebuildLayout()
    {
        if (IsInGroup && Parent is { } group)
        {
            group.RebuildLayout();
            return;
        }
        PlaceInParent();
        LayOutChildren(Object, Rect, evenIfHidden: true);
    }

    /// <summary>The point of the object's own space that is seen at a screen position; none when it is seen edge on.</summary>
    public Vector2? ScreenToLocal(Vector2 screen) => ScreenToLocal(screen, Viewer);

    internal Vector2? ScreenToLocal(Vector2 screen, Camera? viewer)
    {
        var sheet = new Sheet(Transform.LocalToWorld, isFlat: viewer is null);
        if (sheet.IsCollapsed) return null;
        var point = viewer is null
            ? new Vector3(screen, 0)
            : viewer.ScreenPointToRay(screen).HitPlane(sheet.Origin, sheet.Normal);
        return point is { } hit ? sheet.PointAt(hit) : null;
    }

    /// <summary>The width it takes when its anchors refer to a room of the given size.</summary>
    internal float WidthIn(Vector2 room) => FitsWidth ? MathF.Max(Size.X, Content?.PreferredWidth ?? 0) : Span(room).X;

    internal float HeightIn(Vector2 room, float width) =>
        FitsHeight ? MathF.Max(Size.Y, Content?.PreferredHeight(width) ?? 0) : Span(room).Y;

    /// <summary>Puts the rectangle on an area of its parent's space.</summary>
    internal void PlaceAt(Vector2 corner, Vector2 size)
    {
        Rect = Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        Transform.Origin = new(corner + Pivot * size, 0);
    }

    /// <param name="area">What the children's anchors refer to. An object without a rectangle hands down its parent's.</param>
    internal static void LayOutChildren(SceneObject parent, Rect area, bool evenIfHidden = false)
    {
        var group = parent.Find<LayoutGroup>();
        group?.Arrange(area);
        for (int i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (!child.ActiveSelf || child.Find<ICanvas>() is not null || !evenIfHidden && CanvasGroup.Hides(child)) continue;
            var rect = child.Find<RectTransform>();
            if (group is null || rect is { IgnoresLayout: true }) rect?.PlaceIn(area);
            LayOutChildren(child, rect?.Rect ?? area, evenIfHidden);
        }
    }

    // So that creation and start steps find it where it belongs. Measuring content waits until it is seen.
    protected override void OnEnable()
    {
        if (!FitsWidth && !FitsHeight && !IsInGroup) PlaceInParent();
    }

    private void PlaceInParent()
    {
        if (Object.Find<Canvas>() is { } screen) screen.CoverScreen();
        else PlaceIn(Object.Find<WorldCanvas>() is null && Parent is { } parent ? parent.Rect : default);
    }

    internal void PlaceIn(Rect parent)
    {
        float width = WidthIn(parent.Size);
        var size = new Vector2(width, HeightIn(parent.Size, width));
        var held = Margin.Shrink(Rect.Between(parent.Min + parent.Size * AnchorMin, parent.Min + parent.Size * AnchorMax));
        PlaceAt(held.Min + (held.Size - size) * Pivot, size);
    }

    private Vector2 Span(Vector2 room) => Vector2.Max(Vector2.Zero, room * (AnchorMax - AnchorMin) + Size - Margin.Total);
}
