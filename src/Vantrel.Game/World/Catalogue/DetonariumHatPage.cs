/*
 * Writes an item's three texts to the labels without the markup replacement that
 * DetonariumBombPage applies, or empties them for null, and rebuilds the layout in both cases.
 */
using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>A page of words alone, printed as they are written.</summary>
public sealed class DetonariumHatPage : DetonariumPage
{
    public required Label NameText { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label FlavorText { get; init; }

    public override void SetContent(GameplayItemData? itemData)
    {
        (NameText.Text, DescriptionText.Text, FlavorText.Text) =
            itemData is null ? ("", "", "") : (itemData.itemName, itemData.itemDescription, itemData.itemFlavorText);
        Object.Get<RectTransform>().RebuildLayout();
    }
}
