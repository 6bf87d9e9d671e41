namespace Vantrel.LevelSelect;

/// <summary>What a door asks for, and what is said when it opens. Its file is named after the door's id.</summary>
[AssetFolder("map/doors")]
public sealed class DoorData : Asset
{
    /// <summary>What follows its last slash is also the door's name in the save.</summary>
    [TranslationKey] public required string NameKey { get; init; }

    public required DoorPrerequisite Condition { get; init; }
    public required DialogueScript Dialogue { get; init; }

    protected override void Validate(AssetFaults faults)
    {
        if (!Dialogue.Nodes.ContainsKey(LevelSelectManager.DoorDialogueNode))
            faults.Add(nameof(Dialogue), $"it has no node \"{LevelSelectManager.DoorDialogueNode}\"");
    }
}
