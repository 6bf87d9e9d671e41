using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>Five pearled points of gold around a berry cushion, on a roll of ermine.</summary>
public static class CrownHatLook
{
    private const int Points = 5;

    // From the outside up over the edge and down the inside; the two upper steps rise into the points.
    private static readonly (float Radius, float Y, float Rise)[] Wall = [(0.27f, 0, 0), (0.31f, 0.2f, 1), (0.27f, 0.2f, 1),
        (0.23f, 0, 0)];

    private static readonly Mesh Shape = new Mesh(
        Shapes.Surface(Points * 4, Wall.Length - 1, (column, row) =>
        {
            float peak = Wall[row].Rise * MathF.Abs(column % 4 - 2) / 2;
            var around = Outlines.OnCircle(column / (Points * 4f)) * (Wall[row].Radius + peak * 0.06f);
            return V(around.X, Wall[row].Y + peak * 0.2f, around.Y);
        }).Painted(Hex(0xFFAE2E), Hex(0xFFE066)).Glossy().Glowing(0.35f),
        Shapes.Sphere(0.055f, 6).Moved(0.35f, 0.43f).Painted(Palette.Paper).Outlined(0.7f).Ringed(Points),
        Shapes.Sphere(0.055f, 4).Scaled(0.6f, 1.3f, 1).Faceted().Moved(0.32f, 0.19f).Painted(Hex(0x35C8E8)).Outlined(0.4f)
            .Ringed(Points),
        Shapes.Lathe(12, [.. Shapes.Arc(0, 0.05f, 0.25f, 0, 90, 3)]).Painted(Palette.Berry, Hex(0xE8557F)).Outlined(0),
        Shapes.Torus(0.27f, 0.055f, 15, 5).Moved(y: 0.03f).Painted(Palette.Paper)).Turned(y: 90);

    public static SceneObject Build() => new HatTemplate(Shape).With(new CrownHat());
}
