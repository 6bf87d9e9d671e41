namespace Vantrel.Engine;

/// <summary>Where a particle starts, in its system's space, and which way it sets off.</summary>
/// <param name="share">Its place among the particles of one burst, in [0, 1); random outside a burst.</param>
/// <param name="number">How many particles came before it.</param>
public delegate (Vector3 Position, Vector3 Direction) Emitter(Rng rng, float share, int number);

/// <summary>
/// The usual emitters, each about the +Y axis. A burst is spread evenly, so that few particles still draw the shape.
/// </summary>
public static class Emitters
{
    // Steps of this share of a turn never line up.
    private const float GoldenTurn = 0.381966f;

    public static Emitter Sphere(float radius = 0) => Cone(180, radius);

    public static Emitter Dome(float radius = 0) => Cone(90, radius);

    /// <summary>
    /// Outward, at most <paramref name="angle"/> degrees off the axis, starting <paramref name="radius"/> from the centre.
    /// </summary>
    public static Emitter Cone(float angle, float radius = 0) => (rng, share, number) =>
    {
        float height = Maths.LerpUnclamped(1, MathF.Cos(angle * Maths.ToRadians), share);
        var around = Outlines.OnCircle((number + rng.Range(0, 0.15f)) * GoldenTurn) * MathF.Sqrt(1 - height * height);
        var direction = new Vector3(around.X, height, around.Y);
        return (direction * radius, direction);
    };

    /// <summary>Outward from a circle on the ground, rising by <paramref name="climb"/> degrees.</summary>
    public static Emitter Ring(float radius = 0, float climb = 0) => (_, share, _) =>
    {
        Vector2 around = Outlines.OnCircle(share), slope = Outlines.OnCircle(climb / 360);
        var outward = new Vector3(around.X, 0, around.Y);
        return (outward * radius, outward * slope.X + Vector3.Up * slope.Y);
    };

    /// <summary>Upward from anywhere in a box.</summary>
    public static Emitter Box(float width, float height, float depth) => (rng, _, _) =>
        (new Vector3(rng.Range(-width, width), rng.Range(-height, height), rng.Range(-depth, depth)) / 2, Vector3.Up);
}
