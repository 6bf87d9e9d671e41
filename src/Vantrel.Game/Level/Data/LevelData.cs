using Vantrel.Board;
using Vantrel.Core;
using Vantrel.GameActions;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

public enum LevelType { Normal, MegaBomb, Landscaping, BombParty, ColorSplash, TestOfSpeed, Triplet, Tutorial, Boss }

/// <summary>A level: its board, its items, its limits, and for a timed one the boards it runs through.</summary>
[AssetFolder("levels")]
public sealed class LevelData : Asset
{
    public const char Ground = '#', Hole = '.';

    private LevelData[]? randomizedSubLevels;
    private int currentSubLevelIndex;

    public string LevelName { get; set; } = "";

    /// <summary>What its medal is saved under.</summary>
    public string LevelGuid { get; set; } = "";

    public LevelType LevelType { get; set; }
    public TileSet? LevelTileset { get; set; }

    /// <summary>One text a row, north first.</summary>
    public string[] Layout { get; set; } = [];

    public SerializedBomb[] BombOnBoard { get; set; } = [];
    public GameplayItemData[] Inventory { get; set; } = [];
    public LevelData[] SubLevels { get; set; } = [];

    /// <summary>The clock of a timed level, in seconds.</summary>
    public int TimeLimit { get; set; } = 60;

    /// <summary>A boss beaten in fewer seconds than this earns gold.</summary>
    public int GoldTimeLimit { get; set; } = 250;

    public int SilverTimeLimit { get; set; } = 350;
    public int BronzeScore { get; set; } = 1;
    public int SilverScore { get; set; } = 5;
    public int GoldScore { get; set; } = 10;

    /// <summary>Runs in place of the usual intro.</summary>
    public GameActionSequence? StartSequence { get; set; }

    /// <summary>Runs between the winning chain and the victory.</summary>
    public GameActionSequence? EndSequence { get; set; }

    /// <summary>Without one the level takes the next track of the rotation.</summary>
    public BgmTrack? BGMTrack { get; set; }

    [TranslationKey("levelDescription/")] public string levelDescription { get; set; } = "";
    public bool showLandscapingTutorial { get; set; }

    public string Tileset => LevelTileset?.Name ?? "";
    public Vector2Int TerrainDimensions => new(Layout.FirstOrDefault()?.Length ?? 0, Layout.Length);

    /// <summary>A fresh copy of the layout by column and row; none when there is no layout.</summary>
    public bool[,]? TerrainTiles
    {
        get
        {
            if (TerrainDimensions is not { X: > 0 and var columns, Y: var rows }) return null;
            var tiles = new bool[columns, rows];
            for (int column = 0; column < columns; column++)
                for (int row = 0; row < rows; row++) tiles[column, row] = IsGround(new(column, row));
            return tiles;
        }
        set => Layout = value is null ? [] :
        [
            .. from row in Enumerable.Range(0, value.GetLength(1))
               select string.Concat(Enumerable.Range(0, value.GetLength(0)).Select(column => value[column, row] ? Ground : Hole)),
        ];
    }

    public bool HasInventory => LevelType != LevelType.TestOfSpeed;
    public bool HasTimeLimit => LevelType is LevelType.TestOfSpeed or LevelType.Triplet;
    public bool HasTimeLimits => LevelType == LevelType.Boss;
    public bool HasScore => LevelType is LevelType.ColorSplash or LevelType.TestOfSpeed;
    public bool HasSubLevels => HasTimeLimit;

    public bool IsGround(Vector2Int cell) => Layout.ElementAtOrDefault(cell.Y)?.ElementAtOrDefault(cell.X) == Ground;

    /// <summary>Gives the level an identifier made of the date and time, unless it has one.</summary>
    public void SetGUID(DateTime now)
    {
        if (LevelGuid == "") LevelGuid = now.ToString("yyyyMMddHHmmssffff", System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The first board after a reset, then each next one, round and round. A speed level shuffles them once.</summary>
    public LevelData GetNextSubLevel()
    {
        if (SubLevels.Length == 0) return this;
        if (randomizedSubLevels is null)
            randomizedSubLevels = LevelType == LevelType.TestOfSpeed ? Shuffled(SubLevels) : SubLevels;
        else currentSubLevelIndex = (currentSubLevelIndex + 1) % randomizedSubLevels.Length;
        return GetCurrentSubLevel();
    }

    public LevelData GetCurrentSubLevel() => randomizedSubLevels?[currentSubLevelIndex] ?? this;

    public void ResetLevelData() => (randomizedSubLevels, currentSubLevelIndex) = (null, 0);

    public static LevelData[] Shuffled(IEnumerable<LevelData> levels)
    {
        var random = Rng.Fresh();
        return [.. levels.OrderBy(_ => random.Range(0, int.MaxValue))];
    }

    protected override void Validate(AssetFaults faults) => new LevelCheck(this, faults).Run();
}
