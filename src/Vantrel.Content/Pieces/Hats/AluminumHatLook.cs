/*
 * Shapes a foil hat from a lathed cone, a tube and a ball, and builds it through HatTemplate.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A cone of crumpled foil, twisted into an aerial at the top.</summary>
public static class AluminumHatLook
{
    /// <summary>
    /// Must stay above Shape, whose initializer reads it; static fields are set in the order they
    /// are written.
    /// </summary>
    private static readonly Color[] Foil = [Hex(0xF4F7FF), Hex(0xC9D3F0), Hex(0xE2E8FA), Hex(0xAEB9E0)];

    private static readonly Mesh Shape = new(
        Crumpled(Shapes.Lathe(10, (0, 0), (0.4f, -0.03f), (0.41f, 0.04f), (0.3f, 0.08f), (0.27f, 0.2f), (0.15f, 0.33f),
            (0.04f, 0.46f), (0, 0.47f))),
        Shapes.Tube(Through((0, 0.42f, 0), (0.05f, 0.53f, 0), (-0.04f, 0.6f, 0), (0.03f, 0.7f, 0)), 0.028f, 6, 4).Painted(Foil[2])
            .Outlined(0.8f),
        Crumpled(Shapes.Sphere(0.075f, 6).Moved(0.03f, 0.73f)));

    public static SceneObject Build() => new HatTemplate(Shape).With(new AluminumHat());

    /// <summary>
    /// The fixed seed gives the same pattern of colours on every run.
    /// </summary>
    private static Mesh Crumpled(Mesh foil)
    {
        var rng = new Rng(4);
        return foil.Roughened(0.022f).Faceted().Patterned((_, _) => rng.Pick(Foil)).Glossy();
    }
}
