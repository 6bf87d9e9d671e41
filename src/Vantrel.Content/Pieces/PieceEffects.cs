/*
 * Supplies the particle systems for puffs, smoke, blasts, stars and sparks. All but Sparks are
 * single bursts made by Cloud and differ in count, size, speed and colours; Sparks runs in a loop
 * until it is stopped.
 */
namespace Vantrel.Content;

/// <summary>The particles that bombs and hats share.</summary>
public static class PieceEffects
{
    private static readonly Mesh Ball = Shapes.Sphere(0.5f, 10);
    /// <summary>
    /// Over a particle's life: it starts at 0.6 of its size, is full at 15% and shrinks to nothing,
    /// so it never pops out of sight.
    /// </summary>
    private static readonly Curve Shrinking = new((0, 0.6f), (0.15f, 1), (1, 0));

    public static Template Puff { get; } = new(() => Node("Puff", Cloud(8, 0.4f, 3, Palette.Paper)));

    public static Template Smoke { get; } = new(() => Node("Smoke", Cloud(12, 0.6f, 3, Palette.Lilac, Palette.Plum)));

    /// <summary>
    /// Size and speed grow with the radius: 0.8 gives sizes up to 1.44 and speeds from 6.4 to 12.8.
    /// </summary>
    public static ParticleSystem Blast(float radius) => Cloud(14, radius * 1.8f, radius * 16, Palette.Gold, Palette.Ember, Palette.Paper);

    public static ParticleSystem Stars() => Cloud(6, 0.14f, 5, Palette.Gold, Palette.Paper);

    public static ParticleSystem Sparks() => new(Ball, Materials.Light)
    {
        Loops = true,
        Rate = 24,
        Emitter = Emitters.Cone(60),
        Lifetime = 0.35f,
        Speed = (1, 2.2f),
        Gravity = 4,
        Size = 0.1f,
        SizeOverLife = Shrinking,
        Colors = [Palette.Gold, Palette.Ember],
    };

    private static ParticleSystem Cloud(int count, float size, float speed, params Color[] colors) => new(Ball, Materials.Toon)
    {
        Burst = count,
        Lifetime = (0.4f, 0.7f),
        Speed = (speed / 2, speed),
        Drag = 6,
        Size = (size * 0.6f, size),
        SizeOverLife = Shrinking,
        Colors = colors,
    };
}
