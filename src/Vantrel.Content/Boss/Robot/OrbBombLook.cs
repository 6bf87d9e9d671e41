/*
 * Builds the look and the template of a bomb shaped like one of the robot's orbs. Design takes
 * MegaLook's design and gives it a bronze sphere with rivets and a porthole, no face, and a
 * counter that shows cells of Strip: ten digits and one face picture. Template goes through Build,
 * which makes the bomb from Design and hands its controller a renderer found with that same Strip.
 */
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using static Vantrel.Content.Ironmongery;

namespace Vantrel.Content;

/// <summary>One of the robot's orbs, fallen on the board: a mega bomb that counts on its screen.</summary>
public static class OrbBombLook
{
    /// <summary>
    /// Window and ScreenPitch each go to both the porthole and the counter, so changing them here
    /// keeps the two in line.
    /// </summary>
    private const float Hull = 0.84f, Window = 0.5f, ScreenPitch = 8;

    // Just past the digits.
    private const int FaceCell = MegaBomb.MaxHitPoints + 1;

    // Three pixels by five, from the top.
    private static readonly string[] Numerals =
    [
        "####.##.##.####", ".#.##..#..#.###", "###..#####..###", "###..#.##..####", "#.##.####..#..#",
        "####..###..####", "####..####.####", "###..#..#.#..#.", "####.#####.####", "####.####..####",
    ];

    // As on any mega bomb's strip, each picture's alpha is its place.
    private static readonly Mesh Strip = new([
        .. Numerals.Select((numeral, digit) => RobotPictures.Pixels(3, 5, 0.19f, (x, y) => numeral[(4 - y) * 3 + x] == '#')
            .Painted((digit <= 1 ? Palette.Ember : Teal).WithAlpha(MegaBombVisualController.OffsetOf(digit)))),
        RobotPictures.Drawn(RobotPicture.Mad, 0.064f)
            .Painted(Palette.Ember.WithAlpha(MegaBombVisualController.OffsetOf(FaceCell))),
    ]);

    /// <summary>
    /// Static fields are set in the order they are written: Strip reads Numerals, and Design reads
    /// Strip and this, so each must stay below what it uses.
    /// </summary>
    private static readonly Material Display = Material.Translucent("counter", queue: PieceMaterials.Face.Queue);

    private static readonly Curve Flicker = new(
        (0, 0), (0.3f, 1, Ease.Step), (0.32f, 0, Ease.Step), (0.34f, 1, Ease.Step), (0.62f, 0, Ease.Step), (0.64f, 1, Ease.Step),
        (0.66f, 0, Ease.Step));

    public static readonly BombDesign Design = MegaLook.Design with
    {
        Body = new(
            Shapes.Sphere(Hull, 20).Painted(Bronze, Pale).Glossy(0.6f),
            Shapes.Lathe(20, (0.78f, -0.12f), (0.9f, -0.1f), (0.9f, 0.1f), (0.78f, 0.12f)).Painted(Lilac).Turned(x: 90),
            Rivet.Moved(z: -0.9f).Ringed(10).Turned(x: 90),
            RobotWreckage.Stump.Scaled(0.62f).Moved(y: 0.72f).Turned(x: 14, z: -18),
            Porthole(Window, Glass.WithAlpha(1)).Moved(z: -0.77f).Turned(x: ScreenPitch)),
        Face = null,
        Dress = MegaLook.CounterIn(Strip, Display, ScreenPitch, depth: 0.88f, Window),
        FuseTip = V(0.4f, 1.25f, 0.3f),
    };

    public static Template Template { get; } = new(Build);

    private static SceneObject Build()
    {
        var bomb = new BombTemplate(Design);
        // FaceCell is also the cell painted into the face picture's alpha, so the flicker lands on
        // the face and not on a digit.
        return MegaLook.Counting(bomb, new VexatronMegabombVisualController
        {
            CounterRenderer = MegaLook.StripOf(bomb, Strip),
            CounterAnimationCurve = MegaLook.CounterRoll,
            CounterSoundEffect = MegaLook.CounterSound,
            FaceFlicker = Flicker,
            FaceValue = FaceCell,
        });
    }
}
