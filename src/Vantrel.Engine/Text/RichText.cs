using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Vantrel.Engine;

/// <summary>How a run of text is set. Lengths are in canvas units.</summary>
/// <param name="Color">None stands for the label's.</param>
/// <param name="Pitch">The fixed advance of every character, if there is one.</param>
internal readonly record struct TextStyle(float Size, bool IsBold, float Spacing, Color? Color = null, float? Pitch = null);

/// <summary>A character, or an inline sprite, with its style.</summary>
internal readonly record struct Letter(int CodePoint, TextStyle Style, Sprite? Sprite = null);

/// <summary>
/// Reads the tags b, color=#RRGGBB, size, mspace, cspace, br and sprite="sheet" index=n (the sprite "sheet/n"). Lengths
/// are in units, em or %. A tag left open runs to the end, a stray closing tag is dropped, and what is no tag is text.
/// </summary>
internal static partial class RichText
{
    /// <summary>What stands for an inline sprite in plain text.</summary>
    public const char SpriteCharacter = '\uFFFC';

    private enum Tag { Bold, Color, Size, Pitch, Spacing }

    // Each open tag, with the style that it set: one list a thread, since a clock's text is read anew every second.
    [ThreadStatic] private static List<(Tag Tag, TextStyle Style)>? openTags;

    public static void Parse(ReadOnlySpan<char> text, TextStyle plain, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        var open = openTags ??= [];
        open.Clear();
        var style = plain;
        while (!text.IsEmpty)
        {
            if (readsTags && text[0] == '<' && text.IndexOf('>') is var end and > 0 && TryTag(text[1..end]))
            {
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            if (rune.Value != '\r') letters.Add(new(rune.Value, style));
            text = text[length..];
        }

        bool TryTag(ReadOnlySpan<char> tag)
        {
            if (tag is "br") letters.Add(new('\n', style));
            else if (tag.StartsWith("sprite=") && SpriteTag().Match(tag.ToString()) is { Success: true, Groups: var parts })
                letters.Add(new(SpriteCharacter, style, Assets.TryLoad<Sprite>($"{parts[1].Value}/{parts[2].Value}")));
            else if (tag is ['/', .. var closed] && Named(closed) is { } kind) style = Close(kind, open, style, plain);
            else if (Open(tag, style, plain.Size) is { } opened) open.Add((opened.Tag, style = opened.Style));
            else return false;
            return true;
        }
    }

    private static Tag? Named(ReadOnlySpan<char> name) => name switch
    {
        "b" => Tag.Bold,
        "color" => Tag.Color,
        "size" => Tag.Size,
        "mspace" => Tag.Pitch,
        "cspace" => Tag.Spacing,
        _ => null,
    };

    private static (Tag Tag, TextStyle Style)? Open(ReadOnlySpan<char> tag, TextStyle style, float plainSize)
    {
        if (tag is "b") return (Tag.Bold, style with { IsBold = true });
        int equals = tag.IndexOf('=');
        if (equals < 0) return null;
        var value = tag[(equals + 1)..];
        return Named(tag[..equals]) switch
        {
            Tag.Color when Color.Parse(value) is { } color => (Tag.Color, style with { Color = color }),
            Tag.Size when Length(value, plainSize) is > 0 and { } size => (Tag.Size, style with { Size = size }),
            Tag.Pitch when Length(value, style.Size) is { } pitch => (Tag.Pitch, style with { Pitch = pitch }),
            Tag.Spacing when Length(value, style.Size) is { } spacing => (Tag.Spacing, style with { Spacing = spacing }),
            _ => null,
        };
    }

    // Tags need not nest: closing one gives back only what that kind of tag sets.
    private static TextStyle Close(Tag kind, List<(Tag Tag, TextStyle Style)> open, TextStyle style, TextStyle plain)
    {
        if (LastOpen(kind, open) is var last and >= 0) open.RemoveAt(last);
        var outer = LastOpen(kind, open) is var index and >= 0 ? open[index].Style : plain;
        return kind switch
        {
            Tag.Bold => style with { IsBold = outer.IsBold },
            Tag.Color => style with { Color = outer.Color },
            Tag.Size => style with { Size = outer.Size },
            Tag.Pitch => style with { Pitch = outer.Pitch },
            _ => style with { Spacing = outer.Spacing },
        };
    }

    private static int LastOpen(Tag kind, List<(Tag Tag, TextStyle Style)> open)
    {
        int index = open.Count - 1;
        while (index >= 0 && open[index].Tag != kind) index--;
        return index;
    }

    private static float? Length(ReadOnlySpan<char> value, float em)
    {
        var (suffix, unit) = value.EndsWith("%") ? (1, em / 100) : value.EndsWith("em") ? (2, em) : (0, 1f);
        return float.TryParse(value[..^suffix], CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number * unit
            : null;
    }

    [GeneratedRegex("""^sprite="([^"]+)" index=(\d+)$""")]
    private static partial Regex SpriteTag();
}
