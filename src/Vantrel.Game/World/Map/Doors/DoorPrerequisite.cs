namespace Vantrel.LevelSelect;

/// <summary>How far a player has come, as doors see it.</summary>
public interface IMapProgress
{
    /// <summary>The pins of the main road that hold any medal.</summary>
    int CompletedLevels { get; }

    int GoldMedals { get; }

    /// <param name="id">A pin or a door.</param>
    bool IsCompleted(string id);
}

/// <summary>The condition of a door. It names pins and doors by their ids.</summary>
public abstract class DoorPrerequisite : Asset
{
    [TranslationKey] public required string labelKey { get; init; }

    /// <summary>Every pin and door that it names.</summary>
    public abstract IEnumerable<string> NodeIds { get; }

    protected static IMapProgress Progress => LevelSelectManager.Current;

    /// <summary>Whether the door may be opened now.</summary>
    public bool CheckPrerequisites() => IsMetBy(Progress);

    public abstract bool IsMetBy(IMapProgress progress);

    /// <summary>Fills the panel's condition area.</summary>
    public abstract void SetPrerequisites(LevelDetailsUI detailsUI);

    protected void ShowCounter(LevelDetailsUI detailsUI, Sprite sprite, int count, int total, float imageScale = 1) =>
        detailsUI.SetDoorPrerequisiteCounter(Translations.Get(labelKey), sprite,
            $"<color=#664976><size=130%>{count}</size></color><size=40%> </size>/<size=40%> </size>{total}", imageScale);

    protected void ShowList(LevelDetailsUI detailsUI,
        IEnumerable<(Sprite? Sprite, float Scale, string Text, bool IsDone)> entries)
    {
        var rows = entries.ToList();
        detailsUI.SetDoorPrerequisiteItems(Translations.Get(labelKey),
            [.. rows.Select(row => row.Sprite)],
            [.. rows.Select(row => row.Scale)],
            [.. rows.Select(row => $"{(row.IsDone ? "<color=#62506C>" : "<color=#9E87AB>")}{row.Text}</color>")]);
    }
}
