namespace Vantrel.Engine;

/// <summary>
/// A large picture that stays packed in memory; only the graphics device holds its pixels, and only while it is shown.
/// </summary>
/// <param name="unpack">Gives the pixels, laid out as those of a <see cref="PixelTexture"/>.</param>
public sealed class PackedTexture(int width, int height, Func<Stream> unpack) : Texture(width, height)
{
    public Stream Open() => unpack();

    public PixelTexture Unpacked()
    {
        var texture = new PixelTexture(Width, Height);
        using var pixels = Open();
        pixels.ReadExactly(texture.EditRows(0, Height));
        return texture;
    }
}
