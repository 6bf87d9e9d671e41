/*
 * Plays through visits to the level select map as a player would: choosing pins, launching a
 * level, coming back with a result, and going to the title or the settings. Player drives the
 * input and the waits, and the checks read the panel, the menu, the pins and the camera. Results
 * of a level travel between scenes in LevelManager.Instance, so a case that returns from a level
 * fills it before it loads the map.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using static Vantrel.Workshop.Traveller;

namespace Vantrel.Tests;

public sealed class VisitTests : MapTest
{
    private static float Distance => -CameraController.Current.Transform.LocalPosition.Z;

    /// <summary>
    /// Single throws unless the panel holds exactly one button of this name.
    /// </summary>
    private static Button CloseControl => Details.Object.FindAllBelow<Button>().Single(button => button.Object.Name == "close");

    [Fact]
    public void The_panel_follows_the_selection_and_only_its_close_control_gives_the_camera_back()
    {
        // The level is swapped before the player arrives. Its limit of 75 is what the panel must
        // later show as "75s", while spring/01 shows no limit.
        Place("spring/02").Level = new() { LevelGuid = "timed", LevelType = LevelType.Triplet, TimeLimit = 75 };
        Player.Having(Silver, "spring/01").Arrive();
        float resting = Distance;

        // With only spring/01 won, spring/03 is still out of reach, so choosing it opens nothing.
        Player.Choose("spring/03");
        Assert.False(IsPanelOpen);
        Player.Choose("spring/01");
        Assert.Equal((true, false, false), (IsPanelOpen, IsMenuShown, Details.timeLimitWrapper.IsActive));
        Assert.Equal([false, true, false], Highlights());
        Assert.False(Pin("spring/02").Animator.GetBool("Bounce"));

        Game.Click(SpotOf("spring/02"));
        // Unselecting right after the click must not close the panel, which has to stay open on
        // spring/02. That level has no medal yet, so no highlight is lit.
        Map.UnselectLevel();
        Game.Wait(1);
        Assert.True(IsPanelOpen && Details.timeLimitWrapper.IsActive);
        Assert.EndsWith("75s", Details.timeLimit.Text);
        Assert.Equal([false, false, false], Highlights());

        // A click near the corner of the screen, away from the panel's control, must leave the
        // panel open and the menu hidden.
        Game.Click(new(20, 20));
        Game.Wait(1);
        Assert.Equal((true, false), (IsPanelOpen, IsMenuShown));

        Player.Click(CloseControl);
        Game.Wait(1);
        Assert.Equal((false, true, true), (IsPanelOpen, IsMenuShown, Pin("spring/01").Animator.GetBool("Bounce")));
        // Closing the panel must also bring the camera back to the distance it had on arrival.
        Assert.Equal(resting, Distance, 0.2f);

        static bool[] Highlights() =>
            [.. new[] { Details.bronzeAnimator, Details.silverAnimator, Details.goldAnimator }.Select(medal =>
                medal.GetBool("Active"))];
    }

    [Fact]
    public void Play_launches_the_chosen_level_whatever_is_clicked_behind_the_curtain()
    {
        Player.Having(Gold, "spring/01").Arrive().Choose("spring/02");
        // Kept from before the launch, because the check at the end needs the map's own music
        // after its scene has gone.
        var music = Map.ScreenBgm;
        Player.Click(Details.playButtonText);
        // This click comes after Play but before the scene changes, and must not replace spring/02
        // as the level that starts.
        Game.Click(SpotOf("spring/01"));
        Game.WaitUntil(() => Stage.SceneName == LevelScene.Name, timeout: 2);

        Assert.Equal((LevelAt("spring/02"), LevelState.Unlocked),
            (GameplayManager.Current.StartingLevelData, LevelManager.Instance.CurrentLevelState));
        Assert.False(music.IsAlive);
    }

    /// <summary>
    /// An earned state of Locked means that nothing was won, which shortens the wait for the menu
    /// from 3.2 to 1.2 seconds. A worse result, such as Bronze after Gold, leaves the better one
    /// standing.
    /// </summary>
    [Theory]
    [InlineData(LevelState.Unlocked, LevelState.Silver, LevelState.Silver, 3.2f)]
    [InlineData(LevelState.Gold, LevelState.Bronze, LevelState.Gold, 3.2f)]
    [InlineData(LevelState.Bronze, LevelState.Locked, LevelState.Bronze, 1.2f)]
    public void The_returning_pin_shows_its_old_state_and_then_its_best(LevelState before, LevelState earned, LevelState after,
        float wait)
    {
        var manager = LevelManager.Instance;
        (manager.SelectedLevelNodeGUID, manager.CurrentLevelState, manager.NewLevelState) =
            (LevelAt("spring/01").LevelGuid, before, earned);
        // Subtracting two enum values gives an int, here how far the state lies above Unlocked.
        Player.Having(after - LevelState.Unlocked, "spring/01");
        Game.Load(MapScene.Name);
        var bubble = Assert.IsType<TutorialBubble>(Pin("spring/01").TutorialBubble);
        var fullSize = bubble.Transform.LocalScale;
        Game.Wait(1);
        AssertShows(before, "spring/01");
        bool isWon = earned != LevelState.Locked;
        // After a win the music and the bubble are both held back at first; without one, both are
        // there at once.
        Assert.Equal((!isWon, !isWon), (Map.ScreenBgm.IsPlaying, bubble.isToggled));

        // One second has already passed, so 2.2 or 0.2 seconds should remain until the menu shows.
        Assert.Equal(wait - 1, Game.WaitUntil(() => IsMenuShown), 0.15f);
        Game.Wait(1);
        AssertShows(after, "spring/01");
        Assert.Equal((true, fullSize), (Map.ScreenBgm.IsPlaying, bubble.Transform.LocalScale));
        // The result is used up once it has been shown.
        Assert.Null(manager.SelectedLevelNodeGUID);
    }

    [Fact]
    public void One_piece_of_music_plays_on_from_the_title_to_the_map_and_back()
    {
        Game.Load("title screen");
        var music = Assert.Single(Stage.FindAll<BgmController>());
        Game.WaitUntil(() => music.IsPlaying);
        for (int trip = 0; trip < 2; trip++)
        {
            Player.Arrive().Click(LevelSelectMenu.Current.quitButtonText);
            Game.Wait(2);
            Assert.Equal("title screen", Stage.SceneName);
            // Other controllers may exist, but only one may play, and it must be the very one that
            // started on the title screen. The second trip shows that going round again starts no
            // new one.
            Assert.Same(music, Assert.Single(Stage.FindAll<BgmController>(), player => player.IsPlaying));
        }
    }

    [Fact]
    public void The_settings_hold_the_map_still_and_its_menu_follows_their_language()
    {
        Player.Arrive().Click(LevelSelectMenu.Current.settingsButtonText);
        Assert.Equal((false, true, false), (IsMenuShown, LevelNode.LockControls, GestureManager.Current.areGesturesEnabled));

        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        SettingsUIController.Current.ToggleUI(false);
        // Control has to return before the menu is read, since the settings hide it and lock the
        // map while they are open.
        Player.WaitForControl();
        Assert.Equal((true, "Réglages"), (IsMenuShown, LevelSelectMenu.Current.settingsButtonText.Text));
    }

    [Theory]
    [InlineData(0, true, true), InlineData(1, true, true), InlineData(2, false, true), InlineData(3, false, false)]
    public void From_afar_a_pin_sheds_its_detail_and_cannot_be_chosen(int lod, bool isNear, bool hasBubble)
    {
        Player.Arrive();
        var pin = Pin("spring/01");
        // Heights of 25, 75, 125 and 175 fall in the middle of bands 50 high, so each case lands
        // clearly within one level of detail.
        pin.ParentZone?.UpdateLod(pin.ParentZone.ZoneCenter.Position + Vector3.Up * (lod * 50 + 25));

        Assert.Same(pin.PinRenderers[lod], Assert.Single(pin.PinRenderers, lantern => lantern.IsRunning));
        // The collider goes together with the medallion from level 2, and the bubble's sprite goes
        // at level 3. A pin without a bubble would give null here, which matches neither true nor
        // false.
        Assert.Equal((isNear, isNear, hasBubble),
            (pin.PinCollider.IsRunning, pin.MedallionRenderer.IsRunning, pin.TutorialBubble?.ItemSprite.IsRunning));
    }
}
