/*
 * Builds flat figures through Floor.Patch for places to lay on their cells. Each is shaped about
 * the origin and then moved to its point, so a turn has to come before the move. Nothing is
 * random: the coordinates alone vary a figure's turn or shape.
 */
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>The small, quiet things that several places paint on their floors, each about a point of the cell.</summary>
public static class Flecks
{
    public static Mesh Blades(Color color, float x, float z) => Floor.Patch(
        Outlines.Through((-0.05f, 0), (0.05f, 0), (0.085f, 0.09f), (0.025f, 0.04f), (0, 0.13f), (-0.025f, 0.04f),
            (-0.085f, 0.09f)),
        color).Moved(x, 0, z);

    /// <summary>
    /// The turn is in degrees, so x = 0.1 gives 70.
    /// </summary>
    public static Mesh Grit(Color color, float x, float z) => new Mesh(
        Floor.Patch(Oval(0.04f, 0.033f, 7), color),
        Floor.Patch(Oval(0.024f, 0.02f, 6), color).Moved(0.09f, 0, 0.03f),
        Floor.Patch(Oval(0.018f, 0.018f, 5), color).Moved(0.02f, 0, -0.08f)).Turned(y: x * 700).Moved(x, 0, z);

    /// <summary>It runs in from the cell's west side.</summary>
    public static Mesh Crack(Color color, float z) => Floor.Patch(
        Outlines.Through((0, -0.025f), (0.13f, 0.02f), (0.2f, -0.05f), (0.34f, 0.02f), (0.21f, -0.015f),
            (0.14f, 0.055f), (0, 0.025f)),
        color).Moved(-0.48f, 0, z);

    /// <summary>
    /// Both waves close after a full round, and together keep the edge between 0.74 and 1.26 of the
    /// radius.
    /// </summary>
    public static Mesh Blot(Color color, float radius, float x, float z) => Floor.Patch(
        Outlines.Polar(18, turn => radius * (1 + 0.16f * float.SinPi(turn * 6 + x * 9) + 0.1f * float.SinPi(turn * 10))), color)
            .Moved(x, 0, z);

    /// <summary>
    /// Layer 2 lets it cover the other flecks.
    /// </summary>
    public static Mesh Figure(IReadOnlyList<Vector2> outline, Color color, float x, float z) =>
        Floor.Patch(outline, color, layer: 2).Turned(y: x * 410 + z * 170).Moved(x, 0, z);
}
