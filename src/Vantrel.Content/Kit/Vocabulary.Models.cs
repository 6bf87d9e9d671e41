namespace Vantrel.Content;

public static partial class Vocabulary
{
    private static readonly Mesh ShadowDisc = Shapes.Disc(1).Painted(Palette.Ink.WithAlpha(0.24f));

    /// <summary>An object that shows a mesh with toon shading and an ink line.</summary>
    public static SceneObject Model(string name, Mesh mesh, params IEnumerable<IPart> parts) =>
        Node(name, new MeshRenderer(mesh, Materials.Inked)).With(parts);

    /// <summary>The round shadow of something that stands on the origin.</summary>
    public static SceneObject Shadow(float radius) =>
        Node("Shadow", new MeshRenderer(ShadowDisc, Materials.Decal)).At(0, 0.012f).Scaled(radius);

    public static Color Hex(uint rgb, float alpha = 1) => Color.Hex(rgb, alpha);

    /// <summary>A smooth path through (x, y, z) points, for a tube.</summary>
    public static Spline Through(params IEnumerable<(float X, float Y, float Z)> points) =>
        new(points.Select(p => V(p.X, p.Y, p.Z)));
}
