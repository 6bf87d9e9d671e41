/*
 * Parses a case, opens its level as a single board, sets up the attempt through Player, holds the
 * starting bomb and turns the verdict into a report. An attempt that is neither refused nor won
 * gets a second hold, whose report is nested in the first. An asset failure becomes a report with
 * only an error, so the caller still gets its line.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Vantrel.LevelPlay;
using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>What came of an attempt. What does not apply is left out of its JSON.</summary>
public sealed record ReplayReport
{
    public string? Outcome { get; init; }
    public int? Score { get; init; }
    public int? Rank { get; init; }
    public IReadOnlyList<BombFate>? Bombs { get; init; }
    public ReplayReport? Retry { get; init; }
    public string? Error { get; init; }

    /// <summary>
    /// Both cells are [x, y]: From is where the bomb stood before the hold, Cell where it was when
    /// the attempt was decided.
    /// </summary>
    public sealed record BombFate(int[] From, int[] Cell, string State);
}

/// <summary>Plays attempts on single boards, each in a fresh level scene, and reports how they end.</summary>
public sealed class Replayer(HeadlessHost game)
{
    private static readonly ReplayReport Refused = new() { Outcome = "Refused" };
    private static readonly JsonSerializerOptions Json = new()
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>A case as one line of JSON in, its report as one line out.</summary>
    public string Play(string line)
    {
        ReplayReport report;
        try
        {
            var given = Assets.Parse<Case>(line, "case");
            report = Play(given.Level, given.Attempt);
        }
        catch (AssetException refusal)
        {
            report = new() { Error = string.Join("; ", refusal.Faults) };
        }
        return JsonSerializer.Serialize(report, Json);
    }

    public ReplayReport Play(LevelData level, Attempt attempt)
    {
        // AsOneBoard plays a level as Normal unless its type is one of the three it names.
        var player = new Player(game, AsOneBoard(level));
        // Nobody is watching.
        player.Level.IntroBannerPrefab = null;
        player.WaitForControl();
        // Prepare stops at the first tile or item that the game does not take. The starter is
        // looked up only afterwards, since the attempt itself may place it.
        if (!player.Prepare(attempt) || Player.BombAt(attempt.Start) is not { } starter) return Refused;
        var report = Hold(player, starter);
        // The outcome is still null when the press began no hold, and then there is nothing to
        // retry.
        if (player.Outcome is null or AttemptOutcome.Won) return report;
        // The attempt is not prepared again: the retry holds the same bomb on the board as the
        // game hands it back.
        return report with { Retry = Hold(player.WaitForControl(), starter) };
    }

    // It has no identifier either, so its medal is not saved.
    private static LevelData AsOneBoard(LevelData level) => new()
    {
        LevelType = level.LevelType is LevelType.Landscaping or LevelType.BombParty or LevelType.ColorSplash
            ? level.LevelType
            : LevelType.Normal,
        Layout = level.Layout,
        BombOnBoard = level.BombOnBoard,
        Inventory = level.Inventory,
        BronzeScore = level.BronzeScore,
        SilverScore = level.SilverScore,
        GoldScore = level.GoldScore,
    };

    private static ReplayReport Hold(Player player, Bomb starter)
    {
        var level = player.Level;
        // The list is built before the hold, while the bombs are still at their first cells. It is
        // sorted by x and then y, so [0, 3] comes before [1, 0].
        var cast = level.BombsOnBoard.Select(bomb => (Bomb: bomb, From: CellOf(bomb))).OrderBy(entry =>
            (entry.From[0], entry.From[1])).ToList();
        List<ReplayReport.BombFate>? fates = null;
        // Listening starts before the hold, so a verdict that falls during it is not missed. A
        // doomed attempt records no fates, and once fates are recorded a later verdict on this
        // level, such as the retry's, does not replace them.
        level.OnAttemptDecided.AddListener(level, outcome => fates ??= outcome == AttemptOutcome.Doomed
            ? null
            : cast.ConvertAll(entry => new ReplayReport.BombFate(entry.From, CellOf(entry.Bomb), entry.Bomb.state.ToString())));

        if (!player.Hold(starter)) return Refused;
        var outcome = player.WaitForOutcome();
        return new()
        {
            Outcome = outcome.ToString(),
            Score = outcome == AttemptOutcome.Won ? level.Score.Points : null,
            Rank = level.Result?.Rank,
            Bombs = fates,
        };
    }

    private static int[] CellOf(Bomb bomb) => [bomb.Cell.Coordinates.X, bomb.Cell.Coordinates.Y];

    private sealed class Case
    {
        public required LevelData Level { get; init; }
        public required Attempt Attempt { get; init; }
    }
}
