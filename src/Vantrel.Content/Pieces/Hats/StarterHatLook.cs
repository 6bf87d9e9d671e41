/*
 * Joins a cap, a peak and a flag on a pole into one mesh, built once and shared by the hats that
 * Build returns.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A race starter's white cap, flying a chequered flag.</summary>
public static class StarterHatLook
{
    private const int Columns = 4, Rows = 3;
    private const float Square = 0.105f;

    private static readonly Mesh Shape = new(
        Shapes.Lathe(16, [(0, 0), (0.31f, 0), .. Shapes.Arc(0, 0.08f, 0.31f, 0, 90, 3)]).Scaled(1, 0.75f, 1)
            .Patterned((at, uv) => at.Y < 0.06f && (int)(uv.X * 16) % 2 == 0 ? Palette.Ink : Palette.Paper),
        Shapes.Cylinder(0.24f, 0.035f, sides: 10).Moved(z: -0.27f).Turned(y: -42).Painted(Hex(0xEF4A5E)),
        new Mesh(Props.Pole(0.9f).Scaled(0.5f), Flag().Moved(0.02f, 0.1f)).Turned(z: 12).Moved(-0.14f, 0.24f));

    public static SceneObject Build() => new HatTemplate(Shape).With(new StarterHat());

    private static Mesh Flag()
    {
        var edge = Shapes.Extrusion(Outlines.RoundedRectangle(Columns * Square, Rows * Square, 0.005f, 1), 0.03f)
            .Painted(Palette.Paper);
        // Just the dark half is laid on, six squares of twelve, and the paper behind shows as the
        // light ones. The 1.5 and 1 are half of Columns − 1 and Rows − 1, and have to follow those
        // constants.
        var squares = from column in Enumerable.Range(0, Columns)
                      from row in Enumerable.Range(0, Rows)
                      where (column + row) % 2 == 0
                      select Shapes.Quad(Square, Square).Painted(Palette.Ink)
                          .Moved((column - 1.5f) * Square, (row - 1) * Square, -0.02f);
        // Brings the grid's corner of least X and Y to the origin, so the flag is placed by that
        // corner.
        return new Mesh([edge, .. squares]).Moved(Columns * Square / 2, Rows * Square / 2);
    }
}
