/*
 * Stores a mesh as raw vertices followed by indices, and rebuilds it by adding them back in that
 * order, so that the indices still point at the same vertices.
 */
namespace Vantrel.LevelSelect;

/// <summary>A stored mesh.</summary>
[AssetFolder(Folder, ".mesh")]
public sealed class BakedMesh : BakedAsset
{
    private BakedMesh(AssetFile file) => Mesh = Read(file, reader =>
    {
        var mesh = new Mesh();
        foreach (var vertex in ReadList<Vertex>(reader)) mesh.AddVertex(vertex);
        // Three indices make a triangle: 0, 1, 2, 2, 1, 3 gives two.
        foreach (int[] corners in ReadList<int>(reader).Chunk(3)) mesh.AddTriangle(corners[0], corners[1], corners[2]);
        return mesh;
    });

    public Mesh Mesh { get; }

    public static byte[] ToBytes(string stamp, Mesh mesh) => Write(stamp, writer =>
    {
        WriteList(writer, mesh.Vertices);
        WriteList(writer, mesh.Indices);
    });
}
