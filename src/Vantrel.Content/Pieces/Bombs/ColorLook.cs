/*
 * Describes a blob of paint in Design and brings it to life in Build. The face is a drawing on a
 * curved sheet, so Design has no Face, and Enliven supplies the blinking and fidgeting with a
 * layer and two controllers of its own. The layer shuts the eyes through a channel that Build
 * connects to the visual controller. Splash adds a stain and flying drops to the blast.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A wobbling dollop of paint on which somebody has drawn a face.</summary>
public static class ColorLook
{
    /// <summary>
    /// Used for both the body's dome and the sheet of the face, which has to lie exactly on it.
    /// </summary>
    private const float Belly = 0.36f;

    private static readonly Color[] Paints =
        [Hex(0xFF6FB5), Hex(0x45C4FF), Hex(0xFFD23F), Hex(0xFF8A4C), Hex(0xB987FF), Hex(0x3FE0C0)];

    /// <summary>
    /// Takes the render queue of the ordinary face material, so the drawing comes at the same point
    /// in the drawing order.
    /// </summary>
    private static readonly Material Ink = Material.Translucent("doodle", queue: PieceMaterials.Face.Queue);

    // A square of the belly's front, which the face is drawn on.
    private static readonly Mesh Sheet = Shapes.Surface(4, 4, (column, row) =>
        V((column - 2) * 0.19f, (row - 1.7f) * 0.19f, -Belly).Normalized * Belly);

    // Stuck in where another bomb has its fuse.
    private static readonly Mesh Brush = new Mesh(
        Shapes.Lathe(6, (0.04f, 0), (0.055f, 0.24f)).Painted(Hex(0xC9743F)),
        Shapes.Lathe(8, (0, 0.23f), (0.07f, 0.23f), (0.075f, 0.32f)).Painted(BombParts.Brass),
        Shapes.Lathe(8, (0.07f, 0.32f), (0.115f, 0.39f), (0.11f, 0.45f)).Painted(Palette.Paper),
        Shapes.Lathe(8, (0.11f, 0.45f), (0.06f, 0.54f), (0, 0.64f)).Painted(Palette.Berry)).Turned(z: -30).Outlined(0.85f);

    /// <summary>
    /// The radius stays between 0.22 and 0.5: seven lobes of 0.1, made uneven by three of 0.04. The
    /// 56 points give each of the seven lobes eight. Five loose spots lie around it at about 0.55.
    /// </summary>
    private static readonly Mesh Splat = new(
        Particles.Inked(Outlines.Polar(56, turn => 0.36f + 0.1f * Lobe(turn, 7) + 0.04f * Lobe(turn, 3)), 0.014f).Turned(x: 90),
        Particles.Inked(Outlines.Polar(10, _ => 0.04f), 0.012f).Turned(x: 90).Moved(0.55f, 0, 0.08f).Ringed(5));

    private static readonly Mesh Drop = Particles.Inked(
        Outlines.Through((0.4f, 0.5f), (-0.4f, 0.5f), (-0.35f, -0.1f), (0, -0.9f), (0.35f, -0.1f)).Softened(), 0.08f);

    public static readonly BombDesign Design = new()
    {
        Body = new Mesh(
            Shapes.Lathe(24, [(0, -0.3f), (0.39f, -0.3f), (0.42f, -0.26f), (0.38f, -0.21f),
                .. Shapes.Arc(0, 0, Belly, -25, 90, 7)])
                .Bent(Puddle, crease: 80),
            Shapes.Sphere(0.06f, 8).Moved(-0.3f, 0.4f),
            Shapes.Sphere(0.04f, 6).Moved(-0.16f, 0.49f)).Glossy(),
        Materials = [new("paint"), PieceMaterials.Outline],
        Face = null,
        Dress = rig =>
        {
            rig.Attach("Face", Sheet, [Ink]);
            // FuseTip follows from this place: the brush is 0.64 long and leans 30 degrees, so its
            // tip is at (0.12 + 0.32, 0.22 + 0.55) = (0.44, 0.77).
            Crest.On(rig, Brush, V(0.12f, 0.22f));
        },
        Height = 0.35f,
        MaxTilt = 46,
        Radius = 0.42f,
        HatSeat = V(0, 0.28f),
        FuseTip = V(0.44f, 0.77f),
        Idle = Wobble,
        Blast = new()
        {
            Size = 0.5f,
            Burns = false,
            Fire = Color.White,
            Smoke = Color.White,
            Debris = Drop,
            Extras = Splash,
            Jolt = "blast-small",
        },
        Sounds = ["bomb-color"],
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        var visual = new ColorBombVisualController { RandomColors = Paints };
        // A clip drives numbers, so the flag is read from one: above 0.5 the eyes are shut.
        Enliven(bomb, Channel.Of(value => visual.AreEyesShut = value > 0.5f));
        return bomb.With(new ColorBomb(), visual);
    }

    // A drawn face cannot look around, so it is the paint that fidgets: it hiccups, or shakes itself like a wet dog.
    private static void Enliven(BombTemplate bomb, Channel<float> eyesShut)
    {
        var rig = bomb.Rig;
        // In the hiccup, the hop starts at 0.15 s, when the body is lowest, and lands at 0.44 s,
        // just before the second squash. The order matters, as the position in this array selects
        // the clip.
        Clip[] fidgets =
        [
            new Clip(0.9f)
                .Key(rig.Squash, (0, Vector3.One), (0.15f, Squash(0.72f)), (0.28f, Squash(1.25f), Ease.Out),
                    (0.48f, Squash(0.78f)), (0.9f, Vector3.One, Ease.Spring))
                .Key(rig.Hop, (0.15f, default), (0.3f, V(0, 0.16f), Ease.Out), (0.44f, default, Ease.In)),
            new Clip(0.7f).Key(rig.Lean, Shiver(0.7f, 6, -11f, 11f)).Hold(eyesShut, 1),
        ];

        State calm = new(), blink = new(new Clip(0.12f).Hold(eyesShut, 1));
        calm.To(blink).On("Blink");
        blink.To(calm);
        foreach (var (index, clip) in fidgets.Index())
        {
            var fidget = new State(clip);
            // The parameter counts from 1: 1 is the hiccup, 2 the shake. IdleAnimations below
            // needs one entry for each clip here.
            calm.To(fidget, 0.1f).On(BombIdleAnimationsController.IdleTriggerName)
                .When(BombIdleAnimationsController.IdleIndexName, index + 1);
            // Leaving the Idle state cuts a fidget short within 0.05 s; otherwise it returns to
            // calm with the slower blend below.
            fidget.To(calm, 0.05f).Unless(BombTemplate.StateParameter, (int)BombState.Idle);
            fidget.To(calm, 0.15f);
        }
        rig.Layers.Add(calm);
        bomb.Root.With(
            new BombBlinkController(),
            new BombIdleAnimationsController { IdleAnimations = [new(), new()], IdleInterval = 9, IdleIntervalVariation = 6 });
    }

    /// <summary>
    /// The count must be whole, or the outline would not meet itself after a full turn.
    /// </summary>
    private static float Lobe(float turn, int count) => Outlines.OnCircle(turn * count).X;

    private static Vector3 Puddle(Vector3 point)
    {
        // Affects just the foot, as the dome starts at about -0.15. Six waves scale it by 0.91 to
        // 1.13, so the rim of 0.42 varies between 0.38 and 0.47. Height is left alone.
        float spread = point.Y < -0.2f ? 1.02f + 0.11f * MathF.Cos(6 * MathF.Atan2(point.Z, point.X)) : 1;
        return point * V(spread, 1, spread);
    }

    private static Clip Wobble(BombRig rig) => Clip.Looping(2)
        .Key(rig.Squash, Shiver(2, 4, Squash(0.9f), Squash(1.08f))).Key(rig.Lean, Shiver(2, 2, -4f, 4f));

    /// <summary>
    /// The stain opens in 0.08 * 2.4 = 0.19 s and begins to shrink after 2 s. The drops live about
    /// as long as their flight: thrown at 62 degrees with speed 4 to 5.5 against gravity 14, they
    /// are back at their starting height after 0.5 to 0.7 s.
    /// </summary>
    private static ParticleSystem[] Splash() =>
    [
        new(Splat, Materials.Flat)
        {
            SortingOrder = Particles.OverCells,
            Burst = 1,
            Emitter = (_, _, _) => (V(0, -0.3f), default),
            Facing = ParticleFacing.Upright,
            Lifetime = 2.4f,
            Size = (1.5f, 1.7f),
            SizeOverLife = new((0, 0.2f), (0.08f, 1, Ease.Overshoot), (0.85f, 1.04f), (1, 0, Ease.In)),
            Angle = (0, 360),
        },
        new(Drop, Particles.OnTop)
        {
            SortingOrder = Particles.Foremost,
            Burst = 7,
            Emitter = Emitters.Ring(0.2f, climb: 62),
            Facing = ParticleFacing.Flight,
            Lifetime = (0.55f, 0.7f),
            Speed = (4, 5.5f),
            Gravity = 14,
            Size = (0.18f, 0.3f),
            SizeOverLife = Particles.PopAndShrink,
        },
    ];
}
