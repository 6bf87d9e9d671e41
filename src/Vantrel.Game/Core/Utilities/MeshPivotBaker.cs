namespace Vantrel.Core;

/// <summary>Writes the centre of each connected piece of its object's mesh into that piece's vertex colours.</summary>
public sealed class MeshPivotBaker : Component
{
    private const float MinBlue = 0.1f, MaxBlue = 0.3f;

    /// <summary>Red and green hold the centre, 0.5 at the mesh's origin; blue is a random number for each piece.</summary>
    public void Bake()
    {
        var mesh = Object.Get<MeshRenderer>().Mesh;
        var size = mesh.Bounds.Size;
        var vertices = mesh.EditVertices();
        var links = Links(vertices.Length, mesh.Indices);
        var visited = new HashSet<int>();
        for (int i = 0; i < vertices.Length; i++)
        {
            if (visited.Contains(i)) continue;
            var piece = Walk(links, i, visited);
            var centre = Vector3.Zero;
            foreach (int index in piece) centre += vertices[index].Position / piece.Count;
            var color = new Color(Share(centre.X, size.X), Share(centre.Y, size.Y), Rng.Shared.Range(MinBlue, MaxBlue), 0);
            foreach (int index in piece) vertices[index].Color = color;
        }
    }

    /// <summary>
    /// Appends the vertices that triangles join to one, depth first, without going through those already listed.
    /// </summary>
    public static void GetConnectedVertices(
        ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> triangles, int index, List<int> connectedVertices) =>
        connectedVertices.AddRange(Walk(Links(vertices.Length, triangles), index, [.. connectedVertices]));

    private static float Share(float position, float size) => 0.5f + (size == 0 ? 0 : position / size);

    /// <summary>For each vertex, the corners of the triangles it belongs to, in their order.</summary>
    private static List<int>[] Links(int vertexCount, ReadOnlySpan<int> triangles)
    {
        var links = Enumerable.Range(0, vertexCount).Select(_ => new List<int>()).ToArray();
        for (int i = 0; i < triangles.Length; i++) links[triangles[i]].AddRange(triangles.Slice(i - i % 3, 3));
        return links;
    }

    // A stack of our own, because a piece may have more vertices than the call stack has room for.
    private static List<int> Walk(List<int>[] links, int start, HashSet<int> visited)
    {
        var piece = new List<int>();
        var pending = new Stack<int>([start]);
        while (pending.TryPop(out int index))
        {
            if (!visited.Add(index)) continue;
            piece.Add(index);
            for (int i = links[index].Count - 1; i >= 0; i--) pending.Push(links[index][i]);
        }
        return piece;
    }
}
