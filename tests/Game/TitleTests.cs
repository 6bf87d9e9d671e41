/*
 * Runs the title scene from launch through splash, menu and settings, and checks what it says when
 * a stored file is damaged. Press clicks a button in the menu by its name, and gestures being
 * enabled is the sign that the menu is free again. Tests that leave for the next scene relaunch
 * with an empty one in its place.
 */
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
        // A quarter of a second is enough here, against the five above, because no splash runs on
        // a return.
        Game.Wait(0.25f);
        // Music also fails when there are two controllers, so this shows that the first one
        // outlived the scene changes and that the title scene added no second.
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

    [Theory]
    [InlineData(SaveManager.SavefileName, false, "progress/afresh")]
    [InlineData(SaveManager.SavefileName, true, "progress/previous")]
    [InlineData(SettingsManager.SettingsFileName, false, "settings/afresh")]
    [InlineData(SettingsManager.SettingsFileName, true, "settings/previous")]
    public void A_store_that_cannot_be_read_is_told_once_with_what_stands_in_and_where_the_damage_was_kept(
        string file, bool previousKept, string told)
    {
        // The JSON breaks off half way, so it cannot be parsed; it has to be on disk before
        // Relaunch, which starts the game on that folder.
        WriteFile(file, "{ \"Levels\": { \"a\": 3 ");
        if (previousKept) WriteFile(file + ".previous", "{}");
        Relaunch(new() { DataFolder = Scratch }, VantrelGame.Definition.WithScene("level select", () => []));
        Game.Load("title screen");
        Game.Wait(6);

        var notice = Assert.IsType<StoreDamageNotice>(Stage.Find<StoreDamageNotice>());
        Assert.True(notice.IsShown);
        Assert.False(GestureManager.Current.areGesturesEnabled);
        string kept = Path.Combine(Scratch, file + ".damaged-1");
        Assert.Equal($"{Translations.Get("ui/storeDamage/" + told)}\n\n{Translations.Get("ui/storeDamage/keptAt")}\n{kept}",
            notice.Message.Text);
        Assert.True(File.Exists(kept));

        // Press cannot be used, as it searches the menu's tree and the notice has a Button of its
        // own.
        Game.Click(notice.Object.Tree().First(node => node.Name == "Button").Transform.Position.XY);
        Game.Wait(1);
        Assert.False(notice.IsShown);
        Assert.True(GestureManager.Current.areGesturesEnabled);
        Press("Button");
        Game.WaitUntil(() => Stage.SceneName == "level select");
        Game.Load("title screen");
        Game.Wait(3);
        // The game has not been relaunched since, so a second visit to the title must not repeat
        // the notice.
        Assert.False(Assert.IsType<StoreDamageNotice>(Stage.Find<StoreDamageNotice>()).IsShown);
    }

    [Fact]
    public void Stores_read_whole_tell_nothing()
    {
        Game.Load("title screen");
        Game.Wait(6);
        Assert.False(Assert.IsType<StoreDamageNotice>(Stage.Find<StoreDamageNotice>()).IsShown);
        Assert.Null(StoreDamageNotice.Compose());
    }

    private void Press(string button) =>
        Game.Click(TitleScreenController.Current.MenuAnimator.Object.Tree().First(node =>
            node.Name == button).Transform.Position.XY);
}
