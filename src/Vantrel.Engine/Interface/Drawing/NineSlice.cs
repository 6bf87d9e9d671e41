/*
 * Paints a sprite as a grid of quads. Divide cuts each axis into a border strip, one or more
 * middle strips and another border strip, pairing positions with texture coordinates; Paint then
 * draws a quad for every crossing of row and column.
 */
namespace Vantrel.Engine;

/// <summary>Paints a sprite whose corners keep their size while the parts between them stretch or repeat.</summary>
internal static class NineSlice
{
    private const int MostRepeats = 62;

    public static void Paint(Painter painter, Rect rect, Sprite sprite, Region region, float scale, Color color)
    {
        Span<Strip> columns = stackalloc Strip[MostRepeats + 2], rows = stackalloc Strip[MostRepeats + 2];
        columns = columns[..Divide(columns, 0, rect, sprite, region, scale)];
        rows = rows[..Divide(rows, 1, rect, sprite, region, scale)];
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                painter.Quad(
                    Rect.Between(new(column.From, row.From), new(column.To, row.To)),
                    Rect.Between(new(column.UvFrom, row.UvFrom), new(column.UvTo, row.UvTo)),
                    color);
            }
        }
    }

    private static int Divide(Span<Strip> strips, int axis, Rect rect, Sprite sprite, Region region, float scale)
    {
        float low = sprite.Border.Low[axis], high = sprite.Border.High[axis], size = sprite.Size[axis], length = rect.Size[axis];
        float uvPerUnit = region.Uv.Size[axis] / size, fringe = region.Fringe[axis] * size;
        // Borders that do not fit shrink together; an axis without any is simply stretched.
        scale = low + high == 0 ? length / size : MathF.Min(scale, length / (low + high));
        float start = rect.Min[axis] + low * scale, end = rect.Max[axis] - high * scale;
        float uvStart = region.Uv.Min[axis] + low * uvPerUnit, uvEnd = region.Uv.Max[axis] - high * uvPerUnit;

        // A size of 30 with borders of 10 leaves a middle of 10; at scale 1 on a length of 100,
        // the 80 between the borders takes 8 repeats.
        int repeats = sprite.Tiles
            ? Math.Clamp((int)MathF.Round((end - start) / ((size - low - high) * scale)), 1, MostRepeats)
            : 1;
        // The outer strips reach past the rectangle by the fringe, in position and texture alike,
        // so the border is not distorted.
        strips[0] = new(start - (low + fringe) * scale, start, uvStart - (low + fringe) * uvPerUnit, uvStart);
        // Each strip starts exactly where the last one ended, leaving no gaps, and shows the whole
        // middle of the texture again.
        for (int i = 1; i <= repeats; i++)
            strips[i] = new(strips[i - 1].To, Maths.Lerp(start, end, (float)i / repeats), uvStart, uvEnd);
        strips[repeats + 1] = new(strips[repeats].To, end + (high + fringe) * scale, uvEnd, uvEnd + (high + fringe) * uvPerUnit);
        return repeats + 2;
    }

    private readonly record struct Strip(float From, float To, float UvFrom, float UvTo);
}
