using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A music box that hums to itself, through a horn at each end.</summary>
public static class LullabyLook
{
    private static readonly Color Lacquer = Hex(0xA9B4FF), Rose = Hex(0xFFB3D1);

    private static readonly Mesh Quaver = new(
        Particles.Flat(Outlines.Polar(10, _ => 0.22f)).Scaled(1.15f, 0.9f, 1).Moved(-0.14f, -0.3f),
        Shapes.Quad(0.12f, 0.78f).Moved(0.05f, 0.1f),
        Shapes.Quad(0.38f, 0.17f).Turned(z: -28).Moved(0.2f, 0.35f));

    // It opens along +Y.
    private static readonly Mesh Horn = Shapes.Lathe(10, (0.06f, 0), (0.08f, 0.12f), (0.14f, 0.22f), (0.22f, 0.27f), (0.2f, 0.29f),
            (0.11f, 0.25f), (0, 0.2f))
        .Patterned((point, _) => (point with { Y = 0 }).Length() < 0.09f && point.Y > 0.2f ? Palette.Plum : BombParts.Brass)
        .Glossy(0.6f);

    private static readonly Mesh Note = new Mesh(
        Shapes.Sphere(0.085f, 8).Moved(-0.06f, 0.07f),
        Shapes.Tube(Through((0, 0.07f, 0), (0, 0.22f, 0), (0.01f, 0.33f, 0), (0.13f, 0.25f, 0)), 0.03f, 6, 4))
        .Painted(Palette.Paper).Outlined(0.8f);

    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.RoundedBox(0.66f, 0.64f, 0.66f, 0.22f, 3).Painted(Hex(0x8386EE), Hex(0xC9D0FF)).Glossy(0.4f),
            Shapes.Loft(Outlines.RoundedRectangle(0.62f, 0.62f, 0.18f, 2), (0.03f, -0.38f), (0.03f, -0.3f), (-0.04f, -0.26f))
                .Painted(Palette.Berry),
            Shapes.Cylinder(0.14f, 0.06f, sides: 10).Moved(y: 0.3f).Painted(BombParts.Brass)),
        Face = new()
        {
            Eyes = Eyes.Sleeping,
            Mouth = Mouth.Pout,
            Iris = Palette.Berry,
            Radius = 0.37f,
            EyeSize = 0.85f,
            MouthDrop = 0.5f,
            MaxPitch = 54,
            Held = Expression.Happy,
            Lit = Expression.Yawn,
            Fidgets = [Fidget.Whistle, Fidget.Stargaze, Fidget.Yawn],
        },
        Dress = Play,
        ShowsItsLine = true,
        Height = 0.39f,
        HatSeat = V(0, 0.28f),
        FuseTip = V(0, 0.62f),
        Blast = Waking.Of(Lacquer, Particles.Inked(Quaver, 0.08f)) with { Fire = Rose },
        Sounds = ["bomb-lullaby"],
    };

    public static SceneObject Build() => new BombTemplate(Design).With(new LullabyBomb());

    private static void Play(BombRig rig)
    {
        var horns = rig.Attach("Horns", Horn.Turned(z: -84).Moved(0.28f, -0.02f).Paired()).At(0, -0.12f);
        rig.Loop(Clip.Looping(4)
            .Key(Stretch(horns), Shiver(4, 8, V(0.97f, 0.94f, 0.94f), V(1.03f, 1.1f, 1.1f)))
            .Key(Turn(rig.Attach("Note", Note).At(0, 0.35f)), (0, default), (4, V(0, 360), Ease.Linear)));
    }
}
