/*
 * Keeps a device texture for each engine texture, and a framebuffer too for a RenderTexture. Bind
 * serves drawing: it finds or creates the copy, then uploads the rows or patches that have
 * changed. FramebufferOf serves passes that draw into a texture, and Refresh follows such a pass
 * to rebuild its mipmaps. The upload methods write to whichever texture is bound on the active
 * unit, so the right one must be bound before they run.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Texture = Vantrel.Engine.Texture;

namespace Vantrel.Desktop;

/// <summary>The textures on the device, and the framebuffers of those that are drawn into.</summary>
internal sealed unsafe class GlTextures(GL gl) : GlCache<Texture, GlTextures.Handles>
{
    private const int RowsPerStrip = 64;

    private readonly PixelTexture white = PixelTexture.Paint(1, 1, (_, _) => Color.White);

    /// <summary>Binds a texture, with its latest pixels. None reads as white.</summary>
    public void Bind(int unit, Texture? texture)
    {
        texture ??= white;
        // The unit is chosen first, because CopyOf may call Create, which binds the new texture on
        // the active unit.
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, CopyOf(texture).Texture);
        if (texture is PixelTexture picture && picture.TakeChangedRows() is (var first, > 0 and var count))
            Upload(picture, first, count);
        if (texture is PatchedTexture patched) Upload(patched);
    }

    /// <summary>
    /// A depth buffer is added at the first pass that needs one, and then kept. Adding it leaves
    /// this framebuffer bound, so callers bind the one they want afterwards.
    /// </summary>
    public uint FramebufferOf(RenderTexture texture, bool needsDepth)
    {
        var handles = CopyOf(texture);
        if (needsDepth && handles.Depth == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, handles.Framebuffer);
            handles.Depth = gl.AttachRenderbuffer(FramebufferAttachment.DepthAttachment, texture.Size, samples: 0);
        }
        return handles.Framebuffer;
    }

    /// <summary>Brings the smaller copies of a texture up to date with what was drawn into it.</summary>
    public void Refresh(RenderTexture texture)
    {
        if (!texture.HasMipmaps) return;
        Bind(0, texture);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    // What exists nowhere else only its owner can let go.
    protected override bool IsFinished(Texture texture, bool isIdle) =>
        texture is DeviceTexture owned ? owned.IsDisposed : isIdle;

    protected override Handles Create(Texture texture)
    {
        uint handle = gl.GenTexture();
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.BindTexture(TextureTarget.Texture2D, handle);
        // This only sets the storage aside; the steps below fill it according to the kind of
        // texture.
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        // A filter that asks for mipmaps where there are none would make the texture incomplete,
        // and it would not sample properly.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter,
            (int)(texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear));
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        if (texture is PackedTexture packed) Upload(packed);
        if (texture is PatchedTexture) Clear(texture);
        if (texture is PixelTexture picture)
        {
            // The whole picture goes up next, so the changed rows are taken and dropped; otherwise
            // Bind would send them again.
            picture.TakeChangedRows();
            Upload(picture, 0, picture.Height);
        }
        return new(handle, texture is RenderTexture ? NewFramebuffer(handle) : 0);
    }

    protected override void Delete(Handles handles)
    {
        // A texture without a framebuffer or depth buffer holds the name 0 for it, which OpenGL
        // ignores here.
        gl.DeleteTexture(handles.Texture);
        gl.DeleteFramebuffer(handles.Framebuffer);
        gl.DeleteRenderbuffer(handles.Depth);
    }

    // This can happen in the middle of a pass, whose target must stay bound.
    private uint NewFramebuffer(uint texture)
    {
        uint framebuffer = gl.GenFramebuffer(), bound = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D,
            texture, 0);
        // The new storage has undefined pixels, and a pass without a background would draw over
        // them without clearing.
        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0, 0, 0]);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, bound);
        return framebuffer;
    }

    private void Upload(PixelTexture picture, int firstRow, int rows) =>
        Upload(picture, firstRow, rows, picture.Pixels[(firstRow * picture.Stride)..]);

    private void Upload(PackedTexture picture)
    {
        using var pixels = picture.Open();
        UploadInStrips(picture, pixels.ReadExactly);
    }

    private void Upload(PatchedTexture picture)
    {
        bool any = false;
        // Takes patches until none is left, and rebuilds the mipmaps once after the last rather
        // than after each.
        for (; picture.TakePatch(out var patch); any = true)
            gl.TexSubImage2D(TextureTarget.Texture2D, 0, patch.Corner.X, patch.Corner.Y, (uint)patch.Width,
                (uint)patch.Height, PixelFormat.Rgba, PixelType.UnsignedByte, patch.Pixels.AsSpan());
        if (any && picture.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    // A new texture's pixels are undefined until written.
    private void Clear(Texture picture) => UploadInStrips(picture, strip => strip.Clear());

    /// <summary>
    /// Sends a picture in pieces, so that the buffer need hold only 64 rows: a height of 150 goes
    /// up as 64, 64 and 22. The pieces run in order from row 0, which lets a stream be read on from
    /// one to the next.
    /// </summary>
    private void UploadInStrips(Texture picture, SpanAction fill)
    {
        int stride = picture.Width * PixelTexture.BytesPerPixel;
        byte[] strip = ArrayPool<byte>.Shared.Rent(RowsPerStrip * stride);
        for (int row = 0; row < picture.Height; row += RowsPerStrip)
        {
            int rows = Math.Min(RowsPerStrip, picture.Height - row);
            // A rented array can be longer than asked for and hold old bytes, so the span is cut
            // to these rows and fill must write all of it.
            fill(strip.AsSpan(0, rows * stride));
            Upload(picture, row, rows, strip);
        }
        ArrayPool<byte>.Shared.Return(strip);
    }

    private void Upload(Texture picture, int firstRow, int rows, ReadOnlySpan<byte> pixels)
    {
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, (uint)picture.Width, (uint)rows,
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (picture.HasMipmaps) gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private delegate void SpanAction(Span<byte> strip);

    internal sealed class Handles(uint texture, uint framebuffer) : GlCopy
    {
        public uint Texture => texture;
        public uint Framebuffer => framebuffer;
        /// <summary>
        /// Stays 0 until FramebufferOf is first asked for depth.
        /// </summary>
        public uint Depth { get; set; }
    }
}
