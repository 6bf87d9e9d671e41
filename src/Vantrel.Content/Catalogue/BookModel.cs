using Vantrel.World;

namespace Vantrel.Content;

/// <summary>The book as it lies open: its spine along Y, its paper at Z = 0, its boards behind.</summary>
internal static class BookModel
{
    public const float PageWidth = 7.2f, PageHeight = 9.2f, Block = 0.42f;

    public static readonly Vector2 PageSize = new(PageWidth, PageHeight);

    private const float Board = 0.2f, Overhang = 0.42f, BoardHeight = PageHeight + 1.5f * Overhang;

    private static readonly Color Lining = Hex(0x8F3557), OldPaper = Hex(0xEBCFB4), Gutter = Hex(0xDABEBA);
    private static readonly Material[] Inked =
        [new(Materials.Toon) { Queue = Detonarium.Queue }, new(Materials.Outline) { Queue = Detonarium.Queue + 1 }];
    private static readonly Material LoosePaper = new("paper") { Queue = Detonarium.Queue, Faces = Faces.Both };

    // Drawn before the boards, whose pixels behind it then cost nothing.
    private static readonly Material Paper = new("flat") { Queue = Detonarium.Queue - 1 };

    private static readonly Mesh Page =
        Shapes.Surface(16, 4, (column, row) => V(PageWidth * column / 16, PageHeight * (row / 4f - 0.5f)));
    private static readonly Mesh OpenPage = OpenPageMesh();
    private static readonly Mesh Half =
        new([Slab(PageWidth + Overhang, BoardHeight, Board, Block).Painted(Palette.Berry), .. Leaves(), .. Corners()]);
    private static readonly Mesh Hinge = SpineMesh();

    /// <summary>The left half, which swings about the spine, with the cover on its outside.</summary>
    public static SceneObject Front() => Node("Front", Side().Scaled(-1, 1, 1),
        Detonarium.Sheet("Cover", 0, Picture("catalogue/cover"), Headline(size: 80).Translated("ui/detonariumLabel").Arched(16)
            .At(10, 270))
            .Turned(y: 180).At(-(PageWidth + Overhang) / 2, 0, Block + Board + 0.02f));

    public static SceneObject Back() => Node("Back", Side());

    public static SceneObject Spine() => Node("Spine", new MeshRenderer(Hinge, Inked));

    /// <param name="number">Each lies a little higher than the last.</param>
    public static SceneObject Leaf(int number)
    {
        const float Flight = 0.36f;
        var sheet = Node("Sheet", new MeshRenderer(Page, LoosePaper).As(out var renderer)).At(0, 0, -0.03f - 0.01f * number)
            .Inactive();
        var leaf = new DetonariumFlexiblePage { Renderer = renderer };
        var (bend, shown) = (Channel.Of(angles => leaf.VertexOffset = angles, Vector3.Zero), Presence(sheet));
        State resting = new();
        var machine = new StateMachine(resting);
        machine.FromAny(Flying(0, 1)).On(DetonariumFlexiblePage.FlipTrigger);
        machine.FromAny(Flying(180, -1)).On(DetonariumFlexiblePage.FlipBackTrigger);
        return Node("Leaf", leaf, sheet, new Animator(machine));

        // A corner is lifted first; then the spine overtakes it, and the edge trails down last.
        State Flying(float start, float way)
        {
            State flying = new(new Clip(Flight).Hold(shown, true).At(0, () => Sounds.Play("page-turn")).Key(bend,
                (0, Pose(0, 0, 0)), (0.08f, Pose(18, 75, 55), Ease.Linear), (0.17f, Pose(85, 25, 45), Ease.Linear),
                (0.26f, Pose(165, -70, 25), Ease.Linear), (Flight, Pose(180, 0, 0), Ease.Out)));
            flying.To(resting);
            return flying;

            Vector3 Pose(float atSpine, float curl, float twist) => V(start, 0) + V(atSpine, curl, twist) * way;
        }
    }

    private static SceneObject Side() => Node("Side", new MeshRenderer(Half, Inked), new MeshRenderer(OpenPage, Paper));

    // It darkens toward the spine, and has an ink edge.
    private static Mesh OpenPageMesh()
    {
        const float Line = 0.035f, GutterWidth = 0.8f;
        float[] across = [Line / 2, 0.2f, 0.45f, GutterWidth, PageWidth - Line];
        var sheet = Shapes.Surface(across.Length - 1, 1, (column, row) =>
            V(across[column], (PageHeight - 2 * Line) * (row - 0.5f)))
            .Painted(point => Color.Lerp(Palette.Paper, Gutter, MathF.Pow(Maths.InverseLerp(GutterWidth, 0, point.X), 2)));
        return new(sheet, Shapes.Quad(PageWidth, PageHeight).Moved(PageWidth / 2, 0, 0.01f).Painted(Palette.Ink));
    }

    /// <summary>Reaches from the spine outward, and from a depth backward.</summary>
    private static Mesh Slab(float width, float height, float thickness, float depth, float rounding = 0.3f) =>
        Shapes.Extrusion(Outlines.Through((0, -height / 2), (0, height / 2)).Concat(
                Shapes.Arc(width - rounding, height / 2 - rounding, rounding, 90, 0, 3)
                    .Concat(Shapes.Arc(width - rounding, rounding - height / 2, rounding, 0, -90, 3))
                    .Select(point => new Vector2(point.Radius, point.Y))).ToList(), thickness, thickness * 0.3f)
            .Moved(z: depth + thickness / 2);

    // The edges of the leaves below the open one fan out, down to the lining of the board.
    private static IEnumerable<Mesh> Leaves() =>
    [
        Slab(PageWidth + 0.1f, PageHeight + 0.06f, 0.06f, 0.13f, 0.12f).Painted(Palette.Paper).Outlined(0.45f),
        Slab(PageWidth + 0.2f, PageHeight + 0.14f, 0.14f, 0.22f, 0.16f).Moved(y: -0.03f).Painted(OldPaper),
        Slab(PageWidth + 0.27f, PageHeight + 0.3f, 0.02f, Block - 0.03f, 0.2f).Moved(y: -0.03f).Painted(Lining).Outlined(0),
    ];

    private static IEnumerable<Mesh> Corners()
    {
        var outline = Outlines.Through((0, 0), (0, -0.3f), (0, -1.2f), (-0.1f, -1.2f), (-1.2f, -0.1f), (-1.2f, 0), (-0.3f, 0));
        var corner = Shapes.Extrusion(outline.Softened(1), Board + 0.1f, 0.05f)
            .Moved(PageWidth + Overhang + 0.05f, BoardHeight / 2 + 0.05f, Block + Board / 2).Painted(Palette.Gold);
        return [corner, corner.Scaled(1, -1, 1)];
    }

    // Half a cylinder, which fills the gap behind the hinge at any angle.
    private static Mesh SpineMesh()
    {
        const float Radius = Block + Board;
        var plan = Shapes.Arc(0, 0.05f, Radius, 0, 180, 8).Select(point => new Vector2(point.Radius, point.Y)).ToList();
        var band = Shapes.Loft(plan, (0.02f, -0.08f), (0.02f, 0.08f)).Moved(z: 0.02f).Painted(Palette.Gold).Outlined(0.5f);
        return new([
            Shapes.Loft(plan, (0, -BoardHeight / 2), (0, BoardHeight / 2)).Painted(Lining),
            .. new[] { -3.4f, -2.9f, 2.9f, 3.4f }.Select(y => band.Moved(y: y))]);
    }
}
