namespace Vantrel.Engine;

/// <summary>Draws a mesh. Renderers that share mesh, materials and values become one instanced draw.</summary>
public sealed class MeshRenderer : Renderer
{
    public MeshRenderer(Mesh mesh, params IReadOnlyList<Material> materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh Mesh { get; set; }

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Transform.LocalToWorld);

    protected internal override void Collect(RenderPass pass) => Draw(pass, Mesh, new Instance(Transform.LocalToWorld, Color));
}
