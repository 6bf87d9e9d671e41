using Vantrel.Core;

namespace Vantrel.LevelSelect;

/// <summary>Meshes of textured rectangles that lie on the ground.</summary>
internal static class GroundMesh
{
    public static Mesh Of(IEnumerable<MeshTile> squares) =>
        Of(squares.Select(square => (new CellBlock(square.Coordinates, 1, 1), square.Uvs)));

    /// <param name="pieces">With the texture coordinates of their top-left, top-right, bottom-left and bottom-right
    /// corners.</param>
    public static Mesh Of(IEnumerable<(CellBlock Block, List<Vector2> Uvs)> pieces)
    {
        var mesh = new Mesh();
        foreach (var (block, uvs) in pieces)
        {
            int first = mesh.Vertices.Length;
            foreach (var (corner, uv) in Corners(Rect.Between(block.Min, block.Min + block.Size)).Zip(uvs))
                mesh.AddVertex(new(new(corner.X, 0, corner.Y), uv: uv));
            mesh.AddTriangle(first + 2, first, first + 1);
            mesh.AddTriangle(first + 1, first + 3, first + 2);
        }
        return mesh;
    }

    public static List<Vector2> Corners(Rect area) => [new(area.X, area.Max.Y), area.Max, area.Min, new(area.Max.X, area.Y)];
}
