using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>One of the book's lists, with its bookmark and the place it is open at.</summary>
public sealed class DetonariumChapter
{
    private readonly List<DetonariumListElement> entries = [];

    public required IReadOnlyList<GameplayItemData> Items { get; init; }

    /// <summary>In the chapter's colours.</summary>
    public required Template ListElementPrefab { get; init; }

    public required SceneObject List { get; init; }
    public required Animator ListAnimator { get; init; }
    public required Animator BookmarkAnimator { get; init; }

    public IReadOnlyList<DetonariumListElement> Entries => entries;
    public int PageIndex { get; set; }

    /// <summary>None while the chapter is open at a locked entry.</summary>
    public GameplayItemData? SelectedItem =>
        entries.ElementAtOrDefault(PageIndex) is { isUnlocked: true } entry ? entry.itemData : null;

    public DetonariumListElement AddListElement(GameplayItemData item)
    {
        var entry = ListElementPrefab.Instantiate(List).Get<DetonariumListElement>();
        entry.InitElement(item, unlocked: false);
        entries.Add(entry);
        return entry;
    }

    public void SelectLeftPageElement()
    {
        foreach (var (index, entry) in entries.Index()) entry.ToggleSelected(entry.isUnlocked && index == PageIndex);
    }
}
