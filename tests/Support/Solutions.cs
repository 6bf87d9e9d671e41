using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>The best attempt kept for each board.</summary>
public static class Solutions
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "solutions");

    public static Attempt Of(LevelData board) =>
        Assets.Parse<Attempt>(File.ReadAllText(Path.Combine(Folder, board.Name + ".json")), board.Name);
}
