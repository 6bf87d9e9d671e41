namespace Vantrel.Engine;

/// <summary>A picture that shaders can read, with premultiplied alpha and (0, 0) at its bottom-left corner.</summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2Int Size => new(Width, Height);

    /// <summary>Tiles beyond its edges, where otherwise the edge pixels go on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies of itself, so that it does not shimmer from afar.</summary>
    public bool HasMipmaps { get; init; }
}

/// <summary>A texture whose pixels exist only on the graphics device, so that it stays there until it is disposed.</summary>
public abstract class DeviceTexture(int width, int height) : Texture(width, height), IDisposable
{
    public bool IsDisposed { get; private set; }

    public void Dispose()
    {
        IsDisposed = true;
        Released();
    }

    protected virtual void Released() { }
}

/// <summary>A texture that is drawn into.</summary>
public sealed class RenderTexture(int width, int height) : DeviceTexture(width, height)
{
    public PixelTexture Read()
    {
        var copy = new PixelTexture(Width, Height);
        Graphics.Device?.Read(this, copy.EditRows(0, Height));
        return copy;
    }
}
