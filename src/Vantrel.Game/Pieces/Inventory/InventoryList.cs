using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>The row of slots from which the player takes a level's items.</summary>
public sealed class InventoryList : AbstractSingleton<InventoryList>
{
    // How far a hovered slot pushes its neighbours aside, and how many of them on each side.
    private const float ItemsHorizontalOffset = 30;
    private const int PushedNeighbors = 4;

    // From this many slots on they overlap.
    private const int CrowdedCount = 5;

    // A longer row takes no longer to show or hide than one of this many slots.
    private const float StaggeredCount = 10, ShowStagger = 0.03f, HideStagger = 0.025f, HideSlowdown = 1.2f;

    private static readonly Vector3 Entrance = new(-120, 30, 0);

    private readonly List<InventoryItem> inventoryItems = [];
    private readonly List<Routine> staggers = [];
    private InventoryItem? focusedItem;

    public required InventoryFuse fuseController { get; init; }
    public required Template inventoryItemPrefab { get; init; }
    public required float itemsWidth { get; init; }
    public required CanvasGroup canvasGroup { get; init; }
    public required SoundEffect RefusalSfx { get; init; }

    /// <summary>Every slot in row order, used up or not.</summary>
    public IReadOnlyList<InventoryItem> Slots => inventoryItems;

    /// <summary>An item taken from a slot is being dragged.</summary>
    public bool IsInDragMode { get; internal set; }

    public int ItemsStillInInventory => Remaining.Count;
    public bool isActive => IsInDragMode || inventoryItems.Exists(static slot => slot.isHovered && slot.IsEnabled);

    private List<InventoryItem> Remaining => inventoryItems.FindAll(slot => slot.IsEnabled);

    /// <summary>Appends a slot for each item.</summary>
    public void FillInventory(IEnumerable<GameplayItemData> levelInventory, bool setVisibleImmediately)
    {
        foreach (var item in levelInventory)
        {
            var slot = inventoryItemPrefab.Instantiate(Object).Get<InventoryItem>();
            slot.Object.Name += $" {inventoryItems.Count}";
            slot.Stock(this, item);
            if (setVisibleImmediately) slot.SetVisible(true);
            inventoryItems.Add(slot);
        }
        UpdateItemPositions(immediate: true);
        UpdateFuse();
    }

    public void EmptyInventory()
    {
        StopStaggers();
        foreach (var slot in inventoryItems) slot.Object.DestroyNow();
        inventoryItems.Clear();
        (focusedItem, IsInDragMode) = (null, false);
    }

    /// <param name="item">The slot that the others make room for.</param>
    public void SetFocusedItem(InventoryItem item)
    {
        if (focusedItem == item) return;
        focusedItem = item;
        UpdateItemPositions();
    }

    /// <summary>Closes the ranks.</summary>
    public void ClearFocusedItem()
    {
        if (focusedItem is null) return;
        focusedItem = null;
        UpdateItemPositions();
    }

    /// <summary>A slot has been taken or given back: the others make room for it or close up, and so does the fuse.</summary>
    public void OnInventoryChange()
    {
        UpdateItemPositions();
        UpdateFuse();
    }

    /// <summary>Lays the remaining slots out along a falling curve.</summary>
    public void UpdateItemPositions(bool immediate = false)
    {
        var slots = Remaining;
        int focus = slots.FindIndex(slot => slot == focusedItem);
        float padding = slots.Count < CrowdedCount ? 20 : 20 - 8 * slots.Count;
        foreach (var (i, slot) in slots.Index())
        {
            float push = focus >= 0 && Math.Abs(i - focus) is > 0 and <= PushedNeighbors
                ? ItemsHorizontalOffset / (i - focus)
                : 0;
            slot.SetPosition(new(4 * i * i + (itemsWidth + padding) * i + push, 25f / (i + 1), 0), immediate);
            slot.SetAngle(2 * i - 12);
        }
    }

    /// <summary>The fuse ends behind the last slot, and with none left draws back to where it began.</summary>
    public void UpdateFuse() => fuseController.SetTargetOffset(Remaining is [.., var last] ? last.Position.X + 1 : 0);

    /// <summary>Deals the slots out one after another, or takes them away.</summary>
    public void ToggleItemsVisibility(bool toggle)
    {
        StopStaggers();
        var slots = Remaining;
        float pace = StaggeredCount / MathF.Max(slots.Count, StaggeredCount);
        foreach (var (i, slot) in slots.Index())
        {
            if (toggle) slot.SetPosition(Entrance, immediate: true);
            float delay = (toggle ? i * ShowStagger : MathF.Pow(i, HideSlowdown) * HideStagger) * pace;
            staggers.Add(Run(GameplayTimer.Start(delay, () => slot.SetVisible(toggle), ignoreTimeScale: true)));
        }
        UpdateItemPositions();
    }

    public void DisableInteractions() => canvasGroup.Interactable = canvasGroup.BlocksPointer = false;

    public void EnableInteractions() => canvasGroup.Interactable = canvasGroup.BlocksPointer = true;

    /// <summary>Flashes every slot, to say that items are still to be placed.</summary>
    public void TriggerInvalidAnimation()
    {
        SfxManager.Instance?.PlaySfx(RefusalSfx);
        foreach (var slot in inventoryItems) slot.TriggerInvalidAnimation();
    }

    protected override void OnStart()
    {
        GestureManager.Instance?.OnGestureStarts.AddListener(this, DisableInteractions);
        GestureManager.Instance?.OnGestureStops.AddListener(this, EnableInteractions);
        GameplayItem.OnDragStarts.AddListener(this, DisableInteractions);
        GameplayItem.OnDragEnds.AddListener(this, EnableInteractions);
    }

    private void StopStaggers()
    {
        foreach (var stagger in staggers) stagger.Stop();
        staggers.Clear();
    }
}
