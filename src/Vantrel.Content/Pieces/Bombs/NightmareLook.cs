using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A horned imp that floats on a tail of smoke.</summary>
public static class NightmareLook
{
    private const float Head = 0.39f;

    private static readonly Color Night = Hex(0x7B2A9E), Dream = Hex(0xFF5FC8);

    private static readonly Mesh Tail = Shapes.Tube(
        Through((0, 0, 0), (0.12f, -0.2f, 0), (0.36f, -0.22f, 0), (0.5f, -0.03f, 0), (0.5f, 0.16f, 0), (0.62f, 0.3f, 0)),
        share => 0.25f * (1 - share) * (1 + 0.22f * MathF.Sin(share * 24)) + 0.012f, 14, 6)
        .Painted(point => Color.Lerp(Night, Hex(0xF0B8FF), point.X * 1.9f));

    private static readonly Mesh Bat = Particles.Inked(Particles.Flat(Outlines.Through(
        (0, -0.26f), (0.14f, -0.08f), (0.27f, -0.17f), (0.36f, -0.03f), (0.58f, -0.06f), (0.4f, 0.26f), (0.13f, 0.1f),
        (0.11f, 0.3f), (0, 0.17f))).Paired(), 0.05f);

    private static readonly Template BadDream =
        Swirls.Of(Hex(0xC545E0), spin: -9, () => Particles.Confetti(3, 0.55f, 4.2f, [Night, Dream], Bat));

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
        FuseTip = V(0.6f, 0.16f),
        Idle = Idles.Hover,
        Blast = new()
        {
            Size = 0.9f,
            Burns = false,
            Fire = Dream,
            Smoke = Hex(0x9A4BC4),
            Cells = Hex(0xFF9BE4),
            PuffsOnCells = false,
            Extras = () => [Particles.Confetti(7, 0.65f, 8, [Night, Dream], Bat), Particles.Ring(5, Dream)],
        },
        Sounds = ["explosion-small"],
        Voice = "bomb-nightmare",
    };

    public static SceneObject Build() =>
        new BombTemplate(Design).With(new NightmareBomb(), new NightmareBombVisualController { NightmareVFXPrefab = BadDream });
}
