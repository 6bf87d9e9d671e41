/*
 * InitElement sets the item before it calls ToggleUnlocked, which reads the name from it.
 * ToggleUnlocked in turn sets the lock state before it calls ToggleSelected, which needs it to
 * decide whether the button works. Calling ToggleUnlocked again with the present state reprints
 * the name, which is how DetonariumUI follows a change of language.
 */
using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>A line of a chapter's list: a picture and a name, or a silhouette and no name until it is unlocked.</summary>
public sealed class DetonariumListElement : Component
{
    public const string LockedName = "???";

    private const float LockedOpacity = 0.6f;

    public required Image ItemImage { get; init; }
    public required Label Label { get; init; }
    public required Image SelectedHighlightImage { get; init; }
    public required Button ItemButton { get; init; }

    /// <summary>Shown under the pointer.</summary>
    public required Image HoverImage { get; init; }

    /// <summary>A picture for a line that stands for no item.</summary>
    public Sprite? ItemSprite { get; set; }

    public float ItemImageScale { get; init; } = 1;

    public GameplayItemData? itemData { get; private set; }
    public bool isHighlighted { get; private set; }
    public bool isUnlocked { get; private set; }

    public void InitElement(GameplayItemData item, bool unlocked)
    {
        itemData = item;
        item.ShowIn(ItemImage);
        ItemImage.Transform.LocalScale *= ItemImageScale;
        ToggleUnlocked(unlocked);
    }

    public void UpdateImageSize()
    {
        (ItemImage.Sprite, ItemImage.Transform.LocalScale) = (ItemSprite, new(ItemImageScale));
        ItemImage.SetNativeSize();
    }

    public void ToggleUnlocked(bool toggle)
    {
        isUnlocked = toggle;
        Label.Text = toggle && itemData is not null ? itemData.itemName : LockedName;
        Label.Color = Label.Color.WithAlpha(toggle ? 1 : LockedOpacity);
        // As a tint, white leaves the picture's colours alone and black makes a silhouette of it.
        ItemImage.Color = toggle ? Color.White : Color.Black;
        // Locking a line drops its highlight, while unlocking keeps the one it had.
        ToggleSelected(toggle && isHighlighted);
    }

    public void ToggleSelected(bool toggle)
    {
        SelectedHighlightImage.Object.ActiveSelf = isHighlighted = toggle;
        // Off for a locked line and also for the selected one, so that the entry already open
        // cannot be clicked again.
        ItemButton.Interactable = isUnlocked && !toggle;
    }

    protected override void OnCreate() => ItemButton.OnStateChanged.AddListener(this,
        state => HoverImage.Object.ActiveSelf = state is ControlState.Hovered or ControlState.Pressed);
}
