namespace Vantrel.Content;

public static partial class Vocabulary
{
    /// <summary>A turned shape in two colours by turns, all the way round.</summary>
    public static Mesh Gored(this Mesh mesh, int gores, Color one, Color other) =>
        mesh.Patterned((_, uv) => (int)(uv.X * gores) % 2 == 0 ? one : other);

    /// <summary>A turned shape with a colour for each band of its profile, from the bottom up.</summary>
    public static Mesh Banded(this Mesh mesh, params Color[] bands) =>
        mesh.Patterned((_, uv) => bands[(int)(uv.Y * bands.Length)]);
}
