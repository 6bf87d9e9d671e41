/*
 * Stacks members downwards, measuring each through SizeOf so that HeightOf and Arrange agree on
 * heights before flex is shared out.
 */
namespace Vantrel.Engine;

/// <summary>Top to bottom. A child whose anchors stretch sideways takes the column's width.</summary>
public sealed class ColumnLayout : LayoutGroup
{
    private protected override float WidthOf(List<RectTransform> members)
    {
        float width = 0;
        foreach (var member in members) width = MathF.Max(width, member.WidthIn(default));
        return width;
    }

    private protected override float HeightOf(List<RectTransform> members, float width)
    {
        float height = Gaps(members.Count);
        foreach (var member in members) height += SizeOf(member, width).Y;
        return height;
    }

    private protected override void Arrange(List<RectTransform> members, Rect area)
    {
        // ShareOut sets spare to 0 once any flex takes it, leaving Alignment.Y nothing to move.
        // With 40 spare, flexes of 1 and 3 add 10 and 30.
        float spare = area.Height - HeightOf(members, area.Width), share = ShareOut(members, ref spare);
        float top = area.Max.Y - spare * (1 - Alignment.Y);
        foreach (var member in members)
        {
            var size = SizeOf(member, area.Width);
            // Spare is negative when the members overflow, so flexible ones shrink, but not below
            // zero.
            size.Y = MathF.Max(0, size.Y + member.Flex * share);
            member.PlaceAt(new(area.X + (area.Width - size.X) * Alignment.X, top - size.Y), size);
            top -= size.Y + Spacing;
        }
    }

    private static Vector2 SizeOf(RectTransform member, float columnWidth)
    {
        // No height is offered, so a member stretched upright counts only its own size less its
        // margin.
        var room = new Vector2(columnWidth, 0);
        float width = member.WidthIn(room);
        return new(width, member.HeightIn(room, width));
    }
}
