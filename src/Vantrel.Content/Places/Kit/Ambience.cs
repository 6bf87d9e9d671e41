namespace Vantrel.Content;

/// <summary>What keeps a place alive while nothing happens.</summary>
public static class Ambience
{
    private const float Width = 22, Depth = 15, Lifetime = 6;

    private static readonly Curve ComeAndGo = new((0, 0), (0.12f, 1), (0.85f, 1), (1, 0));

    /// <summary>Petals, snow or fireflies: unlit things that tumble along with the wind, all over the view.</summary>
    /// <param name="height">Above the surround, at which they set off.</param>
    public static SceneObject Drifting(Mesh mesh, Spread size, IReadOnlyList<Color> colors, Vector3 wind, float height,
        float rate) =>
        Node("Air", new ParticleSystem(mesh, Materials.Flat)
        {
            Loops = true,
            PlaysWhenEnabled = true,
            Rate = rate,
            Lifetime = Lifetime,
            Emitter = (rng, _, _) => (
                V(rng.Range(-Width, Width), rng.Range(-height, height) / 2, rng.Range(-Depth, Depth)) / 2,
                (wind.Normalized + rng.Direction() * 0.3f).Normalized),
            Speed = wind.Length(),
            Facing = ParticleFacing.Tumbling,
            Angle = (0, 360),
            Spin = (70, 190),
            Size = size,
            SizeOverLife = ComeAndGo,
            Colors = colors,
        }).At((wind * Lifetime / -2) with { Y = height });

    /// <summary>
    /// Moved by the wind, by up to a tenth of a unit at 1. It is kept in the colour's alpha, so it comes after painting.
    /// </summary>
    public static Mesh Swaying(this Mesh mesh, Func<Vector3, float> amountAt)
    {
        var copy = new Mesh(mesh);
        foreach (ref var vertex in copy.EditVertices())
            vertex.Color = vertex.Color.WithAlpha(1 - Maths.Clamp01(amountAt(vertex.Position)));
        return copy;
    }
}
