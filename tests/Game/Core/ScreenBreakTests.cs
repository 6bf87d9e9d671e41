/*
 * Checks the effects that capture the view and break it apart: the glass pane shown by
 * BreakScreen, and the fragment screen. The tests compare corners of the mesh with pixels on the
 * screen, look at what was drawn into the capture, and time when the glass comes and goes in a
 * played level. A level must be open before Rig or Clock is used, and the capture has to be
 * disposed once the effect is over.
 */
using Vantrel.Content;
using Vantrel.Core;
using static Vantrel.Core.GlassScreen;

namespace Vantrel.Tests;

public sealed class ScreenBreakTests : LevelTest
{
    private static GameplayCameraController Rig => (GameplayCameraController)CameraController.Current;
    private static TimeManager Clock => TimeManager.Current;

    /// <summary>
    /// The widths stand against a height of 720, so the pane is measured at 4:3, 16:9 and 21:9.
    /// </summary>
    [Theory]
    [InlineData(AnimationType.Defeat, 960)]
    [InlineData(AnimationType.Victory, 1280)]
    [InlineData(AnimationType.Next, 1680)]
    [InlineData(AnimationType.Doom, 1280)]
    public void The_pane_fills_the_view_waits_on_the_game_clock_and_leaves_nothing_behind(AnimationType type, int width)
    {
        Game.Resize(new(width, 720));
        Open("*Basic");
        SettingsManager.SetSettingValue(SettingsManager.BloomKey, 0);
        // Counted before the pane exists, so that a listener it leaves on the clock shows up at
        // the end.
        int listeners = Clock.OnTimeScaleChange.ListenerCount;
        Clock.TimeScale = 0;
        Game.Frame();
        Rig.BreakScreen(type);
        Assert.False(Rig.PostProcessLayer.Enabled);

        // Three seconds pass with the game clock at 0. The pane must still be there, while
        // post-processing comes back without waiting for that clock.
        Game.Wait(3);
        Assert.True(Rig.PostProcessLayer.Enabled);
        var glass = Assert.Single(Stage.FindAll<GlassScreen>());
        var capture = Assert.IsType<RenderTexture>(glass.GlassMaterial[MaterialImageTextureVar].Texture);
        Assert.Equal(Screen.Size, capture.Size);
        // A corner's texture coordinate times the screen size is the pixel it must cover: (0.5,
        // 0.5) at 1280 by 720 belongs at (640, 360). Half a pixel of error is allowed, so the
        // captured picture lies exactly over the view it replaces.
        foreach (var corner in glass.Object.Get<MeshRenderer>().Mesh.Vertices)
            AssertNear(new(corner.Uv * Screen.Size, 0), OnScreen(glass.Transform.TransformPoint(corner.Position)), 0.5f);

        Clock.TimeScale = 1;
        Game.WaitUntil(() => !glass.IsAlive, timeout: 2);
        Assert.True(capture.IsDisposed);
        Assert.Equal(listeners, Clock.OnTimeScaleChange.ListenerCount);
    }

    [Fact]
    public void The_capture_holds_the_board_and_not_the_pane_that_shows_it()
    {
        // The device has to be in place from the relaunch on, since it only knows the passes drawn
        // through it.
        var device = new Witness();
        Relaunch(new() { Graphics = device });
        Open("*Basic");
        Rig.BreakScreen(AnimationType.Defeat);

        var glass = Assert.Single(Stage.FindAll<GlassScreen>()).GlassMaterial;
        var captured = device.Drawn[Assert.IsType<RenderTexture>(glass[MaterialImageTextureVar].Texture)];
        Assert.Contains(At(0, 0).visualController.Renderers[0].Renderer.Materials[0], captured);
        // The pane's material shows the capture, so drawing the pane into it would make the
        // texture its own source.
        Assert.DoesNotContain(glass, captured);
    }

    [Fact]
    public void A_defeat_and_a_stopped_chain_are_set_back_behind_the_glass()
    {
        // The second bomb lies out of reach of the first, so the chain ends in defeat. The first
        // bomb is back by the time the glass appears, which means the level is reset behind it.
        Open("*Basic _ _ _ Basic");
        Play();
        Assert.Equal(2.5f, WaitForGlass(), 0.25f);
        Assert.False(At(0, 0).IsGone);

        Game.Wait(2);
        Assert.Null(Stage.Find<GlassScreen>());
        Hold();
        // Here the glass must be there at once, with no frame in between.
        Level.InterruptChain();
        Assert.NotNull(Stage.Find<GlassScreen>());
    }

    [Fact]
    public void A_victory_hangs_in_the_air_and_then_gives_time_back()
    {
        Open("*Basic");
        Play();
        Assert.Equal(2.8f, WaitForGlass(), 0.25f);

        // The clock first has to drop below a fifth of its speed and then return to exactly 1;
        // checking only the end would also pass if time had never slowed.
        Game.WaitUntil(() => Clock.TimeScale < 0.2f, timeout: 1);
        Game.WaitUntil(() => Clock.TimeScale == 1, timeout: 1);
    }

    [Fact]
    public void A_fragment_screen_takes_the_view_flings_it_outward_and_removes_itself()
    {
        Open("*Basic");
        Game.Wait(1);
        var screen = FragmentScreen.Template.Instantiate().Get<GlassScreenController>();
        var fragment = screen.Object.Children[^1];
        Game.WaitUntil(() => screen.AnimationTime > 0, timeout: 1);
        var glass = fragment.Get<Renderer>().Materials[0];
        var capture = Assert.IsType<RenderTexture>(glass[GlassScreenController.MaterialMainTextureVar].Texture);

        // The animation has already begun, so the fragments are put back to time 0 before one is
        // measured against the view. The position noted here is also the start for the distance
        // checked below.
        screen.UpdateFragmentsPositions(0);
        var home = fragment.Transform.Position;
        var corner = fragment.Get<MeshRenderer>().Mesh.Vertices[1];
        AssertNear(new(corner.Uv * Screen.Size, 0), OnScreen(fragment.Transform.TransformPoint(corner.Position)), 0.5f);

        Game.Wait(0.6f);
        Assert.True(fragment.IsActive && Vector3.Distance(home, fragment.Transform.Position) > 1);
        Game.WaitUntil(() => !fragment.IsAlive, timeout: 1);
        Assert.True(capture.IsDisposed);
    }

    /// <summary>
    /// Depth is dropped so that only the pixel position is compared.
    /// </summary>
    private static Vector3 OnScreen(Vector3 point) => Rig.CameraComponent.WorldToScreenPoint(point) with { Z = 0 };

    /// <summary>
    /// Returns the seconds waited, which the callers compare with the expected delay.
    /// </summary>
    private float WaitForGlass() => Game.WaitUntil(() => Stage.Find<GlassScreen>() is not null, timeout: 5);

    /// <summary>Stands where OpenGL would, and notes what was last drawn into each texture.</summary>
    private sealed class Witness : IGraphicsDevice
    {
        public Dictionary<RenderTexture, List<Material>> Drawn { get; } = [];

        public void Draw(RenderPass pass, RenderTexture? target)
        {
            // A later pass into the same texture replaces the earlier list. Passes without a
            // target go to the screen and aren't noted.
            if (target is not null) Drawn[target] = [.. pass.Commands.ToArray().Select(command => command.Material)];
        }

        public void Read(RenderTexture texture, Span<byte> pixels) { }

        public void Compile(Shader shader) { }
    }
}
