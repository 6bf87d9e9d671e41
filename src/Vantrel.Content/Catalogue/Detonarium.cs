using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Content;

/// <summary>Pemmie's book, which flies up from the corner of the screen and falls open.</summary>
public static class Detonarium
{
    public const string TemplatePath = "Prefabs/Detonarium";

    /// <summary>Canvas units to a unit of the book's model.</summary>
    internal const float Unit = 100;

    /// <summary>
    /// The size of its smallest lettering, in canvas units: as large as the book is shown on the smallest screen, tilted
    /// away a little, it still reads at 12 px.
    /// </summary>
    internal const float FinePrint = 28;

    /// <summary>After all that belongs to the scene.</summary>
    internal const int Queue = RenderQueue.Overlay + 20;

    private const float WideScale = 0.25f, NarrowScale = 0.268f;

    // It pushes the scene's depth back to the far plane, so that nothing there can cut into the book.
    private static readonly Material Backdrop =
        new(Material.Translucent("backdrop", queue: Queue - 10)) { TestsDepth = false, WritesDepth = true };

    private static readonly Mesh WholeScreen = Shapes.Quad();
    private static readonly Material Sparkle = Material.Translucent("flat", queue: Queue + 10);

    public static Template Template { get; } = new(() =>
        Node("Detonarium",
            new DetonariumUI { BookPrefab = new(Book), WideScreenScale = WideScale, NarrowScreenScale = NarrowScale }));

    private static DetonariumUI Controller => DetonariumUI.Current;

    /// <summary>A canvas on the book, its origin at the spine.</summary>
    /// <param name="order">Where two overlap, the pointer meets the higher.</param>
    internal static SceneObject Sheet(string name, int order, params IEnumerable<IPart> parts) =>
        Area(name, new WorldCanvas { Queue = Queue + 2, SortingOrder = order })
            .Sized(BookModel.PageSize.X * Unit, BookModel.PageSize.Y * Unit).Scaled(1 / Unit).With(parts);

    private static SceneObject Book()
    {
        const float Middle = BookModel.PageWidth / 2, Ink = -0.02f;
        var contents = DetonariumContents.Current;
        ChapterList[] lists =
        [
            new(0, "bombs", contents.AllBombs, Palette.Berry, Columns: 2),
            new(1, "hats", contents.AllHats, Hex(0x2E958B), Columns: 1),
            new(2, "misc", contents.AllMisc, Hex(0x7A62C9), Columns: 1),
        ];
        SceneObject left = Sheet("Left page", 2, Border()), bookmarks = Sheet("Bookmarks", 1);
        var chapters = lists.Select(list => list.AddTo(left, bookmarks)).ToList();
        var entry = EntryPage.Build();
        var close = IconButton("close", Palette.Berry, BackSound, 104).OnClick(() => Controller.ToggleUI(false))
            .Anchored(Anchor.TopRight).Pivoted(Anchor.Center).At(52, -30).Also(button => button.Name = "Close the book");
        var leaves = Enumerable.Range(1, 3).Select(BookModel.Leaf).ToList();
        ParticleSystem[] trails = [Trail(Particles.Star, 0.7f), Trail(Particles.Twinkle, 0.8f)];

        var front = BookModel.Front().With(left.At(-Middle, 0, Ink), bookmarks.At(-Middle, 0, 0.1f));
        var back = BookModel.Back().With(Sheet("Right page", 2, Border(), entry, close).At(Middle, 0, Ink));
        var binding = Node("Binding", BookModel.Spine().As(out var spine), front, back).With(leaves);
        var flight = Node("Flight", binding, Node("Trail", trails).At(0, 0, 1)).At(0.2f, 0.04f);
        var backdrop = new MeshRenderer(WholeScreen, Backdrop) { Color = Color.Clear };

        var animator = BookMotion.Animate(flight, binding, front, spine, close, backdrop);
        return Node("Book", new ViewFitter { CanvasUnits = Unit / WideScale }, animator, backdrop,
            Sheet("Pointer stop", 0).Sized(20_000, 20_000).Catching(),
            flight,
            new DetonariumBook
            {
                Animator = animator,
                Pages = leaves.ConvertAll(leaf => leaf.Get<DetonariumFlexiblePage>()),
                TrailParticleSystems = trails,
                Chapters = chapters,
                ContentPageAnimator = entry.Get<Animator>(),
                ContentPage = entry.Get<DetonariumPage>(),
            });
    }

    private static SceneObject Border() =>
        Area("Border", new[] { Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight }
        .Select(corner =>
            Picture("catalogue/corner").Anchored(corner).Pivoted(Anchor.TopLeft).Scaled(1 - 2 * corner.X, 2 * corner.Y - 1, 1)))
        .Filling(14);

    private static ParticleSystem Trail(Mesh shape, float size) => new(shape, Sparkle)
    {
        Duration = 0.42f,
        // Counted along the screen: the book divides it by the scale it is shown at.
        RateOverDistance = 2.6f * WideScale,
        Emitter = Emitters.Sphere(3.2f),
        Lifetime = (0.4f, 0.75f),
        Speed = (1, 5),
        Drag = 3,
        Size = (size * 0.6f, size * 1.3f),
        SizeOverLife = Particles.PopAndShrink,
        Spin = (-200, 200),
        Colors = [Palette.Gold, Palette.Paper, Palette.Rose],
    };
}
