/*
 * Checks the panels around the board: item bar, menu button, chain controls, pause menu and score
 * clock. The tests open a board through inherited helpers, drive it with the mouse, the keys or
 * direct calls, and read the controllers' public state back as game time passes. WaitUntil returns
 * the seconds it took, so several assertions measure a delay and not only an end state.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class HudTests : LevelTest
{
    private const string LongChain = "*Baby Baby Baby Baby Baby _ Baby / _ _ _ _ _ _ _", OneItem = "'Inventory': ['BabyBomb']";
    private const string Dim = "<color=#D4CED9>";

    /// <summary>
    /// xUnit builds a new instance for each test case, so the frame time is set before a board
    /// opens. The tightest tolerances below, 0.03 and 0.04 seconds, are only about two such frames
    /// wide.
    /// </summary>
    public HudTests() => Game.FrameTime = 1 / 60f;

    private MousePlayer Mouse => new(Game);

    private static float Speed => TimeManager.Current.gameplaySpeed;

    // While the chain runs faster the fast-forward button looks held, whichever hold is behind it.
    private static bool LooksPressed => GameControls.Current.FastForwardAnimator.GetBool("Active");

    /// <summary>
    /// Hidden panels become null and OfType drops them, so the visible ones are listed in the fixed
    /// order bar, menu, controls. Comparing the whole string therefore also proves that the others
    /// are hidden.
    /// </summary>
    private static string Panels => string.Join(' ', new[]
    {
        BottomUIController.Current.isVisible ? "bar" : null,
        MenuButtonController.Current.toggled ? "menu" : null,
        GameControls.Current.toggled ? "controls" : null,
    }.OfType<string>());

    [Fact]
    public void A_hold_trades_the_panels_for_the_chain_controls_unless_it_is_abandoned()
    {
        Open(LongChain, OneItem);
        // A hold let go after 1.8 seconds must not start the chain. The two seconds that follow
        // give the panels time to return before they are read.
        Mouse.Press(new(0, 0));
        Game.Wait(1.8f);
        Game.Release();
        Game.Wait(2);
        Assert.Equal(("bar menu", true), (Panels, BottomUIController.Current.canvasGroup.Interactable));

        Mouse.Light(new(0, 0));
        // The second wait starts where the first ends: the bar and menu are gone after 0.4
        // seconds, the controls appear 0.4 seconds later, about 0.8 in all.
        Assert.Equal(0.4f, Game.WaitUntil(() => Panels == ""), 0.1f);
        Assert.Equal(0.4f, Game.WaitUntil(() => Panels == "controls"), 0.05f);
        Player.WaitForOutcome();
        Assert.Equal("", Panels);
        Mouse.WaitForControl();
        Assert.Equal("bar menu", Panels);
    }

    /// <summary>
    /// The first board has no inventory, so only the menu returns; the second has an item, so the
    /// bar comes back too.
    /// </summary>
    [Theory]
    [InlineData("*Baby+Hard _", "", "menu")]
    [InlineData("*Baby Doom", OneItem, "bar menu")]
    public void The_chain_controls_do_not_outlast_an_attempt_that_ends_early(string board, string fields, string panels)
    {
        Open(board, fields);
        Play();
        Game.WaitUntil(() =>
        {
            // Asserting inside the predicate checks the controls at each poll, so a brief
            // appearance fails the test as well.
            Assert.False(GameControls.Current.toggled);
            return Panels == "";
        });
        Player.WaitForControl();
        Game.Wait(2);
        Assert.Equal(panels, Panels);
    }

    [Fact]
    public void Fast_forward_ramps_up_and_down_and_locked_controls_ignore_the_keys()
    {
        SettingsManager.SetSettingValue(SettingsManager.FastForwardSpeedKey, 1);
        Open(LongChain);
        Hold();
        Game.WaitUntil(() => GameControls.Current.toggled);

        Assert.False(LooksPressed);
        Game.Press(Key.Space);
        Game.Wait(0.25f);
        // The ramp from 1 to 1.75 takes half a second, so at 0.25 seconds it stands at 1 + 0.75 /
        // 2 = 1.375.
        Assert.Equal(1.375f, Speed, 0.03f);
        Game.Wait(0.5f);
        Assert.Equal((1.75f, 1.75f), (Speed, Level.ChainDrumsBgm?.pitch));
        Game.Release(Key.Space);
        Game.Wait(0.25f);
        // Half of the ramp down is still to run, so the button must look held although Space is
        // already up.
        Assert.True(LooksPressed);
        Assert.Equal(0.25f, Game.WaitUntil(() => Speed == 1), 0.04f);
        Game.Wait(0.1f);
        Assert.False(LooksPressed);

        GameControls.Current.lockControls = true;
        Game.Press(Key.Space);
        Game.Press(Key.Escape);
        Assert.Equal((1, true), (Speed, Level.isChainStarted));
    }

    [Fact]
    public void The_menu_waits_while_a_fuse_burns_or_an_item_is_dragged()
    {
        Open(LongChain, OneItem);
        Mouse.WaitForControl();
        Mouse.Press(new(0, 0));
        Game.Wait(1);
        MenuButtonController.Current.ShowMenu();
        Game.Release();
        // Carry leaves the item in hand until a Release, so the second ShowMenu comes in mid-drag,
        // as the first came in mid-hold.
        Mouse.Carry(Item("BabyBomb"), new(0, 1));
        MenuButtonController.Current.ShowMenu();

        Assert.False(GameplayMenuController.Current.contentWrapper.ActiveSelf);
    }

    /// <summary>
    /// Fractions are cut off, not rounded: 60.99 reads 1:00 and 0.9 reads 00:00. Zeros are dimmed
    /// only ahead of the first other digit, so those in 10:05 keep their colour.
    /// </summary>
    [Theory]
    [InlineData(60.99f, $"{Dim}0</color>1:</color>00")]
    [InlineData(605, "10:</color>05")]
    [InlineData(59.5f, $"{Dim}00</color>{Dim}:</color></color>59")]
    [InlineData(7, $"{Dim}00</color>{Dim}:</color></color>{Dim}0</color>7")]
    [InlineData(0.9f, $"{Dim}00</color>{Dim}:</color></color>{Dim}00</color>")]
    public void The_clock_dims_its_leading_zeros(float time, string text) =>
        Assert.Equal("<mspace=0.45em>" + text, TimerScoreController.GetTimerText(time));

    [Fact]
    public void The_panel_shows_the_clock_and_the_medal_reached_as_far_as_the_level_has_them()
    {
        Open("*Baby", "'LevelType': 'Triplet', 'TimeLimit': 60");
        var panel = TimerScoreController.Current;
        Game.WaitUntil(() => panel.isRunning);
        Game.Wait(1.5f);
        Assert.Equal(("00:59", "0/3"), (panel.TimerText.PlainText, panel.ScoreText.PlainText));

        Open("*Baby C / C Baby", "'LevelType': 'ColorSplash', 'BronzeScore': 1, 'SilverScore': 2, 'GoldScore': 3");
        panel = TimerScoreController.Current;
        Play();
        Assert.Equal((false, "2"), (panel.TimerWrapper.ActiveSelf, panel.ScoreText.Text));
        Assert.Equal("medals/silver", panel.ScoreBadge.Sprite?.Name);

        Open("*Baby");
        Game.Wait(1);
        Assert.False(TimerScoreController.Current.Animator.GetBool("Visible"));
    }
}
