using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A riveted giant, with a porthole in its brow where a digit rolls by.</summary>
public static class MegaLook
{
    private const float Hull = 0.84f, Window = 0.3f;

    // Up from its front, in degrees.
    private const float PortholePitch = 33;

    private static readonly Color Steel = Hex(0x4F7FD0), Plate = Hex(0x35478F), Alarm = Hex(0xE8403A);

    // The digits lie on each other; each one's alpha tells the shader its place on the strip.
    private static readonly Mesh Strip = new(Enumerable.Range(0, MegaBomb.MaxHitPoints + 1).Select(digit =>
        Digits.Of(digit).Painted((digit <= 1 ? Alarm : Palette.Ink).WithAlpha(MegaBombVisualController.OffsetOf(digit)))));

    private static readonly Material Wheel = Material.Translucent("counter", queue: PieceMaterials.Face.Queue);
    private static readonly Mesh Rivet = Shapes.Lathe(6, (0.058f, -0.02f), (0.045f, 0.03f), (0, 0.048f)).Outlined(0.5f);
    private static readonly Mesh Nut = Particles.Inked(Outlines.Polar(6, _ => 0.45f), 0.07f);

    public static readonly BombDesign Design = new()
    {
        Body = new(
            BombParts.Ball(Hex(0x4A68BE), Hex(0x8FC0FA), Hull).Glossy(0.4f),
            Band().Turned(x: 90),
            Shapes.Lathe(10, (0.27f, 0.78f), (0.27f, 0.94f), (0.2f, 1), (0, 1)).Turned(z: 100).Paired().Painted(BombParts.Brass),
            BombParts.Fuse(BombParts.Brass).Scaled(1.5f).Moved(y: 0.22f).Turned(x: 14),
            new Mesh(
                Shapes.Lathe(20, (0.41f, 0.7f), (0.4f, 0.87f), (0.36f, 0.9f), (Window, 0.85f)).Painted(BombParts.Brass)
                    .Glossy(0.5f),
                Shapes.Disc(Window + 0.01f, 20).Moved(y: 0.855f).Painted(Palette.Paper).Glowing(0.05f).Outlined(0))
                .Turned(x: PortholePitch - 90)),
        Face = new()
        {
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Gritted,
            Iris = Palette.Gold,
            Radius = Hull,
            EyeSize = 1.3f,
            EyeSpacing = 0.42f,
            MouthSize = 1.6f,
            MouthDrop = 0.38f,
            Raise = -0.36f,
            MaxPitch = 54,
            Fidgets = [Fidget.LookAround, Fidget.Yawn],
        },
        Dress = CounterIn(Strip, Wheel, PortholePitch, depth: 0.87f, Window),
        Height = Hull,
        Radius = Hull,
        Offset = V(0.5f, 0, -0.5f),
        MaxTilt = 56,
        HatSeat = null,
        FuseTip = V(0.42f, 1.3f, 0.32f),
        Idle = Idles.Breathe,
        Blast = new()
        {
            Size = 2,
            PuffsOnCells = false,
            Extras = Aftermath,
            Jolt = "blast-big",
        },
        Sounds = ["bomb-mega"],
    };

    /// <summary>The roll of the digits from one count to the next, and its sound.</summary>
    internal static readonly Curve CounterRoll = Curve.Between(0, 1, Ease.Overshoot);

    internal static SoundEffect CounterSound => Sounds.Named("bomb-mega-count");

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        return Counting(bomb, new MegaBombVisualController
        {
            CounterRenderer = StripOf(bomb, Strip),
            CounterAnimationCurve = CounterRoll,
            CounterSoundEffect = CounterSound,
        });
    }

    /// <summary>A strip of counter pictures behind a round window of the hull, tipped up from its front by the pitch.</summary>
    internal static Action<BombRig> CounterIn(Mesh strip, Material material, float pitch, float depth, float window) =>
        rig => rig.Attach("Counter", strip, [material])
            .At(Rotations.FromEuler(pitch, 0, 0).Apply(V(0, 0, -depth))).Turned(x: pitch).Scaled(window * 1.45f);

    internal static MeshRenderer StripOf(BombTemplate bomb, Mesh strip) =>
        bomb.Rig.Body.FindAllBelow<MeshRenderer>().Single(part => part.Mesh == strip);

    /// <summary>Gives a giant its flash as it bursts, and the charge that each hit winds up.</summary>
    internal static SceneObject Counting(BombTemplate bomb, MegaBombVisualController visual)
    {
        bomb.Clips[BombState.Exploding].At(0, visual.FlashScreen);
        return bomb.With(new MegaBomb { ChargeSoundEffect = Sounds.Named("bomb-mega-charge") }, visual);
    }

    // Slow enough to outlast the flash that covers the screen.
    private static ParticleSystem[] Aftermath()
    {
        var fire = Particles.Cooling(Palette.Gold, Hex(0xF3E6F2));
        return
        [
            Particles.Puffs(5, 2.3f, 1, fire, Emitters.Cone(45, 0.4f), life: 2.2f),
            Particles.Puffs(10, 1.2f, 0.9f, fire, Emitters.Ring(0.7f, climb: -20), life: 1.8f),
            Particles.Confetti(10, 0.4f, 10, [Steel, BombParts.Brass], Nut).Also(nuts => nuts.Lifetime = (1, 1.4f)),
            Particles.Ring(6, Palette.Gold),
        ];
    }

    // A hoop about +Y, with a row of rivets on the hull beside it.
    private static Mesh Band() => new(
        Shapes.Lathe(24, (0.8f, -0.14f), (0.89f, -0.11f), (0.89f, 0.11f), (0.8f, 0.14f)).Painted(Plate),
        Rivet.Moved(y: Hull).Turned(z: 114).Ringed(16).Painted(Hex(0xE4ECFF)));
}
