namespace Vantrel.Content;

/// <summary>What many bombs are made of, each placed about the centre of a ball of the usual size.</summary>
public static class BombParts
{
    public static readonly Color Brass = Hex(0xFFC04A), Rope = Hex(0xFFEBC2), DarkRope = Hex(0xDDA566);

    /// <summary>Where <see cref="Fuse"/> ends.</summary>
    public static readonly Vector3 FuseTip = V(0.28f, 0.75f);

    /// <summary>A glossy ball, darker below: 528 triangles.</summary>
    public static Mesh Ball(Color under, Color top, float radius = BombDesign.BallRadius) =>
        Shapes.Sphere(radius, 24).Painted(under, top).Glossy(0.8f);

    /// <summary>A collar with a curl of rope: 130 triangles.</summary>
    public static Mesh Fuse(Color collar) => new(
        Shapes.Lathe(12, (0.145f, 0.41f), (0.15f, 0.54f), (0.11f, 0.56f), (0, 0.54f)).Painted(collar),
        Cord(Through((0, 0.53f, 0), (0.025f, 0.68f, 0), (0.14f, 0.78f, 0), (FuseTip.X, FuseTip.Y, 0))));

    /// <summary>Striped rope along a path.</summary>
    public static Mesh Cord(Spline path, float radius = 0.048f, int stripes = 6) => Shapes.Tube(path, radius, stripes, 5)
        .Patterned((_, uv) => Strand((int)(uv.Y * (stripes + 2)), stripes))
        .Outlined(0.8f);

    private static Color Strand(int ring, int stripes) => ring >= stripes ? Palette.Ember : ring % 2 == 0 ? DarkRope : Rope;
}
