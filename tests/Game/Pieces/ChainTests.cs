using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Tests;

/// <summary>
/// Each case is a board and what its chain leaves. A digit is a bomb that exploded there, in that turn; "o" is one still
/// awake, "z" one asleep, "x" one absorbed and "d" a dud that has taken a bomb's place.
/// </summary>
public sealed class ChainTests : LevelTest
{
    [Theory]
    [InlineData("C C C C / C *Basic C C / C C C C", "1 1 1 o / 1 0 1 o / 1 1 1 o")]
    [InlineData("C C C / C *Baby C / C C C", "o 1 o / 1 0 1 / o 1 o")]
    [InlineData("*Magma _ C . C / C . . C .", "0 _ 1 . o / 1 . . o .")]
    [InlineData("C . *Laser C C / _ _ C _ _", "1 . 0 1 1 / _ _ o _ _")]
    [InlineData("*Laser| C / . _ / C _", "0 o / . _ / 1 _")]
    [InlineData("C C . *Fire _ C C / _ _ C C _ _ _", "o 1 . 0 _ 1 o / _ _ o 1 _ _ _")]
    [InlineData("C C . *Seed _ C C / _ _ C C _ _ _", "o o . 0 _ 1 o / _ _ o 1 _ _ _")]
    [InlineData("C . C *Quake C _ C / _ _ _ C _ _ _", "o . 1 0 1 _ 1 / _ _ _ o _ _ _")]
    [InlineData("*Electric Fake _ _ C / _ _ C _ _ / _ C . _ _", "0 o _ _ o / _ _ 1 _ _ / _ 1 . _ _")]
    public void Each_bomb_hits_its_own_range(string board, string left) => AssertChain(board, left);

    [Theory]
    [InlineData("*Baby Baby Baby C", "0 1 2 3")]
    // Hit first, the bomb beside the fire has gone when the fire explodes; hit second, it is still in the way.
    [InlineData("C _ C Fire / _ _ *Basic _", "2 _ 1 1 / _ _ 0 _")]
    [InlineData("C _ C Fire / _ _ _ *Basic", "o _ 1 1 / _ _ _ 0")]
    // The gust and the sand go first, although they were hit last.
    [InlineData("*Baby Baby C+Hard / Gust _ _", "0 1 2 / 1 _ _")]
    [InlineData("Baby C Sand _ *Laser", "1 2 1 _ 0")]
    // The smoke, hit second, turns the bomb into a dud before the black hole takes it.
    [InlineData("*Baby BlackHole / Smoke C", "0 1 / 1 d")]
    // The mega bomb, hit first, goes last: the fire is lit before the party, so the party still stands in its way.
    [InlineData("*Laser Basic . Mega1 _ . . / _ Fire . _ _ C+Party C", "0 1 . 1 _ . . / _ 2 . _ _ 2 o")]
    public void Bombs_explode_by_rank_and_then_in_the_order_they_were_hit(string board, string left) => AssertChain(board, left);

    [Theory]
    [InlineData("*Magnet C C _ _", "0 _ _ 1 1")]
    [InlineData("_ C *Magnet C _ Rocket _", "1 _ 0 _ 1 1 _")]
    [InlineData("*Magnet C _ . _", "0 _ 1 . _")]
    [InlineData("*Blowup C _ / _ C _ / _ _ _", "0 _ 1 / _ _ _ / _ _ 1")]
    [InlineData("*Basic Ice _ _ / _ _ _ C", "0 _ _ 1 / _ _ _ 2")]
    [InlineData("*Magma Ice _", "0 1 _")]
    // Two pushes of one turn add up, or cancel.
    [InlineData("*Baby Magnet| _ / Magnet C _ / _ _ _", "0 1 _ / 1 _ _ / _ _ 2")]
    [InlineData("*Magnet+Ribbon1 _ C _ Magnet+Ribbon1", "0 _ 1 _ 0")]
    // Between east and south-east, the first from north.
    [InlineData("*Baby Blowup _ _ / Magnet _ C _ / _ _ _ _", "0 1 _ _ / 1 _ _ 2 / _ _ _ _")]
    public void Pushed_bombs_slide_until_they_are_blocked(string board, string left) => AssertChain(board, left);

    [Theory]
    [InlineData("*Laser _ C Sand", "0 _ o 1")]
    [InlineData("C . Lullaby C / *Baby _ C _", "z . o z / 0 _ o _")]
    [InlineData("C Lullaby+Propeller / *C C", "o o / 0 z")]
    [InlineData("*C _ Sand Sand C+Aluminum", "0 _ o o o")]
    [InlineData("*Nightmare . C+Nightcap C . C Sand C+Hard", "0 . 1 o . 1 o z")]
    // A bomb that slides into a zone falls asleep, unless its type never does; a zone slides with its bomb.
    [InlineData("*Magnet C+Kepi _ / Baby+Kepi _ _ / _ _ Sand", "0 _ 1 / _ _ z / _ _ o")]
    [InlineData("*Magnet Fake _ / . . Sand", "0 _ o / . . o")]
    [InlineData("*Magnet C+Kepi _ _ / . . . . / Sand+Kepi _ _ _ / C _ _ C", "0 _ _ 1 / . . . . / _ _ _ o / o _ _ z")]
    // Pushed twice, a sand bomb does not lift its neighbour's zone as well as its own.
    [InlineData(
        "Magnet Magnet _ Sand _ _ _ / *Basic _ _ _ C _ _ / _ _ _ Sand _ _ _",
        "1 1 _ _ _ _ 2 / 0 _ _ _ z _ _ / _ _ _ o _ _ _")]
    // A zone that falls on an absorbed bomb does not bring it back.
    [InlineData(
        "*Fire _ BlackHole C / Baby . . . / Gust . . . / _ _ _ Lullaby|+Propeller",
        "0 _ 1 x / 1 . . . / 2 . . . / _ _ _ o")]
    public void Sleeping_bombs_only_flinch(string board, string left) => AssertChain(board, left);

    [Theory]
    [InlineData("*Baby BlackHole C / C C+Aluminum _", "0 1 x / 1 o _")]
    [InlineData("*Baby Smoke Basic Mega1 _ . Basic / C _ Baby+Aluminum _ _ . _", "0 1 d o _ . o / 1 _ o _ _ . _")]
    [InlineData("*Gust C+Nightcap C", "0 o o")]
    [InlineData("*Basic _ / Mega2 _ / _ _", "0 _ / o _ / _ _")]
    [InlineData("*Baby Baby / Mega2 _ / _ _", "0 1 / 2 _ / _ _")]
    [InlineData("*Baby Auto / Rocket _", "0 z / 1 _")]
    public void Some_bombs_do_other_things_than_hit(string board, string left) => AssertChain(board, left);

    [Theory]
    [InlineData("*Baby Baby / Baby C+Hard", "0 1 / 1 2")]
    [InlineData("*Baby Baby / Baby C+Hard+Hard", "0 1 / 1 o")]
    [InlineData("*Baby Baby+Magic C", "0 x o")]
    [InlineData("*C _ C+Party . C+Party", "0 _ 1 . o")]
    [InlineData("*C+Magic _ C+Party", "x _ o")]
    [InlineData("*Laser+Propeller C / C _", "0 o / 1 _")]
    [InlineData("*Magnet C+Aluminum _", "0 1 _")]
    [InlineData("*Magnet C+Nightcap _", "0 _ 1")]
    [InlineData("*Magnet C+Nightcap", "0 z")]
    [InlineData("*Magnet C+Kepi _ / Baby+Kepi _ _ / Baby _ _", "0 _ 1 / _ _ o / o _ _")]
    [InlineData("*Magnet C+Kepi . / Baby+Kepi _ _", "0 1 . / o _ _")]
    [InlineData("*Baby C+Ribbon1 . C+Ribbon1 C+Ribbon2 . C+Ribbon1 Sand", "0 1 . 1 o . z o")]
    [InlineData("*C+Ribbon1 . Baby+Ribbon1 C", "0 . 0 1")]
    // The sleeper's ribbon does not light a partner that has already gone off.
    [InlineData("*Baby C+Ribbon1 . C+Ribbon1 Sand / Nightmare . . . .", "0 1 . 2 o / 1 . . . .")]
    public void The_top_hat_changes_what_its_bomb_does(string board, string left) => AssertChain(board, left);

    // By the time the jets show, the bomb that the west one hit has exploded too; the jet still ends on it.
    [Fact]
    public void A_fire_bombs_jets_end_on_the_bombs_that_it_hit()
    {
        Open("C _ C Fire / _ _ _ *Basic");
        var beams = At(3, 0).Object.Get<FireBombVisualController>().Beams;
        Play();
        Assert.Equal([-1, -1, -1, 1], beams.Select(beam => beam.RayLength));
    }

    // The offset brings the starter's explosion forward, its sound by half as much, and the drums by as much again.
    [Theory]
    [InlineData(0, 0.15f, 0.15f, 0, 0.3f)]
    [InlineData(0.1f, 0.05f, 0.1f, 0, 0.2f)]
    [InlineData(-0.2f, 0.35f, 0.25f, 0.2f, 0.5f)]
    public void A_starter_keeps_to_its_burn_and_its_offset(
        float offset, float explodes, float sounds, float drumsIntro, float drums)
    {
        Game.FrameTime = 0.01f;
        Open("*Baby _ Baby");
        var starter = At(0, 0);
        starter.visualController.ExplosionTimeOffset = offset;
        starter.StartManualDetonation(starter.Transform.Position);
        Game.WaitUntil(() => starter.isDetonated);
        float gameFrom = TimeManager.Current.CurrentTime, realFrom = Time.Now;
        float GameTime() => TimeManager.Current.CurrentTime - gameFrom;

        var (real, game) = (new Dictionary<string, float>(), new Dictionary<string, float>());
        for (int frame = 0; frame < 100; frame++)
        {
            if (starter.IsGone) game.TryAdd("explodes", GameTime());
            if (Playing("explosion-small-")) game.TryAdd("sounds", GameTime());
            if (Playing("chain-drums-intro")) real.TryAdd("drums intro", Time.Now - realFrom);
            if (Level.ChainDrumsBgm!.IsPlaying) real.TryAdd("drums", Time.Now - realFrom);
            Game.Frame();
        }

        Assert.Equal("drums, drums intro, explodes, sounds", string.Join(", ", real.Keys.Concat(game.Keys).Order()));
        Assert.Equal(explodes, game["explodes"], 0.015f);
        Assert.Equal(sounds, game["sounds"], 0.015f);
        Assert.Equal(drumsIntro, real["drums intro"], 0.015f);
        Assert.Equal(drums, real["drums"], 0.015f);

        static bool Playing(string clip) =>
            Stage.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip?.Name.StartsWith($"effects/{clip}") == true);
    }

    // Whatever becomes of the bomb once it has gone off, what it shot burns on where it stood.
    [Theory]
    [InlineData("*Fire _ C")]
    [InlineData("*Laser _ C")]
    [InlineData("*Magma C")]
    public void A_blast_that_leaves_its_bomb_stays_where_the_bomb_went_off(string board)
    {
        Open(board);
        var bomb = At(0, 0);
        var shot = bomb.visualController switch
        {
            FireBombVisualController fire => fire.BeamsContainer,
            LaserBombVisualController laser => laser.LaserContainer,
            MagmaBombVisualController magma => magma.lavaController.Transform,
            _ => throw new InvalidOperationException(board),
        };
        Assert.True(Hold());
        Game.WaitUntil(() => !shot.Object.IsWithin(bomb.Object), timeout: 5);

        var (from, shotFrom) = (bomb.Transform.Position, shot.Position);
        bomb.Transform.Position += new Vector3(3, 1, 0);
        bomb.Transform.LocalScale = Vector3.One * 0.2f;
        Game.Frame();
        AssertNear(shotFrom, shot.Position);
        AssertNear(Vector3.One, shot.WorldScale);
        Assert.Equal(from.XZ, shotFrom.XZ);
    }

    [Fact]
    public void A_chain_played_again_makes_nothing_new_up_to_its_verdict()
    {
        // Most kinds of bomb, and one on an islet that nothing reaches, so that the chain fails and is set back. After
        // two attempts every pool, list and effect that a chain uses has been made.
        Open("Basic Fire Baby Ice Seed . . / Laser *Basic Quake Blowup Rocket . . / Magnet| C Basic Auto Electric . . / . . . . . . Basic");
        for (int attempt = 0; attempt < 2; attempt++)
        {
            Assert.Equal(AttemptOutcome.Failed, Play());
            Player.WaitForControl();
        }

        Assert.True(Hold());
        long made = 0;
        int frames = 0;
        for (; frames < 300 && Player.Outcome is null; frames++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Game.Frame();
            // The frame of the verdict sets the board back and shows the screen that follows, which are no part of it.
            if (Player.Outcome is null) made += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(AttemptOutcome.Failed, Player.Outcome);
        Assert.InRange(frames, 30, 299);
        Assert.Equal(0, made);
    }

    private void AssertChain(string board, string left)
    {
        Open(board);
        Assert.True(Hold());
        var turns = new Dictionary<Bomb, int>();
        for (int turn = 0; Player.Outcome is null; turn++)
        {
            var lit = Level.BombsOnBoard.Where(bomb => bomb.state == BombState.Detonated).ToList();
            Game.WaitUntil(() => Player.Outcome is not null || lit.Exists(bomb => bomb.IsGone));
            foreach (var bomb in lit.Where(bomb => bomb.IsGone)) turns[bomb] = turn;
        }

        var size = Level.CurrentLevelData.TerrainDimensions;
        var rows = Enumerable.Range(0, size.Y).Select(y =>
            string.Join(' ', Enumerable.Range(0, size.X).Select(x => Draw(new(x, y)))));
        Assert.Equal(left, string.Join(" / ", rows));

        string Draw(Vector2Int place) => Level.BombsOnBoard.LastOrDefault(bomb => bomb.Cell.Coordinates == place) switch
        {
            null => TerrainGrid.AllCells.Any(cell => cell.Coordinates == place) ? "_" : ".",
            { DontResetBomb: true } => "d",
            { state: BombState.Exploding } bomb => $"{turns[bomb]}",
            { state: BombState.Destroyed } => "x",
            { IsAsleep: true } => "z",
            _ => "o",
        };
    }
}
