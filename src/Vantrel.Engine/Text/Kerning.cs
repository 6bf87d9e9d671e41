/*
 * Measures how far a pair's advance departs from the plain one, by shaping both characters with
 * HarfBuzz. The constructor builds the font from the typeface's own data, and Between keeps each
 * result, so Shape runs once for a pair. Without font data, each pair gets 0.
 */
using HarfBuzzSharp;
using SkiaSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Vantrel.Engine;

/// <summary>How far a font tucks one letter under another, found by shaping each pair once.</summary>
internal sealed class Kerning
{
    private static readonly Feature[] NoLigatures = [Feature.Parse("-liga")];

    private readonly Dictionary<(int, int), float> pairs = [];
    private readonly Font? font;
    private readonly float unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        using var stream = typeface.OpenStream(out int index);
        if (stream is null) return;
        using var data = SKData.Create(stream);
        // The blob takes its own copy, because the font outlives the data disposed here.
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.Duplicate);
        using var face = new Face(blob, index);
        (font, unitsPerEm) = (new(face), face.UnitsPerEm);
    }

    /// <summary>In ems.</summary>
    public float Between(int first, int second) =>
        pairs.TryGetValue((first, second), out float kern) ? kern : pairs[(first, second)] = Shape(first, second);

    private float Shape(int first, int second)
    {
        if (font is null) return 0;
        using var buffer = new Buffer();
        buffer.AddCodepoints([first, second]);
        buffer.GuessSegmentProperties();
        font.Shape(buffer, NoLigatures);
        // A pair that does not come out as exactly two glyphs gets 0. At 1000 units per em, a
        // shaped advance of 570 against a plain 600 gives -0.03.
        return buffer.GlyphInfos is [var glyph, _]
            ? (buffer.GlyphPositions[0].XAdvance - font.GetHorizontalGlyphAdvance(glyph.Codepoint)) / unitsPerEm
            : 0;
    }
}
