namespace Vantrel.Content;

/// <summary>Draws a mesh that is only built when it first comes into view, so that a large scene opens at once.</summary>
/// <param name="room">A box, in the object's space, that the mesh will fit.</param>
internal sealed class LazyRenderer(Lazy<Mesh> mesh, Bounds room) : Renderer
{
    public override Bounds Bounds => room.Transformed(Transform.LocalToWorld);

    protected override void Collect(RenderPass pass) => Draw(pass, mesh.Value, new Instance(Transform.LocalToWorld, Color.White));
}
