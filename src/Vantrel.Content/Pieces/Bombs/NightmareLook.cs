/*
 * Defines the look of a floating imp and connects its nightmare effect. Design holds the ball,
 * horns and face, while the tail is attached by the Dress callback so that it can sway apart from
 * the body. Bats makes the particles for both the blast and the BadDream swirl, which Build hands
 * to the visual controller as a template. The colours come first because the meshes and Design
 * read them while being initialised.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A horned imp that floats on a tail of smoke.</summary>
public static class NightmareLook
{
    /// <summary>
    /// Used for both the ball and the face, so that the features stay on the surface when the head
    /// is resized.
    /// </summary>
    private const float Head = 0.39f;

    private static readonly Color Night = Hex(0x7B2A9E), Dream = Hex(0xFF5FC8);

    /// <summary>
    /// The tube thins from 0.265 at the body to 0.045 at its end, where three shrinking balls carry
    /// on the curl. Colour follows X: it is pure Night near 0.07, about halfway to the pale tint at
    /// 0.3, and fully pale near 0.52.
    /// </summary>
    private static readonly Mesh Tail = new Mesh(
        Shapes.Tube(Through((-0.02f, 0, 0), (0.06f, -0.22f, 0), (0.26f, -0.3f, 0), (0.42f, -0.2f, 0)),
            share => 0.22f * (1 - share) * (1 - share) + 0.045f, 8, 6),
        Shapes.Sphere(0.1f, 8).Moved(0.45f, -0.16f),
        Shapes.Sphere(0.075f, 8).Moved(0.54f, -0.03f),
        Shapes.Sphere(0.05f, 6).Moved(0.52f, 0.14f))
        .Painted(point => Color.Lerp(Night, Hex(0xF6CCFF), point.X * 2.2f - 0.15f));

    /// <summary>
    /// The outline covers one half of the bat and starts and ends on X = 0, so the half that Paired
    /// adds meets it in the middle. Moving either end off that line would open a gap or make an
    /// overlap.
    /// </summary>
    private static readonly Mesh Bat = Particles.Inked(Particles.Flat(Outlines.Through(
        (0, -0.26f), (0.14f, -0.08f), (0.27f, -0.17f), (0.36f, -0.03f), (0.58f, -0.06f), (0.4f, 0.26f), (0.13f, 0.1f),
        (0.11f, 0.3f), (0, 0.17f))).Paired(), 0.04f);

    /// <summary>
    /// The bats are passed as a function, so a fresh particle system is made whenever it is called.
    /// </summary>
    private static readonly Template BadDream =
        Swirls.Of(Hex(0xE24FE0), spin: -9, () => Bats(2, speed: 2.2f));

    /// <summary>
    /// The horns taper from 0.133 to 0.008 and are modelled on one side, then paired. Extras is a
    /// function for the same reason as in BadDream: each call builds its own bats and ring.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            BombParts.Ball(Night, Hex(0xC247B8), Head),
            Shapes.Tube(Through((0.2f, 0.2f, 0), (0.4f, 0.34f, 0), (0.46f, 0.55f, 0), (0.35f, 0.76f, 0)),
                share => 0.125f * (1 - share) + 0.008f, 6, 6).Painted(Palette.Gold, Palette.Paper).Paired()),
        Face = new()
        {
            Eyes = Eyes.Fierce,
            Mouth = Mouth.Grin,
            Iris = Dream,
            White = Hex(0xFFF2A8),
            Lines = Hex(0xFFE3F6),
            Cheeks = Dream.WithAlpha(0.5f),
            Radius = Head,
            IrisSize = 0.42f,
            Held = Expression.Daring,
            Lit = Expression.Thrilled,
            Fidgets = [Fidget.Giggle, Fidget.LookAround],
        },
        Dress = rig => rig.Loop(Clip.Looping(2)
            .Key(Turn(rig.Attach("Tail", Tail).At(0, -0.16f)), Shiver(2, 2, V(0, -22, -6), V(0, 16, 7)))),
        Height = 0.52f,
        HatSeat = V(0, 0.3f),
        FuseTip = V(0.52f, 0),
        Idle = Idles.Hover,
        Blast = new()
        {
            Size = 0.9f,
            Burns = false,
            Fire = Dream,
            Smoke = Hex(0x9A4BC4),
            Cells = Hex(0xFF9BE4),
            PuffsOnCells = false,
            Extras = () => [Bats(7, speed: 6), Particles.Ring(5, Dream)],
        },
        Sounds = ["explosion-small"],
        Voice = "bomb-nightmare",
    };

    public static SceneObject Build() =>
        new BombTemplate(Design).With(new NightmareBomb(), new NightmareBombVisualController { NightmareVFXPrefab = BadDream });

    /// <summary>
    /// The given speed is the upper limit and the lower one is 0.8 of it: the blast's 6 gives 4.8
    /// to 6, and the swirl's 2.2 gives 1.76 to 2.2. The count is released as one burst.
    /// </summary>
    private static ParticleSystem Bats(int count, float speed) => new(Bat, Particles.OnTop)
    {
        SortingOrder = Particles.Foremost,
        Burst = count,
        Emitter = Emitters.Ring(0.3f, climb: 25),
        Lifetime = (0.8f, 1),
        Speed = (speed * 0.8f, speed),
        Drag = 2.5f,
        Gravity = -2.5f,
        Size = (0.55f, 0.72f),
        SizeOverLife = Particles.PopAndShrink,
        Angle = (-20, 20),
        Colors = [Night, Hex(0x5A2A86)],
    };
}
