/*
 * Finds the attempt kept for a board by the board's name, in a JSON file beside the running
 * program; a missing file throws.
 */
using Vantrel.LevelPlay;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>The best attempt kept for each board.</summary>
public static class Solutions
{
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "solutions");

    public static string FileOf(LevelData board) => Path.Combine(Folder, board.Name + ".json");

    public static Attempt Of(LevelData board) => Assets.Parse<Attempt>(File.ReadAllText(FileOf(board)), board.Name);
}
