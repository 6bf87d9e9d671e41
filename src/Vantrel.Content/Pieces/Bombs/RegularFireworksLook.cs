/*
 * Defines the look of a striped rocket and gives it its flight. Design supplies the body and the
 * face, which adapts the one shared through Rockets. It has no blast; Build makes the template
 * first, because the flight is created from it, and then hands that flight to the visual
 * controller.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A striped rocket on a stick.</summary>
public static class RegularFireworksLook
{
    /// <summary>
    /// The paper tube, the candy base, the gold collar and the face are sized from this, but the
    /// nose cone's 0.375 is written out and must be matched by hand.
    /// </summary>
    private const float Barrel = 0.33f;

    private static readonly Color Red = Hex(0xF2485F);

    /// <summary>
    /// The star is tilted by 37 degrees to lie along the lower nose cone, which narrows by 0.205
    /// over a height of 0.27. The cord's last point is also the FuseTip, so the two must move
    /// together.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Lathe(16, (Barrel, -0.22f), (Barrel, 0.26f)).Painted(Palette.Paper),
            Candy((0, -0.47f), (0.22f, -0.47f), (Barrel + 0.015f, -0.4f), (Barrel + 0.015f, -0.23f), (Barrel - 0.02f, -0.21f)),
            Shapes.Lathe(16, (Barrel - 0.02f, 0.21f), (0.39f, 0.22f), (0.375f, 0.29f)).Painted(Palette.Gold),
            Shapes.Lathe(16, (0.375f, 0.29f), (0.17f, 0.56f), (0, 0.82f)).Painted(Red, Hex(0xFF7A7F)).Glossy(0.7f),
            Shapes.Extrusion(Outlines.Star(5, 0.125f, 0.06f), 0.04f).Turned(x: 37)
                .Moved(0, 0.45f, -0.27f).Painted(Palette.Gold).Outlined(0.5f),
            Shapes.Cylinder(0.042f, 0.8f, sides: 5).Moved(-0.35f, -0.76f, 0.06f).Painted(Hex(0xD9A066)),
            BombParts.Cord(Through((0, -0.45f, 0), (0.07f, -0.59f, -0.02f), (0.24f, -0.62f, -0.02f), (0.4f, -0.52f, -0.02f)),
                0.042f, 5)),
        Face = Rockets.Face(Barrel) with { Mouth = Mouth.Open, Iris = Hex(0xF2637A), Center = V(0, 0.03f), MouthDrop = 0.56f },
        Height = 0.62f,
        Radius = 0.4f,
        MaxTilt = 58,
        HatSeat = V(0, 0.4f),
        FuseTip = V(0.4f, -0.52f, -0.02f),
        Idle = Idles.Hop,
        Blast = null,
        Sounds = ["rocket-launch"],
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        return bomb.With(new RegularFireworks(),
            new FireworksVisualController { Flight = Rockets.Flight(bomb, [Hex(0xFF5C8A), Palette.Gold]) });
    }

    // Stripes that wind round the barrel.
    private static Mesh Candy(params (float Radius, float Y)[] profile) => Shapes.Lathe(16, profile)
        .Bent(point => Rotations.Around(Vector3.Up, point.Y * 170).Apply(point))
        .Gored(16, Red, Palette.Paper);
}
