/*
 * Plays whole levels through MousePlayer, with the known solution as the guide. The first test
 * goes through pausing, stopping, losing, retrying and winning on one level; the second wins timed
 * levels after a set time to think. StopAChain and Lose both wait for control to return, because
 * the next step needs a board at rest. Win repeats until the level has a result.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>A level of each type, met as a new player meets it: by pointer and keys alone.</summary>
public sealed class PlaythroughTests : GameTest
{
    private static GameplayManager Level => GameplayManager.Current;
    /// <summary>
    /// Looked up at each use, so it follows the current sub-level as Win moves from board to board.
    /// </summary>
    private static Attempt Solution => Solutions.Of(Level.CurrentLevelData.GetCurrentSubLevel());

    private MousePlayer Mouse => new(Game);

    [Theory]
    [InlineData("over-the-brook"), InlineData("the-gentle-giant"), InlineData("mind-the-gap"), InlineData("garden-party")]
    [InlineData("wet-paint"), InlineData("quick-match"), InlineData("three-wishes")]
    public void It_can_be_paused_stopped_hurried_lost_retried_and_won_with_gold(string name)
    {
        Game.FrameTime = 1 / 30f;
        PlayVerb.KeepChoosing(name);
        Game.Load(LevelScene.Name);
        Mouse.WaitForControl();
        Mouse.Click("pause");
        Mouse.Click("ui/pauseResume");

        Mouse.Prepare(Solution);
        StopAChain(() => Game.Press(Key.Escape));
        StopAChain(() => Game.Click(MousePlayer.ButtonSpot("stop")));
        Lose();

        var first = Level;
        Mouse.Click("pause");
        Mouse.Click("ui/pauseRetry");
        // Level may still give the old manager until the reload is through, so its end is awaited
        // before playing on.
        Game.WaitUntil(() => !first.IsAlive);
        Win(secondsToThink: 1);

        Assert.Equal((name, LevelScore.Gold),
            (Level.CurrentLevelData.Name, SaveManager.LoadLevels()[Level.CurrentLevelData.LevelGuid]));
        Assert.Empty(Game.Logged);
    }

    [Theory]
    [InlineData(LevelType.TestOfSpeed, 3), InlineData(LevelType.Triplet, 25)]
    public void Every_clock_leaves_time_to_think_about_each_board(LevelType type, float seconds)
    {
        Game.FrameTime = 1 / 20f;
        var levels = Solutions.Campaign.Where(level => level.LevelType == type).ToList();
        Assert.NotEmpty(levels);
        foreach (var level in levels)
        {
            _ = new Player(Game, level);
            Win(seconds);
            // The name stands on both sides only so that a failure tells which level it was.
            Assert.Equal((level.Name, LevelScore.Gold), (level.Name, Level.Result?.Rank));
        }
    }

    private void StopAChain(Action stop)
    {
        Mouse.Light(Solution.Start);
        Game.WaitUntil(() => GameControls.Current.toggled);
        Game.Wait(0.3f);
        Game.MoveMouse(MousePlayer.ButtonSpot("fast-forward"));
        Game.Press();
        // The chain is stopped while it runs faster than normal, so the check below also proves
        // that the speed goes back to 1.
        Game.WaitUntil(() => TimeManager.Current.gameplaySpeed > 1.1f, timeout: 0.3f);
        Game.Release();

        stop();
        Assert.Equal((false, 1), (Level.isChainStarted, TimeManager.Current.gameplaySpeed));
        Mouse.WaitForControl();
        Assert.All(Level.BombsOnBoard, bomb => Assert.True(bomb.IsUnlit));
    }

    private void Lose()
    {
        AttemptOutcome? verdict = null;
        Level.OnAttemptDecided.AddListener(Level, outcome => verdict = outcome);
        var wrongBombs = Level.BombsOnBoard.Where(bomb => bomb.CanBeStarter && bomb.Cell.Coordinates != Solution.Start);
        // False sorts before true, so Last takes a BabyBomb if there is a wrong one, and otherwise
        // another wrong bomb.
        Mouse.Light(wrongBombs.OrderBy(bomb => bomb is BabyBomb).Last().Cell.Coordinates);
        Game.Press(Key.Space);
        Game.WaitUntil(() => verdict is not null);
        Game.Release(Key.Space);
        Assert.Equal(AttemptOutcome.Failed, verdict);
        Game.Wait(1);
        Mouse.WaitForControl();
    }

    // Board after board, and never with the help of the fast-forward.
    private void Win(float secondsToThink)
    {
        while (Level.Result is null)
        {
            // After the last board no menu comes back, so the result must end the wait as well.
            Game.WaitUntil(() => MenuButtonController.Current.toggled || Level.Result is not null);
            Game.Wait(secondsToThink);
            // The level can be decided during the thinking time, and then there is no board left
            // to prepare.
            if (Level.Result is not null) break;
            Mouse.Prepare(Solution);
            Mouse.Light(Solution.Start);
            // The menu has to go first, or the next pass would take this same board for a new one.
            Game.WaitUntil(() => !MenuButtonController.Current.toggled);
        }
        Game.Wait(10);
    }
}
