/*
 * Shares the width out first and then asks each member for its height at that width, in HeightOf
 * as in Arrange, because content may grow taller as it narrows.
 */
namespace Vantrel.Engine;

/// <summary>Left to right. A child whose anchors stretch upright takes the row's height.</summary>
public sealed class RowLayout : LayoutGroup
{
    private protected override float WidthOf(List<RectTransform> members)
    {
        float width = Gaps(members.Count);
        // Measured in no room, so a member stretched sideways counts only its own size less its
        // margin.
        foreach (var member in members) width += member.WidthIn(default);
        return width;
    }

    private protected override float HeightOf(List<RectTransform> members, float width)
    {
        float spare = width - WidthOf(members), share = ShareOut(members, ref spare), height = 0;
        foreach (var member in members) height = MathF.Max(height, member.HeightIn(default, WidthOf(member, share)));
        return height;
    }

    private protected override void Arrange(List<RectTransform> members, Rect area)
    {
        // With 70 spare and a single flex of 1, that member grows by 70 and spare becomes 0, so
        // the row starts at the left edge.
        float spare = area.Width - WidthOf(members), share = ShareOut(members, ref spare);
        float x = area.X + spare * Alignment.X;
        foreach (var member in members)
        {
            float width = WidthOf(member, share), height = member.HeightIn(area.Size, width);
            member.PlaceAt(new(x, area.Y + (area.Height - height) * Alignment.Y), new(width, height));
            x += width + Spacing;
        }
    }

    /// <summary>
    /// The share is negative when the row overflows, hence the floor at zero.
    /// </summary>
    private static float WidthOf(RectTransform member, float share) =>
        MathF.Max(0, member.WidthIn(default) + member.Flex * share);
}
