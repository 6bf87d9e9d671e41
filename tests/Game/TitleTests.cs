using Vantrel.Content;
using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Tests;

public class TitleTests : GameTest
{
    private static BgmController Music => Assert.Single(Stage.FindAll<BgmController>());

    [Fact]
    public void At_launch_the_splash_starts_the_music_and_hands_over_and_on_return_there_is_none()
    {
        Relaunch(game: VantrelGame.Definition.WithScene("level select", () => []));
        Game.Load("title screen");
        Assert.False(Music.IsPlaying || GestureManager.Current.areGesturesEnabled);
        Game.Wait(5);
        var music = Music;
        Assert.True(music.IsPlaying && GestureManager.Current.areGesturesEnabled);

        Press("Button");
        Game.WaitUntil(() => Stage.SceneName == "level select");
        Game.Load("title screen");
        Game.Wait(0.25f);
        Assert.Same(music, Music);
        Assert.Null(SplashScreenController.Instance);
        Assert.True(GestureManager.Current.areGesturesEnabled);

        Game.Wait(2);
        Press("close");
        Assert.True(Application.IsQuitting);
    }

    [Fact]
    public void The_settings_take_the_menus_place_until_they_close()
    {
        Game.Load("title screen");
        Game.Wait(5);
        Press("settings");
        Game.Wait(1);
        Assert.False(GestureManager.Current.areGesturesEnabled || TitleScreenController.Current.MenuAnimator.GetBool("Visible"));

        SettingsUIController.Current.ToggleUIButton(false);
        Game.Wait(1);
        Assert.True(GestureManager.Current.areGesturesEnabled && TitleScreenController.Current.MenuAnimator.GetBool("Visible"));
    }

    private void Press(string button) =>
        Game.Click(TitleScreenController.Current.MenuAnimator.Object.Tree().First(node =>
            node.Name == button).Transform.Position.XY);
}
