using Silk.NET.OpenGL;

namespace Vantrel.Desktop;

/// <summary>The one multisampled surface that smoothed passes are drawn on before they go to their target.</summary>
internal sealed class GlMultisampler(GL gl)
{
    private const uint Samples = 4;
    private const int MostPixels = 5120 * 2880;

    private readonly uint sampled = gl.GenFramebuffer(), resolved = gl.GenFramebuffer();
    private uint[] renderbuffers = [];
    private Vector2Int capacity, size;

    /// <summary>A picture larger than any monitor needs no smoothing, and would exhaust the device's memory.</summary>
    public bool Fits(Vector2Int wanted) => wanted.X * wanted.Y <= MostPixels;

    /// <summary>The surface only grows, so that passes of different sizes can take turns on it.</summary>
    public uint FramebufferOf(Vector2Int wanted)
    {
        size = wanted;
        if (size.X <= capacity.X && size.Y <= capacity.Y) return sampled;
        capacity = new(Math.Max(size.X, capacity.X), Math.Max(size.Y, capacity.Y));
        gl.DeleteRenderbuffers(renderbuffers);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, resolved);
        uint plain = gl.AttachRenderbuffer(FramebufferAttachment.ColorAttachment0, capacity, samples: 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, sampled);
        renderbuffers =
        [
            plain,
            gl.AttachRenderbuffer(FramebufferAttachment.ColorAttachment0, capacity, Samples),
            gl.AttachRenderbuffer(FramebufferAttachment.DepthAttachment, capacity, Samples),
        ];
        return sampled;
    }

    // Samples resolve only into their own format, which the window's need not be.
    public void ResolveInto(uint framebuffer)
    {
        Copy(sampled, framebuffer == 0 ? resolved : framebuffer);
        if (framebuffer == 0) Copy(resolved, 0);
    }

    private void Copy(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        gl.BlitFramebuffer(0, 0, size.X, size.Y, 0, 0, size.X, size.Y, ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest);
    }
}

internal static class GlRenderbuffers
{
    /// <summary>Gives the bound framebuffer a new colour or depth buffer.</summary>
    public static uint AttachRenderbuffer(this GL gl, FramebufferAttachment attachment, Vector2Int size, uint samples)
    {
        var format = attachment == FramebufferAttachment.DepthAttachment ? InternalFormat.DepthComponent24 : InternalFormat.Rgba8;
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)size.X, (uint)size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
