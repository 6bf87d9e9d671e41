using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>Works out how light and outline run over a mesh.</summary>
public static class MeshShading
{
    /// <summary>Faces that meet at a sharper angle than this, in degrees, keep a hard edge.</summary>
    public const float DefaultCrease = 50;

    // Corners nearer to each other than one step of this grid are the same point.
    private const float WeldGrid = 8192;

    /// <summary>A copy with its normals and its outline's hull worked out afresh, and without faces that have no area.</summary>
    public static Mesh Shaded(this Mesh mesh, float crease = DefaultCrease)
    {
        var faces = new List<(Vertex[] Corners, Vector3 Normal)>();
        var facesAt = new Dictionary<Vector3, List<(Vector3 Normal, float Angle)>>();
        foreach (var corners in mesh.Faces())
        {
            Vector3 a = Weld(corners[0]), b = Weld(corners[1]), c = Weld(corners[2]);
            if (Vector3.Cross(b - a, c - a) == Vector3.Zero) continue;
            var normal = Vector3.Normalize(Vector3.Cross(corners[1].Position - corners[0].Position,
                corners[2].Position - corners[0].Position));
            if (!float.IsFinite(normal.X)) continue;
            faces.Add((corners, normal));
            foreach (var (at, next, last) in (ReadOnlySpan<(Vector3, Vector3, Vector3)>)[(a, b, c), (b, c, a), (c, a, b)])
                (CollectionsMarshal.GetValueRefOrAddDefault(facesAt, at, out _) ??= [])
                    .Add((normal, Vectors.Angle(next - at, last - at)));
        }

        float flatEnough = MathF.Cos(crease * Maths.ToRadians) - 1e-4f;
        foreach (var (corners, normal) in faces)
            foreach (ref var corner in corners.AsSpan())
            {
                Vector3 smooth = default, all = default;
                foreach (var neighbour in facesAt[Weld(corner)])
                {
                    all += neighbour.Normal * neighbour.Angle;
                    if (Vector3.Dot(neighbour.Normal, normal) >= flatEnough) smooth += neighbour.Normal * neighbour.Angle;
                }
                (corner.Normal, corner.Hull) = (smooth.Normalized, all.Normalized);
            }
        return FromFaces(faces.Select(face => face.Corners));
    }

    /// <summary>A copy in which every face is lit on its own, like a cut stone.</summary>
    public static Mesh Faceted(this Mesh mesh) => mesh.Shaded(crease: 0);

    /// <summary>Each triangle as three vertices of its own.</summary>
    internal static IEnumerable<Vertex[]> Faces(this Mesh mesh)
    {
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            yield return [mesh.Vertices[mesh.Indices[i]], mesh.Vertices[mesh.Indices[i + 1]], mesh.Vertices[mesh.Indices[i + 2]]];
    }

    /// <summary>A mesh of triangles that share every vertex they can.</summary>
    internal static Mesh FromFaces(IEnumerable<Vertex[]> faces)
    {
        var mesh = new Mesh();
        var known = new Dictionary<Vertex, int>();
        foreach (var corners in faces) mesh.AddTriangle(IndexOf(corners[0]), IndexOf(corners[1]), IndexOf(corners[2]));
        return mesh;

        int IndexOf(Vertex vertex) => known.TryGetValue(vertex, out int index) ? index : known[vertex] = mesh.AddVertex(vertex);
    }

    private static Vector3 Weld(in Vertex vertex) => Vector3.Round(vertex.Position * WeldGrid) + Vector3.Zero;
}
