/*
 * Holds the vertex and index buffers of each mesh and draws instanced batches from them. GlDevice
 * calls SetInstances at the start of a pass, and each Draw after it reads its own stretch of that
 * shared buffer. Draw uploads a mesh only when its version has changed, and moves the instance
 * attributes only when the first instance has. Both rest on the mesh's vertex array, which
 * remembers its buffers and pointers between draws.
 */
using Silk.NET.OpenGL;

namespace Vantrel.Desktop;

/// <summary>The meshes on the device, and the one buffer of instances that all draws of a pass read.</summary>
internal sealed unsafe class GlMeshes(GL gl) : GlCache<Mesh, GlMeshes.Buffers>
{
    // Floats per attribute, in the order of the fields of Vertex and Instance and of shader-parts/base.glsl.
    private static readonly int[] VertexLayout = [3, 3, 4, 2, 3, 2], InstanceLayout = [4, 4, 4, 4, 4, 4];

    private readonly uint instanceBuffer = gl.GenBuffer();

    /// <summary>
    /// The new contents go into the same buffer name, so the pointers that vertex arrays already
    /// hold stay valid from pass to pass.
    /// </summary>
    public void SetInstances(ReadOnlySpan<Instance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    public void Draw(in DrawCommand command)
    {
        var (mesh, buffers) = (command.Mesh, CopyOf(command.Mesh));
        gl.BindVertexArray(buffers.Array);
        if (buffers.Version != mesh.Version)
        {
            // A version below zero marks the first upload; a later one shows that the mesh
            // changes, and the driver is told to expect more.
            var usage = buffers.Version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers.Vertices);
            gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, usage);
            // The index buffer needs no binding here, because the vertex array bound above has
            // carried it since Create.
            gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, usage);
            buffers.Version = mesh.Version;
        }

        // OpenGL 3.3 cannot be told the first instance of a draw, so the attributes are pointed at it.
        if (buffers.FirstInstance != command.FirstInstance)
        {
            Point(instanceBuffer, InstanceLayout, VertexLayout.Length, sizeof(Instance),
                command.FirstInstance * sizeof(Instance));
            buffers.FirstInstance = command.FirstInstance;
        }
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)command.IndexCount, DrawElementsType.UnsignedInt,
            (void*)(command.FirstIndex * sizeof(int)), (uint)command.InstanceCount);
    }

    protected override Buffers Create(Mesh mesh)
    {
        var buffers = new Buffers(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(buffers.Array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, buffers.Indices);
        Point(buffers.Vertices, VertexLayout, 0, sizeof(Vertex), 0);
        // Locations 0 to 5 advance with each vertex, 6 to 11 with each instance.
        for (uint location = 0; location < VertexLayout.Length + InstanceLayout.Length; location++)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribDivisor(location, location < VertexLayout.Length ? 0u : 1u);
        }
        return buffers;
    }

    protected override void Delete(Buffers buffers)
    {
        gl.DeleteVertexArray(buffers.Array);
        gl.DeleteBuffers([buffers.Vertices, buffers.Indices]);
    }

    /// <summary>
    /// The offset grows by the size of each attribute: for VertexLayout it runs 0, 12, 24, 40, 48,
    /// 60 bytes.
    /// </summary>
    private void Point(uint buffer, int[] layout, int firstLocation, int stride, int offset)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        for (int i = 0; i < layout.Length; offset += layout[i++] * sizeof(float))
            gl.VertexAttribPointer((uint)(firstLocation + i), layout[i], VertexAttribPointerType.Float, false, (uint)stride,
                (void*)offset);
    }

    internal sealed class Buffers(uint array, uint vertices, uint indices) : GlCopy
    {
        public uint Array => array;
        public uint Vertices => vertices;
        public uint Indices => indices;
        public int Version { get; set; } = -1;
        /// <summary>
        /// Starts at -1 so that a first draw from instance 0 still sets the pointers, which Create
        /// leaves unset.
        /// </summary>
        public int FirstInstance { get; set; } = -1;
    }
}
