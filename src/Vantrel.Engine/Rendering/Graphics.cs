namespace Vantrel.Engine;

/// <summary>What a host draws with.</summary>
public interface IGraphicsDevice
{
    /// <param name="target">None stands for the window.</param>
    void Draw(RenderPass pass, RenderTexture? target);

    /// <summary>Copies a texture's pixels, laid out as those of a <see cref="PixelTexture"/>.</summary>
    void Read(RenderTexture texture, Span<byte> pixels);

    /// <summary>Gets a shader ready ahead of its first draw.</summary>
    /// <exception cref="AssetException">It does not compile.</exception>
    void Compile(Shader shader);
}

public static class Graphics
{
    private static FrameView? frame;

    static Graphics() => ProcessState.OnReset(() =>
    {
        frame?.Dispose();
        frame = null;
    });

    /// <summary>None when the game runs unseen.</summary>
    public static IGraphicsDevice? Device => Application.Host.Options.Graphics;

    public static FrameView Frame => frame ??= new();
}
