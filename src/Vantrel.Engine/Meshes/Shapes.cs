namespace Vantrel.Engine;

public static class Shapes
{
    /// <summary>An upright rectangle about the origin that faces −Z, with texture coordinates from 0 to 1.</summary>
    public static Mesh Quad(float width = 1, float height = 1)
    {
        var mesh = new Mesh();
        foreach (var uv in (Vector2[])[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
            mesh.AddVertex(new(new((uv.X - 0.5f) * width, (uv.Y - 0.5f) * height, 0), -Vector3.Forward, uv));
        mesh.AddQuad(0, 1, 2, 3);
        return mesh;
    }
}
