/*
 * Models a helmet from a shell, a brim, a crest and a lamp, and builds it with a seat on which
 * further hats can stack.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A builder's helmet with a crest and a lamp; up to three nest like bowls.</summary>
public static class HardHatLook
{
    /// <summary>
    /// The brim's inner edge (0.29) and the crest (0.30) are derived from this radius, so they
    /// follow when it changes; the lamp's place does not.
    /// </summary>
    private const float Dome = 0.31f;

    private static readonly Color Yellow = Hex(0xFFD23F), Amber = Hex(0xFFA92E);

    /// <summary>
    /// Bending stretches only the half of the brim at negative Z, from 0.385 to about 0.46, which
    /// makes the peak on the lamp's side.
    /// </summary>
    private static readonly Mesh Shape = new Mesh(
        Shapes.Lathe(18, [.. Shapes.Arc(0, 0.04f, Dome, 0, 90, 4)]).Painted(Hex(0xFFBE33), Yellow).Glossy(0.9f),
        Shapes.Lathe(18, (0, -0.01f), (0.37f, -0.02f), (0.385f, 0.02f), (Dome - 0.02f, 0.06f))
            .Bent(point => point with { Z = point.Z * (point.Z < 0 ? 1.2f : 1) }).Painted(Amber),
        Shapes.Tube(new Spline(Shapes.Arc(0, 0.04f, Dome - 0.01f, 35, 165, 4).Select(point => V(0, point.Y, -point.Radius))),
            0.05f, 6, 5)
            .Scaled(1.5f, 1, 1).Painted(Amber).Outlined(0.6f),
        new Mesh(
            Shapes.Lathe(10, (0.085f, 0), (0.1f, 0.09f), (0.07f, 0.095f)).Painted(Palette.Ember).Outlined(0.7f),
            Shapes.Lathe(10, (0.075f, 0.09f), (0, 0.115f)).Painted(Palette.Paper).Glowing(0.7f).Outlined(0))
            .Turned(x: -75).Moved(0, 0.15f, -0.25f)).Turned(x: 8);

    public static SceneObject Build()
    {
        var hat = new HatTemplate(Shape);
        // The seat is made before With runs, as arguments are evaluated first.
        return hat.With(new HardHat { StackContainer = hat.Seat(V(0, 0.21f, 0.02f)) });
    }
}
