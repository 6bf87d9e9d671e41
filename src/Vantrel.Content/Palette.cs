namespace Vantrel.Content;

/// <summary>The colours of a festival evening; nothing in the game is pure black or grey.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x3B2447);
    public static readonly Color Plum = Color.Hex(0x664976);
    public static readonly Color Lilac = Color.Hex(0x9E87AB);
    public static readonly Color Paper = Color.Hex(0xFFF8E1);
    public static readonly Color Rose = Color.Hex(0xCD7493);
    public static readonly Color Berry = Color.Hex(0xB84970);
    public static readonly Color Gold = Color.Hex(0xFFC845);
    public static readonly Color Ember = Color.Hex(0xFF7A59);
}
