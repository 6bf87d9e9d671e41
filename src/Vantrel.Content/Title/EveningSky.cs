/*
 * Bakes the whole title sky into one static mesh, which Build puts on a node. Dome is coloured by
 * the Dusk gradient, and Stars, Clouds and FarIsles are flat shapes that Hang places in front of
 * it at a share of the radius. Bearings and heights are in degrees, seen from the origin. The
 * random generators have fixed seeds, so the sky is the same each time, but adding or reordering a
 * draw changes what follows it.
 */
namespace Vantrel.Content;

/// <summary>The dusk over the title: a dome from apricot to violet, with banks of cloud, far isles and the first stars.</summary>
internal static class EveningSky
{
    public static readonly Color Horizon = Hex(0xFFD2A0), Haze = Hex(0xE9A9C2), Zenith = Hex(0x54408C);

    private const float Radius = 150;

    /// <summary>
    /// Stops are degrees above the horizon. Dome has a row of points at each of them, so a new stop
    /// needs a matching height there.
    /// </summary>
    private static readonly Gradient Dusk = new((0, Horizon), (2.5f, Hex(0xFFAE94)), (6, Hex(0xE488A8)), (11, Hex(0x9A6CB8)),
        (20, Zenith));
    private static readonly Material Backdrop = new("flat") { Queue = RenderQueue.Backdrop + 10, Faces = Faces.Both };
    /// <summary>
    /// Static fields are set from top to bottom, and the methods called here read Dusk, so this
    /// must stay below it.
    /// </summary>
    private static readonly Mesh Whole = new(Stars(), FarIsles(), Clouds(), Dome());

    public static SceneObject Build() => Node("Sky", new MeshRenderer(Whole, Backdrop));

    private static Mesh Dome()
    {
        float[] heights = [-3, 0, 2.5f, 6, 11, 20, 45];
        // The 24 sides of 15 degrees close the circle. The paint gets a point's height back as 90
        // minus its angle from straight up.
        return Shapes.Surface(24, heights.Length - 1, (side, row) => Toward(side * 15, heights[row]) * Radius)
            .Painted(point => Dusk.Evaluate(90 - Vectors.Angle(point, Vector3.Up)));
    }

    private static Mesh Stars()
    {
        var rng = new Rng(3);
        var star = Shapes.Extrusion(Outlines.Star(4, 1, 0.3f), 0).Painted(Palette.Paper);
        // Each star has its own slot of 4 degrees, and 90 slots fill the circle, so they spread
        // evenly without lining up.
        return new(Enumerable.Range(0, 90).Select(i =>
            Hang(star.Scaled(rng.Range(0.3f, 0.8f)), i * 4 + rng.Range(0f, 4f), rng.Range(6f, 20f), 0.97f)));
    }

    private static Mesh Clouds()
    {
        var rng = new Rng(8);
        return new(Enumerable.Range(0, 16).Select(i =>
        {
            // Even clouds hang low at 0.9 of the radius, odd ones higher and farther back at 0.93.
            float height = i % 2 == 0 ? rng.Range(1.5f, 3f) : rng.Range(4.5f, 7f);
            var cloud = Humps(rng, 5).Painted(Color.Lerp(Dusk.Evaluate(height), Palette.Paper, 0.25f),
                Color.Lerp(Dusk.Evaluate(height), Palette.Paper, 0.6f));
            return Hang(cloud.Scaled(rng.Range(3f, 4.5f), rng.Range(2.4f, 3.4f), 1), i * 22.5f + rng.Range(0f, 12f), height,
                0.9f + i % 2 * 0.03f);
        }));
    }

    private static Mesh FarIsles()
    {
        var rng = new Rng(21);
        return new(Enumerable.Range(0, 14).Select(i => Hang(
            Humps(rng, 3).Painted(Hex(0xD79AB4), Hex(0xA97AB4)).Scaled(rng.Range(3.5f, 6f), rng.Range(2f, 4.2f), 1),
            i * 26 + rng.Range(0f, 14f), -0.9f, 0.78f + i % 2 * 0.04f)));
    }

    /// <summary>A flat row of half-discs, highest in the middle.</summary>
    private static Mesh Humps(Rng rng, int count) => new(Enumerable.Range(0, count).Select(i =>
    {
        // Five humps have places −2 to 2, and the outer ones lose 0.66 of radius, leaving at least
        // 0.44. At nine the outermost could fall below zero.
        float place = i - (count - 1) / 2f, radius = rng.Range(1.1f, 1.45f) - MathF.Abs(place) * 0.33f;
        var arc = Shapes.Arc(place * 1.15f, 0, radius, 0, 180, 9).Select(point => new Vector2(point.Radius, point.Y));
        return Shapes.Extrusion([.. arc], 0);
    }));

    /// <summary>
    /// A positive turn about X tips +Z downwards, hence the minus; Toward does the same, so both
    /// agree on height.
    /// </summary>
    private static Mesh Hang(Mesh flat, float bearing, float height, float share) =>
        flat.Moved(z: Radius * share).Turned(-height, bearing);

    private static Vector3 Toward(float bearing, float height) => Rotations.FromEuler(-height, bearing, 0).Apply(Vector3.Forward);
}
