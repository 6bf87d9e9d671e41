using Vantrel.Core;

namespace Vantrel.LevelSelect;

// The save as it stood when the visit began, the tally of the main road, and the developer's way to fill both.
public sealed partial class LevelSelectManager : IMapProgress
{
    private const int Bronze = 1, Silver = 2, Gold = 3;

    private Dictionary<string, int>? savedLevels;
    private Dictionary<string, bool>? savedDoors;

    static LevelSelectManager() => ProcessState.OnReset(levelResults.Clear);

    /// <summary>The result of every pin of the main road, by its level's identifier. It outlives the map.</summary>
    public static Dictionary<string, int> levelResults { get; } = [];

    public static int completedLevelCount => levelResults.Values.Count(result => result > 0);
    public static int bronzeMedalCount => levelResults.Values.Count(result => result == Bronze);
    public static int silverMedalCount => levelResults.Values.Count(result => result == Silver);
    public static int goldMedalCount => levelResults.Values.Count(result => result == Gold);

    /// <summary>The developer's fill hands out so many of these first, and then gold.</summary>
    public int DevBronzeMedalsCount { get; init; }

    public int DevSilverMedalsCount { get; init; }

    int IMapProgress.CompletedLevels => completedLevelCount;
    int IMapProgress.GoldMedals => goldMedalCount;

    /// <summary>Each is the share of the main road that holds that medal or a better one.</summary>
    public static void SaveCompletionPercentages()
    {
        SaveManager.SaveBronzeMedalsPercentage(Percentage(bronzeMedalCount + silverMedalCount + goldMedalCount));
        SaveManager.SaveSilverMedalsPercentage(Percentage(silverMedalCount + goldMedalCount));
        SaveManager.SaveGoldMedalsPercentage(Percentage(goldMedalCount));

        static int Percentage(int count) => count == 0 ? 0 : (int)MathF.Round((float)count / levelResults.Count * 100);
    }

    /// <summary>From 0, for none, to 3, whatever the save says.</summary>
    public int GetLevelResult(string levelGuid) =>
        Math.Clamp((savedLevels ??= SaveManager.LoadLevels()).GetValueOrDefault(levelGuid), 0, Gold);

    public bool GetDoorUnlocked(string doorName) => (savedDoors ??= SaveManager.LoadDoors()).GetValueOrDefault(doorName);

    public void AddLevelResult(string levelGuid) => levelResults[levelGuid] = GetLevelResult(levelGuid);

    /// <summary>Saves a medal for every level and opens every door. The map shows it at the next visit.</summary>
    public void BuildSaveFile()
    {
        var (bronzeLeft, silverLeft) = (DevBronzeMedalsCount, DevSilverMedalsCount);
        HashSet<LevelNode> visited = [];
        foreach (var root in RootLevelNodes)
        {
            if (root.LevelData is { } level) SaveManager.SaveLevel(level, Bronze);
            Walk(root);
        }

        void Walk(LevelNode node)
        {
            if (!visited.Add(node)) return;
            foreach (var (next, _) in node.neighbors)
            {
                if (next is Door door) SaveManager.SaveDoor(door.doorNameKey, true);
                if (next is Level { LevelData: { } level })
                    SaveManager.SaveLevel(level, bronzeLeft-- > 0 ? Bronze : silverLeft-- > 0 ? Silver : Gold);
                Walk(next);
            }
        }
    }

    bool IMapProgress.IsCompleted(string id) => Nodes[id].isCompleted;
}
