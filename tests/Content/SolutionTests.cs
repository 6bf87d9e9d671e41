using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

public sealed class SolutionTests : GameTest
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "solutions");

    public static TheoryData<string> Levels =>
        [.. Directory.EnumerateFiles(Folder, "*.json", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file))];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_kept_solution_wins_its_level(string file)
    {
        Game.FrameTime = Time.MaxDelta;
        var level = Assets.Load<LevelData>(Path.ChangeExtension(file, null).Replace('\\', '/'));
        var attempt = Assets.Parse<Attempt>(File.ReadAllText(Path.Combine(Folder, file)), file);
        Assert.Equal("Won", new Replayer(Game).Play(level, attempt).Outcome);
    }
}
