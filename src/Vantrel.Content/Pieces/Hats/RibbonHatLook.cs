using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The looks of <see cref="RibbonHat"/>.</summary>
public static class RibbonHatLook
{
    private static readonly Mesh[] Bows = [Bow(0xF0445F), Bow(0x3F8FF0), Bow(0x57C24A)];

    /// <param name="type">From 1.</param>
    public static SceneObject Build(int type) => new HatTemplate(Bows[type - 1]).With(new RibbonHat { RibbonType = type });

    private static Mesh Bow(uint color) => Shapes.Cone(0.17f, 0.34f).Turned(z: 90).Moved(0.34f, 0.2f).Paired().Painted(Hex(color));
}
