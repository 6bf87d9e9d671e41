namespace Vantrel.Engine;

/// <summary>A corner of a mesh. The fields lie in the order of the shaders' attributes.</summary>
public record struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Color Color;
    public Vector2 Uv;

    /// <summary>The way the outline is pushed out, alike on both sides of a crease; its length scales the line's width.</summary>
    public Vector3 Hull;

    /// <summary>How strong a highlight the surface takes, 0 to 1.</summary>
    public float Gloss;

    /// <summary>How far the surface shines by itself, 0 to 1: it ignores shade, and blooms.</summary>
    public float Glow;

    public Vertex(Vector3 position, Vector3 normal = default, Vector2 uv = default) =>
        (Position, Normal, Color, Uv) = (position, normal, Color.White, uv);
}
