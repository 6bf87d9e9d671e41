/*
 * Assembles a faceted cube of ice with crystals on its head, and the frost it leaves behind. One
 * Crystal mesh is reused for the crest and for the spikes of the frost mark. Build makes the
 * template and hands the body's own renderer, which carries the ice material, to the visual
 * controller with a curve and a speed for its rotation.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A shivering cube of ice, with a crystal turning inside and a few more growing out of its head.</summary>
public static class IceLook
{
    private const float Side = 0.76f;

    private static readonly Color Deep = Hex(0x3F9BF0), Pale = Hex(0x93E2FF), Snow = Hex(0xF2FCFF);

    /// <summary>
    /// The foot is at the origin, so turning a copy tilts it about its foot; the meshes below rely
    /// on this by turning first and moving afterwards.
    /// </summary>
    private static readonly Mesh Crystal = Shapes.Lathe(5, (0.07f, 0), (0.11f, 0.26f), (0, 0.42f)).Faceted();
    private static readonly Mesh Cluster = new Mesh(
        Crystal.Turned(z: -12), Crystal.Scaled(0.7f).Turned(z: -42).Moved(0.1f), Crystal.Scaled(0.6f).Turned(z: 30).Moved(-0.08f))
        .Painted(Pale, Snow).Outlined(0.8f);

    private static readonly Mesh Shard = Particles.Inked(Outlines.Through((0, 0.6f), (-0.3f, 0.1f), (0, -0.5f), (0.3f, 0)),
        0.09f);
    /// <summary>
    /// One crystal stands in the middle, 0.42 * 1.3 = 0.55 tall, and four lean outward by 38
    /// degrees round it.
    /// </summary>
    private static readonly Mesh Spikes =
        new Mesh(Crystal.Scaled(1.3f), Crystal.Turned(x: 38).Moved(z: 0.14f).Ringed(4)).Painted(Deep, Snow);

    /// <summary>
    /// The wince and the darting glance both last 0.9 seconds, so they end together. Design puts
    /// this in its Fidgets, so it must be initialised first.
    /// </summary>
    private static readonly Fidget Chatter = new(face => face.Showing(Expression.Wince, new(0.9f))
        .Key(face.Glance, Shiver(0.9f, 14, V(-0.04f, 0), V(0.04f, 0))));

    /// <summary>
    /// The tallest crystal tilts 12 degrees, which puts its tip at (0.09, 0.41) from the crest's
    /// foot and so at (0.17, 0.73, 0.08), the FuseTip. The lean shivers for 0.6 seconds, rests from
    /// 0.7 to 3.9, and is back at the shiver's lower bound at 4, ready for the loop to begin again.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = Shapes.RoundedBox(Side, Side, Side, 0.13f, steps: 1).Painted(Deep, Pale).Faceted(),
        Materials = [new("ice"), PieceMaterials.Outline],
        Face = new()
        {
            Radius = 0.43f,
            Eyes = Eyes.Sad,
            Mouth = Mouth.Wobbly,
            Iris = Hex(0x3D7BE8),
            Cheeks = Hex(0xC58CFF, 0.9f),
            EyeSize = 0.92f,
            EyeSpacing = 0.46f,
            MouthDrop = 0.55f,
            Raise = 0.08f,
            MaxPitch = 20,
            Fidgets = [Chatter, Fidget.LookAround, Chatter],
        },
        Dress = rig => Crest.On(rig, Cluster, V(0.08f, 0.32f, 0.08f)),
        Height = 0.43f,
        Radius = 0.47f,
        MaxTilt = 48,
        HatSeat = V(0, 0.37f),
        FuseTip = V(0.17f, 0.73f, 0.08f),
        Idle = rig => Clip.Looping(4)
            .Key(rig.Hop, Shiver(4, 2, V(-0.04f, 0), V(0.04f, 0)))
            .Key(rig.Lean, [.. Shiver(0.6f, 10, -2.5f, 2.5f), (0.7f, 0), (3.9f, 0), (4, -2.5f)]),
        Blast = new()
        {
            Size = 0.85f,
            Burns = false,
            Fire = Pale,
            Smoke = Hex(0xEAF9FF),
            Cells = Hex(0xBDEBFF),
            PuffsOnCells = false,
            Debris = Shard,
            Marks = () => [Frost()],
            Extras = () => [Particles.Glitter(8, 1.3f, [Palette.Paper, Pale], delay: 0.15f)],
        },
        Voice = "bomb-ice",
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        // The rotation curve's keys all lie on the straight line from 0 to 1.
        return bomb.With(new IceBomb(), new FrostBombVisualController
        {
            IceRenderer = bomb.Rig.Body.Get<MeshRenderer>(),
            RotationCurve = new((0, 0), (0.5f, 0.5f), (1, 1)),
            RotationSpeed = 0.12f,
        });
    }

    /// <summary>
    /// A single cluster bursts up, is full size after a fifth of its 0.85 seconds, about 0.17, and
    /// shrinks from 0.6 on. A random quarter turn is enough variety, since the ring of four repeats
    /// every 90 degrees.
    /// </summary>
    private static ParticleSystem Frost() => new(Spikes, Materials.Inked)
    {
        Burst = 1,
        Facing = ParticleFacing.Upright,
        Lifetime = 0.85f,
        Size = (1, 1.2f),
        SizeOverLife = new((0, 0), (0.2f, 1, Ease.Overshoot), (0.7f, 1), (1, 0, Ease.In)),
        Angle = (0, 90),
    };
}
