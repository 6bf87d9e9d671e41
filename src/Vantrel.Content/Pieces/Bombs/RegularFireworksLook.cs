using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A striped rocket on a stick.</summary>
public static class RegularFireworksLook
{
    private const float Barrel = 0.3f;

    private static readonly Color Red = Hex(0xF2485F);

    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Lathe(16, (0, -0.4f), (0.2f, -0.4f), (0.28f, -0.36f), (Barrel, -0.3f), (Barrel, -0.24f), (Barrel, 0.24f))
                .Patterned((point, _) => point.Y is > -0.36f and < -0.24f ? Red : Palette.Paper),
            Shapes.Lathe(16, (Barrel, 0.2f), (0.37f, 0.21f), (0.36f, 0.27f), (0.2f, 0.5f), (0, 0.72f))
                .Patterned((point, uv) => point.Y > 0.27f && (int)(uv.X * 16) % 4 is 1 or 2 ? Palette.Paper : Red),
            Shapes.Sphere(0.075f, 8).Moved(y: 0.72f).Painted(Palette.Gold),
            Shapes.Cylinder(0.04f, 1.1f, sides: 5).Moved(-0.35f, -0.74f, 0.02f).Painted(Hex(0xD9A066)),
            BombParts.Cord(Through((0, -0.38f, 0), (0.06f, -0.53f, -0.04f), (0.22f, -0.56f, -0.06f), (0.36f, -0.48f, -0.06f)), 0.042f, 5)),
        Face = Rockets.Face(Barrel) with { Mouth = Mouth.Open, Iris = Hex(0xF2637A) },
        Height = 0.6f,
        Radius = 0.4f,
        MaxTilt = 58,
        HatSeat = V(0, 0.42f),
        FuseTip = V(0.36f, -0.48f, -0.06f),
        Idle = Idles.Hop,
        Blast = null,
        Sounds = ["rocket-launch"],
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        return bomb.With(new RegularFireworks(), new FireworksVisualController { Flight = Rockets.Flight(bomb, [Hex(0xFF5C8A), Palette.Gold]) });
    }
}
