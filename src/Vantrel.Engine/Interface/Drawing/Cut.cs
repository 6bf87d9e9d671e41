namespace Vantrel.Engine;

/// <summary>A corner of something painted, in its graphic's own space.</summary>
internal readonly record struct Corner(Vector2 Position, Vector2 Uv, float Opacity = 1);

/// <summary>A line that keeps what lies on the side its normal points to.</summary>
/// <param name="Softness">The distance from the line over which what it keeps fades in.</param>
internal readonly record struct Cut(Vector2 Normal, float Offset, float Softness = 0)
{
    public static Cut Through(Vector2 point, Vector2 normal, float softness = 0) =>
        new(normal, -Vector2.Dot(point, normal), softness);

    public float DistanceTo(Vector2 point) => Vector2.Dot(point, Normal) + Offset;

    /// <summary>Trims a convex polygon in place, which may give it one corner more, and tells how many it has left.</summary>
    public int Trim(Span<Corner> polygon, int count)
    {
        Span<Corner> whole = stackalloc Corner[count];
        polygon[..count].CopyTo(whole);
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Corner from = whole[i], to = whole[(i + 1) % count];
            float before = DistanceTo(from.Position), after = DistanceTo(to.Position);
            if (before >= 0 && kept < polygon.Length) polygon[kept++] = from;
            if (before >= 0 == after >= 0 || kept == polygon.Length) continue;
            float share = before / (before - after);
            polygon[kept++] = new(
                Vector2.Lerp(from.Position, to.Position, share),
                Vector2.Lerp(from.Uv, to.Uv, share),
                Maths.Lerp(from.Opacity, to.Opacity, share));
        }
        return kept;
    }
}
