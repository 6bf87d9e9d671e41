/*
 * Grows trees, bushes, flowers and grass out of spheres, cones, discs and tubes. Tree alone uses
 * random numbers, all drawn from one Rng, so the order of the draws is part of what a seed means.
 * Tree and Bush build their foliage from Puff and paint it as a whole, so the two colours blend
 * across the crown and not within each puff.
 */
namespace Vantrel.Content;

/// <summary>Things that grow, each standing on the origin. One seed always gives the same plant.</summary>
public static class Plants
{
    public static readonly Color Grass = Hex(0x9BD35F), DarkGrass = Hex(0x69B257), Bark = Hex(0x96583F);

    /// <summary>A tree about two units tall, with a crown of round puffs.</summary>
    public static Mesh Tree(Color under, Color top, int seed = 0)
    {
        var rng = new Rng(seed);
        var crown = V(rng.Range(-0.15f, 0.15f), 1.45f);
        // The trunk bows away from the crown's side before leaning to it. Its radius is 0.19 at
        // the foot, about 0.106 halfway and 0.1 at the top.
        var trunk = Shapes.Tube(Through((0, 0, 0), (-crown.X * 0.6f, 0.55f, 0.04f), (crown.X, 1.2f, 0)), along =>
            0.1f + 0.09f * MathF.Pow(1 - along, 4), 5, 7);
        var branch = Shapes.Tube(Through((0, 0.6f, 0), (0.25f, 0.82f, 0), (0.4f, 1.15f, 0)), 0.05f, 3, 5);
        // Even puffs sit at -0.18 and odd ones at 0.02. The query is lazy: its draws happen when
        // it is spread into the mesh below, before the final turn, and a second enumeration would
        // draw new numbers.
        var puffs = Enumerable.Range(0, 6).Select(i =>
            Puff(rng.Range(0.34f, 0.44f)).Moved(0.5f, i % 2 * 0.2f - 0.18f).Turned(y: i * 60 + rng.Range(-12f, 12f)));
        var leaves = new Mesh([.. puffs, Puff(0.54f).Moved(y: 0.27f)]).Painted(under, top).Moved(crown);
        return new Mesh(new Mesh(trunk, branch).Painted(Bark), leaves).Turned(y: rng.Range(0f, 360f));
    }

    public static Mesh Bush(Color under, Color top) =>
        new Mesh(Puff(0.3f).Moved(y: 0.18f), Puff(0.22f).Moved(0.3f, 0.11f, -0.05f), Puff(0.19f).Moved(-0.28f, 0.09f, -0.08f))
            .Painted(under, top);

    /// <summary>Five petals, lying almost flat.</summary>
    public static Mesh Flower(Color petals) => new Mesh(
        Shapes.Disc(0.05f, 6).Moved(x: 0.062f).Ringed(5).Painted(petals),
        Shapes.Cone(0.04f, 0.03f, 5).Painted(Palette.Gold)).Outlined(0).Moved(y: 0.035f);

    /// <summary>Three blades of grass.</summary>
    public static Mesh Tuft(Color color) =>
        new Mesh(Enumerable.Range(-1, 3).Select(i =>
            Shapes.Cone(0.035f, 0.2f - 0.05f * Math.Abs(i), 3).Turned(z: i * 28).Moved(x: i * -0.03f)))
            .Painted(color).Outlined(0);

    private static Mesh Puff(float radius) => Shapes.Sphere(radius, 14).Scaled(1, 0.88f, 1);
}
