namespace Vantrel.Engine;

/// <summary>The words that shape and colour a model. Each gives a changed copy and leaves the original alone.</summary>
public static class MeshEdits
{
    private delegate void VertexEdit(ref Vertex vertex);

    public static Mesh Moved(this Mesh mesh, float x = 0, float y = 0, float z = 0) => mesh.Moved(new Vector3(x, y, z));

    public static Mesh Moved(this Mesh mesh, Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    public static Mesh Turned(this Mesh mesh, float x = 0, float y = 0, float z = 0) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.FromEuler(x, y, z)));

    /// <summary>Turned so that its +Y axis points along a direction.</summary>
    public static Mesh Pointing(this Mesh mesh, Vector3 direction) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Look(direction) * Rotations.FromEuler(90, 0, 0)));

    public static Mesh Scaled(this Mesh mesh, float factor) => mesh.Scaled(factor, factor, factor);

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    public static Mesh Transformed(this Mesh mesh, in Matrix4x4 placement)
    {
        var copy = new Mesh();
        copy.Append(mesh, placement);
        return copy;
    }

    /// <summary>Together with its mirror image across the plane x = 0.</summary>
    public static Mesh Paired(this Mesh mesh) => new(mesh, mesh.Scaled(-1, 1, 1));

    /// <summary>Repeated evenly around the Y axis.</summary>
    public static Mesh Ringed(this Mesh mesh, int count) =>
        new(Enumerable.Range(0, count).Select(i => mesh.Turned(y: 360f * i / count)));

    /// <summary>With every point moved, and lit anew; so it comes before <see cref="Outlined"/>.</summary>
    public static Mesh Bent(this Mesh mesh, Func<Vector3, Vector3> move, float crease = MeshShading.DefaultCrease) =>
        mesh.Edited((ref vertex) => vertex.Position = move(vertex.Position)).Shaded(crease);

    /// <summary>With every point nudged at random, the same way each time.</summary>
    public static Mesh Roughened(this Mesh mesh, float amount, int seed = 0) => mesh.Bent(point =>
    {
        var cell = Vector3.Round(point * 200);
        return point + new Rng(seed + (long)cell.X * 7919 + (long)cell.Y * 1299709 + (long)cell.Z * 179424673)
            .Direction() * amount;
    });

    public static Mesh Painted(this Mesh mesh, Color color) => mesh.Painted(_ => color);

    /// <summary>Coloured by position, blending from vertex to vertex.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Vector3, Color> colorAt) =>
        mesh.Edited((ref vertex) => vertex.Color = colorAt(vertex.Position));

    /// <summary>Blending from one colour at its lowest point to another at its highest.</summary>
    public static Mesh Painted(this Mesh mesh, Color bottom, Color top) =>
        mesh.Painted(point => Color.Lerp(bottom, top, Maths.InverseLerp(mesh.Bounds.Min.Y, mesh.Bounds.Max.Y, point.Y)));

    /// <summary>
    /// Each face in one colour, chosen by its centre and its texture coordinates: stripes and patches with crisp edges.
    /// </summary>
    public static Mesh Patterned(this Mesh mesh, Func<Vector3, Vector2, Color> colorAt) =>
        MeshShading.FromFaces(mesh.Faces().Select(face =>
    {
        var color = colorAt((face[0].Position + face[1].Position + face[2].Position) / 3,
            (face[0].Uv + face[1].Uv + face[2].Uv) / 3);
        return Array.ConvertAll(face, corner => corner with { Color = color });
    }));

    public static Mesh Glossy(this Mesh mesh, float gloss = 1) => mesh.Edited((ref vertex) => vertex.Gloss = gloss);

    public static Mesh Glowing(this Mesh mesh, float glow = 1) => mesh.Edited((ref vertex) => vertex.Glow = glow);

    /// <summary>With its outline some times as wide; 0 for none.</summary>
    public static Mesh Outlined(this Mesh mesh, float width) => mesh.Edited((ref vertex) => vertex.Hull *= width);

    private static Mesh Edited(this Mesh mesh, VertexEdit edit)
    {
        var copy = new Mesh(mesh);
        foreach (ref var vertex in copy.EditVertices()) edit(ref vertex);
        return copy;
    }
}
