/*
 * Follows an attempt from the chain to its verdict, and from there to the score, the medal and the
 * save, or to the reset of the board. Boards are given as text, Play runs the marked starter and
 * returns the outcome, and the tests then read Level.Result, Level.Score and the managers that
 * outlive the level. Listeners are attached before Play where the whole chain matters, and after
 * it where only the time since the verdict counts.
 */
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using static Vantrel.LevelPlay.AttemptOutcome;
using static Vantrel.LevelPlay.LevelScoreType;

namespace Vantrel.Tests;

public sealed class OutcomeTests : LevelTest
{
    private const string Splash = "'LevelType': 'ColorSplash', 'BronzeScore': 2, 'SilverScore': 3, 'GoldScore': 4";

    /// <summary>
    /// Fake, Doom and C may be left standing, but a Baby beyond a gap or under a hat it keeps fails
    /// the attempt. The splash row fails because it falls short of the bronze score of 2. A crown
    /// dooms the attempt if a required bomb still stands when it goes, and is harmless when only C
    /// is left.
    /// </summary>
    [Theory]
    [InlineData("*Baby Baby _ Fake Doom C", Won)]
    [InlineData("*BlackHole Baby", Won)]
    [InlineData("*Baby _ Baby", Failed)]
    [InlineData("*Baby Baby+Nightcap", Failed)]
    [InlineData("*Baby+Hard", Failed)]
    [InlineData("*Baby C", Failed, Splash)]
    [InlineData("*Baby Doom", Doomed)]
    [InlineData("*Baby Doom+Hard", Won)]
    [InlineData("*Baby Doom+Magic", Won)]
    [InlineData("*Baby Baby+Crown Baby", Doomed)]
    [InlineData("*Baby Baby Baby+Crown C", Won)]
    public void A_chain_wins_when_every_required_bomb_has_gone(string board, AttemptOutcome outcome, string fields = "")
    {
        Open(board, fields);
        Assert.Equal(outcome, Play());
    }

    /// <summary>
    /// In the firework rows the rank is one more than the number that score: none gives 1, a rocket
    /// in reach plus an auto beyond the gap gives 3, and with both beyond the gap only the auto
    /// scores, giving 2.
    /// </summary>
    [Theory]
    [InlineData("*Baby", 1, OneFireworkOneAutoFirework)]
    [InlineData("*Baby Rocket _ Auto", 3, OneFireworkOneAutoFirework)]
    [InlineData("*Baby _ Rocket Auto", 2, OneAutoFireworkOneFirework)]
    [InlineData("*Baby Rocket+Magic Rocket", 2, TwoFireworks)]
    [InlineData("*Baby Auto Auto", 2, TwoAutoFireworks)]
    [InlineData("*Laser C C+Magic C", 3, OneFireworkOneAutoFirework)]
    [InlineData("*Laser C C C", 2, LevelScoreType.ColorBomb, Splash)]
    public void The_medal_follows_the_score_and_is_saved(string board, int rank, LevelScoreType layout,
        string fields = "'LevelName': ''")
    {
        // The default for fields holds a field of its own, so that the comma added here has
        // something before it.
        Open(board, fields + ", 'LevelGuid': 'this one'");
        Play();

        Assert.Equal((rank, layout), (Level.Result?.Rank, Level.Result?.Layout));
        Assert.Equal(rank, SaveManager.LoadLevels()["this one"]);
        // The state handed to the map is the rank moved up by one, so a rank of 2 is cast from the
        // number 3.
        Assert.Equal(("this one", (LevelState)(rank + 1)),
            (LevelManager.Instance.SelectedLevelNodeGUID, LevelManager.Instance.NewLevelState));
    }

    [Fact]
    public void An_end_sequence_puts_off_the_result_and_the_auto_firework_scores_once()
    {
        Open("*Baby _ Auto", "'EndSequence': { 'Actions': [{ '$type': 'Wait', 'Duration': 2 }] }");
        var launches = Record(((Fireworks)At(2, 0)).OnLaunch);
        Play();

        // The window includes the 2 seconds of the end sequence. The further 5 seconds leave room
        // for a second launch or point, which must not come.
        Assert.InRange(Game.WaitUntil(() => Level.Result is not null), 4.4f, 4.9f);
        Game.Wait(5);
        Assert.Equal((1, 2, 1), (Level.Score.Points, Level.Result?.Rank, launches.Count));
    }

    [Fact]
    public void A_rocket_is_launching_from_its_lighting_until_it_reaches_its_target()
    {
        // The starter stands between two rockets, so one explosion reaches both; the hat takes the
        // hit for the left one, which must not launch.
        Open("Rocket+Hard *Baby Rocket");
        Fireworks shielded = (Fireworks)At(0, 0), rocket = (Fireworks)At(2, 0);
        var target = Spawn().Transform;
        target.Position = new(1, 3, 4);
        Vector3? hit = null;
        rocket.SetupLaunch(target, position => hit = position);

        Play();
        Assert.Equal((false, true), (shielded.IsLaunching, rocket.IsLaunching));
        Game.WaitUntil(() => !rocket.IsLaunching);
        Assert.Equal(target.Position, hit);
    }

    [Theory]
    [InlineData("*Baby Doom / Doom _", 4)]
    [InlineData("*Baby+Ribbon1 . Doom+Ribbon1", 4)]
    [InlineData("*Baby Baby+Crown Baby Baby Doom Baby", 2.8f)]
    public void A_doom_is_the_one_end_of_its_attempt_and_the_board_takes_no_input_meanwhile(string board, float duration)
    {
        // A free row as wide as the first is added below, so the bottom right corner can take an
        // item. For "*Baby Doom / Doom _" it is "_ _", the dimensions become 2 by 3 and the corner
        // is (1, 2).
        Open(board + " / " + string.Join(' ', board.Split('/')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(_ => "_")),
            "'Inventory': ['ColorBomb', 'ColorBomb']");
        var corner = Level.CurrentLevelData.TerrainDimensions - new Vector2Int(1, 1);
        Player.Place(Item("ColorBomb"), corner);
        var placed = At(corner.X, corner.Y);
        int verdicts = 0;
        Level.OnAttemptDecided.AddListener(Level, _ => verdicts++);
        Assert.Equal(Doomed, Play());
        // Recorded only after the verdict, so the one entry is the length of the doom itself and
        // not of the chain before it.
        var resets = Record(Level.OnChainEnded);

        // Fast enough for several turns to pass within the doom.
        TimeManager.Current.gameplaySpeed = 20;
        Game.Wait(1);
        // Interrupting, dragging, holding and taking an item are all tried during the doom. None
        // may have an effect, and the interruption must add neither a second verdict nor a second
        // reset.
        Level.InterruptChain();
        placed.StartDragFromBoard();
        Assert.NotEqual(BombState.Dragged, placed.state);
        Assert.False(Player.Hold(placed));
        Assert.Null(Level.inventoryController.Slots[1].SpawnItem());
        Game.Wait(10);

        Assert.Equal(duration, Assert.Single(resets), tolerance: 0.25);
        Assert.Equal(1, verdicts);
        Assert.All(Level.BombsOnBoard, bomb => Assert.Equal(BombState.Idle, bomb.state));
    }

    [Fact]
    public void A_tutorial_chain_is_reported_but_earns_nothing()
    {
        Open("*Baby Rocket");
        Level.IsTutorialMode = true;
        var completed = Record(Level.OnTutorialCompleted);

        Play();

        // The rocket would score in a normal attempt; here the points stay at zero and there is no
        // result, yet the completion event is raised once.
        Assert.Equal((1, 0, null, false), (completed.Count, Level.Score.Points, Level.Result, Level.isChainStarted));
    }
}
