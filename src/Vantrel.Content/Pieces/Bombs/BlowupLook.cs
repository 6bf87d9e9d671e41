/*
 * Gives BlowupBomb a balloon body, puffing cheeks and a blast of air instead of fire. Design holds
 * it all: Dress keeps the cheeks moving while the bomb lives, and Extras adds a ring of puffs and
 * the arrows from Gust when it bursts. Build makes a new object from that shared description at
 * each call.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A balloon that holds its breath, with full cheeks and a string for a fuse.</summary>
public static class BlowupLook
{
    /// <summary>
    /// Shared by the balloon and its face, which would otherwise part from the surface.
    /// </summary>
    private const float Radius = 0.42f;

    private static readonly Color Rubber = Hex(0x3F68F0), Air = Hex(0xCDEBFF);

    /// <summary>
    /// Kept out of the body mesh so that Dress can swell the cheeks on their own.
    /// </summary>
    private static readonly Mesh Cheeks =
        Shapes.Sphere(0.19f, 12).Moved(0.27f, 0).Paired().Painted(Hex(0xFF6FA8), Hex(0xFFB0CE)).Glossy(0.9f);
    private static readonly Mesh Shred =
        Particles.Inked(Outlines.Through((0.5f, 0.1f), (0.1f, 0.2f), (-0.2f, 0.5f), (-0.4f, -0.3f), (0.15f, -0.35f)), 0.09f);

    // An arrow toward each of the eight neighbours, a unit from the centre.
    private static readonly Mesh Arrows = Particles.Inked(
        Outlines.Through((0, 0.24f), (-0.22f, 0), (-0.09f, 0), (-0.09f, -0.2f), (0.09f, -0.2f), (0.09f, 0), (0.22f, 0)), 0.04f)
        .Turned(x: 90).Moved(z: 1).Ringed(8);

    /// <summary>
    /// FuseTip repeats the last point of the cord, so the two must be moved together. The cheeks
    /// swell from 0.9 to 1.12 in 1.3 s, hold until 1.6 s and spring back by 2 s, where the loop
    /// begins again. Extras is a lambda, so each call makes new particle systems.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Lathe(18, [(0.04f, -0.55f), (0.17f, -0.45f), .. Shapes.Arc(0, 0, Radius, -42, 90, 8)])
                .Painted(Rubber, Hex(0x7DB4FF)).Glossy(),
            Shapes.Lathe(8, (0, -0.65f), (0.11f, -0.66f), (0.04f, -0.53f)).Painted(Rubber),
            BombParts.Cord(Through((0, -0.6f, 0), (0.14f, -0.7f, -0.04f), (0.3f, -0.62f, -0.08f), (0.44f, -0.66f, -0.1f)),
                0.032f, 5)),
        Face = new()
        {
            Radius = Radius,
            Mouth = Mouth.Pout,
            Iris = Hex(0x8A4FD0),
            Cheeks = Hex(0xE8307E, 0),
            IrisSize = 0.42f,
            EyeSpacing = 0.42f,
            Raise = 0.08f,
            MaxPitch = 30,
            Lit = Expression.Wince,
            Fidgets = [Fidget.Whistle, Fidget.LookAround],
        },
        Dress = rig => rig.Loop(Clip.Looping(2).Key(Grow(rig.Attach("Cheeks", Cheeks).At(0, -0.2f, -0.22f)),
            (0, 0.9f), (1.3f, 1.12f), (1.6f, 1.12f), (2, 0.9f, Ease.Spring))),
        Height = 0.64f,
        MaxTilt = 50,
        HatSeat = V(0, 0.31f),
        FuseTip = V(0.44f, -0.66f, -0.1f),
        Idle = Idles.Hover,
        Blast = new()
        {
            Size = 0.8f,
            Burns = false,
            Fire = Hex(0x7DB4FF),
            Smoke = Palette.Paper,
            Cells = Air,
            PuffsOnCells = false,
            Debris = Shred,
            Extras = () => [Particles.Puffs(8, 0.55f, 1.25f, Particles.Cold(Air), Emitters.Ring(0.2f), life: 0.5f), Gust()],
        },
        Sounds = ["explosion-small"],
        Voice = "bomb-blowup",
    };

    public static SceneObject Build() => new BombTemplate(Design).With(new BlowupBomb());

    /// <summary>
    /// One particle carries all eight arrows, so its growth is also their movement: an arrow
    /// modelled one unit out goes from 0.5 to 1.75 times that distance. It stays opaque for 0.75 *
    /// 0.7 = 0.53 s and then fades. The emitter sets it 0.4 lower, toward the ground.
    /// </summary>
    private static ParticleSystem Gust() => new(Arrows, Particles.OnTop)
    {
        SortingOrder = 4,
        Burst = 1,
        Emitter = (_, _, _) => (V(0, -0.4f), default),
        Facing = ParticleFacing.Upright,
        Lifetime = 0.7f,
        SizeOverLife = Curve.Between(0.5f, 1.75f, Ease.Out),
        ColorOverLife = new((0.75f, Color.White), (1, Color.White.WithAlpha(0))),
        Colors = [Hex(0xFF8CBD)],
    };
}
