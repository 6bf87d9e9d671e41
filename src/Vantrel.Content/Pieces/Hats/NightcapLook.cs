using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A striped nightcap that flops over to one side, with a fleecy cuff and a bobble.</summary>
public static class NightcapLook
{
    private const int Rings = 8;

    private static readonly Spline Droop = Through((0, 0.05f, 0), (0.02f, 0.27f, 0), (0.2f, 0.45f, 0), (0.42f, 0.38f, 0),
        (0.5f, 0.2f, 0));

    private static readonly Mesh Shape = new(
        Shapes.Tube(Droop, along => 0.03f + 0.26f * MathF.Pow(1 - along, 1.5f), Rings, 10)
            .Patterned((_, uv) => (int)(uv.Y * (Rings + 2)) % 2 == 0 ? Palette.Paper : Hex(0x5FA3F0)),
        Shapes.Torus(0.28f, 0.07f, 14, 6).Moved(y: 0.04f).Painted(Hex(0xDDE6FF), Color.White),
        Shapes.Sphere(0.1f, 8).Moved(0.51f, 0.12f).Painted(Palette.Gold));

    public static SceneObject Build() => new HatTemplate(Shape).With(new Nightcap());
}
