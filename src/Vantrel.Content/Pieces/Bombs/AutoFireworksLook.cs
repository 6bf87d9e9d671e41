/*
 * Describes the rocket in Design and assembles it in Build, which adds smoke, a cough and the
 * flight. The sleeping bomb is shown from two sides: Build replaces the Asleep clip to soot and
 * tilt the body, while the layer from WindUp jams the key. Both follow the same BombState, so they
 * change together.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A wind-up tin rocket, whose key stops when the chain leaves it sooty.</summary>
public static class AutoFireworksLook
{
    private const float Barrel = 0.34f;

    private static readonly Color Tin = Hex(0xE8FBF8), Blue = Hex(0x3D8FE8);

    /// <summary>
    /// Runs from bottom to top and touches radius 0 at both ends, which closes the shape. Design
    /// reads it during static initialisation, so it must stay above Design.
    /// </summary>
    private static readonly (float Radius, float Y)[] Hull =
    [
        (0, -0.46f), (0.2f, -0.46f), (0.17f, -0.37f), (0.29f, -0.24f), (Barrel, -0.02f),
        (0.315f, 0.21f), (0.29f, 0.27f), (0.17f, 0.48f), (0, 0.66f),
    ];

    // Its shaft runs along +Y.
    private static readonly Mesh Key = new Mesh(
        Shapes.Cylinder(0.04f, 0.2f, sides: 6),
        Shapes.Torus(0.085f, 0.04f, 8, 4).Turned(x: 90).Moved(0.105f, 0.24f).Paired()).Painted(BombParts.Brass).Outlined(0.8f);

    public static readonly BombDesign Design = new()
    {
        Body = new(Shapes.Lathe(16, Hull).Patterned((point, _) => PaintAt(point.Y)).Glossy(0.6f),
            Rockets.Fins(0.25f, -0.38f, Blue)),
        Face = Rockets.Face(Barrel) with { Mouth = Mouth.Grin, Iris = Blue, Asleep = Expression.Dazed, Center = V(0, -0.02f) },
        Dress = WindUp,
        Height = 0.52f,
        Radius = 0.42f,
        MaxTilt = 52,
        HatSeat = V(0, 0.38f),
        FuseTip = V(0, -0.48f),
        Blast = null,
        Sounds = ["rocket-launch"],
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        var smoke = bomb.Rig.Body.Add(PieceEffects.Effect("Smoke",
            Particles.Plume(0.42f, Particles.Cold(Palette.Lilac), perSecond: 4)).At(0, 0.62f));
        var cough = bomb.Add(PieceEffects.Effect("Cough",
            Particles.Puffs(4, 0.55f, 0.5f, Particles.Cold(Palette.Lilac), life: 0.5f)).At(bomb.Center));
        var visual = new AutoFireworksVisualController
        {
            Flight = Rockets.Flight(bomb, [Hex(0x8CF5FF), Hex(0xC79BFF)]),
            damagedPS = smoke.Get<ParticleSystem>(),
        };
        // The clip writes to the visual controller, which must therefore exist first. Soot, cough
        // and smoke come at once; the body starts to lean after 0.3 s and reaches 15 degrees at 1
        // s.
        bomb.Clips[BombState.Asleep] = new Clip(1)
            .Hold(Channel.Of(value => visual.damagedValue = value), 0.72f)
            .Key(bomb.Rig.Lean, (0.3f, 0), (1, 15, Ease.Spring))
            .Hold(bomb.Rig.Squash, Squash(0.88f))
            .At(0, cough.PlayVfx).At(0, visual.PlayDamagedPS);
        return bomb.With(new AutoFireworks(), visual);
    }

    /// <summary>
    /// The limits are heights of rings in Hull, so move them together. For example, -0.4 is plum, 0
    /// tin, 0.25 gold and 0.4 blue.
    /// </summary>
    private static Color PaintAt(float y) =>
        y switch { < -0.37f => Palette.Plum, < 0.21f => Tin, < 0.27f => Palette.Gold, _ => Blue };

    private static void WindUp(BombRig rig)
    {
        var turn = Turn(rig.Attach("Key", Key).At(0.28f, 0.13f, 0.04f).Turned(z: -72));
        // Two quarter turns with a rest after each. The loop jumps from 180 degrees back to 0
        // unseen, because the two halves of the handle are alike.
        State ticking = new(Clip.Looping(1)
            .Key(turn, (0, default), (0.3f, V(0, 90), Ease.Overshoot), (0.5f, V(0, 90)), (0.8f, V(0, 180), Ease.Overshoot)));
        State stuck = new(new Clip().Hold(turn, V(0, 20, -35)));
        ticking.To(stuck, fade: 0.2f).When(BombTemplate.StateParameter, (int)BombState.Asleep);
        stuck.To(ticking, fade: 0.2f).Unless(BombTemplate.StateParameter, (int)BombState.Asleep);
        // The layer is added by its first state; stuck is reached through the transitions.
        rig.Layers.Add(ticking);
    }
}
