/*
 * Describes the black hole in Design and assembles it in Build, which adds a field of stars
 * streaming inward. When the bomb explodes, a callback stops that field, and the systems from Pull
 * take over: a whirlpool, streaks, a round maw and a last glitter. PullSeconds and OpenAndClose
 * are shared by whirlpool and maw, so the two open and shut together.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A hungry little void inside a tilted ring of stars.</summary>
public static class BlackHoleLook
{
    private const float Ball = 0.39f, PullSeconds = 1.3f;

    private static readonly Color Void = Hex(0x251650), Nebula = Hex(0xE86BE0), Starlight = Hex(0x9FF0FF);
    /// <summary>
    /// Read over a lifetime of PullSeconds: fully open after 0.18 * 1.3 = 0.23 s, nearly full until
    /// 0.98 s, and shut at 1.3 s.
    /// </summary>
    private static readonly Curve OpenAndClose = new((0, 0.1f), (0.18f, 1, Ease.Overshoot), (0.75f, 0.95f), (1, 0, Ease.WindUp));

    /// <summary>
    /// The colour formula fits the ring's radii: 0.48 gives 0.08, close to Starlight, and 0.6 gives
    /// 0.8, mostly Nebula. Change the radii and the factors need to change too.
    /// </summary>
    private static readonly Mesh Ring = new(
        Shapes.Lathe(20, (0.48f, 0), (0.6f, -0.012f), (0.6f, 0.012f), (0.48f, 0.001f))
            .Painted(point => Color.Lerp(Starlight, Nebula, point.Length() * 6 - 2.8f)).Glowing(0.2f).Outlined(0.7f),
        Shapes.Extrusion(Outlines.Star(5, 0.115f, 0.055f), 0.04f).Turned(x: 60).Moved(0, 0.05f, -0.55f).Turned(y: 60).Ringed(3)
            .Painted(Palette.Gold).Glowing(0.5f).Outlined(0.6f));

    private static readonly Mesh Whirlpool = Particles.Flat(Outlines.Polar(12, _ => 0.52f)).Turned(x: 90);
    private static readonly Material Spiral = Material.Translucent("vortex");

    /// <summary>
    /// The discs go from widest to narrowest, so the outer three show as rims of 0.03, 0.05 and
    /// 0.04 around the dark core.
    /// </summary>
    private static readonly Mesh Maw = new(
        Round(0.5f, Palette.Ink), Round(0.47f, Nebula), Round(0.42f, Palette.Paper), Round(0.38f, Void));

    /// <summary>
    /// The ring makes one full turn in 5 s at an even pace, so its loop has no seam. Extras takes
    /// the method Pull itself, not its result, so the systems are made when it is called.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = Shapes.Sphere(Ball, 22),
        Materials = [new("void"), PieceMaterials.Outline],
        Face = new()
        {
            Iris = Starlight,
            Lines = Starlight,
            Cheeks = Nebula.WithAlpha(0.8f),
            Radius = Ball,
            EyeSize = 0.88f,
            IrisSize = 0.66f,
            MouthSize = 0.8f,
            MouthDrop = 0.52f,
            Raise = 0.1f,
            Lit = Expression.Yawn,
            Fidgets = [Fidget.Stargaze, Fidget.Yawn],
        },
        Dress = rig => rig.Loop(Clip.Looping(5).Key(
            Turn(rig.Attach("Ring", Ring).At(0, -0.03f).Turned(x: -20, z: 22)), (0, default), (5, V(0, -360), Ease.Linear))),
        Height = 0.5f,
        HatSeat = V(0, 0.28f),
        FuseTip = V(0, 0.45f),
        Idle = Idles.Hover,
        Blast = new()
        {
            Size = 0.3f,
            Burns = false,
            Fire = Nebula,
            Smoke = Void,
            Cells = Hex(0xB48CFF),
            PuffsOnCells = false,
            Extras = Pull,
            Jolt = "implosion",
        },
        Sounds = ["bomb-black-hole"],
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        // Its stars stream in about +Y, which the turn makes the way to the viewer.
        var field = PieceEffects.Effect("Stars", StarField()).Turned(x: 90);
        // The field hangs on the root under a node of its own, so the turning of BlackHoleLookat
        // does not reach the body.
        bomb.Root.Add(Node("Stars facing", new BlackHoleLookat(), field).At(bomb.Center));
        var stars = field.Get<ParticleVFXController>().ParticleSystem;
        // Adds a callback to the exploding clip that is already there; assigning a new clip would
        // lose what that one does.
        bomb.Clips[BombState.Exploding].At(0, () => stars.Stop());
        return bomb.With(new BlackHoleBomb(), new BlackHoleBombVisualController { StarsPS = stars });
    }

    private static Mesh Round(float radius, Color color) => Particles.Flat(Outlines.Polar(28, _ => radius)).Painted(color);

    /// <summary>
    /// Keeps the dome's starting places and reverses the direction, so particles fly toward the
    /// middle. A share from 0 to 1 reaches the dome as 1 down to 0.4.
    /// </summary>
    private static Emitter Inward(float radius)
    {
        var dome = Emitters.Dome(radius);
        return (rng, share, number) =>
        {
            var (place, way) = dome(rng, 1 - share * 0.6f, number);
            return (place, -way);
        };
    }

    private static ParticleSystem StarField() => new(Particles.Twinkle, Materials.Flat)
    {
        Loops = true,
        PlaysWhenEnabled = true,
        FollowsObject = true,
        Rate = 2.5f,
        Emitter = Inward(0.75f),
        Speed = 0.4f,
        Size = (0.14f, 0.22f),
        SizeOverLife = Particles.PopAndShrink,
        Colors = [Starlight, Palette.Paper],
    };

    /// <summary>
    /// The timing hangs together: streaks are emitted for 0.78 s and live 0.4 s, so the last is
    /// gone at 1.18 s, before the maw shuts at 1.3 s. Each covers 4 * 0.4 = 1.6 of the 1.8 to the
    /// centre. The glitter starts at 1.25 s, just as the maw closes. Streaks sort one step below
    /// the maw, which covers them as they arrive.
    /// </summary>
    private static ParticleSystem[] Pull() =>
    [
        new(Whirlpool, Spiral)
        {
            SortingOrder = Particles.OverCells,
            Burst = 1,
            Emitter = (_, _, _) => (V(0, -0.44f), default),
            Facing = ParticleFacing.Upright,
            Lifetime = PullSeconds,
            Size = 3.1f,
            SizeOverLife = OpenAndClose,
            Spin = 320,
        },
        new(Particles.Streak, Particles.OnTop)
        {
            SortingOrder = Particles.Foremost - 1,
            Duration = PullSeconds * 0.6f,
            Rate = 30,
            Emitter = Inward(1.8f),
            Facing = ParticleFacing.Flight,
            Lifetime = 0.4f,
            Speed = 4,
            Size = 0.13f,
            Stretch = 0.5f,
            SizeOverLife = Particles.PopAndShrink,
            Colors = [Starlight, Nebula, Palette.Paper],
        },
        new(Maw, Particles.OnTop)
        {
            SortingOrder = Particles.Foremost,
            Burst = 1,
            Lifetime = PullSeconds,
            Size = 0.9f,
            SizeOverLife = OpenAndClose,
        },
        Particles.Glitter(6, 0.4f, [Starlight, Palette.Paper], delay: PullSeconds - 0.05f),
    ];
}
