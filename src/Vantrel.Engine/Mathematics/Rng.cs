namespace Vantrel.Engine;

/// <summary>A pseudo-random generator whose sequence depends on its seed alone, on every machine.</summary>
public sealed class Rng(long seed)
{
    private static Rng seeds = new(0);
    private ulong state = (ulong)seed;

    /// <summary>The game-wide generator.</summary>
    public static Rng Shared { get; private set; } = new(0);

    /// <summary>A generator with a seed of its own, drawn without disturbing <see cref="Shared"/>.</summary>
    public static Rng Fresh() => new(FreshSeed());

    /// <summary>A seed for <see cref="Restart"/>, drawn as <see cref="Fresh"/> draws one.</summary>
    public static long FreshSeed() => (long)seeds.Next();

    /// <summary>Starts the sequence of a seed again, as a new generator would.</summary>
    public void Restart(long seed) => state = (ulong)seed;

    internal static void Reseed(long seed) => (Shared, seeds) = (new(seed), new(~seed));

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>A real in [min, max].</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, (Next() >> 40) / (float)0xFFFFFF);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A point on the unit sphere.</summary>
    public Vector3 Direction()
    {
        float height = Range(-1f, 1f), radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new(cos * radius, height, sin * radius);
    }

    // A counter passed through a 64-bit mixing function.
    private ulong Next()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }
}
