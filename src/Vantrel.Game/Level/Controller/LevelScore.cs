using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The layouts of the victory screen.</summary>
public enum LevelScoreType
{
    TwoFireworks, TwoAutoFireworks, OneFireworkOneAutoFirework, OneAutoFireworkOneFirework, ColorBomb, TestOfSpeed, Triplet, Boss,
}

/// <summary>What the victory screen shows.</summary>
/// <param name="Rank">0 for no medal, then bronze, silver and gold.</param>
/// <param name="Texts">What each medal asks for, bronze first.</param>
public sealed record LevelResult(int Rank, LevelScoreType Layout, string[] Texts);

/// <summary>A level's points, and the medal they are worth.</summary>
public sealed class LevelScore
{
    public const int Gold = 3;

    private int regularFireworksCount, autoFireworksCount, launchedRegularFireworksCount, launchedAutoFireworksCount;

    public int Points { get; private set; }

    /// <summary>The boards of a timed level solved so far, which its fireworks do not raise.</summary>
    public int BoardsSolved { get; private set; }

    public int Rank(LevelData level) => level.LevelType switch
    {
        _ when level.HasScore =>
            Points >= level.GoldScore ? 3 : Points >= level.SilverScore ? 2 : Points >= level.BronzeScore ? 1 : 0,
        LevelType.Triplet => Math.Min(Gold, Points),
        _ => Math.Min(Gold, Points + 1),
    };

    /// <summary>The medal shown beside the score during play.</summary>
    public int Badge(LevelData level) => level.HasScore || level.HasTimeLimit ? Rank(level) : 0;

    internal static string[] Texts(LevelData level) =>
        level.HasScore ? [$"{level.BronzeScore}", $"{level.SilverScore}", $"{level.GoldScore}"] : ["", "", ""];

    internal LevelScoreType Layout(LevelData level) => level.LevelType switch
    {
        LevelType.ColorSplash => LevelScoreType.ColorBomb,
        LevelType.Triplet => LevelScoreType.Triplet,
        LevelType.TestOfSpeed => LevelScoreType.TestOfSpeed,
        _ when regularFireworksCount > 1 => LevelScoreType.TwoFireworks,
        _ when autoFireworksCount > 1 => LevelScoreType.TwoAutoFireworks,
        // A rocket that has flown comes before one that has not.
        _ when launchedRegularFireworksCount == 0 && launchedAutoFireworksCount > 0 => LevelScoreType.OneAutoFireworkOneFirework,
        _ => LevelScoreType.OneFireworkOneAutoFirework,
    };

    internal void Add(Type? fireworksType)
    {
        Points++;
        if (fireworksType == typeof(RegularFireworks)) launchedRegularFireworksCount++;
        if (fireworksType == typeof(AutoFireworks)) launchedAutoFireworksCount++;
    }

    internal void SolveBoard() => BoardsSolved++;

    internal void Clear() => Points = BoardsSolved = launchedRegularFireworksCount = launchedAutoFireworksCount = 0;

    internal void InitFireworksCount(LevelData board)
    {
        var items = board.Inventory.Concat(board.BombOnBoard.Select(entry => entry.BombObject)).Select(item => item?.Specimen)
            .ToList();
        (regularFireworksCount, autoFireworksCount) = (items.OfType<RegularFireworks>().Count(),
            items.OfType<AutoFireworks>().Count());
        launchedRegularFireworksCount = launchedAutoFireworksCount = 0;
    }
}
