using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A paper cone with a candy spiral, a frill and a tuft of streamers, worn at an angle.</summary>
public static class PartyHatLook
{
    private const float Height = 0.6f;

    private static readonly Color Pink = Hex(0xFF6FA8), Mint = Hex(0x5FE0CF);

    private static readonly Mesh Shape = new Mesh(
        Shapes.Lathe(12, [.. Enumerable.Range(0, 6).Select(i => (0.26f * (1 - i / 5f), Height * i / 5))])
            .Gored(6, Pink, Palette.Paper)
            .Bent(point => Rotations.Around(Vector3.Up, point.Y * 220).Apply(point)),
        Shapes.Sphere(0.075f, 6).Moved(0.26f, 0.03f).Painted(Mint).Outlined(0.7f).Ringed(10),
        Shapes.Sphere(0.045f, 5).Scaled(1, 2.6f, 1).Moved(y: 0.1f).Turned(z: 42).Ringed(5).Moved(y: Height - 0.04f)
            .Painted(Palette.Gold).Outlined(0.7f))
        .Turned(z: 9);

    public static SceneObject Build() => new HatTemplate(Shape).With(new PartyHat());
}
