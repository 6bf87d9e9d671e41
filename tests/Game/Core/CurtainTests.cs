/*
 * Tests the curtain that covers the screen between scenes. The constructor relaunches the game
 * with two scenes of the same content and loads the first; ToggleOverlay(true) opens the curtain
 * and ToggleOverlay(false) shuts it. Tests read its progress from the material, send clicks to a
 * button beneath it and check which scene loads were recorded.
 */
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Tests;

public sealed class CurtainTests : InterfaceTest
{
    private readonly Calls loads = new();
    private int clicks;

    public CurtainTests()
    {
        Relaunch(new() { ScreenSize = new(1920, 1080) },
            VantrelGame.Definition.WithScene("here", Scene).WithScene("there", Scene));
        Game.Load("here");
        // Added after the first load, so that the record holds only what a test causes.
        Stage.OnSceneLoading.AddListener(null, loads.Add);
    }

    private static OverlayStencil Stencil => OverlayStencil.Current;
    /// <summary>
    /// Runs from 0 when the curtain starts to shut to 1 when it is shut. Without a material the
    /// result is NaN, which equals no expected value.
    /// </summary>
    private static float Drawn =>
        Stencil.Object.FindAllBelow<Image>(includeInactive: true)[0].Material?["_Hem"].Vector.X ?? float.NaN;

    [Fact]
    public void It_takes_the_pointer_while_it_covers_and_is_gone_once_open()
    {
        Assert.False(CanClickThrough());
        Open();
        Assert.True(CanClickThrough());
        Assert.Empty(Stencil.Object.FindAllBelow<Graphic>());

        Stencil.ToggleOverlay(false);
        Game.Frame();
        // Nothing is drawn yet, but the pointer is already blocked from the first frame on.
        Assert.Equal(0, Drawn);
        Assert.False(CanClickThrough());
        Game.Wait(0.9f);
        Assert.Equal(1, Drawn, 0.001f);
    }

    [Fact]
    public void A_double_click_loads_one_scene_a_real_second_after_the_first()
    {
        Open();
        TimeManager.Current.TimeScale = 0;
        Stencil.CloseAndGotoScene("there");
        Game.Wait(0.3f);
        Stencil.CloseAndGotoScene("here");

        // 0.3 + 0.7 makes one second from the first click. Had the second click started the wait
        // again, this would be 1.
        Assert.Equal(0.7f, Game.WaitUntil(() => Stage.SceneName == "there"), 0.06f);
        Game.Wait(2);
        Assert.Equal("there", loads.Take());
    }

    [Fact]
    public void A_reveal_calls_a_change_of_scene_off_for_good()
    {
        Open();
        Stencil.CloseAndGotoScene("there");
        Game.Wait(0.5f);
        Open();
        Assert.False(Stencil.canvas.IsRunning);

        // Shuts without naming a scene; a change that was merely postponed would show up now.
        Stencil.ToggleOverlay(false);
        Game.Wait(2);
        Assert.Equal("", loads.Take());
    }

    [Fact]
    public void Shut_at_once_in_mid_reveal_it_stays_shut_even_when_asked_to_close()
    {
        Stencil.ToggleOverlay(true);
        Game.Wait(0.7f);
        Stencil.SetVisible(true);
        // Passes the moment at which the interrupted reveal would have ended, to show that it no
        // longer runs.
        Game.Wait(0.5f);
        Assert.True(Stencil.canvas.IsRunning);

        Stencil.ToggleOverlay(false);
        Game.Frame(2);
        // A new closing would start again from 0.
        Assert.Equal(1, Drawn);
    }

    private IEnumerable<SceneObject> Scene() =>
    [
        new("Clock", new TimeManager { DefaultFreezeCurve = Curve.Empty }),
        Vocabulary.ScreenCanvas("Menu", 0, Vocabulary.TextButton().OnClick(() => clicks++)),
        Curtain.Build(),
    ];

    private void Open()
    {
        Stencil.ToggleOverlay(true);
        // Outlasts the reveal, so tests continue with the curtain fully open.
        Game.Wait(1.1f);
    }

    private bool CanClickThrough()
    {
        clicks = 0;
        Game.Click(Middle);
        return clicks > 0;
    }
}
