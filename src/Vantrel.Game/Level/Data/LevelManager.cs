namespace Vantrel.LevelPlay;

/// <summary>What the map shows of a level; a medal's state is its rank + 1.</summary>
public enum LevelState { Locked, Unlocked, Bronze, Silver, Gold }

/// <summary>Carries the chosen level from the map into a level scene, and its outcome back.</summary>
public sealed class LevelManager : Component
{
    private static LevelManager? instance;

    static LevelManager() => ProcessState.OnReset(() => instance = null);

    /// <summary>Made on first use, and kept for the rest of the run.</summary>
    public static LevelManager Instance => instance ??= Create();

    public static bool IsInstantiated => instance is not null;

    public LevelData? CurrentLevelData { get; set; }

    /// <summary>The identifier of the pin to return to.</summary>
    public string? SelectedLevelNodeGUID { get; set; }

    /// <summary>The pin's state when it was chosen.</summary>
    public LevelState CurrentLevelState { get; set; }

    /// <summary>The state that the pin now takes; <see cref="LevelState.Locked"/> for no change.</summary>
    public LevelState NewLevelState { get; set; }

    private static LevelManager Create()
    {
        var manager = new LevelManager();
        Stage.Add(new SceneObject("LevelManager", manager)).KeepAcrossLoads();
        return manager;
    }
}
