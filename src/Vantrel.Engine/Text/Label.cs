using System.Text;

namespace Vantrel.Engine;

/// <summary>
/// A text in a rectangle, with the tags of <see cref="RichText"/>. It is not measured until something needs it to be.
/// </summary>
public sealed partial class Label(string text = "") : Graphic, ILayoutContent
{
    private const float ShrinkStep = 0.96f;

    private readonly List<Letter> letters = [];
    private readonly TextBlock block = new();
    private readonly List<Line> lines = [];
    private bool isParsed, isMeasured;
    private float? naturalWidth;
    private (float Width, float Height)? lastAsked;
    private (Vector2 Room, float Scale, float Height)? fitted;

    public string Text { get; set => Change(ref field, value); } = text;
    public float FontSize { get; set => Change(ref field, value); } = 36;
    public bool IsBold { get; set => Change(ref field, value); }

    /// <summary>Added to every advance, in ems.</summary>
    public float CharacterSpacing { get; set => Change(ref field, value); }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public bool Wraps { get; set => Change(ref field, value); } = true;

    /// <summary>Off for what the player typed, which is shown as it stands.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>When set, a text that overflows its rectangle shrinks, down to this size.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    /// <summary>The <see cref="Anchor"/> of the rectangle at which the text gathers.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Shows only so many characters, each where it stands in the whole text.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The characters of the text without its tags; a line break or a sprite counts as one.</summary>
    public int CharacterCount => Letters.Count;

    /// <summary>The text without its tags.</summary>
    public string PlainText => string.Concat(Letters.Select(letter => new Rune(letter.CodePoint)));

    public int LineCount
    {
        get
        {
            Fit();
            return lines.Count;
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float ShownFontSize => FontSize * Fit().Scale;

    /// <summary>The width of the longest line when none is wrapped.</summary>
    public float PreferredWidth => naturalWidth ??= Block.Break(float.PositiveInfinity, LineSpacing, null, out _).X;

    private List<Letter> Letters
    {
        get
        {
            if (!isParsed) RichText.Parse(Text, new(FontSize, IsBold, CharacterSpacing * FontSize), ReadsTags, letters);
            isParsed = true;
            return letters;
        }
    }

    private TextBlock Block
    {
        get
        {
            if (!isMeasured) block.Set(Letters);
            isMeasured = true;
            return block;
        }
    }

    public float PreferredHeight(float width)
    {
        if (lastAsked?.Width != width) lastAsked = (width, Block.Break(WrapWidth(width), LineSpacing, null, out _).Y);
        return lastAsked.Value.Height;
    }

    /// <summary>The point of the baseline just before a character, or after the last, in the object's own space.</summary>
    public Vector2 PositionOf(int character)
    {
        float scale = Fit().Scale;
        if (lines.Count == 0) return StartOf(default);
        int index = 0;
        while (index + 1 < lines.Count && lines[index].End <= character) index++;
        var pen = StartOf(lines[index]);
        for (int i = lines[index].First; i < Math.Min(character, lines[index].End); i++)
            pen.X += block.Letters[i].Advance * scale;
        return pen;
    }

    private Vector2 StartOf(Line line)
    {
        var (rect, (_, scale, height)) = (RectTransform.Rect, Fit());
        var corner = rect.Min + (rect.Size - new Vector2(line.Width, height) * scale) * Alignment;
        return corner + new Vector2(0, (height - line.Drop) * scale);
    }

    private (Vector2 Room, float Scale, float Height) Fit()
    {
        var room = RectTransform.Rect.Size;
        if (fitted is { } known && known.Room == room) return known;
        float least = Math.Clamp(MinFontSize / FontSize ?? 1, 0.1f, 1);
        for (float scale = 1; ; scale = MathF.Max(least, scale * ShrinkStep))
        {
            var size = Block.Break(WrapWidth(room.X / scale), LineSpacing, lines, out bool splitsWord);
            bool fits = !splitsWord && Vector2.LessThanOrEqualAll(size * scale, room + Vector2.One);
            if (fits || scale <= least) return (fitted = (room, scale, size.Y)).Value;
        }
    }

    private float WrapWidth(float width) => Wraps ? width : float.PositiveInfinity;

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        (stored, isParsed, isMeasured, naturalWidth, lastAsked, fitted) = (value, false, false, null, null, null);
    }
}
