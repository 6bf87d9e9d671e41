/*
 * Door conditions shown as rows of icon and text, each row coloured by whether its own part is
 * done. One is met by a single complete row, the other needs all of them. The rows read the shared
 * Progress, while IsMetBy judges the progress it is given.
 */
using Vantrel.Pieces;

namespace Vantrel.LevelSelect;

/// <summary>Every level of any one season.</summary>
public sealed class SeasonPrerequisite : DoorPrerequisite
{
    public required IReadOnlyList<PrerequisiteItem> items { get; init; }

    public override IEnumerable<string> NodeIds => items.SelectMany(season => season.levelNodes);

    /// <summary>
    /// Wins do not add up across seasons: 7 of 8 in two seasons leaves the door shut. With no
    /// seasons it is never met, but a season without levels counts as complete.
    /// </summary>
    public override bool IsMetBy(IMapProgress progress) => items.Any(season => season.levelNodes.All(progress.IsCompleted));

    public override void SetPrerequisites(LevelDetailsUI detailsUI) => ShowList(detailsUI,
        from season in items
        let won = season.levelNodes.Count(Progress.IsCompleted)
        let text = $"{Translations.Get(season.tilesetNameKey)} ({won}/{season.levelNodes.Count})"
        select ((Sprite?)season.tilesetIcon, season.imageScale, text, won == season.levelNodes.Count));

    public sealed class PrerequisiteItem
    {
        [TranslationKey] public required string tilesetNameKey { get; init; }
        public required Sprite tilesetIcon { get; init; }
        public float imageScale { get; init; } = 1;
        public required IReadOnlyList<string> levelNodes { get; init; }
    }
}

/// <summary>The level that introduces each listed item; until it is won, the item has no name.</summary>
public sealed class UnlockPrerequisite : DoorPrerequisite
{
    public required IReadOnlyList<PrerequisiteItem> items { get; init; }

    public override IEnumerable<string> NodeIds => items.Select(entry => entry.node);

    public override bool IsMetBy(IMapProgress progress) => NodeIds.All(progress.IsCompleted);

    /// <summary>
    /// The icon shows even while the name is still "???"; an item without sprites gives a row with
    /// a null icon.
    /// </summary>
    public override void SetPrerequisites(LevelDetailsUI detailsUI) => ShowList(detailsUI,
        from entry in items
        let isKnown = Progress.IsCompleted(entry.node)
        select (entry.item.GetUISprites().FirstOrDefault(), entry.imageScale, isKnown ? entry.item.itemName : "???", isKnown));

    public sealed class PrerequisiteItem
    {
        public required GameplayItemData item { get; init; }
        public required string node { get; init; }
        public float imageScale { get; init; } = 1;
    }
}
