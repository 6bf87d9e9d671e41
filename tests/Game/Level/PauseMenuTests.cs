/*
 * Checks the pause menu: its medal goals, and how opening and leaving it changes the board's lock,
 * the camera gestures and the muffled sound. Pause brings a level to the point where the menu is
 * open, a test then leaves by one of the ways out, and the Board tuple is compared in a single
 * assertion. The ways out are resuming, the settings, the map and a clock that runs out.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class PauseMenuTests : LevelTest
{
    private static GameplayMenuController Menu => GameplayMenuController.Current;

    /// <summary>
    /// During play this reads (false, true, false) and with the menu open (true, false, true). The
    /// three are compared together because some ways out restore only part of them.
    /// </summary>
    private static (bool Locked, bool Gestures, bool Muffled) Board =>
        (Bomb.LockInteractions, GestureManager.Current.areGesturesEnabled, AudioListenerController.Current.isActive);

    private MousePlayer Mouse => new(Game);

    /// <summary>
    /// The goals are shortened here: "[2] 1" stands for the sprite tag with index 2 followed by "
    /// 1". For the boss, 300 seconds are 5 minutes for gold, silver allows 350 / 60 = 5.833333, and
    /// bronze shows no limit.
    /// </summary>
    [Theory]
    [InlineData("'LevelType': 'Normal'", "[1] 0|[1] 1|[1] 2")]
    [InlineData("'LevelType': 'Triplet'", "[2] 1|[2] 2|[2] 3")]
    [InlineData("'LevelType': 'TestOfSpeed'", "[2] 1|[2] 5|[2] 10")]
    [InlineData("'LevelType': 'ColorSplash', 'GoldScore': 12", "[3] 1|[3] 5|[3] 12")]
    [InlineData("'LevelType': 'Boss', 'GoldTimeLimit': 300", "[2]\u00A0|5.833333<size=70%>min</size>|5<size=70%>min</size>")]
    public void It_says_what_each_medal_asks_for(string fields, string goals)
    {
        OpenAtIntro("*Baby", fields);
        Assert.Equal(
            goals.Replace("[", "<sprite=\"ls_icons\" index=").Replace(']', '>'),
            $"{Menu.BronzeMedalText.Text}|{Menu.SilverMedalText.Text}|{Menu.GoldMedalText.Text}");
    }

    /// <summary>
    /// The names come from the enum itself, so a new level type without both translations fails
    /// here.
    /// </summary>
    [Fact]
    public void Every_type_of_level_is_named_and_described() => Assert.All(Enum.GetNames<LevelType>(), type =>
        Assert.True(Translations.Has($"levelTypes/{type}") && Translations.Has($"levelTypeDescriptions/{type}")));

    [Theory]
    [InlineData(false), InlineData(true)]
    public void Resuming_leaves_the_board_as_locked_as_it_was_found(bool wasLocked)
    {
        Pause(wasLocked: wasLocked);
        Assert.Equal((true, false, true), Board);
        Mouse.Click("ui/pauseResume");
        Assert.Equal(((wasLocked, true, false), false), (Board, Menu.contentWrapper.ActiveSelf));
    }

    [Fact]
    public void The_settings_take_its_place_translate_it_and_then_resume_play()
    {
        Pause();
        Mouse.Click("ui/pauseSettings");
        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        // The settings lift the muffling but keep the board locked and the gestures off.
        Assert.Equal((true, false, false), Board);
        Assert.Contains("Réaction en chaîne", Menu.LevelDescription.Text);

        // Closing the settings leads straight back to play, with no second stop at the pause menu.
        SettingsUIController.Current.ToggleUI(false);
        Mouse.WaitForControl();
        Assert.Equal(((false, true, false), false), (Board, Menu.contentWrapper.ActiveSelf));
    }

    [Fact]
    public void Leaving_for_the_map_hands_back_the_level_without_a_result()
    {
        // Set to another value first, so that the Locked read at the end must come from leaving
        // and not from an earlier state.
        LevelManager.Instance.NewLevelState = LevelState.Gold;
        Pause("'LevelGuid': '42'");
        Mouse.Click("ui/pauseMap");
        Game.WaitUntil(() => Stage.SceneName == MapScene.Name);
        Assert.Equal(("42", LevelState.Locked),
            (LevelManager.Instance.SelectedLevelNodeGUID, LevelManager.Instance.NewLevelState));
    }

    [Fact]
    public void A_clock_that_runs_out_closes_it_and_keeps_the_board_locked()
    {
        Pause("'LevelType': 'Triplet', 'TimeLimit': 6");
        // The clock runs on behind the menu, so a limit of 6 seconds is over within the timeout of
        // 7.
        Game.WaitUntil(() => !Menu.contentWrapper.ActiveSelf, timeout: 7);
        Assert.Equal(((true, false, false), false), (Board, MenuButtonController.Current.toggled));
    }

    private void Pause(string fields = "", bool wasLocked = false)
    {
        Open("*Baby", fields);
        Mouse.WaitForControl();
        // The lock is set only once control has come, because the start of play clears it and
        // would undo an earlier value.
        Bomb.LockInteractions = wasLocked;
        Mouse.Click("pause");
    }
}
