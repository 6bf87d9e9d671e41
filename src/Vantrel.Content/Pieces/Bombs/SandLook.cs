using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>The sandman's hourglass, which can hardly keep its own eyes open.</summary>
public static class SandLook
{
    private const float Bulb = 0.34f;

    private static readonly Color Sand = Hex(0xFFD873), Glass = Hex(0xD6F2FF), Frame = Hex(0x6650DC);

    private static readonly Mesh Moon = Particles.Inked(Shapes.Polygon(
        [.. Crescent(0, 0.5f, 60, 300), .. Crescent(0.25f, 0.39f, 255, 105)]).Turned(x: -90), 0.07f);

    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.Lathe(16, [(0.31f, -0.55f), (0.32f, -0.46f), (0.26f, -0.36f), (0.1f, -0.25f), (0.08f, -0.17f),
                    .. Shapes.Arc(0, 0.17f, Bulb, -60, 54, 6)])
                .Patterned((point, _) => point.Y is < -0.36f or (> -0.25f and < 0.3f) ? Sand : Glass).Glossy(0.7f),
            Cap(0.37f, -0.63f),
            Cap(0.28f, 0.43f),
            Shapes.Extrusion(Outlines.Star(5, 0.13f, 0.065f), 0.05f).Moved(y: 0.62f).Painted(Palette.Gold).Outlined(0.8f)),
        Face = new()
        {
            Eyes = Eyes.Drowsy,
            Mouth = Mouth.Cat,
            Iris = Frame,
            Radius = Bulb,
            Center = V(0, 0.17f),
            EyeSize = 0.8f,
            MouthSize = 0.75f,
            Raise = -0.12f,
            MaxPitch = 56,
            Held = Expression.Yawn,
            Lit = Expression.Yawn,
            Fidgets = [Fidget.Yawn, Fidget.Stargaze],
        },
        Height = 0.63f,
        Radius = 0.42f,
        MaxTilt = 58,
        HatSeat = V(0, 0.47f),
        FuseTip = V(0, 0.7f),
        Idle = NodOff,
        Blast = Waking.Of(Sand, Moon),
        Sounds = ["bomb-sand"],
    };

    public static SceneObject Build() => new BombTemplate(Design).With(new SandBomb());

    private static IEnumerable<Vector2> Crescent(float x, float radius, float from, float to) =>
        Shapes.Arc(x, 0, radius, from, to, 7).Select(point => new Vector2(point.Radius, point.Y));

    private static Mesh Cap(float radius, float y) => Shapes.Cylinder(radius, 0.09f, 0.025f, 14).Moved(y: y).Painted(Frame);

    private static Clip NodOff(BombRig rig) => Clip.Looping(4)
        .Key(rig.Lean, (0, 0), (2.8f, 10, Ease.In), (3.7f, 0, Ease.Spring))
        .Key(rig.Squash, (0, Vector3.One), (2.8f, Squash(0.92f)), (3, Squash(1.07f), Ease.Out), (3.6f, Vector3.One));
}
