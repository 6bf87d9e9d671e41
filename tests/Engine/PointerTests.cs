/*
 * Checks how raw input becomes enter, exit, down, up and click calls on scene objects, and what
 * Input reports from frame to frame. Most tests set up two balls under a common parent, each with
 * a Probe that logs its calls. Events go in through Game, which also runs a frame, so the log can
 * be read straight after sending.
 */
namespace Vantrel.Tests;

public class PointerTests : GameTest
{
    private static readonly Vector2 Nowhere = new(5, 5);

    private readonly Calls calls = new();

    [Fact]
    public void A_click_inside_one_frame_is_seen_as_press_then_release_where_it_happened()
    {
        var (left, right) = TwoBalls();
        // All four events are sent together but are spread over three frames: the press, then the
        // release, then the move to the right. Had the last move been applied early, the click
        // would have landed on the wrong ball.
        Game.Send(
            InputEvent.MouseMove(left), InputEvent.Button(MouseButton.Left, true), InputEvent.Button(MouseButton.Left, false),
            InputEvent.MouseMove(right));
        Assert.Equal("enter left, enter both, down left", calls.Take());
        Game.Frame();
        Assert.Equal("click left, up left", calls.Take());
        Game.Frame();
        // The parent is neither left nor entered again, since it is an ancestor of both balls.
        Assert.Equal("exit left, enter right", calls.Take());
    }

    [Fact]
    public void The_release_goes_to_what_took_the_press_even_once_it_is_off()
    {
        var (left, right) = TwoBalls();
        Game.MoveMouse(left);
        Game.Press();
        // The pressed ball goes off while the button is down. It still gets its "up", but no
        // click, as the pointer is over the other ball by then.
        Stage.FindAll<Probe>().Single(probe => probe.Object.Name == "left").Object.ActiveSelf = false;
        calls.Take();

        Game.MoveMouse(right);
        Game.Release();
        Assert.Equal("exit left, enter right, up left", calls.Take());
    }

    [Fact]
    public void A_press_goes_to_the_nearest_ancestor_that_handles_it()
    {
        var (left, _) = TwoBalls();
        // Only the probe is disabled, not the collider, so the left ball is still hit and the
        // press climbs to its parent "both".
        Stage.FindAll<Probe>().Single(probe => probe.Object.Name == "left").Enabled = false;
        Game.Click(left);
        Assert.Equal("enter both, down both, click both, up both", calls.Take());
    }

    [Fact]
    public void A_finger_enters_when_it_lands_and_leaves_when_it_lifts()
    {
        // The relaunch has to come before TwoBalls, which spawns into the running game.
        Relaunch(new() { Platform = Platform.Android });
        var (left, _) = TwoBalls();
        Game.Send(InputEvent.Finger(7, left), InputEvent.Finger(7, left, isDown: false));
        Assert.Equal(TouchPhase.Began, Input.Touches[0].Phase);
        Game.Frame(2);

        // Unlike a mouse, a lifted finger is nowhere, so the ball and its parent both get an exit
        // after the up.
        Assert.Equal("enter left, enter both, down left, click left, up left, exit left, exit both", calls.Take());
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void Losing_focus_releases_everything()
    {
        Game.MoveMouse(Nowhere);
        Game.Send(InputEvent.Button(MouseButton.Right, true), InputEvent.Keyboard(Key.Space, true), InputEvent.FocusLost);
        // The press and the loss of focus were sent together, yet the press is seen for a whole
        // frame first, and the release follows in the next.
        Assert.True(Input.WasPressed(MouseButton.Right) && Input.IsHeld(Key.Space));
        Game.Frame();
        Assert.True(Input.WasReleased(MouseButton.Right) && Input.WasReleased(Key.Space));
    }

    /// <summary>
    /// One notch reads as 0.2. Nine the other way would make -1.8 but read as -0.4, and the rest is
    /// dropped, as the next frame reads 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f), InlineData(-9, -0.4f)]
    public void The_wheel_reads_so_many_a_frame(float notches, float expected)
    {
        Game.Send(InputEvent.Wheel(notches));
        Assert.Equal(expected, Input.Wheel);
        Game.Frame();
        Assert.Equal(0, Input.Wheel);
    }

    // The left ball has a box behind it, which it must hide.
    private (Vector2 Left, Vector2 Right) TwoBalls()
    {
        var camera = new Camera();
        Spawn(camera);
        // The points (-1, 0, 10) and (-2, 0, 20) lie on one line from the origin, where the camera
        // stands, so a pointer on the left ball has this box straight behind it.
        Spawn(new Probe(calls), new BoxCollider { Center = new(-2, 0, 20), Size = new(2) });
        Stage.Add(new SceneObject("both", new Probe(calls),
            new SceneObject("left", new Probe(calls), new SphereCollider { Center = new(-1, 0, 10) }),
            new SceneObject("right", new Probe(calls), new BoxCollider { Center = new(1, 0, 10) })));
        return (camera.WorldToScreenPoint(new(-1, 0, 10)).XY, camera.WorldToScreenPoint(new(1, 0, 10)).XY);
    }

    private sealed class Probe(Calls calls) : Component, IHoverHandler, IPressHandler
    {
        public void OnPointerEnter(Pointer pointer) => calls.Add($"enter {Object.Name}");

        public void OnPointerExit(Pointer pointer) => calls.Add($"exit {Object.Name}");

        public void OnPointerDown(Pointer pointer) => calls.Add($"down {Object.Name}");

        public void OnPointerUp(Pointer pointer) => calls.Add($"up {Object.Name}");

        public void OnPointerClick(Pointer pointer) => calls.Add($"click {Object.Name}");
    }
}
