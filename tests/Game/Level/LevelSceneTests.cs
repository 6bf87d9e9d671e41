/*
 * Covers the level scene as a whole: the timing of intro, turns and reset, the choice of level and
 * music, what is cleared when a scene or level is replaced, and which level data is refused. The
 * timing tests open a board, start its chain and compare measured delays with values worked out
 * from the music's tempo. The data tests build a level from a Sketch, a board written as text with
 * rows parted by slashes, and need no running scene.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class LevelSceneTests : LevelTest
{
    [Fact]
    public void The_intro_the_turns_and_the_defeat_keep_time()
    {
        const float Tolerance = 0.06f;
        Game.FrameTime = 1 / 60f;
        OpenAtIntro("*Baby Baby Baby _ Baby");
        float beat = 60 / Level.levelBgmTempo;
        // Record returns a list that gains a time whenever the event is raised. It has to be
        // attached during the intro, because the first raise comes at the sixth beat.
        var control = Record(Level.OnGameplayStart);
        // Bombs can be touched from just before the fifth beat, one beat ahead of the
        // OnGameplayStart event checked below.
        Assert.Equal(5 * beat - 0.05f, Game.WaitUntil(() => !Bomb.LockInteractions), Tolerance);
        Player.WaitForControl();
        Assert.Equal(6 * beat, control[0], Tolerance);

        var (second, third) = (At(1, 0), At(2, 0));
        Hold();
        Game.WaitUntil(() => second.IsGone);
        // A turn lasts one bar of four beats, and 4 * 60 = 240, so at 120 beats per minute it
        // would take 240 / 120 = 2 seconds.
        Assert.Equal(240 / Assets.Load<BgmTrack>("Chain drums").tempo, Game.WaitUntil(() => third.IsGone), Tolerance);
        // The gap leaves the last bomb standing, so the attempt fails. The board is restored 2.5
        // seconds after the third bomb went, and play starts again 0.6 seconds after that.
        Assert.Equal(2.5f, Game.WaitUntil(() => !third.IsGone), Tolerance);
        Assert.Equal(0.6f, Game.WaitUntil(() => control.Count == 2), Tolerance);
    }

    [Fact]
    public void A_long_chain_keeps_to_the_bar_lines_of_the_drums()
    {
        Game.FrameTime = 1 / 60f;
        Open("*Baby Baby Baby Baby Baby Baby Baby Baby Baby Baby Baby Baby");
        var bombs = Enumerable.Range(0, 12).Select(column => At(column, 0)).ToList();
        Hold();
        double drumsStart = double.NaN;
        var explosions = new List<double>();
        Game.WaitUntil(() =>
        {
            // The start is taken once, at the first poll that finds the drums playing, and
            // SchedulingLead is added to the mixer's time to get the moment from which the bars
            // are counted.
            if (double.IsNaN(drumsStart) && Level.ChainDrumsBgm!.IsPlaying) drumsStart = Mixer.Now + BgmController.SchedulingLead;
            // Only the next bomb in line is looked at, so the explosions must come in column
            // order. The wait ends at the twelfth, before the index could run past the list.
            if (bombs[explosions.Count].state == BombState.Exploding) explosions.Add(Mixer.Now);
            return explosions.Count == bombs.Count;
        }, timeout: 30);

        // Twelve turns of a frame's lateness each would put the last a fifth of a second behind.
        double bar = 240 / Level.ChainDrumsBgm!.tempo;
        // IEEERemainder gives the signed distance to the nearest bar line: with a bar of 2
        // seconds, 5.99 gives -0.01 and 6.01 gives 0.01. An explosion may be 0.05 seconds early
        // but only 0.02 late.
        Assert.All(explosions, time => Assert.InRange(Math.IEEERemainder(time - drumsStart, bar), -0.05, 0.02));
    }

    /// <summary>
    /// The first index is the column. Row 0 reads true, false, false across the three columns and
    /// becomes "#..", row 1 reads true, false, true and becomes "#.#".
    /// </summary>
    [Fact]
    public void A_layout_given_by_column_and_row_is_stored_as_rows() => Assert.Equal(
        ["#..", "#.#"], new LevelData { TerrainTiles = new[,] { { true, true }, { false, false }, { false, true } } }.Layout);

    [Fact]
    public void Levels_without_a_track_of_their_own_take_turns_at_three()
    {
        string[] levels = ["", "", "'LevelType': 'TestOfSpeed'", "'BGMTrack': 'Title'", "", ""];
        // Select is lazy, so the scenes open one by one as the assertion reads the names, and
        // enumerating twice would move the rotation on. The speed level and the one with its own
        // track use up no turn: the next plain level still gets "Level 03".
        var tracks = levels.Select(fields =>
        {
            OpenAtIntro("*Baby", fields);
            return Level.LevelBgm?.track?.Name;
        });
        Assert.Equal(["Level 01", "Level 02", "Level speed", "Title", "Level 03", "Level 01"], tracks);
    }

    [Fact]
    public void A_level_named_in_the_preferences_is_played_once()
    {
        string name = Assets.Names(typeof(LevelData))[^1];
        Preferences.Set(GameplayManager.PlayingLevelKey, name);
        Game.Load(LevelScene.Name);
        Assert.Equal((name, null), (Level.CurrentLevelData.Name, Preferences.Get(GameplayManager.PlayingLevelKey)));
    }

    [Fact]
    public void Nothing_that_was_locked_lit_or_hovered_outlives_its_scene()
    {
        Open("*Baby");
        // Three pieces of state reached through types, not through a level object, are set here,
        // so loading a scene has to clear them explicitly.
        At(0, 0).StartManualDetonation(Vector3.Zero);
        Game.WaitUntil(() => BombFuseController.IsLit);
        BombCollider.Hover(At(0, 0));
        Bomb.LockDetonations = true;

        OpenAtIntro("*Baby", "'StartSequence': { 'Actions': [] }");

        Assert.Equal((false, false, null), (Bomb.LockDetonations, BombFuseController.IsLit, BombCollider.hoveredBomb));
    }

    [Fact]
    public void A_level_swapped_in_on_the_same_ground_leaves_nothing_of_the_old_one()
    {
        Open("*Smoke+Magic Mega1 _ Sand / _ _ _ _");
        // Tutorial mode lets the chain run without producing a result, so the level can be swapped
        // straight after it.
        Level.IsTutorialMode = true;
        Play();

        Level.SetupLevel(new Sketch("_ _ _ _ / _ _ Baby _").ToLevel(), buildTerrain: false, dontStartLevel: true);
        Game.Frame();

        // Counting every GameplayItem also catches a hat or a mega bomb left behind; the one
        // survivor must be the new bomb, untouched by the old chain.
        Assert.Equal(BombState.Idle, Assert.IsType<BabyBomb>(Assert.Single(Stage.FindAll<GameplayItem>())).state);
    }

    /// <summary>
    /// Indexes in the messages count from zero: three hard hats may be stacked, so the fault lies
    /// in the fourth, Hats[3]. Hit points are refused at 0 and at 10, and a time limit at 4
    /// seconds, while 5 is used elsewhere as a playable one.
    /// </summary>
    [Theory]
    [InlineData("_ _ / _", "", "Layout[1]: the rows differ")]
    [InlineData("Pretend", "", "BombOnBoard[0].BombObject")]
    [InlineData("_", "'Inventory': ['RibbonHat']", "Inventory[0]")]
    [InlineData("_", "'Inventory': [{ '$type': 'BombData', 'Prefab': 'Prefabs/Items/Kepi' }]", "Inventory[0].Prefab")]
    [InlineData("Baby+Kepi+Kepi", "", "BombOnBoard[0].Hats[1]")]
    [InlineData("Baby+Hard+Kepi", "", "BombOnBoard[0].Hats[1]")]
    [InlineData("Baby+Hard+Hard+Hard+Hard", "", "BombOnBoard[0].Hats[3]")]
    [InlineData("Mega1+Kepi _ / _ _", "", "BombOnBoard[0].Hats[0]")]
    [InlineData("Mega1 _ / _ .", "", "BombOnBoard[0].Cell: a mega bomb needs")]
    [InlineData("Mega1 _ / _ Baby", "", "BombOnBoard[1].Cell: it stands on another")]
    [InlineData("Mega0 _ / _ _", "", "BombOnBoard[0].HitPoints")]
    [InlineData("Mega10 _ / _ _", "", "BombOnBoard[0].HitPoints")]
    [InlineData("_", "'SubLevels': [{ 'Layout': ['.'], 'BombOnBoard': [{ 'BombObject': 'BabyBomb' }] }]", "is off the ground")]
    [InlineData("_", "'LevelType': 'Triplet', 'TimeLimit': 4", "TimeLimit")]
    [InlineData("_", "'LevelType': 'Triplet', 'StartSequence': { 'Actions': [] }", "StartSequence")]
    [InlineData("_", "'LevelType': 'Landscaping', 'StartSequence': { 'Actions': [] }", "StartSequence")]
    public void An_unplayable_level_is_refused_with_the_field_at_fault(string board, string fields, string fault) =>
        Assert.Contains(fault, Assert.Throws<AssetException>(() => new Sketch(board).ToLevel(fields)).Message);
}
