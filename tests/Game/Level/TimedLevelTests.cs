/*
 * Covers levels played against the clock, where solved boards follow one another until enough are
 * done or time runs out. The two helpers at the end put the boards into SubLevels; the "*Baby"
 * they also pass to Open is not the board played. Because a level without a medal is replaced by a
 * new one, tests that go past the end keep the Level they started with. The later tests bring the
 * end of the clock together with a hold, a chain or an item in hand.
 */
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class TimedLevelTests : LevelTest
{
    private static TimerScoreController Clock => TimerScoreController.Current;

    [Fact]
    public void Three_solved_boards_of_a_triplet_make_gold_and_its_rockets_bring_the_end_no_sooner()
    {
        OpenTimed("Triplet", 120, "*Baby Rocket", "*Basic");
        var starters = new List<string>();
        while (Level.Result is null)
        {
            Player.WaitForControl();
            starters.Add(At(0, 0).ToShortString());
            Play();
        }

        Assert.Equal(["BabyBomb", "BasicBomb", "BabyBomb"], starters);
        // One point for each board and each rocket gives 3 + 2 = 5. After two boards the points
        // already stand at 3, so it is the boards solved that decide the end.
        Assert.Equal((3, 5, 3), (Level.Score.BoardsSolved, Level.Score.Points, Level.Result.Rank));
    }

    [Fact]
    public void A_speed_level_repeats_one_shuffle_and_is_ranked_by_its_thresholds_when_the_clock_runs_out()
    {
        OpenTimed("TestOfSpeed", 60, "*Baby", "*Basic", "*Laser");
        var starters = new List<string>();
        for (int solved = 0; solved < 6; solved++)
        {
            starters.Add(At(0, 0).ToShortString());
            Play();
            Player.WaitForControl();
        }
        Game.WaitUntil(() => Level.Result is not null);

        Assert.Equal(3, starters.Distinct().Count());
        // The second three starters repeat the first three in the same order: the boards are
        // shuffled once and then cycled.
        Assert.Equal(starters[..3], starters[3..]);
        // Six points pass the threshold of 5 but not that of 10, which makes a rank of 2.
        Assert.Equal((6, 2, "1 5 10"), (Level.Score.Points, Level.Result?.Rank, string.Join(' ', Level.Result?.Texts ?? [])));
    }

    [Fact]
    public void Without_a_medal_the_level_starts_over()
    {
        OpenTimed("Triplet", 5, "*Baby");
        // Kept because Level refers to the new attempt once the old one is gone, and both are
        // compared below.
        var first = Level;
        Game.WaitUntil(() => !first.IsAlive);
        Assert.Equal((0, null, LevelState.Locked), (first.Result?.Rank, Level.Result, LevelManager.Instance.NewLevelState));
    }

    [Theory]
    [InlineData("TestOfSpeed", "*Baby Baby")]
    [InlineData("TestOfSpeed", "*Baby _ Baby")]
    [InlineData("TestOfSpeed", "*Baby+Hard")]
    [InlineData("Triplet", "*Baby Baby")]
    [InlineData("Triplet", "*Baby _ Baby")]
    [InlineData("Triplet", "*Baby Doom")]
    public void Whenever_the_clock_runs_out_the_result_comes_once_and_control_does_not_return(string type, string board)
    {
        // Starts the hold with 0.3, 0.7 and so on up to 8.7 seconds left, so that the clock runs
        // out at different moments of the fuse, the chain and what follows.
        for (float secondsLeft = 0.3f; secondsLeft < 9; secondsLeft += 0.4f)
        {
            OpenTimed(type, 10, board);
            var level = Level;
            var results = Record(level.OnLevelWin);
            // The assertion runs whenever control is handed over, which must not happen once time
            // is up.
            level.OnGameplayStart.AddListener(level, () => Assert.False(Clock.IsTimerOver));
            Game.WaitUntil(() => Clock.isRunning && Clock.CurrentTime < secondsLeft);

            Assert.True(Hold());
            Game.WaitUntil(() => Clock.IsTimerOver);
            // Hold is tried on each idle bomb and must be refused for all of them.
            Assert.DoesNotContain(level.BombsOnBoard, bomb => bomb.state == BombState.Idle && Player.Hold(bomb));
            Game.WaitUntil(() => level.Result is not null);
            // Gives a second result time to arrive before the results are counted.
            Game.Wait(2.4f);

            Assert.Single(results);
        }
    }

    // A hat is let go over the bomb at (3, 0), a bomb over the free cell at (1, 0).
    [Theory]
    [InlineData("TestOfSpeed", "BabyBomb", false)]
    [InlineData("Triplet", "BabyBomb", false)]
    [InlineData("TestOfSpeed", "BabyBomb", true)]
    [InlineData("Triplet", "BabyBomb", true)]
    [InlineData("TestOfSpeed", "PartyHat", false)]
    [InlineData("Triplet", "PartyHat", true)]
    [InlineData("TestOfSpeed", "PartyHat", true)]
    public void An_item_let_go_in_the_last_second_lands_and_one_still_in_hand_when_the_clock_runs_out_goes_back(
        string type, string item, bool clockRunsOut)
    {
        OpenTimedWithBar(type, 8, "*Baby _ _ Baby", $"'Inventory': ['{item}']");
        var slot = Level.inventoryController.Slots[0];
        var taken = Assert.IsAssignableFrom<GameplayItem>(slot.SpawnItem());
        Game.WaitUntil(() => clockRunsOut ? Clock.IsTimerOver : Clock.CurrentTime < 0.5f);
        bool lands = !clockRunsOut;

        var cell = new Vector2Int(taken is Hat ? 3 : 1, 0);
        taken.Transform.Position = Player.PositionOf(cell);
        // PlaceBomb is called directly, without a mouse, so the hovered bomb is set by hand: null
        // over the free cell, the wearer for a hat.
        BombCollider.Hover(Player.BombAt(cell));
        slot.PlaceBomb();
        BombCollider.Hover(null);
        Game.Frame();

        // Either the item is on the board and its slot is used up, or the item is gone and the
        // slot can be used again; the two must always be opposite.
        Assert.Equal((!lands, lands), (slot.IsEnabled, taken.IsAlive));
        Assert.Equal(lands, taken is Hat hat ? hat.Wearer is not null : Player.BombAt(cell) == taken);
        Assert.Equal(taken is Hat && lands ? 1 : 0, Player.BombAt(new(3, 0))?.hatContainer?.GetHats().Count);
    }

    [Fact]
    public void A_hold_that_outlasts_the_clock_burns_on_after_the_release_and_the_bomb_stands_straight_again()
    {
        OpenTimedWithBar("TestOfSpeed", 8, "_ Baby", "'Inventory': ['BabyBomb']");
        Player.Place(Item("BabyBomb"), new(0, 0));
        Game.WaitUntil(() => Clock.CurrentTime < 0.5f);
        var starter = At(0, 0);
        // Starts with under half a second left, so time runs out during the hold. In an untimed
        // level, letting go early would abandon it.
        starter.StartManualDetonation(starter.Transform.Position);
        Assert.False(starter.visualController.followCamera);
        Game.WaitUntil(() => Clock.IsTimerOver);

        starter.StopManualDetonation();
        Assert.True(starter.visualController.followCamera);
        // The fuse burns on without the hold, and the resulting chain still counts as won.
        Game.WaitUntil(() => starter.isDetonated, timeout: 2);
        Assert.Equal(AttemptOutcome.Won, Player.WaitForOutcome());
    }

    /// <summary>
    /// Json[..^1] cuts the closing brace off the board, so that the extra fields can be added
    /// inside the same object; the doubled brace at the end puts it back.
    /// </summary>
    private void OpenTimedWithBar(string type, int seconds, string board, string boardFields) =>
        Open("*Baby", $"'LevelType': '{type}', 'TimeLimit': {seconds}, 'SubLevels': [{new Sketch(board).Json[..^1]}, {boardFields.Replace('\'', '"')}}}]");

    private void OpenTimed(string type, int seconds, params string[] boards) =>
        Open("*Baby", $"'LevelType': '{type}', 'TimeLimit': {seconds}, 'SubLevels': [{string.Join(',', boards.Select(board => new Sketch(board).Json))}]");
}
