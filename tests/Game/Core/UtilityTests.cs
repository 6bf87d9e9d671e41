/*
 * Checks small helpers that don't depend on one another: telling screens apart, rotating a list,
 * finding connected vertices, and baking the centres of mesh pieces into vertex colours.
 */
using Vantrel.Core;

namespace Vantrel.Tests;

public class UtilityTests : GameTest
{
    /// <summary>
    /// The first screen measures about 12.9 inches across, 2577 pixels at 200 dpi, yet is no
    /// tablet, so size alone doesn't decide. The second and third differ only in platform, and the
    /// desktop isn't a tablet either.
    /// </summary>
    [Theory]
    [InlineData(Platform.Android, 2340, 1080, 200, false, false)]
    [InlineData(Platform.IPhone, 2048, 1536, 264, true, true)]
    [InlineData(Platform.Desktop, 2048, 1536, 264, true, false)]
    [InlineData(Platform.Android, 1650, 1000, 400, false, false)]
    public void Screens_are_told_apart(Platform platform, int width, int height, float dpi, bool isNarrow, bool isTablet)
    {
        Relaunch(new() { Platform = platform, ScreenSize = new(width, height), Dpi = dpi });
        Assert.Equal((isNarrow, isTablet), (ScreenUtil.isNarrowScreen, ScreenUtil.IsTablet));
    }

    [Theory]
    [InlineData(0, "abcd")]
    [InlineData(1, "dabc")]
    [InlineData(4, "abcd")]
    public void A_list_rotates_to_the_right(int shifts, string expected)
    {
        List<char> letters = [.. "abcd"];
        letters.ShiftRight(shifts);
        Assert.Equal(expected, string.Concat(letters));
    }

    [Fact]
    public void Connected_vertices_come_depth_first_however_large_the_piece()
    {
        List<int> small = [], large = [];
        MeshPivotBaker.GetConnectedVertices(new Vertex[8], [0, 1, 2, 5, 6, 7, 1, 4, 3, 2, 3, 0], 1, small);
        // From 1 the search goes to 0, from there to 2, then 3, then 4. Going breadth first would
        // reach 4 before 3. The triangle 5, 6, 7 shares no vertex with the rest and stays out.
        Assert.Equal([1, 0, 2, 3, 4], small);

        const int Count = 200_000;
        // Each triangle shares two vertices with the next, so the strip is one piece of 200,000
        // vertices. A search that called itself for each vertex would risk running out of stack.
        int[] strip = [.. Enumerable.Range(0, Count - 2).SelectMany(i => Enumerable.Range(i, 3))];
        MeshPivotBaker.GetConnectedVertices(new Vertex[Count], strip, 0, large);
        Assert.Equal(Count, large.Count);
    }

    [Fact]
    public void Baking_gives_each_piece_the_colour_of_its_centre()
    {
        var mesh = new Mesh();
        mesh.Append(Shapes.Quad(), Matrix4x4.CreateTranslation(-1.5f, 0, 0));
        mesh.Append(Shapes.Quad(), Matrix4x4.CreateTranslation(1.5f, 0, 0));
        Spawn(new MeshRenderer(mesh)).Add(new MeshPivotBaker()).Bake();

        var colours = mesh.Vertices.ToArray().Select(vertex => vertex.Color).Distinct();
        // The two quads together reach from -2 to 2, so the centre at -1.5 becomes (-1.5 + 2) / 4
        // = 0.125 and the one at 1.5 becomes 0.875.
        Assert.Equal([(0.125f, 0.5f), (0.875f, 0.5f)], colours.Select(colour => (colour.R, colour.G)));
    }
}
