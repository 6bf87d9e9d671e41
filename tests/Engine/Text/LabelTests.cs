/*
 * Checks how a label reads its tags, measures its text, breaks lines and shrinks to fit. The tests
 * mostly use the mspace tag, which gives each letter a fixed width, so that the expected numbers
 * follow from arithmetic and not from the font.
 */
using static Vantrel.Content.Vocabulary;

namespace Vantrel.Tests;

public sealed class LabelTests : InterfaceTest
{
    /// <summary>
    /// A closing tag without an opening one vanishes, while a tag with an unknown name or value
    /// stays as text. A sprite counts as one character, U+FFFC.
    /// </summary>
    [Theory]
    [InlineData("<b><size=58><color=#824858>60s", "60s")]
    [InlineData("a</color></b>b<br>c", "ab\nc")]
    [InlineData("1 < 2 <b>> 0", "1 < 2 > 0")]
    [InlineData("<size=big><color=red><wave>", "<size=big><color=red><wave>")]
    [InlineData("<sprite=\"ls_icons\" index=1> 2", "\uFFFC 2")]
    public void Tags_are_read_and_anything_else_is_text(string text, string plain) =>
        Assert.Equal(plain, new Label(text).PlainText);

    /// <summary>
    /// At size 40, 0.5em is 20, so three letters make 60. A closing tag returns to the value before
    /// it: 10 + 30 + 10 = 50. An em is fixed where the tag stands, so after size=50% it stays 20
    /// for "b" too. In the fifth case, 14 + 14 + 10 = 38, as trailing spaces don't count.
    /// </summary>
    [Theory]
    [InlineData("<mspace=0.5em>1W.</mspace>", 60)]
    [InlineData("<mspace=10>a<mspace=30>b</mspace>c", 50)]
    [InlineData("<size=50%><mspace=1em>a</size>b", 40)]
    [InlineData("<size=100><size=200%></size><mspace=1em>a", 100)]
    [InlineData("<mspace=10><cspace=0.1em>ab</cspace>c   ", 38)]
    [InlineData("<sprite=\"ls_icons\" index=2>", 48)]
    public void Tags_set_the_widths(string text, float width) => Assert.Equal(width, WidthOf(text), 0.01f);

    [Fact]
    public void Bold_is_wider_and_pairs_are_kerned()
    {
        Assert.True(WidthOf("<b>Vantrel") > WidthOf("Vantrel"));
        Assert.True(WidthOf("AV") < WidthOf("A") + WidthOf("V") - 0.5f);
    }

    [Fact]
    public void A_missing_inline_sprite_is_reported()
    {
        WidthOf("<sprite=\"ls_icons\" index=99>");
        ExpectLogged("assets/sprites/ls_icons/99.svg");
    }

    [Theory]
    [InlineData("abcde fg", "abcde |fg")]
    [InlineData("ab cd\u00A0!", "ab |cd\u00A0!")]
    [InlineData("ab-cdef", "ab-|cdef")]
    [InlineData("abcdefghijkl", "abcde|fghij|kl")]
    [InlineData("a<br><br>b", "a\n|\n|b")]
    public void Lines_break_between_words(string text, string lines)
    {
        // Letters 10 wide in a width of 50 make five to a line. A space at the break stays on the
        // upper line, even as a sixth letter.
        Show(Text("<mspace=10>" + text).Width(50).Having(out Label label));

        // Letters are grouped by the height at which they are laid out, so the lines are read from
        // the layout itself.
        Assert.Equal(lines, string.Join('|', label.PlainText.Index()
            .GroupBy(letter => label.PositionOf(letter.Index).Y, letter => letter.Item).Select(line => string.Concat(line))));
    }

    /// <summary>
    /// Each letter is as wide as the font size. Four fit in 200 at 40, and eight need 200 / 8 = 25.
    /// "abcd efgh" would need 22.2 on one line, so a size of at least 24 shows that it wrapped at
    /// the space. The alphabet ends at the least size, 20, without fitting.
    /// </summary>
    [Theory]
    [InlineData("abcd", 40, 40)]
    [InlineData("abcdefgh", 24, 25)]
    [InlineData("abcd efgh", 24, 25)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", 20, 20)]
    public void A_text_shrinks_until_it_fits_with_its_words_whole_but_not_below_its_least_size(string text, float least,
        float most)
    {
        Show(Text("<mspace=1em>" + text, 40).Sized(200, 60).Shrinking().Having(out Label label));

        Assert.InRange(label.ShownFontSize, least, most);
    }

    private static float WidthOf(string text) => new Label(text) { FontSize = 40 }.PreferredWidth;
}
