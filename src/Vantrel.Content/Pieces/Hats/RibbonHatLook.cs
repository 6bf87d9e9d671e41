/*
 * Picks one of three knot meshes by a type counted from 1 and wraps it in a new hat object. The
 * knots are built once, when the class is first used. Each goes through Tied, which adds the ball
 * in the middle and a head band of the same colour.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>
/// Three ribbons, each with a knot of its own: a wide red bow, a blue rosette, and a green knot with two tall ends.
/// </summary>
public static class RibbonHatLook
{
    /// <summary>
    /// The order is the type: 1 gives the bow at index 0, and a type of 0 or 4 throws.
    /// </summary>
    private static readonly Mesh[] Knots = [Bow(Hex(0xF0445F)), Rosette(Hex(0x3F9FF8)), Ears(Hex(0x1FB58A))];

    /// <param name="type">From 1.</param>
    public static SceneObject Build(int type) => new HatTemplate(Knots[type - 1]).With(new RibbonHat { RibbonType = type });

    private static Mesh Bow(Color silk) => Tied(silk,
        Strip(silk, (0, 0.04f), (0.36f, 0.3f), (0.52f, 0.1f), (0.44f, -0.18f), (0, -0.04f)).Paired(),
        Tail(silk).Turned(z: 48).Paired());

    /// <summary>
    /// The absolute sine rises and falls once in each eighth of a turn, so the edge has eight lobes
    /// between 0.23 and 0.29, with four of the 32 points to a lobe.
    /// </summary>
    private static Mesh Rosette(Color silk) => Tied(Palette.Gold,
        Shapes.Extrusion(Outlines.Polar(32, turn => 0.23f + 0.06f * MathF.Abs(float.SinPi(turn * 8))), 0.09f).Painted(silk)
            .Moved(y: 0.06f),
        Shapes.Extrusion(Outlines.Polar(12, _ => 0.165f), 0.14f).Painted(Palette.Paper).Outlined(0.5f).Moved(y: 0.06f),
        Tail(silk).Scaled(1.25f).Turned(z: 62).Paired());

    private static Mesh Ears(Color silk) => Tied(silk,
        Strip(silk, (0.03f, -0.05f), (-0.13f, 0.25f), (0, 0.6f), (0, 0.6f), (0.17f, 0.27f)).Turned(z: -24).Paired(),
        new Mesh(Dot(0.04f, 0.17f), Dot(-0.04f, 0.29f), Dot(0.04f, 0.39f)).Turned(z: -24).Paired());

    /// <summary>
    /// Strips are 0.11 deep, so −0.06 is just over half of that, towards the front.
    /// </summary>
    private static Mesh Dot(float x, float y) =>
        Shapes.Disc(0.036f, 8).Turned(x: -90).Moved(x, y, -0.06f).Painted(Palette.Paper).Outlined(0);

    /// <summary>Some loops about a knot, on a band that goes round the head.</summary>
    private static Mesh Tied(Color knot, params IEnumerable<Mesh> loops) => new(
        new Mesh([.. loops, Shapes.Sphere(0.095f, 8).Moved(0, 0.04f, -0.05f).Painted(knot).Glossy()]).Turned(x: 12)
            .Moved(0, 0.2f, -0.2f),
        Shapes.Torus(0.27f, 0.045f, 14, 4).Moved(y: 0.03f).Painted(knot).Outlined(0.7f));

    /// <summary>
    /// Distinct drops points that are exactly equal after softening; Ears lists its tip twice.
    /// </summary>
    private static Mesh Strip(Color silk, params (float X, float Y)[] corners) =>
        Shapes.Extrusion([.. Outlines.Through(corners).Softened(2).Distinct()], 0.11f)
            .Painted(silk, Color.Lerp(silk, Palette.Paper, 0.3f));

    private static Mesh Tail(Color silk) =>
        Shapes.Extrusion(Outlines.Through((-0.04f, 0), (0.04f, 0), (0.08f, -0.34f), (0, -0.28f), (-0.08f, -0.34f)), 0.04f)
            .Painted(Color.Lerp(silk, Palette.Ink, 0.2f)).Outlined(0.7f);
}
