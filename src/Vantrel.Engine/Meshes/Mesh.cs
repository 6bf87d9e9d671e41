using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>Triangles, clockwise as seen from their front. One that is refilled every frame allocates nothing.</summary>
public sealed class Mesh
{
    private static int count;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Bounds bounds;
    private int boundsVersion;

    /// <summary>A mesh made of copies of others.</summary>
    public Mesh(params IEnumerable<Mesh> pieces)
    {
        var all = pieces as IReadOnlyCollection<Mesh> ?? [.. pieces];
        MakeRoomFor(all);
        foreach (var piece in all) Append(piece, Matrix4x4.Identity);
    }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    /// <summary>Grows with every change.</summary>
    public int Version { get; private set; }

    public Bounds Bounds
    {
        get
        {
            if (boundsVersion == Version) return bounds;
            bounds = vertices.Count == 0 ? default : new(vertices[0].Position, vertices[0].Position);
            foreach (ref readonly var vertex in Vertices) bounds = bounds.Including(vertex.Position);
            boundsVersion = Version;
            return bounds;
        }
    }

    internal int Id { get; } = Interlocked.Increment(ref count);

    /// <summary>The vertices, to be changed in place.</summary>
    public Span<Vertex> EditVertices()
    {
        Version++;
        return CollectionsMarshal.AsSpan(vertices);
    }

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        Version++;
    }

    /// <returns>The new vertex's index.</returns>
    public int AddVertex(in Vertex vertex)
    {
        vertices.Add(vertex);
        Version++;
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c)
    {
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
        Version++;
    }

    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>So that others can be appended to a mesh without it growing step by step, and ending up to twice their size.</summary>
    public void MakeRoomFor(IEnumerable<Mesh> pieces)
    {
        vertices.EnsureCapacity(vertices.Count + pieces.Sum(piece => piece.vertices.Count));
        indices.EnsureCapacity(indices.Count + pieces.Sum(piece => piece.indices.Count));
    }

    /// <summary>Adds a transformed copy of another mesh; a mirrored copy still faces outward.</summary>
    public void Append(Mesh other, in Matrix4x4 placement)
    {
        int first = vertices.Count;
        var forNormals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        vertices.AddRange(other.Vertices);
        foreach (ref var vertex in EditVertices()[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Normalized;
            vertex.Hull = Vector3.TransformNormal(vertex.Hull, forNormals).Normalized * vertex.Hull.Length();
        }

        var (second, third) = placement.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        var corners = other.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            AddTriangle(first + corners[i], first + corners[i + second], first + corners[i + third]);
    }
}
