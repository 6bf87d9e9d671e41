using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>The models of the map's pins: a paper lantern at each level of detail, and the light that it sheds.</summary>
internal static class Lanterns
{
    public const float Radius = 0.66f, Height = 0.9f;

    // Light lies this far behind a lantern's middle, so as not to wash out its ink.
    private const float Behind = 0.3f;

    /// <summary>By <see cref="LevelState"/>.</summary>
    public static readonly Color[] Colors = [Hex(0x75659F), Hex(0xFF6B9E), Hex(0xF79A48), Hex(0xC4E4FF), Hex(0xFFD030)];

    /// <summary>What is marked as glowing is paper, and takes the renderer's tint.</summary>
    public static readonly Material Paper = new("lantern");

    public static readonly Material RibbedPaper = new(Paper) { ["_Ribs"] = 1 };

    /// <summary>Always faces the viewer.</summary>
    public static readonly Material Aura = Material.Translucent("aura");

    /// <summary>About their middles, the nearest first.</summary>
    public static readonly Mesh[] Bodies = [Body(14, 5), Body(9, 3), Globe(7, 3).Scaled(1.2f), Globe(5, 2).Scaled(1.55f)];

    /// <summary>
    /// By <see cref="LevelState"/>: nothing, a beckoning ring and arrow, and then a blaze with a star for each rank.
    /// </summary>
    public static readonly Mesh[] Auras = [new(), Beacon(), Blaze(1), Blaze(2), Blaze(3)];

    // How the aura's shader moves a vertex.
    private enum Motion { Wheeling = 1, Flickering, Swelling, Bobbing, NearOnly }

    /// <param name="top">The latitude at which the paper ends.</param>
    private static Mesh Globe(int sides, int rings, float top = 90) =>
        Shapes.Lathe(sides, [.. Shapes.Arc(0, 0, Radius, -60, top, rings)]).Scaled(1, 0.88f, 1).Shaded(crease: 90).Glowing();

    private static Mesh Body(int sides, int rings) => new(
        Globe(sides, rings, top: 62),
        Shapes.Lathe(sides / 2 + 3, (0.34f, 0.46f), (0.36f, 0.66f), (0.25f, 0.66f), (0, 0.5f))
            .Patterned((_, uv) => uv.Y < 0.34f ? Palette.Berry : uv.Y < 0.67f ? Palette.Gold : Palette.Ink),
        Shapes.Lathe(sides / 2 + 3, (0.4f, -0.68f), (0.36f, -0.46f)).Painted(Palette.Berry));

    private static Mesh Beacon()
    {
        var ring = Shapes.Lathe(18, (1, 0), (0.88f, 0)).Turned(x: -90).Painted(Palette.Paper);
        return new(Halo(1.3f, Palette.Paper), Moving(ring, Motion.Swelling), Moving(Arrow(), Motion.Bobbing));
    }

    private static Mesh Arrow() =>
        Inked(Outlines.Through((0, -0.24f), (0.27f, 0.14f), (0, 0.07f), (-0.27f, 0.14f)), Palette.Gold)
            .Scaled(1.35f).Moved(0, 1.16f, -0.8f);

    private static Mesh Blaze(int rank)
    {
        var light = Color.Lerp(Colors[(int)LevelState.Unlocked + rank], Palette.Paper, 0.3f);
        int rayCount = 4 + 2 * rank;
        var ray = new Mesh();
        ray.AddTriangle(
            ray.AddVertex(new(V(-0.26f, 0.45f))), ray.AddVertex(new(V(0, 0.98f + 0.1f * rank))),
            ray.AddVertex(new(V(0.26f, 0.45f))));
        var rays = new Mesh(Enumerable.Range(0, rayCount).Select(i => ray.Turned(z: 360f * i / rayCount)))
            .Painted(point => point.Length() > 0.9f ? light : Palette.Paper);

        var tongue = Outlines.Through(
            (0, 0.36f), (-0.1f, 0.15f), (-0.19f, -0.02f), (-0.1f, -0.17f), (0.1f, -0.17f), (0.19f, -0.02f), (0.12f, 0.14f));
        var flame = new Mesh(Inked(tongue, Palette.Ember),
            Particles.Flat(tongue).Scaled(0.55f).Moved(y: -0.05f).Painted(Palette.Paper));
        var star = Inked(Outlines.Star(5, 0.22f, 0.125f), Palette.Gold);
        var stars = Enumerable.Range(0, rank).Select(i => i - (rank - 1) / 2f)
            .Select(place => star.Turned(z: place * 16).Moved(place * 0.44f, place * place * 0.1f - 0.82f, -1.1f));
        return new([
            Halo(1.45f, light.WithAlpha(0.95f)),
            Moving(rays, Motion.Wheeling).Moved(z: Behind),
            Moving(flame, Motion.Flickering).Moved(0, 0.6f, -0.8f),
            .. stars.Select(placed => Moving(placed, Motion.NearOnly))]);
    }

    private static Mesh Inked(List<Vector2> outline, Color color) =>
        new(Particles.Flat([.. outline.Select(point => point + point.Normalized * 0.075f)]).Painted(Palette.Ink),
            Particles.Flat(outline).Painted(color));

    private static Mesh Halo(float radius, Color color) =>
        Particles.Flat(Outlines.Polar(10, _ => radius))
            .Painted(point => point == Vector3.Zero ? color : color.WithAlpha(0)).Moved(z: Behind);

    private static Mesh Moving(Mesh mesh, Motion motion) => mesh.Glossy((int)motion);
}
