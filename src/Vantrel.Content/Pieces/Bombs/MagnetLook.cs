/*
 * Defines the look of a magnet bomb with a horseshoe pole on either side. Design supplies the
 * steel ball and face, and its Dress callback, Flex, attaches the two poles to a rig and makes
 * them snap in a loop. Build adds a red and a blue particle field to the template and has the
 * exploding clip trigger both through one controller. The colours are read while the poles and
 * Design are initialised, so they must stay above them.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A strongman of steel, who snaps a red horseshoe at one end and a blue one at the other.</summary>
public static class MagnetLook
{
    private const float Radius = 0.32f;

    // Toward the front, so that a low camera too sees into the bows.
    private const float Bank = 28;

    private static readonly Color Red = Hex(0xF2415A), Blue = Hex(0x3D84F2), Steel = Hex(0xEEF0FF);

    /// <summary>
    /// The tilts are opposite because Flex turns the red pole half round about Y, which reverses a
    /// tilt about X. On the bomb both poles therefore bank the same way; equal signs here would tip
    /// them apart.
    /// </summary>
    private static readonly Mesh RedPole = Horseshoe(Red).Turned(x: Bank), BluePole = Horseshoe(Blue).Turned(x: -Bank);

    // A bow of the field, which flies along +Z.
    private static readonly Mesh Wave = Shapes.Tube(
        Through((-0.5f, 0, -0.24f), (-0.3f, 0, 0), (0, 0, 0.12f), (0.3f, 0, 0), (0.5f, 0, -0.24f)),
        share => 0.02f + 0.28f * share * (1 - share), 6, 4).Glowing(0.4f);

    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Sphere(Radius, 20).Painted(Hex(0xA9A6D9), Steel).Glossy(0.9f),
            BombParts.Fuse(Palette.Plum).Scaled(0.72f).Turned(x: 8)),
        Face = new()
        {
            Radius = Radius,
            Mouth = Mouth.Grin,
            Iris = Blue,
            EyeSize = 0.78f,
            MouthSize = 0.78f,
            Raise = 0.08f,
            MaxPitch = 54,
            Held = Expression.Wince,
            Fidgets = [Fidget.LookAround, Fidget.Giggle],
        },
        Dress = Flex,
        Height = 0.38f,
        HatSeat = V(0, 0.25f),
        FuseTip = V(0.2f, 0.53f, 0.08f),
        ShowsItsLine = true,
        Blast = new() { Size = 0.6f, Burns = false, Fire = Steel, Cells = Hex(0xBFE3FF), PuffsOnCells = false },
        Sounds = ["explosion-small"],
        Voice = "bomb-magnet",
    };

    /// <summary>
    /// The bomb must exist before Field is called, because that local function adds its effect to
    /// it and places it at the bomb's centre.
    /// </summary>
    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        var visual = new MagnetBombVisualController { ParticleSystem1 = Field(Red), ParticleSystem2 = Field(Blue) };
        bomb.Clips[BombState.Exploding].At(0, visual.TriggerMagnetFX);
        return bomb.With(new MagnetBomb(), visual);

        // Runs once per colour, with both fields sharing the Wave mesh. Waves start 0.3 ahead of
        // the centre and head along +Z, the way the mesh is modelled; at speed 15 for a lifetime
        // of 0.9 a wave covers 13.5 units.
        ParticleVFXController Field(Color color) =>
            bomb.Add(PieceEffects.Effect("Field", new ParticleSystem(Wave, Materials.Inked)
            {
                Duration = 0.5f,
                Burst = 1,
                Rate = 20,
                Emitter = (_, _, _) => (V(0, 0, 0.3f), Vector3.Forward),
                Facing = ParticleFacing.Upright,
                Speed = 15,
                Lifetime = 0.9f,
                SizeOverLife = new((0, 0.5f), (0.1f, 1.1f, Ease.Out), (0.8f, 1), (1, 0, Ease.In)),
                Colors = [color, color, Color.Lerp(color, Steel, 0.6f)],
            }).At(bomb.Center));
    }

    // It lies flat and opens toward +X.
    private static Mesh Horseshoe(Color color)
    {
        // The outer arc runs from 90 to 270 degrees and the inner one back from 270 to 90, so that
        // the points form one closed outline. Running both the same way would make the outline
        // cross itself. The arms come out 0.25 - 0.11 = 0.14 thick.
        List<Vector2> bow = [.. Shapes.Arc(0, 0, 0.25f, 90, 270, 6).Concat(Shapes.Arc(0, 0, 0.11f, 270, 90, 4))
            .Select(p => new Vector2(p.Radius, p.Y))];
        // Continues one arm by 0.11 toward +X, across the same 0.11 to 0.25 band. The second tip
        // is this one shifted by 0.11 + 0.25 = 0.36, which puts it at -0.25 to -0.11, on the other
        // arm.
        var tip = Shapes.Loft(Outlines.Through((0, 0.11f), (0.11f, 0.11f), (0.11f, 0.25f), (0, 0.25f)), (0, -0.06f), (0, 0.06f));
        return new(Shapes.Loft(bow, (0, -0.06f), (0, 0.06f)).Painted(color),
            new Mesh(tip, tip.Moved(z: -0.36f)).Painted(Palette.Paper));
    }

    private static void Flex(BombRig rig)
    {
        // Both poles are keyed on this one clip, which keeps their snaps in step.
        var clip = Clip.Looping(1);
        foreach (var (pole, side) in (ReadOnlySpan<(Mesh, float)>)[(RedPole, -1), (BluePole, 1)])
        {
            // Side -1 gives a turn of 180 degrees and side 1 a turn of 0, so the poles sit at
            // -0.48 and 0.48 with their open ends facing away from the ball.
            var arm = rig.Attach("Pole", pole).At(side * 0.48f, -0.06f).Turned(y: 90 - side * 90, z: 8);
            // Z runs mostly across the gap between the arms: the pole widens slowly to 1.12, then
            // clenches to 0.8 within 0.1. It ends at the scale it started from, so the loop has no
            // jump.
            clip.Key(Stretch(arm), (0, Vector3.One), (0.35f, V(0.95f, 1, 1.12f)),
                (0.45f, V(1.05f, 1, 0.8f), Ease.In), (1, Vector3.One, Ease.Spring));
        }
        rig.Loop(clip);
    }
}
