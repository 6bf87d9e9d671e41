/*
 * Checks the markings shown on the board for a bomb: its position marker, its rays and the markers
 * on cells it would hit. The constructor prepares a shader, a clock and a row of four tiles for
 * each test, and Markings assembles a controller from plain shapes. Tests then set targets or
 * toggles and run frames, because the show flags change at once while scales and renderers follow
 * as time passes.
 */
using Vantrel.Board;
using Vantrel.Core;
using static Vantrel.Board.GridMarking;
using static Vantrel.Tests.Ground;

namespace Vantrel.Tests;

public class MarkingTests : GameTest
{
    private static readonly Curve Rise = Curve.Between(0, 1);

    private readonly Material material;

    /// <summary>
    /// The shader file has to exist before the relaunch points the game at the scratch folder, and
    /// the material that names it is made only after that.
    /// </summary>
    public MarkingTests()
    {
        WriteFile("shaders/mark.glsl",
            "uniform float _Morph;\nuniform float _Dissolve;\nuniform vec4 _TextureScale;\nuniform float _UVGradientOffset;");
        Relaunch(new() { AssetFolder = Scratch });
        material = new("mark");
        Spawn(new TimeManager { DefaultFreezeCurve = Curve.Empty }, new GridMarkingsContainer());
        Generate("####");
    }

    /// <summary>
    /// The markings stand at x 0, and each length is a reach less 0.34: 3 for a bomb in cell 3, 2.7
    /// for ground that ends with cell 2, and 6.5 with no target. When the ground ends at cell 0 the
    /// reach is 0, hence the negative length.
    /// </summary>
    [Theory]
    [InlineData(3, false, 2.66f, 1000)]
    [InlineData(2, true, 2.36f, 2.7f)]
    [InlineData(0, true, -0.34f, 0)]
    [InlineData(null, false, 6.16f, 6.5f / 6)]
    public void A_ray_ends_at_a_bomb_just_beyond_the_ground_or_far_off_the_board(int? target, bool atHole, float length,
        float fade)
    {
        var markings = Markings(hasRays: true);
        var ray = markings.eastRayMarker;
        ray.SetTargetCell(target is { } column ? Cell(column, 0) : null, atHole);
        Game.Frame();

        Assert.Equal(length, ray.Transform.LocalScale.X, 0.02f);
        Assert.Equal(fade, ray.objectRenderer["_UVGradientOffset"].Vector.X, 0.02f);
        Assert.False(markings.northRayMarker.IsRunning);
    }

    [Fact]
    public void Hidden_markings_appear_at_their_target_even_on_a_stopped_clock_and_visible_ones_glide()
    {
        var markings = Markings();
        var renderer = markings.PositionMarker.objectRenderer;
        // A glide could not advance on a stopped clock, so reaching 3 within one frame proves a
        // jump.
        TimeManager.Current.TimeScale = 0;
        Hover(3);
        Assert.Equal(3, markings.Transform.Position.X);
        TimeManager.Current.TimeScale = 1;
        Hover(1);
        // One frame covers a quarter of the way from 3 to 1.
        Assert.Equal(2.5f, markings.Transform.Position.X, 0.01f);

        Game.Wait(1);
        markings.ToggleMarkings(false);
        Game.Wait(0.5f);
        Assert.True(renderer.Enabled);
        // Fading takes a second: halfway through, the scale is half and the renderer is still on.
        // It goes off only after the end.
        Assert.Equal(0.5f, renderer.Transform.LocalScale.X, 0.02f);
        Game.Wait(0.6f);
        Assert.False(renderer.Enabled);

        void Hover(int column)
        {
            markings.SetTargetPosition(Cell(column, 0).Position);
            markings.ToggleMarkings(true);
            Game.Frame();
        }
    }

    [Fact]
    public void Hit_markers_stay_on_shared_cells_and_move_only_once_faded()
    {
        var markings = Markings();
        Assert.Equal([0, 1], Show(0, 1));
        // The marker on cell 0 is still fading, so cell 2 gets a new one, while the marker on cell
        // 1 stays where it is.
        Assert.Equal([null, 1, 2], Show(1, 2));
        Game.Wait(1);
        // The first marker has now had 1.5 seconds to fade, so it is free to move to cell 3.
        Assert.Equal([3, null, 2], Show(3, 2));

        IEnumerable<float?> Show(params int[] columns)
        {
            // The leading null checks that a missing cell in the list is passed over.
            markings.ShowHitMarkers([null, .. columns.Select(column => Cell(column, 0))]);
            Game.Wait(0.5f);
            return HitMarkers().Select(marker => marker.show ? marker.Transform.Position.X : (float?)null);
        }
    }

    [Fact]
    public void A_drag_hides_the_other_bombs_marks_and_the_drop_hides_its_own_range()
    {
        GridMarkingsController dragged = Markings(hasRays: true), other = Markings();
        other.ToggleMarkings(true);
        dragged.ToggleDragged(true, fromInventory: false);
        dragged.ShowHitMarkers([Cell(1, 0)]);
        // HitMarkers lists hidden markers too, so an empty list means that none was even made
        // during the drag.
        Assert.Empty(HitMarkers());
        Assert.Equal((false, false, true), State());

        // Made by hand, since the drag makes none, so that the drop has a marker to hide.
        dragged.InstantiateHitMarker(default, smallMarker: true);
        dragged.ToggleDragged(false, fromInventory: false);
        Assert.Equal((true, true, false), State());
        Assert.False(Assert.Single(HitMarkers()).show);

        (bool, bool, bool) State() => (other.PositionMarker.show, dragged.PositionMarker.isPlaced, dragged.eastRayMarker.show);
    }

    private static List<GridMarking> HitMarkers() =>
        Stage.FindAll<GridMarking>().FindAll(marker => marker.markingType == MarkingType.hitSmall);

    private GridMarkingsController Markings(bool hasRays = false)
    {
        var root = new SceneObject("Markings");
        var markings = root.Add(new GridMarkingsController
        {
            PositionMarker = root.Add(Marker(MarkingType.position)).Get<GridMarking>(),
            CircleMarker = root.Add(Marker(MarkingType.other)).Get<GridMarking>(),
            northRayMarker = Ray(),
            southRayMarker = Ray(),
            eastRayMarker = Ray(),
            westRayMarker = Ray(),
        });
        Stage.Add(root);
        markings.InitMarkings(hasRays, hasVerticalRays: false);
        // The prefabs are factories that build a new object for each marker. Their different types
        // let HitMarkers pick out the small ones.
        markings.SetHitMarkerPrefabs(new(() => Marker(MarkingType.hit)), new(() => Marker(MarkingType.hitSmall)));
        return markings;

        RayGridMarking Ray() => root.Add(Shape()).Add(
            new RayGridMarking
            {
                markingType = MarkingType.ray,
                MorphCurve = Rise,
                DissolveCurve = Rise,
                DissolveScaleCurve = Rise
            });
    }

    private SceneObject Marker(MarkingType type) => Shape().Add(
        new GridMarking { markingType = type, MorphCurve = Rise, DissolveCurve = Rise, DissolveScaleCurve = Rise }).Object;

    /// <summary>
    /// The renderer sits on a child, so its scale can be read apart from the marker's own.
    /// </summary>
    private SceneObject Shape() => new("Marker", new SceneObject("Shape", new MeshRenderer(Shapes.Plane(), material)));
}
