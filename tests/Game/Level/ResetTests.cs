/*
 * Plays random boards and compares a text snapshot from before the hold with one taken after the
 * reset. Draw makes the board, Describe writes the snapshot, and the test in between ends each
 * chain by failure, doom or interruption. Each seed feeds a single Rng, which decides the board,
 * the frame time, the hat wearer, the starters and the stopping times, so a seed repeats its run
 * only while the order of the draws stays the same.
 */
using Vantrel.Board;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Tests;

public sealed class ResetTests : LevelTest
{
    private const int Boards = 300;

    private static readonly string[] Bombs =
        "Basic Baby Magma Laser Laser| Magnet Magnet| Blowup Ice Fire Seed Quake Electric C Fake Nightmare Gust BlackHole Smoke Sand Lullaby Lullaby| Doom Rocket Auto".Split(' ');

    /// <summary>
    /// Pick chooses among the entries, so one listed twice, such as Kepi, is twice as likely: 2 in
    /// 13. "Hard+Hard" is one entry that puts two hats on a bomb.
    /// </summary>
    private static readonly string[] Hats =
        "Aluminum Crown Hard Hard+Hard Kepi Kepi Magic Nightcap Party Propeller Ribbon1 Ribbon1 Ribbon2".Split(' ');

    [Fact]
    public void After_a_failed_doomed_or_stopped_chain_the_board_is_as_it_was_before_the_hold()
    {
        var endings = new List<AttemptOutcome?>();
        for (int seed = 0; seed < Boards; seed++)
        {
            var random = new Rng(seed);
            string board = Draw(random);
            Game.FrameTime = random.Range(0.1f, Time.MaxDelta);
            Open(board, "'Inventory': ['HardHat', 'HardHat']");
            var wearer = random.Pick(Level.BombsOnBoard).Cell.Coordinates;
            for (int hats = 0; hats < 2; hats++) Player.Place(Item("HardHat"), wearer);
            // Taken after the two hats are placed, since a reset must return to the board as the
            // player arranged it and not as it was loaded.
            string before = Describe();

            // Twice, because what a reset has missed may show only after the next.
            for (int attempt = 0; attempt < 2 && Level.Result is null && Player.Hold(random.Pick(Level.BombsOnBoard)); attempt++)
            {
                // A base of 0 stops the chain at once, while 1000 gives at least 500 seconds, so
                // that the chain can come to its own end.
                float stopAt = Time.Now + random.Pick([0, 0.4f, 1, 3, 5, 1000f]) * random.Range(0.5f, 1.5f);
                Game.WaitUntil(() => Player.Outcome is not null || Time.Now >= stopAt);
                endings.Add(Player.Outcome);
                // A win is not followed by a reset, so there is nothing to compare.
                if (Player.Outcome == AttemptOutcome.Won) continue;
                Level.InterruptChain();
                Player.WaitForControl();
                Game.Wait(3);
                // The board text heads both sides, so a failure message shows which board to
                // replay.
                Assert.Equal($"{board}\n{before}", $"{board}\n{Describe()}");
            }
            if (Level.Result is not null) continue;

            // A zone laid twice would look the same until its bomb has gone.
            foreach (var bomb in Level.BombsOnBoard) bomb.LeaveBoard();
            Assert.DoesNotContain(TerrainGrid.AllCells, cell => cell.IsSleepCell);
        }
        // Guards the test itself: if the random draws no longer led to all three endings, the
        // comparisons above could pass without having covered them.
        Assert.All([null, AttemptOutcome.Failed, AttemptOutcome.Doomed], (AttemptOutcome? ending) =>
            Assert.Contains(ending, endings));
    }

    private static string Draw(Rng random)
    {
        // ToArray fixes the tokens at once; a lazy query would draw new ones at each reading and
        // shift the random sequence.
        var tokens = Enumerable.Range(0, 4).Select(_ => Enumerable.Range(0, 5).Select(_ => Token()).ToArray()).ToArray();
        // The mega bomb covers two by two cells, so the three others are cleared to free ground,
        // which also replaces any hole there.
        if (random.Range(0, 3) == 0) (tokens[1][1], tokens[1][2], tokens[2][1], tokens[2][2]) = ("Mega2", "_", "_", "_");
        return string.Join(" / ", tokens.Select(row => string.Join(' ', row)));

        string Token() => random.Range(0, 10) switch
        {
            0 => ".",
            < 5 => "_",
            < 7 => random.Pick(Bombs),
            _ => $"{random.Pick(Bombs)}+{random.Pick(Hats)}",
        };
    }

    /// <summary>
    /// A reset is checked only for what is written here, so new state that it must restore has to
    /// be added. The cell is worked out from the bomb's position, which reveals a bomb that was not
    /// moved back.
    /// </summary>
    private static string Describe() => string.Join('\n',
    [
        .. TerrainGrid.AllCells.Select(cell => $"{cell} {cell.IsSleepCell}"),
        .. Stage.FindAll<Bomb>().Select(bomb =>
            $"{bomb} {bomb.state} {bomb.isVertical} {bomb.HitPoints} {bomb.moveDirection} {bomb.WillMove} {(bomb as Fireworks)?.IsLaunching}"
            + $" {TerrainGrid.GetContainingCell(bomb.Transform.Position)?.Coordinates}"),
        .. Stage.FindAll<Hat>().Select(hat =>
            $"{hat.Object.FindAbove<Bomb>()} {hat.GetType().Name} {hat.state} {hat.isDisabled} {hat.isMovable}"),
        $"{Level.BombsOnBoard.Count} {Level.Score.Points} {Level.IsBoardLocked} {CrownHat.DetonatedCrown}",
    ]);
}
