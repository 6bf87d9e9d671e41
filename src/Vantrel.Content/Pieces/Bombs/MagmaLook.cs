/*
 * Defines the look of a volcano bomb and assembles its piece. Design collects the meshes, face,
 * blast and sounds, and Build hands it to a BombTemplate, whose root and clips it then extends.
 * The lava controller made in Build is both placed under the root and fired from the exploding
 * clip, so one object links the bomb to its lava floor. Overflow and Crack generate meshes while
 * the static fields are initialised, whereas Boil is stored in the design as a callback that
 * animates a rig. Static fields are set from top to bottom, so a colour or mesh must stand above
 * the fields that read it.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A grumbling little volcano: a cracked crust, and a crater that bubbles over.</summary>
public static class MagmaLook
{
    /// <summary>
    /// Shared by the middle of the hull, the face and the cracks, so that they stay on one surface;
    /// the wider Radius in Design is a separate number.
    /// </summary>
    private const float Radius = 0.45f;

    private static readonly Color Lava = Hex(0xFF7A2E), Hot = Hex(0xFFD04D);

    /// <summary>
    /// Reads both colours while it is initialised; placed above them it would be painted with
    /// default values.
    /// </summary>
    private static readonly Mesh Bubble = Shapes.Sphere(0.1f, 8).Painted(Lava, Hot).Glowing(0.6f).Outlined(0.7f);

    /// <summary>
    /// The hull's neck is about 0.24 wide at height 0.46, where the pool's undripped rim is 0.26,
    /// so the lava wraps the neck. The pool is painted by squared distance from the axis: its row
    /// at 0.21 gives 0.044, below 0.05, and is hot yellow, while the rim at 0.26 gives 0.068 and is
    /// orange.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Lathe(14, [(0, -0.42f), (0.4f, -0.42f), (0.47f, -0.33f), .. Shapes.Arc(0, 0, Radius, -18, 42, 4),
                (0.25f, 0.42f), (0.23f, 0.52f)]).Painted(Hex(0x52304F), Hex(0x7A4C68)),
            Shapes.Surface(16, 3, Overflow).Painted(point => point.X * point.X + point.Z * point.Z < 0.05f ? Hot : Hex(0xFF5A26))
                .Glowing(0.6f).Outlined(0.7f),
            Crack((34, -40), (50, -24), (46, -8), (60, 10), (50, 30)), Crack((50, -24), (86, -14), (98, 6)),
            Crack((-24, -42), (-34, -28), (-52, -18), (-70, 8), (-60, 28)), Crack((-70, 8), (-92, 0), (-104, -22)),
            Crack((160, -36), (176, -12), (158, 6), (180, 30))),
        Face = new()
        {
            Radius = Radius,
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Frown,
            Iris = Lava,
            White = Hex(0xFFEFB0),
            Cheeks = Hex(0xFF7A2E, 0.9f),
            Lines = Hot,
            MaxPitch = 22,
            Held = Expression.Daring,
            Lit = Expression.Daring,
            Fidgets = [Fidget.LookAround, Fidget.Yawn],
        },
        Dress = Boil,
        Height = 0.43f,
        Radius = 0.48f,
        HatSeat = V(0, 0.46f),
        FuseTip = V(0, 0.62f),
        Idle = Idles.Breathe,
        Blast = new()
        {
            Fire = Hex(0xFFA336),
            Smoke = Hex(0x8C6A8A),
            Cells = null,
            PuffsOnCells = false,
            Debris = LavaFloor.Drop,
            Extras = () => [Particles.Puffs(4, 0.9f, 1.5f, Particles.Cooling(Hot, Palette.Lilac), Emitters.Cone(16), life: 1)],
            Jolt = "blast-big",
        },
        Sounds = ["explosion-big"],
        Voice = "bomb-magma",
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        var visual = new MagmaBombVisualController
        {
            lavaController = LavaFloor.Build(),
            LavaShake = Assets.Load<ScreenShake>("rumble"),
        };
        bomb.Root.Add(visual.lavaController.Object);
        // The lava starts with the explosion clip, and the shake follows at 0.25; both are methods
        // of the controller that With attaches below.
        bomb.Clips[BombState.Exploding].At(0, visual.TriggerLavaFX).At(0.25f, visual.TriggerLavaShake);
        return bomb.With(new MagmaBomb(), visual);
    }

    // The pool in the crater, and its drips over the rim.
    private static Vector3 Overflow(int side, int row)
    {
        // Sides 1, 5, 9 and 13 drip fully, sides 3, 7, 11 and 15 by 0.55, and even sides not at
        // all. Just row 0 uses the drip: a full one moves the rim from radius 0.26 and height 0.46
        // to 0.33 and 0.34. The last row closes the pool at its centre, lower than the row before
        // it.
        float drip = (side % 4) switch { 1 => 1, 3 => 0.55f, _ => 0 };
        var (radius, y) = row switch
        {
            0 => (0.26f + drip * 0.07f, 0.46f - drip * 0.12f),
            1 => (0.28f, 0.53f),
            2 => (0.21f, 0.57f),
            _ => (0, 0.5f),
        };
        // The remainder is taken before the division, so side 16 lands exactly on side 0 and the
        // seam closes.
        var around = Outlines.OnCircle(side % 16 / 16f) * radius;
        return V(around.X, y, around.Y);
    }

    // Through points given in degrees round from the front, and up from the middle.
    private static Mesh Crack(params (float Round, float Up)[] path)
    {
        // The front is at -Z. Points lower than 20 degrees below the middle are pushed outward,
        // since the hull flares toward its base: at -40 the push is 20 * 0.004 = 0.08, giving a
        // distance of 0.53 instead of 0.45.
        var points = path.Select(at =>
            Rotations.FromEuler(at.Up, at.Round, 0).Apply(V(0, 0, -Radius - MathF.Max(0, -at.Up - 20) * 0.004f)));
        // Pairs each point with the next, so five points make four segments and a single point
        // makes none. Each segment is built along +Y, overshoots by 0.012 at both ends to overlap
        // its neighbour at a bend, and is then aimed and moved to its start.
        return new Mesh(points.Zip(points.Skip(1), (from, to) =>
            Shapes.Lathe(4, (0.034f, -0.012f), (0.026f, Vector3.Distance(from, to) + 0.012f)).Pointing(to - from).Moved(from)))
            .Painted(Hot, Lava).Glowing(0.8f).Outlined(0);
    }

    private static void Boil(BombRig rig)
    {
        var bubble = Crest.On(rig, Bubble, V(0.03f, 0.54f));
        // The size ends at the 0.3 it began with, and the hop is back at rest by 1.85, so the loop
        // restarts without a jump. The bubble swells until 1, and then leaps as it shrinks.
        rig.Loop(Clip.Looping(2)
            .Key(Grow(bubble), (0, 0.3f), (1, 1.35f), (1.2f, 0.8f), (1.9f, 0.7f), (2, 0.3f))
            .Key(Offset(bubble), (1, default), (1.4f, V(0.03f, 0.3f), Ease.Out), (1.85f, default, Ease.In)));
    }
}
