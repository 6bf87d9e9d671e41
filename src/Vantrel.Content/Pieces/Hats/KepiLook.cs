/*
 * Builds one static mesh from a turned drum, a peak and a star, and gives each Build call a new
 * hat object around that same mesh.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A bandsman's kepi: a blue drum with a red top, gold braid, a shiny peak and a badge.</summary>
public static class KepiLook
{
    private static readonly Color Blue = Hex(0x3F6FD8), Red = Hex(0xEF4A5E);

    /// <summary>
    /// Colours go by height on the straight drum; the bend then multiplies height by 1 + 0.35 Z, so
    /// at Z −0.28 a point at 0.35 falls to about 0.316.
    /// </summary>
    private static readonly Mesh Shape = new Mesh(
        Shapes.Lathe(16, (0, 0), (0.31f, 0), (0.305f, 0.07f), (0.3f, 0.12f), (0.28f, 0.31f), (0.29f, 0.35f), (0.24f, 0.37f),
            (0, 0.35f))
            .Patterned((at, _) => at.Y > 0.31f ? Red : at.Y is > 0.07f and < 0.12f ? Palette.Gold : Blue)
            .Bent(point => point with { Y = point.Y * (1 + point.Z * 0.35f) }),
        Shapes.Cylinder(0.27f, 0.035f, sides: 12).Turned(x: -10).Moved(0, 0.02f, -0.24f).Painted(Hex(0x2E3F8F)).Glossy(),
        Shapes.Extrusion(Outlines.Star(5, 0.1f, 0.05f), 0.04f).Painted(Palette.Gold).Outlined(0.5f).Turned(x: 6)
            .Moved(0, 0.2f, -0.3f))
        .Turned(y: 28);

    public static SceneObject Build() => new HatTemplate(Shape).With(new Kepi());
}
