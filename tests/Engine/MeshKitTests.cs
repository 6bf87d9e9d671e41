/*
 * Checks the generated meshes by their geometry. Each solid is built, moved and summed up triangle
 * by triangle into a volume, which must match the one worked out by formula. A second test looks
 * at the vertices where a cylinder's side meets its cap.
 */
namespace Vantrel.Tests;

public class MeshKitTests
{
    /// <summary>
    /// The volumes are those of the ideal shapes, such as 4.19 for 4/3 π and 6 for the L, whose
    /// area of 4 - 1 = 3 is extruded by 2. Flat facets and rounded edges lose a little, which the
    /// 2% tolerance allows for.
    /// </summary>
    private static readonly Dictionary<string, (Func<Mesh> Build, float Volume)> Solids = new()
    {
        ["sphere"] = (() => Shapes.Sphere(1, 48), 4.19f),
        ["cylinder"] = (() => Shapes.Cylinder(1, 2, 0.05f, 48), 6.28f),
        ["cone"] = (() => Shapes.Cone(1, 3, 48), 3.14f),
        ["torus"] = (() => Shapes.Torus(2, 0.5f, 48, 32), 9.87f),
        ["box"] = (() => Shapes.RoundedBox(1, 2, 3, 0.05f), 6),
        ["clockwise L"] = (() => Shapes.Extrusion(Outlines.Through((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0)), 2), 6),
        ["star"] = (() => Shapes.Extrusion(Outlines.Star(4, 2, 0.7071f), 1, 0.02f), 4),
        ["tube"] = (() => Shapes.Tube(new Spline(Vector3.Zero, new(0, 5, 0), new(0, 10, 0)), 0.1f, sides: 48), 0.314f),
        ["mirrored"] = (() => Shapes.RoundedBox(1, 1, 1, 0.02f).Moved(x: 2).Paired(), 2),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    // A hole, a flipped face or a face laid over another changes the volume.
    [Theory, MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outward(string name)
    {
        var mesh = Solids[name].Build().Moved(3, 4, 5);
        float volume = 0;
        foreach (int[] face in mesh.Indices.ToArray().Chunk(3))
        {
            Vertex a = mesh.Vertices[face[0]], b = mesh.Vertices[face[1]], c = mesh.Vertices[face[2]];
            var outward = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // Each triangle spans a tetrahedron with the origin, and its signed volume is a sixth
            // of this product. Over a closed surface the parts outside the solid cancel out,
            // wherever it stands.
            volume += Vector3.Dot(outward, a.Position) / 6;
            Assert.True(Vector3.Dot(outward.Normalized, a.Normal) >= 0 && MathF.Abs(a.Normal.Length() - 1) < 1e-3f);
        }
        Assert.Equal(Solids[name].Volume, volume, Solids[name].Volume * 0.02f);
    }

    [Fact]
    public void A_hard_edge_is_lit_as_two_faces_and_outlined_as_one()
    {
        // The vertices at this one point of the top rim carry two normals, side and cap, for a
        // crisp edge, but must share one Hull so that the outline doesn't split there.
        var rim = Shapes.Cylinder(1, 1).Vertices.ToArray().Where(vertex => vertex.Position == new Vector3(1, 1, 0)).ToList();
        Assert.Equal(2, rim.Select(vertex => Vector3.Round(vertex.Normal)).Distinct().Count());
        Assert.Single(rim.Select(vertex => vertex.Hull).Distinct());
    }
}
