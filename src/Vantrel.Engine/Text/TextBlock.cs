namespace Vantrel.Engine;

/// <summary>A measured letter.</summary>
/// <param name="Inset">From the pen to the glyph's origin: it centres the glyph in a fixed pitch.</param>
internal readonly record struct SetLetter(Letter Letter, Glyph? Glyph, float Advance, float Inset);

/// <summary>
/// The letters from <paramref name="First"/> up to <paramref name="End"/>, whose baseline lies a drop below the block's top.
/// </summary>
internal readonly record struct Line(int First, int End, float Width, float Drop);

/// <summary>A text, measured once, that can be broken into lines at any width.</summary>
internal sealed class TextBlock
{
    /// <summary>An inline sprite's height, and how far it hangs below the baseline, in ems.</summary>
    public const float SpriteHeight = 1.2f, SpriteDrop = 0.25f;

    // A label fitted to its text must not wrap for a rounding error.
    private const float Slack = 0.01f;

    public List<SetLetter> Letters { get; } = [];

    public void Set(List<Letter> letters)
    {
        Letters.Clear();
        for (int i = 0; i < letters.Count; i++)
        {
            var (codePoint, style, sprite) = letters[i];
            if (codePoint is '\n' or RichText.SpriteCharacter)
            {
                Letters.Add(new(letters[i], null, (sprite?.Aspect ?? 0) * SpriteHeight * style.Size, 0));
                continue;
            }
            var face = Typeface.Of(style.IsBold);
            var glyph = face[codePoint is '\u00A0' or '\t' ? ' ' : codePoint];
            float width = glyph.Advance * style.Size;
            // A fixed pitch sets the advance whole, so a counter never shapes the pairs its digits make.
            float kern = style.Pitch is null && i + 1 < letters.Count && letters[i + 1].Style is var next
                && next.IsBold == style.IsBold && next.Size == style.Size
                ? face.Kern(codePoint, letters[i + 1].CodePoint) * style.Size
                : 0;
            Letters.Add(new(letters[i], glyph, (style.Pitch ?? width + kern) + style.Spacing, (style.Pitch - width) / 2 ?? 0));
        }
    }

    /// <summary>Breaks after spaces and hyphens, and inside a word only if it is wider than a line.</summary>
    /// <param name="lines">Receives the lines, if they are wanted.</param>
    /// <param name="splitsWord">Whether a word had to be broken.</param>
    /// <returns>The size of the block.</returns>
    public Vector2 Break(float width, float lineSpacing, List<Line>? lines, out bool splitsWord)
    {
        lines?.Clear();
        splitsWord = false;
        Vector2 size = default;
        for (int first = 0, end; first < Letters.Count; first = end)
        {
            end = EndOfLine(first, width + Slack, ref splitsWord);
            float pen = 0, inked = 0, em = 0;
            for (int i = first; i < end; i++)
            {
                pen += Letters[i].Advance;
                if (!IsGap(i)) inked = pen;
                em = MathF.Max(em, Letters[i].Letter.Style.Size);
            }
            float drop = size.Y
                + em * (Typeface.Ascent + (first == 0 ? 0 : (lineSpacing - 1) * (Typeface.Ascent + Typeface.Descent)));
            lines?.Add(new(first, end, inked, drop));
            size = new(MathF.Max(size.X, inked), drop + em * Typeface.Descent);
        }
        return size;
    }

    private int EndOfLine(int first, float width, ref bool splitsWord)
    {
        float pen = 0;
        for (int i = first, lastBreak = first; i < Letters.Count; i++)
        {
            int codePoint = Letters[i].Letter.CodePoint;
            if (codePoint == '\n') return i + 1;
            pen += Letters[i].Advance;
            if (pen > width && i > first && !IsGap(i))
            {
                splitsWord |= lastBreak == first;
                return lastBreak > first ? lastBreak : i;
            }
            if (codePoint is ' ' or '-') lastBreak = i + 1;
        }
        return Letters.Count;
    }

    private bool IsGap(int index) => Letters[index].Letter.CodePoint is ' ' or '\n';
}
