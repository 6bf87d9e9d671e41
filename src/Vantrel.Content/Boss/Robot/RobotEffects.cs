/*
 * Makes the robot's particle effects, building new systems at each call. The public methods choose
 * sizes, colours and emitters, and pass them either to the general builders in Particles or to the
 * private ones here, which settle how fireworks, smoke, spitting sparks and scrap move. Only the
 * colours and the two scrap meshes are made once and shared. Jet and Shot go along their object's
 * +Y, so whoever places them must turn that axis the way they should fire.
 */
using Vantrel.Pieces;
using static Vantrel.Content.Ironmongery;

namespace Vantrel.Content;

/// <summary>The robot's smoke, steam, sparks and explosions.</summary>
public static class RobotEffects
{
    private static readonly Color Steam = Hex(0xF3E6F2), Soot = Hex(0x7A6490);
    private static readonly Color[] Hot = [Palette.Gold, Palette.Paper, Palette.Ember];
    private static readonly Color[] Festive = [Palette.Gold, Teal, Palette.Rose, Palette.Paper, Palette.Ember];
    /// <summary>
    /// White, so that the colours given to Scrap decide how each piece looks: the same cog serves
    /// for brass, bronze and lilac scrap.
    /// </summary>
    private static readonly Mesh LooseCog = Cog(0.5f, 7, 0.16f, Color.White);
    private static readonly Mesh LoosePlate = Box(0.9f, 0.6f, 0.1f, 0.03f, Color.White);

    public static ParticleSystem ChimneySmoke() => Smoke(0.9f, Steam, 2.8f, startsAlight: true);

    public static ParticleSystem Trail() => Particles.Plume(0.9f, Particles.Cooling(Palette.Gold, Soot), perUnit: 2.2f);

    /// <summary>
    /// The number of puffs grows with the ring so that a wide one isn't left thin, and its fraction
    /// is dropped: a radius of 1.3 gives 6 + 5.2, so 11 puffs.
    /// </summary>
    public static ParticleSystem Dust(float radius) =>
        Particles.Puffs((int)(6 + radius * 4), 0.6f + radius * 0.3f, 0.3f + radius * 0.15f, Particles.Cold(Steam),
            Emitters.Ring(radius), 0.9f);

    /// <summary>A jet along its object's +Y.</summary>
    public static ParticleSystem Jet() => Particles.Puffs(9, 1.05f, 1, Particles.Cold(Steam), Emitters.Cone(14), 0.8f)
        .Also(steam => steam.Speed = (3, 14));

    public static ParticleSystem HatchSteam() =>
        Particles.Puffs(10, 1.05f, 0.9f, Particles.Cold(Steam), Emitters.Ring(0.7f, climb: 25));

    /// <summary>Along its object's +Y.</summary>
    public static SceneObject Shot() => Node("Shot",
        Particles.Flash(2.6f),
        Particles.Puffs(6, 1, 1.3f, Particles.Cooling(Palette.Gold, Steam), Emitters.Cone(28), 0.55f),
        Particles.Sparks(6, 2.6f, Hot, Emitters.Cone(20), 0.35f));

    /// <summary>Where a part has broken off.</summary>
    public static SceneObject Sparks() => Node("Sparks", Spitting(7, 0.22f), Smoke(0.7f, Soot, 2.2f));

    /// <summary>A part that is about to blow.</summary>
    public static SceneObject Overload(float radius) => Node("Overload",
        Spitting(34, 0.42f, radius).As(out var sparks),
        new ParticleSystem(Particles.Bang, Particles.OnTop)
        {
            SortingOrder = Particles.Foremost,
            Loops = true,
            Rate = 6,
            Emitter = Emitters.Sphere(radius),
            Lifetime = 0.2f,
            Size = (0.9f, 1.6f),
            SizeOverLife = Particles.PopAndShrink,
            Angle = (0, 360),
        },
        Particles.Plume(1, Particles.Cooling(Palette.Gold, Soot), perSecond: 9)
            .Also(smoke => smoke.Speed = (radius * 1.5f, radius * 2.5f)),
        new ExplodingBombVFXController { ParticleSystem = sparks, IgnoreTimeFreeze = true });

    /// <summary>What a hit shakes loose.</summary>
    public static SceneObject LooseScrews() => Node("Loose screws", Scrap(LooseCog, 3, 0.42f, 6, [Brass, Lilac]));

    /// <summary>
    /// Flash, puffs and sparks grow with size, but the five cogs don't: they are the same screws
    /// and wheels however large the blast, so a size of 2 doubles the flash to 6.4 and leaves the
    /// scrap alone.
    /// </summary>
    public static SceneObject Blast(float size) => Node("Blast",
        Particles.Flash(size * 3.2f),
        Particles.Puffs(9, size * 1.3f, size, Particles.Cooling(Palette.Gold, Steam), Emitters.Sphere(size * 0.3f), 0.9f),
        Particles.Sparks(10, size * 2.2f, Hot, Emitters.Sphere(0.3f)),
        Scrap(LooseCog, 5, 0.6f, 8, [Brass, Bronze, Lilac]));

    /// <summary>Every rocket that Tobsley ever borrowed goes up with it.</summary>
    public static SceneObject FinalExplosion() => Node("Final explosion",
        Particles.Flash(13),
        Particles.Puffs(12, 3.6f, 2.6f, Particles.Cooling(Palette.Gold, Steam), Emitters.Sphere(0.8f), 1.7f),
        Particles.Sparks(18, 6.5f, Hot, Emitters.Sphere(0.5f), 0.8f),
        Particles.Ring(12, Palette.Gold),
        Scrap(LooseCog, 12, 1, 13, [Brass, Bronze]),
        Scrap(LoosePlate, 10, 1.2f, 11, [Lilac, Mauve, Timber]))
        .With(Enumerable.Range(0, 9).Select(i => Node("Firework", Firework(0.35f + i * 0.3f, Festive[i % Festive.Length]))
            .At((i % 2 * 2 - 1) * (2.2f + i * 7 % 5 * 0.8f), 0.8f + i * 3 % 4 * 0.8f)));

    /// <summary>
    /// The delay sets the bursts of the final explosion apart: nine of these start from 0.35 to
    /// 2.75, on alternate sides. Number 3, for example, waits 0.35 + 0.9 = 1.25 and stands at x =
    /// 2.2 + 21 % 5 × 0.8 = 3 and y = 0.8 + 9 % 4 × 0.8 = 1.6. The remainders scatter the places
    /// without a random number, so the show is the same each time.
    /// </summary>
    private static ParticleSystem Firework(float delay, Color color) => new(Particles.Star, Particles.OnTop)
    {
        SortingOrder = Particles.Foremost,
        Delay = delay,
        Burst = 22,
        Lifetime = (0.9f, 1.2f),
        Speed = 8,
        Drag = 4,
        Gravity = 2,
        Size = (0.3f, 0.48f),
        SizeOverLife = Particles.PopAndShrink,
        Colors = [color, color, Palette.Paper],
        Spin = (-200, 200),
    };

    /// <summary>
    /// Smoke that hangs about one spot. The negative gravity makes it gather speed as it rises.
    /// Only with startsAlight does it play as soon as its object is enabled; otherwise something
    /// has to start it.
    /// </summary>
    private static ParticleSystem Smoke(float size, Color color, float perSecond, bool startsAlight = false)
    {
        // This plume is never shown. It lends its mesh, materials, sorting order, size and curves,
        // so that this smoke matches the other plumes, while the emitter, speed and lifetime are
        // set anew below.
        var plume = Particles.Plume(size, Particles.Cold(color), perSecond);
        return new(plume.Mesh, plume.Materials)
        {
            SortingOrder = plume.SortingOrder,
            PlaysWhenEnabled = startsAlight,
            Loops = true,
            Rate = perSecond,
            Emitter = Emitters.Cone(18),
            Lifetime = (1, 1.4f),
            Speed = (0.7f, 1),
            Gravity = -0.8f,
            Size = plume.Size,
            SizeOverLife = plume.SizeOverLife,
            ColorOverLife = plume.ColorOverLife,
            Angle = (-50, 50),
        };
    }

    /// <summary>
    /// A wider source also throws its sparks faster: the default radius of 0.2 gives speeds from
    /// 2.6 to 4, and a radius of 1 gives 5 to 8.
    /// </summary>
    private static ParticleSystem Spitting(float perSecond, float size, float radius = 0.2f) =>
        Particles.Sizzle(perSecond).Also(sparks => (sparks.Size, sparks.Speed) = (size * 0.7f, (2 + radius * 3, 3 + radius * 5)));

    /// <summary>
    /// Lifetime goes with speed, so that harder-thrown pieces have time for their longer arc: at
    /// speed 8 they leave at 4.8 to 8 and last 0.96 to 1.2. They keep their full size for four
    /// fifths of that and then shrink to nothing, so none vanishes at a blow.
    /// </summary>
    private static ParticleSystem Scrap(Mesh piece, int count, float size, float speed, Color[] colors) =>
        new(piece, Materials.Inked)
        {
            Burst = count,
            Emitter = Emitters.Cone(65, 0.4f),
            Facing = ParticleFacing.Tumbling,
            Lifetime = (speed * 0.12f, speed * 0.15f),
            Speed = (speed * 0.6f, speed),
            Gravity = 16,
            Size = (size * 0.6f, size),
            SizeOverLife = new((0.8f, 1), (1, 0)),
            Colors = colors,
            Spin = (300, 700),
        };
}
