using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class SolutionTests : GameTest
{
    private static readonly string Folder = Solutions.Folder;

    public static TheoryData<string> Levels =>
        [.. Directory.EnumerateFiles(Folder, "*.json", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_kept_solution_wins_its_level(string file)
    {
        Game.FrameTime = Time.MaxDelta;
        var level = Assets.Load<LevelData>(Path.ChangeExtension(file, null).Replace('\\', '/'));
        Assert.Equal("Won", new Replayer(Game).Play(level, Solutions.Of(level)).Outcome);
    }
}
