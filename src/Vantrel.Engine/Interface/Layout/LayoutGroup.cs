namespace Vantrel.Engine;

/// <summary>Places the rectangles of its active children one after another.</summary>
public abstract class LayoutGroup : Component, ILayoutContent
{
    private readonly List<RectTransform> members = [];

    public float Spacing { get; set; }
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    float ILayoutContent.PreferredWidth => WidthOf(Members()) + Padding.Total.X;

    float ILayoutContent.PreferredHeight(float width) => HeightOf(Members(), width - Padding.Total.X) + Padding.Total.Y;

    internal void Arrange(Rect area) => Arrange(Members(), Padding.Shrink(area));

    private protected abstract float WidthOf(List<RectTransform> members);

    private protected abstract float HeightOf(List<RectTransform> members, float width);

    private protected abstract void Arrange(List<RectTransform> members, Rect area);

    private protected float Gaps(int count) => Math.Max(0, count - 1) * Spacing;

    /// <summary>What each unit of <see cref="RectTransform.Flex"/> gets of the room left over.</summary>
    private protected static float ShareOut(List<RectTransform> members, ref float spare)
    {
        float total = 0;
        foreach (var member in members) total += member.Flex;
        if (total <= 0) return 0;
        (float share, spare) = (spare / total, 0);
        return share;
    }

    private List<RectTransform> Members()
    {
        members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i] is { ActiveSelf: true } child && child.Find<RectTransform>() is { IgnoresLayout: false } rect)
                members.Add(rect);
        return members;
    }
}
