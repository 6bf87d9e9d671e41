using SkiaSharp;

namespace Vantrel.Engine;

/// <summary>One weight of the game's lettering. Every measure is in ems.</summary>
internal sealed class Typeface
{
    /// <summary>A line's reach above and below its baseline; fixed, so that a fallback font moves no text.</summary>
    public const float Ascent = 0.95f, Descent = 0.25f;

    private const string Family = "Quicksand", Fallback = "sans-serif";
    private const float MeasuringSize = 256;

    // The family's regular weight is too thin to read over a busy scene. Some systems list the medium one as a family.
    private static readonly Lazy<Typeface> medium = new(() => new(SKFontStyleWeight.Medium, $"{Family} Medium", Family));
    private static readonly Lazy<Typeface> bold = new(() => new(SKFontStyleWeight.Bold, Family));

    private readonly Dictionary<int, Glyph> glyphs = [];
    private readonly SKFontStyle style;
    private readonly SKFont font;
    private readonly Kerning kerning;

    private Typeface(SKFontStyleWeight weight, params string[] families)
    {
        style = new(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var face = families.Select(family => SKTypeface.FromFamilyName(family, style))
            .FirstOrDefault(found => found?.FamilyName.StartsWith(Family, StringComparison.Ordinal) == true);
        font = FontOf(face ?? SKTypeface.FromFamilyName(Fallback, style) ?? SKTypeface.Default);
        kerning = new(font.Typeface);
    }

    public static Typeface Of(bool isBold) => (isBold ? bold : medium).Value;

    /// <summary>Finds both weights. Any thread may call it.</summary>
    public static void Load() => _ = (medium.Value, bold.Value);

    public Glyph this[int codePoint] =>
        glyphs.TryGetValue(codePoint, out var glyph) ? glyph : glyphs[codePoint] = Find(codePoint);

    /// <summary>What to add to the advance of the first of two neighbours.</summary>
    public float Kern(int first, int second) => kerning.Between(first, second);

    private Glyph Find(int codePoint)
    {
        if (font.ContainsGlyph(codePoint)
            || SKFontManager.Default.MatchCharacter(Fallback, style, null, codePoint) is not { } other)
            return new(font, codePoint);
        using var borrowed = FontOf(other);
        return new(borrowed, codePoint);
    }

    private SKFont FontOf(SKTypeface face) => new(face, MeasuringSize)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = true,
        Embolden = style.Weight >= (int)SKFontStyleWeight.Bold && !face.IsBold,
    };
}
