using System.Runtime.InteropServices;

namespace Vantrel.LevelSelect;

/// <summary>A pixel of the ground's pictures. They are cut out and never blended, so even a clear one keeps its colour.</summary>
public readonly record struct Texel(byte R, byte G, byte B, byte A)
{
    public static Texel Of(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)MathF.Round(Maths.Clamp01(channel) * byte.MaxValue);
}

public static class TexelAccess
{
    extension(PixelTexture texture)
    {
        public ReadOnlySpan<Texel> Texels => MemoryMarshal.Cast<byte, Texel>(texture.Pixels);

        public Span<Texel> EditTexels() => MemoryMarshal.Cast<byte, Texel>(texture.EditRows(0, texture.Height));
    }
}
