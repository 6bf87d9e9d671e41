/*
 * Derives the column count from the width in ColumnsIn, which both HeightOf and Arrange use, so
 * the measured rows match the placed ones.
 */
namespace Vantrel.Engine;

/// <summary>Equal cells, filled in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    public required Vector2 CellSize { get; set; }

    /// <summary>None stands for as many as fit.</summary>
    public int? Columns { get; set; }

    private protected override float WidthOf(List<RectTransform> members) => Extent(Columns ?? members.Count, CellSize.X);

    /// <summary>
    /// Rounds the rows up: 7 members in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    private protected override float HeightOf(List<RectTransform> members, float width) =>
        Extent((members.Count + ColumnsIn(width) - 1) / ColumnsIn(width), CellSize.Y);

    private protected override void Arrange(List<RectTransform> members, Rect area)
    {
        int columns = ColumnsIn(area.Width);
        var block = new Vector2(Extent(columns, CellSize.X), HeightOf(members, area.Width));
        // The lower corner of the top left cell; later rows step down from it.
        var first = area.Min + (area.Size - block) * Alignment + new Vector2(0, block.Y - CellSize.Y);
        for (int i = 0; i < members.Count; i++)
            members[i].PlaceAt(first + new Vector2(i % columns, -(i / columns)) * (CellSize + new Vector2(Spacing)), CellSize);
    }

    /// <summary>
    /// One spacing is added because the last column has no gap after it: (320 + 10) / (100 + 10)
    /// fits 3.
    /// </summary>
    private int ColumnsIn(float width) => Math.Max(1, Columns ?? (int)((width + Spacing) / (CellSize.X + Spacing)));

    private float Extent(int cells, float cell) => cells * cell + Gaps(cells);
}
