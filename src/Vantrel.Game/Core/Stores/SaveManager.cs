/*
 * Keeps medals, doors and Detonarium entries as tables in one save file, next to single values
 * such as the camera position and the current page. The three tables are loaded on first use and
 * then held in memory; saving an entry changes the table in memory and writes that whole table
 * out. The single values have no such cache and go straight to and from the file. A process reset
 * drops the cached tables, so the next use reads the file again.
 */
using Vantrel.LevelPlay;

namespace Vantrel.Core;

/// <summary>The player's progress. Every save is written at once, and every load gives a copy of its own.</summary>
public static class SaveManager
{
    public const string SavefileName = "save.es3";

    public const string LevelsKey = "Levels";
    public const string DoorsKey = "Doors";
    public const string CameraPositionKey = "CameraPosition";
    public const string DetonariumEntriesKey = "DetonariumEntries";
    public const string DetonariumCurrentChapterKey = "DetonariumCurrentChapter";
    public const string DetonariumCurrentPageKey = "DetonariumCurrentPage";
    public const string BronzeMedalsPercentageKey = "BronzeMedalsPercentage";
    public const string SilverMedalsPercentageKey = "SilverMedalsPercentage";
    public const string GoldMedalsPercentageKey = "GoldMedalsPercentage";

    private static Dictionary<string, int>? _savedLevels;
    private static Dictionary<string, bool>? _savedDoors, _savedDetonariumEntries;

    /// <summary>
    /// All three must be dropped together; one left behind would carry old progress past the reset
    /// and write it back with its next entry.
    /// </summary>
    static SaveManager() => ProcessState.OnReset(() => (_savedLevels, _savedDoors, _savedDetonariumEntries) = (null, null, null));

    /// <summary>The best medal by level identifier: 1 bronze, 2 silver, 3 gold.</summary>
    public static Dictionary<string, int> savedLevels
    {
        // Later reads return this same dictionary, so a change made to it directly is seen by
        // every reader but reaches the file only with the next save of a level.
        get => _savedLevels ??= LoadLevels();
        // Replaces the table in memory alone. The next SaveLevel writes the new table whole, over
        // what the file held.
        set => _savedLevels = value;
    }

    public static Dictionary<string, bool> savedDoors
    {
        get => _savedDoors ??= LoadDoors();
        set => _savedDoors = value;
    }

    public static Dictionary<string, bool> savedDetonariumEntries
    {
        get => _savedDetonariumEntries ??= LoadDetonariumEntries();
        set => _savedDetonariumEntries = value;
    }

    /// <summary>
    /// Asked for by name at each use, so this class holds no file object that a reset would have to
    /// drop.
    /// </summary>
    private static SaveFile File => SaveFile.Named(SavefileName);

    /// <summary>What could not be read when the file was opened, which opening it now finds; null when all was well.</summary>
    public static FileDamage? Damage => File.Damage;

    /// <summary>
    /// Goes to the file and neither reads nor fills the cache; savedLevels is the table that the
    /// save methods change.
    /// </summary>
    public static Dictionary<string, int> LoadLevels() => File.LoadDictionary<int>(LevelsKey);

    public static Dictionary<string, bool> LoadDoors() => File.LoadDictionary<bool>(DoorsKey);

    /// <summary>Keeps the better of this medal and the one already won.</summary>
    public static void SaveLevel(LevelData level, int rank) => SaveRank(level.LevelGuid, rank, keepBest: true);

    /// <summary>
    /// Writes the rank even if it is lower: where 3 is stored, saving 1 leaves 1, while SaveLevel
    /// would keep 3.
    /// </summary>
    public static void ForceSaveLevel(LevelData level, int rank) => SaveRank(level.LevelGuid, rank, keepBest: false);

    /// <summary>
    /// Passing savedDoors loads the table if need be, so the doors already in the file are part of
    /// what is written back.
    /// </summary>
    public static void SaveDoor(string key, bool isUnlocked) => SaveEntry(DoorsKey, savedDoors, key, isUnlocked);

    public static Dictionary<string, bool> LoadDetonariumEntries() => File.LoadDictionary<bool>(DetonariumEntriesKey);

    public static void SaveDetonariumEntry(string key, bool isUnlocked) =>
        SaveEntry(DetonariumEntriesKey, savedDetonariumEntries, key, isUnlocked);

    /// <summary>
    /// Gives the origin when nothing is saved, which a caller cannot tell from a camera saved at
    /// the origin.
    /// </summary>
    public static Vector3 LoadCameraPosition() => File.Load(CameraPositionKey, Vector3.Zero);

    public static void SaveCameraPosition(Vector3 cameraPosition) => File.Save(CameraPositionKey, cameraPosition);

    public static int LoadDetonariumCurrentChapter() => File.Load(DetonariumCurrentChapterKey, 0);

    public static void SaveDetonariumCurrentChapter(int currentChapter) => File.Save(DetonariumCurrentChapterKey, currentChapter);

    public static int LoadDetonariumCurrentPage() => File.Load(DetonariumCurrentPageKey, 0);

    public static void SaveDetonariumCurrentPage(int currentPage) => File.Save(DetonariumCurrentPageKey, currentPage);

    public static int LoadBronzeMedalsPercentage() => File.Load(BronzeMedalsPercentageKey, 0);

    /// <summary>
    /// Stores the number as given. Nothing here derives it from savedLevels, so a change of medals
    /// does not update it.
    /// </summary>
    public static void SaveBronzeMedalsPercentage(int count) => File.Save(BronzeMedalsPercentageKey, count);

    public static int LoadSilverMedalsPercentage() => File.Load(SilverMedalsPercentageKey, 0);

    public static void SaveSilverMedalsPercentage(int count) => File.Save(SilverMedalsPercentageKey, count);

    public static int LoadGoldMedalsPercentage() => File.Load(GoldMedalsPercentageKey, 0);

    public static void SaveGoldMedalsPercentage(int count) => File.Save(GoldMedalsPercentageKey, count);

    private static void SaveRank(string? levelGuid, int rank, bool keepBest)
    {
        // A null key would throw, and an empty one would be shared by all levels without an
        // identifier, so nothing is saved for such a level.
        if (string.IsNullOrEmpty(levelGuid))
        {
            Log.Warning("Save failed: this level doesn't have a GUID!");
            return;
        }
        // With 2 stored and 1 just won, rank becomes 2; with no entry yet, the new rank stands.
        // The table is written in either case.
        if (keepBest && savedLevels.TryGetValue(levelGuid, out int best)) rank = Math.Max(rank, best);
        SaveEntry(LevelsKey, savedLevels, levelGuid, rank);
    }

    private static void SaveEntry<T>(string tableKey, Dictionary<string, T> table, string key, T value)
    {
        // The entry goes in first because the file takes the table as a whole; this also keeps
        // memory and file in step.
        table[key] = value;
        File.Save(tableKey, table);
    }
}
