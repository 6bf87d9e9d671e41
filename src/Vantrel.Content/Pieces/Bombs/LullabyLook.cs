/*
 * Assembles a music box with a horn at each side and a pair of notes bobbing above the lid. Design
 * holds the shape, the face and a blast made by Waking, with the Quaver mesh as its particle.
 * Play, the design's Dress hook, attaches the horns and the notes and loops their motion, so Build
 * has only the LullabyBomb itself to add.
 */
using Vantrel.Pieces;

namespace Vantrel.Content;

/// <summary>A music box that hums to itself, through a horn at each end.</summary>
public static class LullabyLook
{
    private static readonly Color Lacquer = Hex(0x7F6AF0), Rose = Hex(0xFFB3D1);

    /// <summary>
    /// Only the base uses this outline. Loft pairs it with an outset and a height, so an outset of
    /// 0.06 makes the 0.64 plate 0.76 wide, a little more than the 0.72 box that stands on it.
    /// </summary>
    private static readonly List<Vector2> Plan = Outlines.RoundedRectangle(0.64f, 0.64f, 0.17f, 2);

    /// <summary>
    /// A constant radius gives a round head, then squashed into an oval. The stem's foot, at -0.29,
    /// lies within the head, and the slanted flag crosses the stem near its top, so the three read
    /// as one note.
    /// </summary>
    private static readonly Mesh Quaver = new(
        Particles.Flat(Outlines.Polar(10, _ => 0.22f)).Scaled(1.15f, 0.9f, 1).Moved(-0.14f, -0.3f),
        Shapes.Quad(0.12f, 0.78f).Moved(0.05f, 0.1f),
        Shapes.Quad(0.38f, 0.17f).Turned(z: -28).Moved(0.2f, 0.35f));

    // It opens along +Y.
    private static readonly Mesh Horn = Shapes.Lathe(10, (0.06f, 0), (0.08f, 0.12f), (0.14f, 0.22f), (0.22f, 0.27f),
        (0.2f, 0.29f),
            (0.11f, 0.25f), (0, 0.2f))
        .Patterned((point, _) => (point with { Y = 0 }).Length() < 0.09f && point.Y > 0.2f ? Palette.Plum : BombParts.Brass)
        .Glossy(0.6f);

    /// <summary>
    /// One extruded outline makes both stems and the sloping bar between them. Each stem starts at
    /// the height of its head's centre, 0.06 and 0.1, inside the sphere, so no gap shows.
    /// </summary>
    private static readonly Mesh Notes = new Mesh(
        Shapes.Sphere(0.075f, 8).Moved(-0.13f, 0.06f),
        Shapes.Sphere(0.075f, 8).Moved(0.09f, 0.1f),
        Shapes.Extrusion(Outlines.Through((-0.105f, 0.06f), (-0.055f, 0.06f), (-0.055f, 0.25f), (0.115f, 0.28f), (0.115f, 0.1f),
            (0.165f, 0.1f), (0.165f, 0.39f), (-0.105f, 0.34f)), 0.05f)).Painted(Palette.Gold).Glowing(0.2f).Outlined(0.8f);

    /// <summary>
    /// The lid ends at 0.42 and the notes are set at 0.44, so a taller lid needs the notes, and
    /// FuseTip with them, raised too.
    /// </summary>
    public static readonly BombDesign Design = new()
    {
        Body = new(
            Shapes.RoundedBox(0.72f, 0.7f, 0.72f, 0.22f, 3).Painted(Rose, Hex(0xFFE6F0)).Glowing(0.2f).Glossy(0.3f),
            Shapes.Loft(Plan, (0, -0.38f), (0.06f, -0.38f), (0.06f, -0.28f), (0.02f, -0.24f), (-0.1f, -0.24f)).Painted(Lacquer),
            Shapes.Loft(Outlines.RoundedRectangle(0.3f, 0.3f, 0.08f, 2), (0, 0.3f), (0, 0.39f), (-0.05f, 0.42f))
                .Painted(Lacquer)),
        Face = new()
        {
            Eyes = Eyes.Smiling,
            Mouth = Mouth.Open,
            Iris = Palette.Berry,
            Radius = 0.4f,
            EyeSize = 0.85f,
            MouthSize = 0.7f,
            MouthDrop = 0.4f,
            MaxPitch = 48,
            Held = Expression.Happy,
            Lit = Expression.Yawn,
            Fidgets = [Fidget.Whistle, Fidget.Stargaze, Fidget.Yawn],
        },
        Dress = Play,
        ShowsItsLine = true,
        Height = 0.39f,
        HatSeat = V(0, 0.3f),
        FuseTip = V(0, 0.62f),
        Blast = Waking.Of(Rose, Particles.Inked(Quaver, 0.08f)),
        Sounds = ["bomb-lullaby"],
    };

    public static SceneObject Build() => new BombTemplate(Design).With(new LullabyBomb());

    private static void Play(BombRig rig)
    {
        // Turning by -84 rather than -90 degrees lifts the mouth of the horn 6 degrees above
        // level. Its foot, at 0.32, is hidden in the box, whose side is at 0.36, and Paired
        // mirrors it. Moving the pair down with At keeps its origin midway between the horns, so
        // stretching it treats both alike.
        var horns = rig.Attach("Horns", Horn.Turned(z: -84).Moved(0.32f, -0.02f).Paired()).At(0, -0.13f);
        // Half turned, for the portraits, which see it from every side and in which nothing turns by itself.
        var notes = Crest.On(rig, Notes, V(0, 0.44f)).Turned(y: 45).With(new StaticBombFace { AngleOffset = V(0, 180) });
        // The horns swell more across, up to 1.1, than along their length, up to 1.03. Both
        // shivers have the same length and count, so the notes bob in time with the horns.
        rig.Loop(Clip.Looping(4)
            .Key(Stretch(horns), Shiver(4, 8, V(0.97f, 0.94f, 0.94f), V(1.03f, 1.1f, 1.1f)))
            .Key(Offset(notes), Shiver(4, 8, default, V(0, 0.07f))));
    }
}
