/*
 * Checks what GestureManager reports for raw mouse and finger input. Each test calls Listen first,
 * which relaunches the game on a 2000 by 1000 screen and has the manager's events written as text
 * into heard. The test then sends input and compares that list, order included; the drag test
 * reads a position straight from the manager instead.
 */
using Vantrel.Content;
using Vantrel.Core;
using static Vantrel.Engine.InputEvent;

namespace Vantrel.Tests;

public class GestureTests : GameTest
{
    private readonly GestureManager gestures = new();
    private readonly List<string> heard = [];

    /// <summary>
    /// Travel is in pixels: 40 still passes as a tap and 60 doesn't, while 0.25 seconds is too long
    /// even without travel. The tap is reported where the button is released, at 500 + 40 = 540.
    /// </summary>
    [Theory]
    [InlineData(40, 0.1f, true)]
    [InlineData(60, 0.1f, false)]
    [InlineData(0, 0.25f, false)]
    public void A_click_is_a_tap_when_it_is_short_and_stays_put(int travel, float seconds, bool isTap)
    {
        Listen(Platform.Desktop);
        Game.MoveMouse(new(500, 500));
        Game.Press();
        Game.MoveMouse(new(500 + travel, 500));
        Game.Wait(seconds);
        Game.Release();
        Assert.Equal(isTap ? ["tap 540"] : [], heard);
    }

    [Fact]
    public void The_mouse_stands_for_fingers_and_makes_no_jump_when_gestures_come_back()
    {
        Listen(Platform.Desktop);
        Game.Send(MouseMove(new(100, 0)), Button(MouseButton.Middle, true));
        Game.MoveMouse(new(300, 0));
        Game.Send(Button(MouseButton.Middle, false), Button(MouseButton.Right, true));
        gestures.ToggleGestures(false);
        Game.MoveMouse(new(900, 0));
        gestures.ToggleGestures(true);
        Game.Send(MouseMove(new(800, 0)), Wheel(-1));
        // The middle button's 200 pixels give 200 / 1000 = 0.2, and the right button's way from
        // 900 to 800 gives -0.1. The move from 300 to 900 fell while gestures were off and must
        // not be caught up.
        Assert.Equal(["one 0.2", "two -0.1", "pinch -0.05"], heard);
    }

    [Theory]
    [InlineData(0, 1, 700)]
    [InlineData(1, 0, 300)]
    public void A_pinch_is_no_tap_and_hands_over_to_the_finger_that_stays(int lifted, int staying, int stayingAt)
    {
        Listen(Platform.Android);
        Game.Send(Finger(0, new(400, 0)));
        Game.Send(Finger(1, new(500, 0)));
        // The midpoint goes from 450 to 500, hence the two finger move of 0.05; the gap grows from
        // 100 to 400, and those 300 pixels give the pinch of 0.15.
        Game.Send(Finger(0, new(300, 0)), Finger(1, new(700, 0)));
        Game.Send(Finger(lifted, new(1000 - stayingAt, 0), isDown: false));
        Game.Send(Finger(staying, new(stayingAt + 10, 0)));
        Game.Send(Finger(staying, new(stayingAt + 10, 0), isDown: false));
        Game.Frame(3);
        Assert.Equal(["two 0.05", "starts", "pinch 0.15", "starts", "one 0.01", "starts", "stops"], heard);
    }

    [Fact]
    public void A_quick_swipe_is_also_a_tap_and_its_stop_waits_for_gestures_to_be_on()
    {
        Listen(Platform.Android);
        Game.Send(Finger(0, new(100, 0)));
        Game.Send(Finger(0, new(400, 0)));
        Game.Send(Finger(0, new(400, 0), isDown: false));
        gestures.ToggleGestures(false);
        // These frames would bring the stop, but it is held back until gestures are on again.
        Game.Frame(3);
        Assert.Equal(["one 0.3", "starts", "tap 400"], heard);
        gestures.ToggleGestures(true);
        Game.Frame();
        Assert.Equal("stops", heard[^1]);
    }

    [Theory]
    [InlineData(0, -1)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void A_dragged_item_is_held_below_above_or_under_the_finger(int setting, int side)
    {
        Listen(Platform.Android);
        Ground.Generate("#", at: new(0, 2, 0));
        // The camera looks down at 45 degrees from 10 above the height 2 + 1 = 3 and from 10
        // behind the origin, so the ray through the screen's centre meets that height at Z = 0.
        // The sign of Z then tells the side.
        Spawn(new Camera()).At(0, 13, -10).Turned(x: 45);
        SettingsManager.SetSettingValue(SettingsManager.DragOffsetKey, setting);
        Assert.Null(gestures.GetItemDragCursorPosition());

        Game.Send(Finger(0, new(1000, 500)));
        var point = Assert.NotNull(gestures.GetItemDragCursorPosition(altitudeOffset: 1));
        Assert.Equal((3, side), (MathF.Round(point.Y, 3), MathF.Sign(MathF.Round(point.Z, 3))));
    }

    private void Listen(Platform platform)
    {
        Relaunch(new() { Platform = platform, ScreenSize = new(2000, 1000) });
        Spawn(gestures);
        gestures.ToggleGestures(true);
        gestures.OnTap.AddListener(null, position => heard.Add($"tap {position.X}"));
        gestures.OnOneFingerMove.AddListener(null, move => heard.Add($"one {move.X:0.###}"));
        gestures.OnTwoFingerMove.AddListener(null, move => heard.Add($"two {move.X:0.###}"));
        gestures.OnPinch.AddListener(null, amount => heard.Add($"pinch {amount:0.###}"));
        gestures.OnGestureStarts.AddListener(null, () => heard.Add("starts"));
        gestures.OnGestureStops.AddListener(null, () => heard.Add("stops"));
    }
}
