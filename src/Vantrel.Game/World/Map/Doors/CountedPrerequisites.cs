/*
 * Door conditions that come down to one number, shown in the panel as a count over a total.
 * IsMetBy judges whatever progress it is handed, while SetPrerequisites reads the shared Progress
 * of the current level select. The opening rule and the displayed total are separate, and need not
 * be the same figure.
 */
using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

/// <summary>Every listed pin won, and every listed door opened.</summary>
public sealed class KeyPrerequisite : DoorPrerequisite
{
    public required Sprite counterSprite { get; init; }
    public float imageScale { get; init; } = 1;
    public required IReadOnlyList<string> nodes { get; init; }

    public override IEnumerable<string> NodeIds => nodes;

    /// <summary>
    /// An empty list is met at once, and an id listed twice counts twice in both the count and the
    /// total.
    /// </summary>
    public override bool IsMetBy(IMapProgress progress) => nodes.All(progress.IsCompleted);

    public override void SetPrerequisites(LevelDetailsUI detailsUI) =>
        ShowCounter(detailsUI, counterSprite, nodes.Count(Progress.IsCompleted), nodes.Count, imageScale);
}

/// <summary>Enough medals along the whole main road.</summary>
public sealed class MedalPrerequisite : DoorPrerequisite
{
    public required Sprite medalSprite { get; init; }
    public int requisiteAmount { get; init; } = 10;

    /// <summary>Gold counts gold alone; anything else counts every medal.</summary>
    public LevelState requisiteState { get; init; }

    public override IEnumerable<string> NodeIds => [];

    public override bool IsMetBy(IMapProgress progress) => Count(progress) >= requisiteAmount;

    /// <summary>
    /// The count is not capped: 14 medals against 10 read 14/10.
    /// </summary>
    public override void SetPrerequisites(LevelDetailsUI detailsUI) =>
        ShowCounter(detailsUI, medalSprite, Count(Progress), requisiteAmount);

    private int Count(IMapProgress progress) =>
        requisiteState == LevelState.Gold ? progress.GoldMedals : progress.CompletedLevels;
}

/// <summary>Enough of the levels that add a page to the catalogue.</summary>
public sealed class DetonariumPrerequisite : DoorPrerequisite
{
    /// <summary>The total that its counter shows.</summary>
    public const int PageCount = 23;

    public required Sprite counterSprite { get; init; }
    public required IReadOnlyList<string> levelNodes { get; init; }
    public int requisiteAmount { get; init; } = 10;

    public override IEnumerable<string> NodeIds => levelNodes;

    /// <summary>
    /// The door opens at requisiteAmount, not at the total shown: by default, 10 wins open it while
    /// the counter reads 10/23.
    /// </summary>
    public override bool IsMetBy(IMapProgress progress) => levelNodes.Count(progress.IsCompleted) >= requisiteAmount;

    public override void SetPrerequisites(LevelDetailsUI detailsUI) =>
        ShowCounter(detailsUI, counterSprite, levelNodes.Count(Progress.IsCompleted), PageCount);

    protected override void Validate(AssetFaults faults)
    {
        // The counter's total is a constant, so a list of 22 pins could never fill it.
        if (levelNodes.Count != PageCount)
            faults.Add(nameof(levelNodes), $"expected {PageCount} pins, the total that the counter shows");
    }
}
