using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The models of the map's pins: a paper lantern at each level of detail, and the light that it sheds.</summary>
internal static class Lanterns
{
    public const float Radius = 0.66f, Height = 0.82f;

    /// <summary>By <see cref="LevelState"/>.</summary>
    public static readonly Color[] Colors = [Hex(0x6A5A92), Hex(0xFFA9C6), Hex(0xFF9850), Hex(0xC4E4FF), Hex(0xFFD030)];

    /// <summary>What is marked as glowing is paper, and takes the renderer's tint.</summary>
    public static readonly Material Paper = new("lantern");

    /// <summary>Always faces the viewer.</summary>
    public static readonly Material Aura = Material.Translucent("aura");

    /// <summary>About their middles, the nearest first.</summary>
    public static readonly Mesh[] Bodies = [Body(14, 6), Body(9, 4), Globe(7, 3).Scaled(1.2f), Globe(5, 2).Scaled(1.55f)];

    /// <summary>By <see cref="LevelState"/>: nothing, a beckoning ring, and then a blaze with a star for each rank.</summary>
    public static readonly Mesh[] Auras = [new(), Beacon(), Blaze(1), Blaze(2), Blaze(3)];

    // How the aura's shader moves a vertex.
    private enum Motion { Still, Wheeling, Flickering, Swelling }

    private static Mesh Globe(int sides, int rings) =>
        Shapes.Lathe(sides, [.. Shapes.Arc(0, 0, Radius, -62, 90, rings)]).Scaled(1, 0.88f, 1).Shaded(crease: 90).Glowing();

    private static Mesh Body(int sides, int rings) => new(
        Globe(sides, rings + 1),
        Shapes.Lathe(sides / 2 + 2, (0.3f, 0.48f), (0.27f, 0.64f), (0, 0.66f)).Painted(Palette.Plum),
        Shapes.Lathe(sides / 2 + 2, (0.26f, -0.66f), (0.33f, -0.48f)).Painted(Palette.Plum));

    private static Mesh Beacon()
    {
        var ring = Shapes.Lathe(18, (1, 0), (0.88f, 0)).Turned(x: -90).Painted(Palette.Paper);
        return new(Halo(1.25f, Palette.Paper.WithAlpha(0.8f)), Moving(ring, Motion.Swelling));
    }

    private static Mesh Blaze(int rank)
    {
        var light = Color.Lerp(Colors[(int)LevelState.Unlocked + rank], Palette.Paper, 0.3f);
        int rayCount = 4 + 2 * rank;
        var ray = new Mesh();
        ray.AddTriangle(
            ray.AddVertex(new(V(-0.26f, 0.45f))), ray.AddVertex(new(V(0, 0.98f + 0.1f * rank))), ray.AddVertex(new(V(0.26f, 0.45f))));
        var rays = new Mesh(Enumerable.Range(0, rayCount).Select(i => ray.Turned(z: 360f * i / rayCount))).Painted(light.WithAlpha(0.9f));

        var tongue = Outlines.Through((0, 0.36f), (-0.1f, 0.15f), (-0.19f, -0.02f), (-0.1f, -0.17f), (0.1f, -0.17f), (0.19f, -0.02f), (0.12f, 0.14f));
        var flame = new Mesh(Inked(tongue, Palette.Ember), Particles.Flat(tongue).Scaled(0.55f).Moved(y: -0.05f).Painted(Palette.Paper));
        var star = Inked(Outlines.Star(5, 0.21f, 0.115f), light);
        var stars = Enumerable.Range(0, rank).Select(i => i - (rank - 1) / 2f)
            .Select(place => star.Turned(z: place * 16).Moved(place * 0.44f, place * place * 0.11f - 0.76f, -1.1f));
        return new([
            Halo(1.45f, light.WithAlpha(0.95f)),
            Moving(rays, Motion.Wheeling),
            Moving(flame, Motion.Flickering).Moved(0, 0.62f, -0.8f),
            .. stars.Select(placed => Moving(placed, Motion.Still))]);
    }

    private static Mesh Inked(List<Vector2> outline, Color color) =>
        new(Particles.Flat([.. outline.Select(point => point + point.Normalized * 0.06f)]).Painted(Palette.Ink), Particles.Flat(outline).Painted(color));

    private static Mesh Halo(float radius, Color color) =>
        Particles.Flat(Outlines.Polar(10, _ => radius)).Painted(point => point == Vector3.Zero ? color : color.WithAlpha(0));

    private static Mesh Moving(Mesh mesh, Motion motion) => mesh.Glossy((int)motion);
}
