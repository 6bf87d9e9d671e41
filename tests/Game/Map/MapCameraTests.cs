/*
 * Exercises the level select camera against the loaded map scene. The constructor loads the scene
 * and lets it run for three seconds, so each case starts from a settled camera. Cases push input
 * through the gesture events (Pan, Zoom) or call the rig directly, let time pass, then read the
 * result from Pivot and Distance or from a ray cast through the screen.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelSelect;

namespace Vantrel.Tests;

public sealed class MapCameraTests : GameTest
{
    public MapCameraTests()
    {
        Game.Load(MapScene.Name);
        Game.Wait(3);
    }

    private static LevelSelectCameraController Rig => LevelSelectCameraController.Current;
    private static Vector3 Pivot => Rig.WrapperTransform.Position;
    /// <summary>
    /// The camera sits at a negative local Z behind its pivot, so the sign is turned to give a
    /// positive distance.
    /// </summary>
    private static float Distance => -Rig.Transform.LocalPosition.Z;

    [Fact]
    public void Panning_stops_at_the_bounds()
    {
        var start = Pivot;
        // A positive drag moves the pivot toward lower X. Four drags are meant to overrun the left
        // edge, and the pivot must then rest at most 0.5 inside it.
        for (int i = 0; i < 4; i++) Pan(0.05f);

        Assert.True(Pivot.X < start.X - 5);
        Assert.InRange(Pivot.X - MapChart.Archipelago.Bounds.X, 0, 0.5f);
    }

    [Fact]
    public void A_focus_holds_the_camera_and_its_release_frees_the_pan_before_the_zoom()
    {
        Rig.FocusCameraAtPosition(new(5, 0, 5));
        Game.Wait(1);
        // This focus begins while the first still holds the camera, so it must not save the zoom:
        // the release below has to return to RestingDistance, not to the focus distance.
        Rig.FocusCameraAtPosition(new(9, 0, 5), saveZoomValue: false);
        Game.Wait(1);
        Pan(0.05f);
        Zoom();
        AssertNear(new(9 + Rig.FocusOffset, 0, 5), Pivot, 0.05f);
        Assert.Equal(-Rig.FocusZoom, Distance, 0.05f);

        Rig.ReleaseCamera();
        // The pinch comes in the same instant as the release and must be ignored, while the pan
        // right after it already moves the pivot. Only after the second that Pan waits does a
        // pinch count again.
        GestureManager.Current.OnPinch.Invoke(-0.05f);
        Pan(0.05f);
        Assert.True(Pivot.X < 9);
        Assert.Equal(MapCamera.RestingDistance, Distance, 0.05f);

        Zoom();
        Assert.True(Distance > MapCamera.RestingDistance + 1);
    }

    /// <summary>
    /// The cases straddle the steps: at 49 the ground has dropped to level 1 while the items are
    /// still at 0, and at 51 the items follow.
    /// </summary>
    [Theory]
    [InlineData(39, 0, 0)]
    [InlineData(49, 0, 1)]
    [InlineData(51, 1, 1)]
    [InlineData(121, 2, 3)]
    [InlineData(200, 3, 3)]
    public void A_zone_lowers_the_detail_of_its_ground_before_that_of_its_items(float distance, int items, int ground)
    {
        var zone = Stage.FindAll<Zone>()[7];

        Rig.FocusCameraOnDoor(zone.ZoneCenter.Position, -distance, 1);
        Game.Wait(1);

        Assert.All(zone.Object.FindAllBelow<MapItem>(), item => Assert.Equal(items, item.LodLevel));
        Assert.Equal(ground, zone.Tilemaps.Single().lodLevel);
        // Exactly one mesh of the ground may run at a time, and it must span the zone's centre in
        // X.
        var shown = Assert.Single(zone.Tilemaps[0].Object.FindAllBelow<MeshRenderer>(), renderer => renderer.IsRunning);
        Assert.True(shown.Materials.Count == 1 && shown.Bounds.Min.X < zone.ZoneCenter.Position.X
            && shown.Bounds.Max.X > zone.ZoneCenter.Position.X);
    }

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void The_masks_lie_behind_the_panel_and_the_menu_on_any_screen(int width, int height)
    {
        Game.Resize(new(width, height));
        Rig.ToggleUICollider(true);
        Game.Frame(2);

        Assert.Same(Rig.UIColliderMask, StruckAt(new(0.98f * width, 0.5f * height)));
        Assert.Same(Rig.MenuColliderMask,
            StruckAt(LevelSelectMenu.Current.detonariumButtonText.Object.Get<RectTransform>().ScreenCenter));
        Assert.DoesNotContain(StruckAt(new(0.5f * width, 0.18f * height)), new[] { Rig.UIColliderMask, Rig.MenuColliderMask });

        // A ray that strikes nothing gives null, which fails the two Same checks but passes the
        // last one, where neither mask may be hit.
        static Transform? StruckAt(Vector2 spot) =>
            Collider.Raycast(Rig.CameraComponent.ScreenPointToRay(spot))?.Collider.Transform;
    }

    private void Pan(float amount)
    {
        GestureManager.Current.OnOneFingerMove.Invoke(new(amount * 3, 0, 0));
        Game.Wait(1);
    }

    private void Zoom()
    {
        GestureManager.Current.OnPinch.Invoke(-0.05f);
        Game.Wait(1);
    }
}
