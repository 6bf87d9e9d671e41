/*
 * Assembles a stuffed sack on a spring that reacts to a hit but carries no blast and no sounds in
 * its design. A hit fires the Boing trigger, which moves a two-state machine from still to
 * swinging; that clip drives the lean, the squash, the hit value and a puff of stuffing, then
 * fades back to still.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A patched sack on a spring, which takes itself for a bomb.</summary>
public static class FakeLook
{
    private const float Sack = 0.35f;
    /// <summary>
    /// The state machine listens for this trigger and the visual is told to fire it, so both must
    /// use the same name or a hit would not start the swing.
    /// </summary>
    private const string Boing = nameof(Boing);

    private static readonly Color Burlap = Hex(0xF7DBA6), Straw = Hex(0xFFE07A);

    /// <summary>
    /// Twelve points, each 72 degrees on and 0.034 higher, wind 2.2 turns from -0.66 up to -0.286,
    /// where the wire meets the bottom of the sack at -0.29.
    /// </summary>
    private static readonly Mesh Spring = Shapes.Tube(
        new Spline(Enumerable.Range(0, 12).Select(i => V(0.17f, -0.66f + i * 0.034f).TurnedAbout(i * 72))), 0.03f, 22, 4);

    /// <summary>
    /// The profile narrows to 0.09 at height 0.37, where the cord is tied, then flares to the rim
    /// at 0.52. Dress shrinks one pupil, and does nothing on a rig without a face.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Lathe(14, [(0, -0.29f), .. Shapes.Arc(0, 0, Sack, -55, 62, 6), (0.09f, 0.37f), (0.19f, 0.52f), (0, 0.46f)])
                .Bent(Slump, crease: 70).Painted(Hex(0xE0AE70), Burlap).Glowing(0.1f),
            Shapes.Torus(0.105f, 0.036f, 8, 4).Moved(y: 0.36f).Painted(Palette.Berry).Outlined(0.7f),
            Patch(Hex(0x4FB3C9), V(-0.72f, 0.62f, -0.4f)),
            Patch(Palette.Ember, V(0.86f, -0.2f, -0.5f)),
            Spring.Painted(Hex(0xDDE0F5)).Outlined(0.8f),
            Shapes.Cylinder(0.25f, 0.06f, sides: 10).Moved(y: -0.72f).Painted(Palette.Berry)),
        Face = new()
        {
            Mouth = Mouth.Wobbly,
            Iris = Hex(0x4FB3C9),
            Radius = Sack,
            EyeSize = 0.8f,
            MouthSize = 0.85f,
            Fidgets = [Fidget.Whistle, Fidget.LookAround],
        },
        // Two buttons that do not match.
        Dress = rig => rig.Face?.Controller.RightPupilScale = new(0.5f),
        Height = 0.73f,
        Radius = 0.42f,
        MaxTilt = 38,
        HatSeat = V(0, 0.28f),
        Idle = rig => Clip.Looping(2)
            .Key(rig.Lean, Shiver(2, 2, -8f, 8f)).Key(rig.Squash, Shiver(2, 4, Squash(0.94f), Squash(1.04f))),
        Blast = null,
        Sounds = [],
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        var stuffing = bomb.Add(PieceEffects.Effect("Stuffing", Particles.Sparks(6, 0.9f, [Straw, Burlap])).At(bomb.Center));
        // Each swing goes the other way and is smaller than the last: 38, -28, 19, -11, 5, then 0.
        // The hit value is back at zero by 0.7 seconds, before the sack has come to rest.
        State still = new(), swinging = new(new Clip(1.2f)
            .Key(bomb.Rig.Lean, (0, 0), (0.08f, 38, Ease.Out), (0.26f, -28), (0.46f, 19), (0.68f, -11), (0.92f, 5), (1.2f, 0))
            .Key(bomb.Rig.Squash, (0, Squash(0.7f)), (0.9f, Vector3.One, Ease.Spring))
            .Key(Channel.Of(value => bomb.Values.HitValue = value), (0, 1), (0.1f, 0.3f), (0.6f, 0.2f), (0.7f, 0))
            .At(0, stuffing.PlayVfx));
        var flinch = new StateMachine(still);
        flinch.FromAny(swinging).On(Boing);
        swinging.To(still, fade: 0.2f);
        bomb.Rig.Layers.Add(flinch);
        return bomb.With(new FakeBomb { HitSfx = Sounds.Named("bomb-fake") }, new() { HitTriggerName = Boing });
    }

    private static Vector3 TurnedAbout(this Vector3 point, float yaw) => Rotations.FromEuler(0, yaw, 0).Apply(point);

    // Wider at the bottom, and frilled above the cord.
    private static Vector3 Slump(Vector3 point)
    {
        // Of the profile's heights only the rim, at 0.52, lies above 0.5, so only it gets the
        // seven waves of 0.035 up and down.
        float frill = point.Y > 0.5f ? 0.035f * MathF.Cos(7 * MathF.Atan2(point.Z, point.X)) : 0;
        return V(point.X * (1.08f - 0.35f * point.Y), point.Y + frill, point.Z);
    }

    /// <summary>
    /// The patch is made lying flat, facing up, and lifted to 0.365, just off the sack. Only then
    /// does Pointing swing it round the centre, so it keeps that distance in whatever direction it
    /// goes. Normalising means the length of toward does not matter, but it must not be zero.
    /// </summary>
    private static Mesh Patch(Color color, Vector3 toward) => new Mesh(
        Shapes.Loft(Outlines.RoundedRectangle(0.19f, 0.19f, 0.03f, 1), (0, -0.05f), (0, 0.012f)).Painted(color).Outlined(0.5f),
        Shapes.Plane(0.07f, 0.022f).Moved(0.085f, 0.016f).Ringed(4).Painted(Palette.Paper).Outlined(0))
        .Moved(y: Sack + 0.015f).Pointing(toward.Normalized);
}
