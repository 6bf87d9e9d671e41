using Silk.NET.OpenGL;
using Shader = Vantrel.Engine.Shader;

namespace Vantrel.Desktop;

/// <summary>Draws the engine's passes with OpenGL 3.3.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private static readonly ShaderKey GlowMaskKey = "GlowMask";

    private readonly GL gl;
    private readonly Dictionary<Shader, GlProgram> programs = [];
    private readonly GlMeshes meshes;
    private readonly GlTextures textures;
    private readonly GlMultisampler multisampler;

    internal GlDevice(GL gl)
    {
        (this.gl, meshes, textures, multisampler) = (gl, new(gl), new(gl), new(gl));
        string renderer = gl.GetStringS(StringName.Renderer);
        IsSoftware = ((string[])["llvmpipe", "softpipe", "Software", "Basic Render"]).Any(renderer.Contains);
        LookUpDeletions();
    }

    /// <summary>No graphics card does the drawing.</summary>
    public bool IsSoftware { get; }

    /// <summary>Smooths the world's edges, which more than doubles the cost of a software frame.</summary>
    public bool Multisamples { get; set; }

    /// <summary>The draw calls made so far.</summary>
    public long DrawCalls { get; private set; }

    /// <summary>The meshes and textures that the device holds.</summary>
    public int ResourceCount => meshes.Count + textures.Count;

    public void Compile(Shader shader) => ProgramOf(shader);

    public void Draw(RenderPass pass, RenderTexture? target)
    {
        var size = target?.Size ?? Screen.Size;
        bool hasDepth = pass.Background is not null, isSmoothed = hasDepth && Multisamples && multisampler.Fits(size);
        uint framebuffer = target is null ? 0 : textures.FramebufferOf(target, hasDepth && !isSmoothed);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, isSmoothed ? multisampler.FramebufferOf(size) : framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (pass.Background is { } color)
        {
            gl.DepthMask(true);
            gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        meshes.SetInstances(pass.Instances);
        Material? material = null;
        foreach (ref readonly var command in pass.Commands)
        {
            if (command.Material != material)
                SetState(material = command.Material, hasDepth, pass.Values[GlowMaskKey].Vector.X > 0);
            ProgramOf(material.Shader).Use(pass, command, textures);
            gl.FrontFace(command.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            meshes.Draw(command);
            DrawCalls++;
        }

        if (isSmoothed) multisampler.ResolveInto(framebuffer);
        if (target is not null) textures.Refresh(target);
    }

    public void Read(RenderTexture texture, Span<byte> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, textures.FramebufferOf(texture, needsDepth: false));
        gl.ReadPixels(0, 0, (uint)texture.Width, (uint)texture.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => gl.Finish();

    /// <summary>Lets go of what has been disposed, or not drawn for a while.</summary>
    public void EndFrame()
    {
        meshes.EndFrame();
        textures.EndFrame();
    }

    // A function is looked up at its first call, which allocates, and for these that would be in some frame at rest.
    // Deleting the name 0 does nothing.
    private void LookUpDeletions()
    {
        gl.DeleteVertexArray(0);
        gl.DeleteBuffer(0);
        gl.DeleteTexture(0);
        gl.DeleteFramebuffer(0);
        gl.DeleteRenderbuffer(0);
    }

    private GlProgram ProgramOf(Shader shader) =>
        programs.TryGetValue(shader, out var program) ? program : programs[shader] = new(gl, shader);

    private void SetState(Material material, bool hasDepth, bool marksGlow)
    {
        // OpenGL writes no depth with its test off, so a material that only writes gets a test that always passes.
        Switch(EnableCap.DepthTest, hasDepth && (material.TestsDepth || material.WritesDepth));
        gl.DepthFunc(material.TestsDepth ? DepthFunction.Lequal : DepthFunction.Always);
        gl.DepthMask(material.WritesDepth);
        Switch(EnableCap.CullFace, material.Faces != Faces.Both);
        gl.CullFace(material.Faces == Faces.Back ? TriangleFace.Front : TriangleFace.Back);
        Switch(EnableCap.Blend, material.Blend != Blend.Opaque);

        // Where alpha marks the glow, added light lowers it, and so blooms.
        var kept = material.Blend == Blend.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha;
        var addedAlpha = material.Blend == Blend.Additive && marksGlow ? BlendingFactor.Zero : BlendingFactor.One;
        gl.BlendFuncSeparate(BlendingFactor.One, kept, addedAlpha, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap feature, bool isOn)
    {
        if (isOn) gl.Enable(feature);
        else gl.Disable(feature);
    }
}
