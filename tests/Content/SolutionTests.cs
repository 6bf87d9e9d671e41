using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class SolutionTests : GameTest
{
    private static readonly string Folder = Solutions.Folder;

    public static TheoryData<string> Boards =>
    [
        .. Directory.EnumerateFiles(Folder, "*.json", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(Folder, file), null).Replace('\\', '/')),
    ];

    [Theory]
    [MemberData(nameof(Boards))]
    public void The_kept_solution_takes_gold_or_clears_its_timed_board(string name)
    {
        Game.FrameTime = Time.MaxDelta;
        var board = Assets.Load<LevelData>(name);
        var report = new Replayer(Game).Play(board, Solutions.Of(board));

        Assert.Equal("Won", report.Outcome);
        if (!IsAgainstTheClock(board)) Assert.Equal(LevelScore.Gold, report.Rank);
    }

    [Fact]
    public void Every_board_on_the_map_has_a_kept_solution() => Assert.All(
        Solutions.Campaign.SelectMany(level => level.SubLevels.DefaultIfEmpty(level)),
        board => Assert.True(File.Exists(Solutions.FileOf(MedalBoard(board))), board.Name));

    // A lesson may use up a practice board, and then swap in the one that counts.
    private static LevelData MedalBoard(LevelData level) =>
        level.StartSequence?.Actions.OfType<GameActions.StartLevel>().LastOrDefault()?.level ?? level;

    // The boards of a timed level or of the boss have no medal of their own, so no identifier to save one under.
    private static bool IsAgainstTheClock(LevelData board) =>
        board.LevelGuid == "" && !Solutions.Campaign.Select(MedalBoard).Contains(board);
}
