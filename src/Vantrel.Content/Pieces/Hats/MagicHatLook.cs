/*
 * Makes the hat from one shared mesh, then replaces the template's clip for the activated state
 * before With completes the object. That clip moves lift, squash and lean on one clock, and at the
 * moment of swallowing sets off the stars and a sound. The stars are added to the model first,
 * since the clip's event plays them.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A conjuror's top hat, with a rabbit's ears looking out of it. It gulps its bomb and goes with a bow.</summary>
public static class MagicHatLook
{
    /// <summary>
    /// Seconds into the clip. Squash keys sit just around Swallowed, at 0.6 and 0.75, and move with
    /// it; the keys at 1, 1.1 and 1.2 are fixed and have to stay between it and Gone.
    /// </summary>
    private const float Swallowed = 0.7f, Gone = 1.5f;

    private static readonly Color Silk = Hex(0x4A3573), Sheen = Hex(0x6A4E9E);

    private static readonly Mesh Shape = new(
        Shapes.Lathe(16, (0, 0), (0.4f, 0), (0.41f, 0.045f), (0.23f, 0.05f))
            .Bent(point => point with { Y = point.Y + point.X * point.X * 0.45f }).Painted(Sheen),
        Shapes.Lathe(16, (0.235f, 0.03f), (0.245f, 0.19f), (0.29f, 0.44f), (0.26f, 0.47f), (0, 0.47f))
            .Patterned((at, _) => at.Y < 0.19f ? Hex(0xF0507A) : at.Y < 0.44f ? Silk : Sheen).Glossy(0.8f),
        Shapes.Extrusion(Outlines.Star(5, 0.1f, 0.05f), 0.04f).Painted(Palette.Gold).Glowing(0.5f).Outlined(0.5f)
            .Moved(0, 0.13f, -0.25f),
        new Mesh(
            Shapes.Sphere(0.065f, 8).Scaled(1, 2.4f, 0.6f).Painted(Palette.Paper).Outlined(0.8f),
            Shapes.Sphere(0.035f, 6).Scaled(1, 2.8f, 0.6f).Moved(z: -0.028f).Painted(Hex(0xFF9CC2)).Outlined(0))
            .Turned(z: -16).Moved(0.1f, 0.58f).Paired());

    public static SceneObject Build()
    {
        var hat = new HatTemplate(Shape);
        var stars = hat.Model.Add(PieceEffects.Effect("Trick",
            Particles.Glitter(12, 0.6f, [Palette.Gold, Hex(0xFF9CC2), Palette.Paper])));
        // The last squash key is default, a zero scale, so the hat has shrunk to nothing when the
        // clip ends.
        hat.Clips[Hat.HatState.activated] = new Clip(Gone)
            .Key(hat.Lift, (0, default), (0.25f, V(0, 0.4f), Ease.Overshoot), (Swallowed, V(0, 0.4f)),
                (1, V(0, -0.2f), Ease.Overshoot))
            .Key(hat.Squash, (0, Vector3.One), (0.25f, V(1.6f, 1.2f, 1.6f), Ease.Overshoot),
                (Swallowed - 0.1f, V(1.2f, 1.7f, 1.2f)),
                (Swallowed + 0.05f, V(1.7f, 0.9f, 1.7f)), (1.1f, new(1.2f), Ease.Spring), (Gone, default, Ease.WindUp))
            .Key(hat.Lean, (1, 0), (1.2f, 25), (Gone, -200, Ease.In))
            .At(Swallowed, () =>
            {
                stars.Get<VFXController>().PlayVfx();
                SfxManager.Instance?.PlayBombDespawnSfx();
            });
        return hat.With(new MagicHat());
    }
}
