/*
 * Assembles a fire bomb with four nozzles low on its sides and a flickering tuft on top. Kindle,
 * the design's Dress hook, attaches both and animates the tuft. Build adds four jets a quarter
 * turn apart, gives them to the visual controller, and has the Exploding clip call that controller
 * to start the beams and shake the screen.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A hothead with a tuft of flame, on four brass nozzles that point where it will shoot.</summary>
public static class FireLook
{
    private const float Radius = 0.39f;

    /// <summary>
    /// A nozzle is made along Y, laid on its side, lowered and only then repeated round the ball.
    /// At 0.28 below the centre the ball is 0.27 wide from its axis, so the foot at 0.15 is buried
    /// and the muzzle at 0.52 stands clear. The second profile runs back in to 0.47 and makes the
    /// dark bore.
    /// </summary>
    private static readonly Mesh Nozzles = new Mesh(
        Shapes.Lathe(8, (0.1f, 0.15f), (0.085f, 0.38f), (0.14f, 0.46f), (0.14f, 0.52f), (0.09f, 0.52f)).Painted(BombParts.Brass),
        Shapes.Lathe(8, (0.09f, 0.52f), (0, 0.47f)).Painted(Palette.Ink))
        .Turned(x: 90).Moved(y: -0.28f).Ringed(4);

    private static readonly Mesh Tuft = new Mesh(
        Tongue(1).Painted(Hex(0xFF9A2E), Palette.Gold),
        Tongue(0.62f).Turned(z: 38).Moved(-0.09f).Paired().Painted(Hex(0xFF7A2E), Palette.Gold),
        Tongue(0.55f).Moved(0, 0.02f, -0.09f).Painted(Hex(0xFFF3B0)).Outlined(0)).Glowing(0.5f).Outlined(0.8f);

    public static readonly BombDesign Design = new()
    {
        Body = Shapes.Sphere(Radius, 20).Painted(Hex(0xD92B3A), Hex(0xFF6F3C)).Glossy(0.8f),
        Face = new()
        {
            Radius = Radius,
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Grin,
            Iris = Hex(0xFFA22E),
            Cheeks = Hex(0xFFB36B, 0.9f),
            EyeSize = 0.92f,
            MouthSize = 0.92f,
            Held = Expression.Thrilled,
            Lit = Expression.Daring,
            Fidgets = [Fidget.Giggle, Fidget.LookAround],
        },
        Dress = Kindle,
        Height = 0.45f,
        HatSeat = V(0, 0.31f),
        FuseTip = V(0, 0.7f),
        Blast = new() { Size = 0.7f, PuffsOnCells = false },
        Voice = "bomb-fire",
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        FireBeamVFXController[] jets = [Beams.Jet(), Beams.Jet(), Beams.Jet(), Beams.Jet()];
        // The jets face -90, 0, 90 and 180 degrees, one for each nozzle.
        var container = bomb.Root.Add(Node("Jets", jets.Select((jet, i) => jet.Object.Turned(y: 90 * i - 90))).At(0, 0.42f));
        var visual = new FireBombVisualController
        {
            Beams = jets,
            BeamsContainer = container.Transform,
            BeamShake = Assets.Load<ScreenShake>("beam"),
        };
        // The clip calls methods of the visual, so the visual must exist first. The shake follows
        // the beams by 0.15 seconds.
        bomb.Clips[BombState.Exploding].At(0, visual.TriggerBeamFX).At(0.15f, visual.TriggerBeamShake);
        return bomb.With(new FireBomb(), visual);
    }

    /// <summary>
    /// The sideways bend is 0.15 * y * sin(11y), so the foot hardly moves and the tip, at 0.5,
    /// leans about -0.05. Scaling comes last, so a smaller tongue keeps the same shape.
    /// </summary>
    private static Mesh Tongue(float size) =>
        Shapes.Lathe(7, (0.07f, -0.03f), (0.16f, 0.11f), (0.13f, 0.23f), (0.055f, 0.36f), (0, 0.5f))
            .Bent(point => point with { X = point.X + 0.05f * MathF.Sin(point.Y * 11) * point.Y * 3 }, crease: 80).Scaled(size);

    private static void Kindle(BombRig rig)
    {
        // The nozzles are a part of their own, not built into Body, because CompassPart goes on
        // them and not on the ball.
        rig.Attach("Nozzles", Nozzles).Add(new CompassPart());
        var tuft = Crest.On(rig, Tuft, V(0, Radius - 0.06f, 0.04f));
        rig.Loop(Clip.Looping(1)
            .Key(Stretch(tuft), Shiver(1, 6, Squash(0.88f), Squash(1.12f)))
            .Key(Roll(tuft), Shiver(1, 4, -7f, 7f)));
    }
}
