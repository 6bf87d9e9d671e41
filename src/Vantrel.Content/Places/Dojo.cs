/*
 * Describes the dojo as one static Place and builds its garden and furniture meshes. Things that
 * move are split in two: a still part, such as Frame, and a moving part, such as Gong or Doll,
 * modelled with its pivot at the origin and handed to Motions.Rocking with the point where it
 * belongs. Mound and Stones are small shared pieces that give the plants and the stone lantern
 * their footing. Entries hold lambdas or method groups, so a mesh is built on request, and several
 * builders serve both as a decoration and as another one's Low form.
 */
using static Vantrel.Content.Solids;

namespace Vantrel.Content;

/// <summary>Straw mats in lacquered beams, in a court of raked gravel.</summary>
public static class Dojo
{
    /// <summary>
    /// Height of the court below the floor at 0. The rim ends here, and the step, the stud's post
    /// and the corner newel start from it. The newel's post is 0.47 tall, so it ends 0.05 above the
    /// floor; lowering this value alone would sink it.
    /// </summary>
    private const float Gravel = -0.42f;

    /// <summary>
    /// Place reads these while it is being initialised, so they have to be declared before it.
    /// </summary>
    private static readonly Color Mat = Hex(0xDFDA9A), Hem = Hex(0x6F9272), Weave = Hex(0xC9C585), Lacquer = Hex(0xDE4B45);
    private static readonly Color Dark = Hex(0x553355);
    private static readonly Color Slate = Hex(0x5F6A9C), Moss = Hex(0x86B566), Cane = Hex(0xA9E85C), Pine = Hex(0x35896B);

    /// <summary>
    /// The stitched tile models one corner triangle and rings it into four. The crest puts its oval
    /// on layer 2, over the rosette. The doll's pivot is at 0.05, the top of the flat post it rocks
    /// on.
    /// </summary>
    public static Place Place { get; } = new("Dojo")
    {
        Floor = new(Mat, Hem)
        {
            Checker = new(0.94f, 0.945f, 0.9f),
            SeamWidth = 0.045f,
            CornerRadius = 0.03f,
            Boards = 8,
            Joints = 0.06f,
            IsWoven = true
        },
        Rim = new(
            new(0.022f, 0, Hem),
            new(0.03f, 0.015f, Dark),
            new(0.115f, 0.015f, Lacquer),
            new(0.135f, -0.01f, Hex(0xF57F66)),
            new(0.135f, -0.14f, Lacquer),
            new(0.08f, -0.15f, Dark),
            new(0.08f, -0.32f, Dark),
            new(0.14f, -0.33f, Props.Stone, Bulge: 0.02f),
            new(0.15f, Gravel, Props.Stone, Bulge: 0.02f))
        { Crease = 30 },
        Surround = new("gravel", Far: Hex(0xBBA3B5), Near: Moss, Accent: Hex(0xF2E3D6))
        {
            Strewn = () =>
                [Stones(1), Stones(5).Scaled(0.7f), Wilds.FallenLeaf.Scaled(0.24f).Painted(Lacquer).Moved(y: 0.01f), new(),
                    new()],
            Air = () => Ambience.Drifting(Wilds.FallenLeaf, (0.14f, 0.2f), [Lacquer, Palette.Ember],
                V(0.5f, -0.4f, -0.2f), height: 3, rate: 2.5f),
        },
        Tiles =
        {
            ["stitched"] = () =>
                Floor.Patch(Outlines.Through((0, 0), (-0.1f, 0), (0, -0.1f)), Weave).Moved(0.43f, 0, 0.43f).Ringed(4),
            ["crest"] = () => new(Floor.Patch(Garden.Rosette(5, 0.17f), Weave), Floor.Patch(Oval(0.05f, 0.05f), Mat, layer: 2)),
        },
        Borders =
        {
            ["stud"] = () => new(
                Block(0.13f, 0.17f, 0.13f, Palette.Gold).Moved(0, -0.145f, 0.42f),
                Post(0.05f, 0.3f, Lacquer).Moved(0, Gravel, 0.41f)),
            ["lantern"] = () => new(
                Block(0.05f, 0.04f, 0.2f, Dark).Moved(0, -0.04f, 0.3f),
                Props.Lantern(Palette.Gold).Scaled(0.7f).Moved(0, -0.05f, 0.23f)),
            ["step"] = () => Block(0.5f, 0.14f, 0.2f, Props.Stone).Moved(0, Gravel, 0.25f),
        },
        Corners = { ["newel"] = () => new Mesh(
            Post(0.09f, 0.47f, Lacquer),
            Bead(0.075f, Palette.Gold).Glossy().Moved(y: 0.5f)).Moved(0.41f, Gravel, 0.41f) },
        Decorations =
        {
            ["pagoda"] = new(() => Buildings.Pagoda().Tall(1.65f)) { Low = Drum, Radius = 0.66f },
            ["gong"] = new(Frame) { Moving = Motions.Rocking(Gong, V(0, 0.95f), V(10, 0, 4), 2.8f), Low = Drum, Radius = 0.6f },
            ["pine"] = new(Bonsai) { Low = () => StoneLantern().Scaled(0.9f), HasIslet = false, Radius = 0.55f },
            ["bamboo"] = new(Bamboo) { Low = () => Stones(3).Scaled(1.8f), HasIslet = false, Radius = 0.45f },
            ["lantern"] = new(() => StoneLantern().Turned(y: 30).Scaled(1.3f)) { HasIslet = false, Radius = 0.52f },
            ["doll"] = new(() => Post(0.3f, 0.05f, Dark))
            {
                Moving = Motions.Rocking(Doll, V(0, 0.05f), V(0, 0, 13), 1.9f),
                Radius = 0.42f,
            },
            ["drum"] = new(Drum) { Radius = 0.5f },
        },
    };

    /// <summary>
    /// A sphere flattened to 0.28 of its height and centred on the origin, so its lower half is
    /// below ground: radius 0.45 shows about 0.126.
    /// </summary>
    private static Mesh Mound(float radius) => Bead(radius, Moss).Scaled(1, 0.28f, 1).Outlined(0.6f);

    /// <summary>
    /// Uses seed and seed + 1 for its two boulders, so callers should keep their seeds two apart to
    /// avoid a repeated stone. The calls here use 1, 3 and 5.
    /// </summary>
    private static Mesh Stones(int seed) => new(
        Mound(0.28f),
        Wilds.Boulder(0.2f, Slate, Props.Stone, seed),
        Wilds.Boulder(0.11f, Slate, Props.Stone, seed + 1).Moved(0.2f, 0, -0.1f));

    /// <summary>
    /// The beam covers heights 0.92 to 0.99, and the gong's pivot of 0.95 lies within it. Move the
    /// beam and the pivot in Place has to move too.
    /// </summary>
    private static Mesh Frame() => new(
        new Mesh(Post(0.06f, 1.1f, Lacquer), Post(0.09f, 0.12f, Dark)).Moved(x: 0.44f).Paired(),
        Block(1.05f, 0.07f, 0.08f, Lacquer).Moved(y: 0.92f),
        Shapes.Tube(Through((-0.64f, 1.22f, 0), (-0.35f, 1.14f, 0), (0.35f, 1.14f, 0), (0.64f, 1.22f, 0)), 0.07f, 8, 4)
            .Painted(Slate));

    /// <summary>
    /// Everything hangs below the origin, with the cords reaching up to it, because the origin is
    /// the point it rocks about. Banded takes one colour for each stretch between profile points:
    /// six points, five colours. The disc is modelled flat and tipped by -68 to face the front.
    /// </summary>
    private static Mesh Gong() => new(
        Post(0.012f, 0.25f, Dark).Moved(0.1f, -0.25f).Paired(),
        Shapes.Lathe(16, (0, -0.03f), (0.32f, -0.03f), (0.32f, 0.02f), (0.26f, 0.02f), (0.12f, 0.025f), (0, 0.08f))
            .Banded(Props.Wood, Props.Wood, Hex(0xE39A3B), Palette.Gold, Hex(0xFFE58F)).Glowing(0.4f)
            .Turned(x: -68).Moved(0, -0.48f, -0.1f));

    private static Mesh Bonsai()
    {
        // The lobes are joined before squashing, so the whole cloud flattens to half its height
        // and not each ball on its own.
        static Mesh Cloud(float size) => new Mesh(
            Bead(0.3f, Pine),
            Bead(0.2f, Pine).Moved(0.26f, -0.06f).Ringed(4)).Scaled(size, size * 0.5f, size * 0.85f).Painted(Pine, Hex(0x7CC97A));
        // Cloud positions are matched by hand to the wood: the trunk ends at height 1.5 under the
        // cloud at 1.55, and the branch ends near (0.48, 0.75) under the one at (0.5, 0.8). Sway
        // covers the clouds alone, so trunk and mound stay still.
        return new(
            Mound(0.55f),
            Limb(0.15f, 0.4f, Plants.Bark, (0, 0, 0), (0.2f, 0.5f, 0), (-0.12f, 0.95f, 0), (0.05f, 1.5f, 0.05f)),
            Limb(0.055f, 0.7f, Plants.Bark, (0.18f, 0.55f, 0), (0.48f, 0.75f, -0.05f)),
            new Mesh(
                Cloud(1).Moved(0.05f, 1.55f, 0.05f),
                Cloud(0.72f).Moved(-0.4f, 1.05f, -0.05f),
                Cloud(0.65f).Moved(0.5f, 0.8f, -0.08f)).Swaying(at => at.Y * 0.2f),
            Wilds.Boulder(0.17f, Slate, Props.Stone, 2).Moved(-0.28f, 0.05f, -0.25f));
    }

    /// <summary>
    /// Five canes at steps of 72 degrees close the circle. The sway grows with the square of the
    /// height, about 0.25 at 0.85 but 1.01 at 1.7, so canes bend from a firm foot. The mound is
    /// outside it.
    /// </summary>
    private static Mesh Bamboo() => new(Mound(0.45f), Several(5, i =>
    {
        // Gives 5, 4, 3, 5, 4 joints, for canes 1.7, 1.36 or 1.02 tall.
        int joints = 5 - i % 3;
        // The lift of 0.34 per joint equals the height of the profile, so the pieces meet without
        // a gap; change them together.
        var cane = Several(joints, j => Shapes.Lathe(6, (0.055f, 0), (0.05f, 0.3f), (0.068f, 0.34f), (0, 0.34f))
            .Banded(Cane, Mat, Mat).Scaled(1.3f, 1, 1.3f).Glowing(0.3f).Outlined(0.5f).Moved(y: j * 0.34f));
        // Fronds are hung from the cane's own top downwards, at 1.7, 1.54 and 1.38 for five
        // joints, so they follow the joint count.
        var leaves = Several(3, j =>
            Wilds.Frond(0.44f, Pine, Cane).Scaled(1, 1, 0.6f).Turned(y: j * 115, z: 15).Moved(y: joints * 0.34f - j * 0.16f));
        // Leans about its foot before moving out, which keeps the foot on the ground.
        return new Mesh(cane, leaves).Turned(z: -6).Moved(x: 0.2f).Turned(y: i * 72);
    }).Swaying(at => at.Y * at.Y * 0.35f));

    /// <summary>
    /// Stacked by hand: the base closes at 0.46, the light fills 0.46 to 0.74, and the roof starts
    /// at 0.73 to overlap it slightly. A change in one height has to be carried up through the
    /// rest.
    /// </summary>
    private static Mesh StoneLantern() => new(
        Mound(0.42f),
        Shapes.Lathe(6, (0.22f, 0), (0.2f, 0.16f), (0.1f, 0.2f), (0.1f, 0.38f), (0.25f, 0.46f), (0, 0.46f))
            .Faceted().Painted(Props.Stone),
        Block(0.26f, 0.28f, 0.26f, Palette.Gold).Glowing().Moved(y: 0.46f),
        Hipped(Slate, (0, 0), (0.32f, 0.03f), (0.19f, 0.07f), (0, 0.21f)).Moved(y: 0.73f),
        Bead(0.055f, Props.Stone).Moved(y: 0.97f));

    /// <summary>
    /// The top is flat but has an extra profile point at 0.12, which lets the last two colours form
    /// a ring and a centre on the skin. The ten studs sit at 0.38, inside the dark band from 0.34
    /// to 0.42.
    /// </summary>
    private static Mesh Drum() => new(
        Shapes.Lathe(14, (0.24f, 0), (0.33f, 0.2f), (0.3f, 0.34f), (0.29f, 0.42f), (0.12f, 0.42f), (0, 0.42f))
            .Banded(Lacquer, Lacquer, Dark, Hex(0xF7E2B5), Hex(0xEBCB92)),
        Bead(0.022f, Palette.Gold).Moved(0.3f, 0.38f).Ringed(10),
        Post(0.025f, 0.5f, Props.Wood).Turned(x: 25, z: 18).Moved(0.25f, 0, -0.48f).Paired());

    /// <summary>
    /// The face is laid on the body while it is upright, then everything tips by 30 so that it
    /// looks upward. The lift by 0.3, the body's radius, comes last and sets the doll on the origin
    /// it rocks about.
    /// </summary>
    private static Mesh Doll() => new Mesh(
        Bead(0.3f, Lacquer).Scaled(1, 1.1f, 1).Glossy(),
        Bead(0.19f, Palette.Paper).Scaled(1.1f, 0.9f, 0.6f).Outlined(0.4f).Glowing(0.3f).Moved(0, 0.07f, -0.21f),
        Eyes(0.03f, 0.08f, 0.08f, -0.315f),
        Limb(0.014f, 0.5f, Dark, (0, 0.01f, -0.325f), (0.06f, -0.01f, -0.315f), (0.12f, 0.02f, -0.3f)).Outlined(0).Paired(),
        Several(3, i => Bead(0.022f, Palette.Gold).Scaled(1, 2.4f, 0.6f).Moved((i - 1) * 0.09f, -0.16f, -0.255f)))
            .Turned(x: 30).Moved(y: 0.3f);
}
