/*
 * Builds the signs that guide a player through a lesson. Target is a template whose TutorialTarget
 * holds the disc and the ring marking, and ObjectiveBanner makes a canvas whose TutorialUI holds
 * the banner's animator and label. Perch sets the arrow's height when a target starts.
 */
using Vantrel.Board;
using Vantrel.LevelPlay;

namespace Vantrel.Content;

/// <summary>How a lesson points: a banner over the board, and rings with a bobbing arrow on its cells.</summary>
public static class TutorialSigns
{
    private const int BannerOrder = LevelHud.Order - 1;
    private const float OverGround = 0.3f, OverBomb = 1.3f, ArrowLean = 42;

    private static readonly Mesh Pad = Shapes.Disc(0.5f).Painted(Palette.Paper.WithAlpha(0.75f));

    /// <summary>
    /// The outline begins with its tip at the origin, so squashing the arrow shortens it toward the
    /// point and leaves the point in place.
    /// </summary>
    private static readonly List<Vector2> ArrowShape =
        Outlines.Through((0, 0), (0.3f, 0.3f), (0.13f, 0.3f), (0.13f, 0.55f), (-0.13f, 0.55f), (-0.13f, 0.3f), (-0.3f, 0.3f));

    private static readonly Mesh Arrow = Shapes.Extrusion(ArrowShape, 0.14f, 0.03f).Painted(Palette.Ember, Palette.Gold)
        .Outlined(1.3f);

    public static Template Target { get; } = new(() =>
    {
        var marking = Markings.Target();
        var arrow = Model("Arrow", Arrow).Turned(x: ArrowLean);
        arrow.With(Playing(Clip.Looping(0.9f)
            .Key(Offset(arrow), (0, V(0, 0)), (0.45f, V(0, 0.22f), Ease.Out), (0.9f, V(0, 0), Ease.In))
            .Key(Stretch(arrow), (0, Squash(0.8f)), (0.2f, Squash(1.1f)), (0.75f, Vector3.One), (0.9f, Squash(0.8f)))));
        // The arrow has a node of its own under Perch because both set a local position: Perch the
        // height, the clip the bob. The pad at 0.02 and the marking at 0.03 are kept out of one
        // plane.
        var disc = Node("Disc", Node("Pad", new MeshRenderer(Pad, Materials.Decal)).At(0, 0.02f),
            Node("Perch", new Perch(), arrow));
        return Node("Tutorial target", disc, marking.Object.At(0, 0.03f), new TutorialTarget
        {
            BackgroundTransform = disc.Transform,
            BackgroundScale = Vector3.One,
            GridMarking = marking,
            AnimationCurve = Curve.Between(0, 1, Ease.Overshoot),
            AnimationDuration = 0.4f,
        });
    });

    public static SceneObject ObjectiveBanner()
    {
        var banner = Banner().Anchored(Anchor.Top).At(0, -30).SlideIn(0, 190);
        var canvas = ScreenCanvas("Objective", BannerOrder, banner);
        return canvas.With(new TutorialUI
        {
            Animator = banner.Get<Animator>(),
            Text = banner.FindAllBelow<Label>()[0],
            RootTransform = banner.Get<RectTransform>(),
            CanvasGroup = GroupOf(canvas),
            ClearSfx = Sounds.Named("tutorial-clear"),
        });
    }

    /// <summary>Keeps the arrow just above whatever stands on the cell.</summary>
    private sealed class Perch : Component
    {
        /// <summary>
        /// Reads the cell once, at the start, so the target must already stand in its place. No
        /// cell and an empty cell both give 0.3; any content gives 1.3.
        /// </summary>
        protected override void OnStart() => Transform.LocalPosition =
            V(0, TerrainGrid.GetContainingCell(Transform.Position)?.Content is null ? OverGround : OverBomb);
    }
}
