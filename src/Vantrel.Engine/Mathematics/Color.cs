/*
 * Carries four float channels that nothing here clamps, so products and sums may leave 0 to 1.
 * Blending and tinting go through Vector4, which treats alpha like the other channels.
 */
using System.Globalization;

namespace Vantrel.Engine;

/// <summary>A colour as it appears on screen, with straight (not premultiplied) alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Bits above the lowest 24 are masked away, so alpha comes only from its own parameter.
    /// </summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        if (text.Length is not (7 or 9) || text[0] != '#') return null;
        // This style admits neither signs nor spaces, so malformed digits give null instead of
        // throwing.
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint digits)) return null;
        // With eight digits the lowest byte is alpha: "#FF000080" gives red with 128 / 255, about
        // 0.5.
        return text.Length == 7 ? Hex(digits) : Hex(digits >> 8, (digits & 0xFF) / 255f);
    }

    public static Color Lerp(Color from, Color to, float factor) => (Color)Vector4.Lerp(from, to, Maths.Clamp01(factor));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => (Color)((Vector4)a * (Vector4)b);

    public static implicit operator Vector4(Color color) => new(color.R, color.G, color.B, color.A);

    public static explicit operator Color(Vector4 value) => new(value.X, value.Y, value.Z, value.W);
}
