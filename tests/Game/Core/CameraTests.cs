/*
 * Tests the board camera and the title camera through simulated input and rendered frames:
 * framing, dragging, limits, zoom, shake, bloom and the title's orbit. Watch lays the ground,
 * spawns the rig with a gesture manager, switches gestures on and runs a frame; tests call it
 * before they touch the camera. Results are read from the rig's transforms or by projecting world
 * points to the screen, and expected values come from the rig's own parameters where it has them.
 */
using Vantrel.Board;
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Tests;

public class CameraTests : GameTest
{
    /// <summary>
    /// The centre of a 1280 x 720 screen, where the drags begin.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(960, 720)]
    [InlineData(1280, 720)]
    [InlineData(1680, 720)]
    public void Every_board_is_seen_whole_above_the_bar(int width, int height)
    {
        // The lowest fifth of the screen is kept for the bar and the top tenth stays free as well.
        var clear = Rect.Between(new(0, height * 0.2f), new(width, height * 0.9f));
        foreach (var (columns, rows) in from c in Enumerable.Range(1, 14) from r in Enumerable.Range(1, 8) select (c, r))
        {
            Relaunch(new() { ScreenSize = new(width, height) });
            var camera = Watch(string.Join('/', Enumerable.Repeat(new string('#', columns), rows))).CameraComponent;
            // Cells are centred on whole coordinates and rows run towards negative z, so the edges
            // lie half a cell further out. With 4 columns and 2 rows the near right corner is
            // (3.5, 0, -1.5).
            Vector3[] corners = [new(-0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f - rows), new(columns - 0.5f, 0, 0.5f - rows)];
            Assert.All(corners, corner =>
                Assert.True(clear.Contains(camera.WorldToScreenPoint(corner).XY), $"{columns} x {rows}"));
        }
    }

    /// <summary>
    /// With the setting at 0 the right button turns and the middle one pans; at 1 they change
    /// places. The setting is written after the rig has started, so it has to take effect without a
    /// restart.
    /// </summary>
    [Theory]
    [InlineData(0, MouseButton.Right, true)]
    [InlineData(0, MouseButton.Middle, false)]
    [InlineData(1, MouseButton.Right, false)]
    [InlineData(1, MouseButton.Middle, true)]
    public void A_drag_turns_or_pans_as_the_player_has_just_chosen(int inverted, MouseButton button, bool turns)
    {
        var rig = Watch();
        SettingsManager.SetSettingValue(SettingsManager.InvertControlsKey, inverted);
        float announced = 0;
        rig.OnCameraOrientationChange.AddListener(null, yaw => announced = yaw);
        Game.Drag(Middle, Middle + new Vector2(100, 0), button);

        float centreShift = rig.CameraComponent.WorldToScreenPoint(TerrainGrid.CenterPosition).X - Middle.X;
        // A turn goes round the board's centre, which therefore stays within a pixel of
        // mid-screen. A pan moves it roughly as far as the pointer's 100 pixels.
        Assert.InRange(centreShift, turns ? -1 : 90, turns ? 1 : 125);
        // A pan must announce no turn at all, hence the empty range from 0 to 0.
        Assert.InRange(announced, turns ? 10 : 0, turns ? 45 : 0);
    }

    [Fact]
    public void Tilt_and_pan_stop_at_their_hard_limits_and_ease_back_only_once_let_go()
    {
        var rig = Watch();
        var (pivot, tuning) = (rig.WrapperTransform, rig.Parameters);
        var (hardTilt, softTilt) = (tuning.HorizontalRotationRangeMax, tuning.HorizontalRotationRange);

        Overreach(MouseButton.Right, new(0, -2000), () => pivot.EulerAngles.X, hardTilt.Y, softTilt.Y);
        Overreach(MouseButton.Right, new(0, 2000), () => pivot.EulerAngles.X, hardTilt.X, softTilt.X);
        // Pan limits are measured from the board's edge. The default layout of 4 by 2 cells ends
        // at x = 3.5 and z = -1.5.
        Overreach(MouseButton.Middle, new(-2000, 0), () => pivot.Position.X, 3.5f + tuning.PanRangeMax, 3.5f + tuning.PanRange);
        Overreach(MouseButton.Middle, new(0, 2000), () => pivot.Position.Z, -1.5f - tuning.PanRangeMax, -1.5f - tuning.PanRange);

        // The move is far longer than any limit needs. While the button is held the camera must
        // stay at the hard limit for a whole second, and only after the release may it settle at
        // the soft one.
        void Overreach(MouseButton button, Vector2 move, Func<float> read, float hard, float soft)
        {
            Game.MoveMouse(Middle);
            Game.Press(button);
            Game.GlideMouse(Middle + move);
            Game.Wait(1);
            Assert.Equal(hard, read(), 0.01f);
            Game.Release(button);
            Game.Wait(2);
            Assert.Equal(soft, read(), 0.05f);
        }
    }

    [Fact]
    public void The_wheel_zooms_with_inertia_between_limits_and_a_jump_is_dropped()
    {
        var rig = Watch();
        var tuning = rig.Parameters;
        float home = Distance();
        // A pinch this large within one frame counts as a jump and must leave the distance exactly
        // as it was.
        GestureManager.Current.OnPinch.Invoke(0.15f);
        Game.Frame();
        Assert.Equal(home, Distance());

        Game.Send(InputEvent.Wheel(1));
        Game.Wait(1);
        // One notch is worth 0.05. It moves the camera once directly and then again by inertia,
        // which shrinks by ZoomDamp each time and adds up to 1 / (1 - ZoomDamp). A damp of 0.9,
        // for example, would make the factor 1 + 10 = 11.
        Assert.Equal(0.05f * tuning.ZoomMultiplier * (1 + 1 / (1 - tuning.ZoomDamp)), home - Distance(), 0.01f);

        for (int i = 0; i < 60; i++) Game.Send(InputEvent.Wheel(2));
        // MaxZoom is the nearest distance itself, whereas the far limit below is relative to home.
        // After zooming out the camera comes to rest short of that far limit, by ZoomDampenRange.
        Assert.Equal(tuning.MaxZoom, Distance());
        for (int i = 0; i < 60; i++) Game.Send(InputEvent.Wheel(-2));
        Game.Wait(3);
        Assert.Equal(home + tuning.MinZoomRelative - tuning.ZoomDampenRange, Distance(), 0.01f);

        float Distance() => -rig.Transform.LocalPosition.Z;
    }

    [Fact]
    public void A_shake_is_scaled_by_the_setting_and_ends_at_rest()
    {
        float[] full = Pitches(100, new()), half = Pitches(50, new());
        Assert.Contains(full, pitch => MathF.Abs(pitch) > 0.1f);
        // Compared frame by frame, which works only because the same shake runs the same course in
        // each fresh game.
        Assert.All(full.Zip(half), pair => Assert.Equal(pair.First / 2, pair.Second, 0.001f));
        Assert.Equal(0, full[^1]);
        Assert.All(Pitches(100, new() { ShakeDuration = 0 }), pitch => Assert.Equal(0, pitch));
        Assert.Equal(0, Pitches(100, new() { ShakeIncreases = true })[0]);

        float[] Pitches(int intensity, ScreenShake shake)
        {
            Relaunch();
            var rig = Watch();
            SettingsManager.SetSettingValue(SettingsManager.ScreenShakeKey, intensity);
            rig.ShakeScreen(shake);
            float[] pitches = new float[13];
            foreach (ref float pitch in pitches.AsSpan())
            {
                Game.Frame();
                // The signed angle keeps a slight tilt to either side close to 0, so that it can
                // be halved and compared.
                pitch = Maths.SignedAngle(rig.Transform.LocalEulerAngles.X);
            }
            return pitches;
        }
    }

    [Fact]
    public void Bloom_shows_only_while_the_player_has_it_on_and_nothing_suspends_it()
    {
        var rig = Watch();
        rig.ToggleCameraEffects(true);
        Assert.False(rig.PostProcessVolume.Enabled);
        // For this setting 0 is the choice that turns bloom on.
        SettingsManager.SetSettingValue(SettingsManager.BloomKey, 0);
        Assert.True(rig.PostProcessVolume.Enabled && rig.PostProcessLayer.Enabled);
        rig.ToggleCameraEffects(false);
        Assert.False(rig.PostProcessVolume.Enabled);
    }

    [Fact]
    public void The_title_leans_in_until_released_and_orbits_its_own_centre_after_any_level()
    {
        var title = new TitleCameraController
        {
            Parameters = CameraRig.Default,
            InitialCameraPosition = new(0, 0, -15),
            RotationCenter = Spawn().Transform,
            RotationSpeed = 10,
            RotationAcceleration = 20,
        };
        // The level's cells lie off to one side of the origin. Distances are still measured from
        // the origin, where RotationCenter stands, so a camera circling the board instead would
        // fail.
        Watch("..........####", title);
        Game.Wait(2);
        Assert.Equal(15 - title.Parameters.FocusZoomAmount, title.Transform.Position.Length(), 0.01f);
        title.TriggerInitialZoom();
        Assert.Equal(10, DegreesInASecond(), 0.1f);
        Game.Frame(2);
        Assert.Equal(15, title.Transform.Position.Length(), 0.01f);

        Game.Press(MouseButton.Right);
        Assert.InRange(DegreesInASecond(), 0, 0.5f);
        // Moving the pointer with the button held decides which way the orbit goes on, here
        // backwards. The wait after the release gives it time to regain full speed.
        Game.GlideMouse(Middle);
        Game.Release(MouseButton.Right);
        Game.Wait(2);
        Assert.Equal(-10, DegreesInASecond(), 0.1f);

        float DegreesInASecond()
        {
            float before = title.CurrentOrientation;
            Game.Wait(1);
            // Taking the signed angle of the difference survives the wrap: from 355 to 5 degrees
            // is -350, which becomes 10.
            return Maths.SignedAngle(title.CurrentOrientation - before);
        }
    }

    [Fact]
    public void A_camera_at_rest_allocates_nothing()
    {
        Watch();
        // These frames get one-time allocations out of the way before the measurement.
        Game.Frame(5);
        AssertAllocatesNothing(() => Game.Frame());
    }

    private CameraController Watch(string layout = "####/####", CameraController? rig = null)
    {
        Ground.Generate(layout);
        // The assignment inside the call makes the spawned rig and the returned one the same
        // object.
        Spawn(new GestureManager(), CameraRig.For(rig ??= new() { Parameters = CameraRig.Default }));
        GestureManager.Current.ToggleGestures(true);
        Game.Frame();
        return rig;
    }
}
