/*
 * Assembles a laser bomb: a ball with a barrel at either side and a swaying aerial on top. Build
 * makes the template, sets two lasers back to back in one container at the bomb's centre, and
 * gives them to the visual controller. The Exploding clip then calls the controller, first for the
 * beams and a tenth of a second later for the shake.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A cool-headed gadget with an aerial, and a lens at each end.</summary>
public static class LaserLook
{
    private const float Radius = 0.35f, LensDrop = -0.12f;

    private static readonly Color Teal = Hex(0x1FA6BD), Steel = Hex(0xF0F2FF);

    /// <summary>
    /// The parts are stacked along Y, each starting a little inside the one before so that no seam
    /// opens, then tipped over to point along +X. The shift of -0.045 leaves the foot at 0.235,
    /// inside the ball, and the lens at 0.57; Paired supplies the other side.
    /// </summary>
    private static readonly Mesh Barrel = new Mesh(
        Shapes.Lathe(12, (0.13f, 0.28f), (0.115f, 0.39f)).Painted(Palette.Plum),
        Shapes.Lathe(12, (0.115f, 0.38f), (0.2f, 0.5f), (0.2f, 0.54f), (0.155f, 0.54f)).Painted(Steel),
        Shapes.Lathe(12, (0.16f, 0.535f), (0.11f, 0.59f), (0.06f, 0.605f)).Painted(Hex(0xF01F7A)).Glowing(0.6f),
        Shapes.Lathe(12, (0.06f, 0.605f), (0, 0.615f)).Painted(Palette.Paper).Glowing())
        .Turned(z: -90).Moved(-0.045f, LensDrop);

    /// <summary>
    /// The foot is at the origin, which makes it the pivot when the aerial sways.
    /// </summary>
    private static readonly Mesh Aerial = new Mesh(
        Shapes.Lathe(5, (0.03f, 0), (0.016f, 0.26f)).Painted(Steel),
        Shapes.Sphere(0.06f, 8).Moved(y: 0.29f).Painted(Beams.LaserPink).Glowing(0.6f)).Outlined(0.8f);

    /// <summary>
    /// The aerial stands at 0.33, sunk 0.02 into the ball, and its bead is 0.29 higher, at 0.62,
    /// which is where FuseTip sits. Moving one means moving the other. Dress swings it 13 degrees
    /// to either side.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(Shapes.Sphere(Radius, 20).Painted(Teal, Hex(0x6FE8EA)).Glossy(0.9f), Barrel.Paired()),
        Face = new()
        {
            Radius = Radius,
            Eyes = Eyes.Drowsy,
            Mouth = Mouth.Smirk,
            Iris = Beams.LaserPink,
            EyeSize = 0.84f,
            MouthSize = 0.9f,
            Raise = 0.1f,
            MaxPitch = 56,
            Lit = Expression.Daring,
            Fidgets = [Fidget.LookAround, Fidget.Whistle],
        },
        Dress = rig => rig.Loop(Clip.Looping(2)
            .Key(Turn(Crest.On(rig, Aerial, V(0, Radius - 0.02f, 0.04f))), Shiver(2, 4, V(0, 0, -13), V(0, 0, 13)))),
        Height = 0.42f,
        HatSeat = V(0, 0.28f),
        FuseTip = V(0, 0.62f, 0.04f),
        ShowsItsLine = true,
        Idle = Idles.Hover,
        Blast = new()
        {
            Size = 0.6f,
            Burns = false,
            Fire = Hex(0x8CFAFF),
            Cells = Hex(0xFFB3DC),
            PuffsOnCells = false,
            Jolt = "blast-small",
        },
        Sounds = ["explosion-small"],
        Voice = "bomb-laser",
    };

    public static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        LaserVFXController first = Beams.Laser(), second = Beams.Laser();
        // The second laser is turned by 180 degrees, so the two fire in opposite directions, as
        // the barrels point.
        var visual = new LaserBombVisualController
        {
            Laser1 = first,
            Laser2 = second,
            LaserContainer = bomb.Root.Add(Node("Lasers", first.Object, second.Object.Turned(y: 180)).At(bomb.Center)).Transform,
            LaserShake = Assets.Load<ScreenShake>("beam"),
        };
        bomb.Clips[BombState.Exploding].At(0, visual.TriggerLaserFX).At(0.1f, visual.TriggerLaserShake);
        return bomb.With(new LaserBomb(), visual);
    }
}
