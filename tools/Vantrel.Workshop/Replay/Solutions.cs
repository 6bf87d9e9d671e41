using Vantrel.LevelPlay;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

/// <summary>The best attempt kept for each board.</summary>
public static class Solutions
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "solutions");

    /// <summary>The levels on the map.</summary>
    public static IEnumerable<LevelData> Campaign => MapChart.Archipelago.Pins.Select(pin => pin.Level).OfType<LevelData>();

    public static string FileOf(LevelData board) => Path.Combine(Folder, board.Name + ".json");

    public static Attempt Of(LevelData board) => Assets.Parse<Attempt>(File.ReadAllText(FileOf(board)), board.Name);
}
