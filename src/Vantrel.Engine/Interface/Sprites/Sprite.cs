using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Vantrel.Engine;

/// <summary>
/// A picture for canvases and sprite renderers: an SVG file, as large as its viewBox, or any texture. The root element's
/// <c>data-slice="left top right bottom"</c> makes it nine-sliced, and <c>data-tile="true"</c> repeats the parts between
/// the corners in place of stretching them.
/// </summary>
[AssetFolder("sprites", ".svg")]
public sealed class Sprite : Asset
{
    private readonly SvgDrawing? drawing;
    private readonly Func<Texture>? texture;

    public Sprite(Texture texture) : this(texture.Size, () => texture) { }

    /// <param name="texture">Asked whenever the sprite is drawn and never before, so it can render its picture on demand.</param>
    public Sprite(Vector2 size, Func<Texture> texture) => (Size, this.texture) = (size, texture);

    internal Sprite(AssetFile file)
    {
        string source = file.ReadText();
        var root = Parse(source, file);
        Size = Numbers(root, "viewBox") is [_, _, > 0 and var width, > 0 and var height]
            ? new(width, height)
            : throw file.Fault("expected four numbers, with a width and a height", "viewBox");
        Border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
                when left + right < Size.X && top + bottom < Size.Y => new(left, top, right, bottom),
            _ => throw file.Fault("expected left, top, right and bottom, with room between them", "data-slice"),
        };
        Tiles = root.Attribute("data-tile")?.Value == "true";
        drawing = new(source);
    }

    /// <summary>Its native size, in canvas units.</summary>
    public Vector2 Size { get; }

    public float Aspect => Size.X / Size.Y;
    public Insets Border { get; }

    internal bool IsSliced => Border != default;
    internal bool Tiles { get; }

    /// <summary>A new texture with the picture of an SVG sprite, for a material; a texture's sprite gives that texture.</summary>
    public Texture ToTexture(int width, int height, bool repeats = false)
    {
        if (drawing is null) return Show(default).Texture;
        var pixels = new PixelTexture(width, height) { HasMipmaps = true, Repeats = repeats };
        Atlas.Rasterise(drawing, pixels.Size, pixels, default);
        return pixels;
    }

    /// <summary>Where the picture can be read in this frame, at about the given size.</summary>
    internal Region Show(Vector2 pixels) => (drawing, texture) switch
    {
        ({ } svg, _) => Atlas.Show(svg, new((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y))),
        (_, { } take) => new(take(), new(0, 0, 1, 1), Vector2.Zero),
        _ => throw new InvalidOperationException("A sprite is either a drawing or a texture."),
    };

    private static XElement Parse(string source, AssetFile file)
    {
        try
        {
            return XElement.Parse(source);
        }
        catch (XmlException error)
        {
            throw file.Fault(error.Message, $"line {error.LineNumber}");
        }
    }

    private static float[] Numbers(XElement element, string attribute) => Array.ConvertAll(
        element.Attribute(attribute)?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) ?? [],
        word => float.TryParse(word, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
}
