/*
 * Makes the title's particle bursts. Explosion layers puffs, two flashes, rays and stars on one
 * node and gives back the puffs' system through its out parameter, while FarShow sets a ring of
 * looping rockets around the origin. Blaze and Puffs share the Swell curve, and Fan aims the
 * particles of Puffs, the rays and the stars within the XY plane. The meshes and colours are
 * static and shared by the systems.
 */
namespace Vantrel.Content;

/// <summary>The bursts of the title: a great one that stands still behind the bomb, and rockets far out over the sea.</summary>
internal static class TitleFireworks
{
    /// <summary>
    /// FarShow multiplies the index by 7 and takes the rest by this number. As 7 and 12 share no
    /// factor, each burst gets its own delay; a multiple of 7 would make delays coincide.
    /// </summary>
    private const int FarBursts = 12;

    private static readonly Color[] SparkColors = [Palette.Gold, Hex(0xFF9CC2), Hex(0x9CF0E4), Palette.Paper];
    /// <summary>
    /// Runs over a particle's life: with a lifetime of 2 it is full size at 0.6, shrinks from 1.2
    /// and is gone at the end.
    /// </summary>
    private static readonly Curve Swell = new((0, 0), (0.3f, 1, Ease.Out), (0.6f, 1), (1, 0));
    private static readonly Mesh Puff = Shapes.Sphere(0.5f, 20).Glowing(0.22f);
    private static readonly Mesh Flash = Shapes.Extrusion(Outlines.Star(11, 0.5f, 0.32f), 0.04f, 0.008f).Outlined(1.6f)
        .Glowing(0.45f);
    private static readonly Mesh Star = Shapes.Extrusion(Outlines.Star(5, 0.6f, 0.32f), 0.2f, 0.05f).Glowing(0.7f);
    private static readonly Mesh Spark = Shapes.Lathe(5, (0, -0.5f), (0.13f, 0.34f), (0, 0.5f)).Glowing();

    /// <summary>Opens in the plane of its X and Y axes, so it is seen best along +Z.</summary>
    public static SceneObject Explosion(out ParticleSystem burst) => Node("Explosion",
        (burst = Puffs(count: 10, speed: 7.8f, size: (1.2f, 1.8f), Palette.Ember, Hex(0xFF9466))),
        Node("Flash", Blaze(size: 4.7f, angle: 0, Palette.Gold)).At(0, 0, -0.9f),
        Node("Heart", Blaze(size: 3.4f, angle: 16, Palette.Paper)).At(0, 0, -1.15f),
        Node("Rays", new ParticleSystem(Spark, Materials.Inked)
        {
            Burst = 10,
            Emitter = Fan(-10, 190),
            Speed = (12.5f, 14f),
            Drag = 4,
            Lifetime = 2,
            Size = (0.6f, 1f),
            Facing = ParticleFacing.Flight,
            Colors = [Palette.Paper, Palette.Gold],
            FollowsObject = true,
        }),
        Node("Stars", new ParticleSystem(Star, Materials.Inked)
        {
            Burst = 9,
            Emitter = Fan(0, 180),
            Speed = (13.5f, 18f),
            Drag = 4,
            Lifetime = 2,
            Size = (0.32f, 0.55f),
            Angle = (0, 72),
            Colors = SparkColors,
            FollowsObject = true,
        }).At(0, 0, -0.6f));

    /// <summary>
    /// Burst 1 has slot 7, so it waits 2.1 and lasts 0.6 + 0.3 + 5 × 0.2 = 1.9; burst 0 starts at
    /// once and lasts 3. Later slots get shorter durations, and the i % 3 term keeps the loops from
    /// matching. The bursts stand 30 degrees apart, 55 out and 9, 11 or 13 high.
    /// </summary>
    public static SceneObject FarShow() => Node("Far fireworks", Enumerable.Range(0, FarBursts).Select(i =>
        Node("Burst", new ParticleSystem(Spark, Materials.Toon)
        {
            PlaysWhenEnabled = true,
            Loops = true,
            Delay = i * 7 % FarBursts * 0.3f,
            Duration = 0.6f + i % 3 * 0.3f + (FarBursts - i * 7 % FarBursts) * 0.2f,
            Burst = 46,
            Speed = (9.5f, 10.5f),
            Drag = 2.6f,
            Gravity = 1.2f,
            Lifetime = (1.5f, 2),
            Size = 1.3f,
            SizeOverLife = new((0, 0.5f), (0.15f, 1), (0.6f, 0.9f), (1, 0)),
            Facing = ParticleFacing.Flight,
            Stretch = 0.3f,
            Colors = [SparkColors[i % 3], SparkColors[i % 3], Palette.Paper],
        }).At(Rotations.FromEuler(0, i * 360f / FarBursts + 14, 0).Apply(V(0, 9 + i % 3 * 2, 55)))));

    /// <summary>
    /// A single particle without speed, so it swells and shrinks on the spot.
    /// </summary>
    private static ParticleSystem Blaze(float size, float angle, Color color) => new(Flash, Materials.Inked)
    {
        Burst = 1,
        Lifetime = 2,
        Size = size,
        SizeOverLife = Swell,
        Angle = angle,
        Colors = [color],
        FollowsObject = true,
    };

    /// <summary>
    /// Speeds vary by 8 percent either way, 7.2 to 8.4 for 7.8, so the puffs keep a loose ring. The
    /// fan covers 270 degrees and leaves a quarter open, centred on 270.
    /// </summary>
    private static ParticleSystem Puffs(int count, float speed, Spread size, params Color[] colors) => new(Puff, Materials.Inked)
    {
        Burst = count,
        Emitter = Fan(-45, 225),
        Speed = (speed * 0.92f, speed * 1.08f),
        Drag = 4,
        Lifetime = 2,
        Size = size,
        SizeOverLife = Swell,
        Colors = colors,
        FollowsObject = true,
    };

    /// <summary>
    /// Share picks the place between the two angles, and OnCircle takes whole turns, hence the 360:
    /// halfway through 0 to 180 is 90 degrees, or 0.25. Particles start at the centre, and the zero
    /// Z keeps the burst flat.
    /// </summary>
    private static Emitter Fan(float from, float to) => (_, share, _) =>
        (default, new(Outlines.OnCircle(Maths.Lerp(from, to, share) / 360), 0));
}
