/*
 * Fills the panel for a door. SetDoorDetails swaps the level's content for the door's, then hands
 * the panel to the door's prerequisite, which can describe itself through
 * SetDoorPrerequisiteCounter or SetDoorPrerequisiteItems. Those two exclude each other, as each
 * shows its own layout and hides the other's.
 */
namespace Vantrel.LevelSelect;

// The panel's other face: a door's name, its condition as a counter or a list, and the button that opens it.
public sealed partial class LevelDetailsUI
{
    private const string UnlockIcon = "<sprite=\"ls_icons_2\" index=0>";

    public required SceneObject doorContent { get; init; }
    public required Label doorName { get; init; }
    public required Image doorBackgroundImage { get; init; }

    /// <summary>Shut, then open.</summary>
    public required IReadOnlyList<Sprite> doorBackgroundSprites { get; init; }

    public required Label prerequisitesLabel { get; init; }
    public required SceneObject listContent { get; init; }
    public required IReadOnlyList<Image> itemImages { get; init; }
    public required IReadOnlyList<Label> itemLabels { get; init; }
    public required SceneObject counterContent { get; init; }
    public required Image counterImage { get; init; }
    public required Label counterText { get; init; }
    public required Button unlockButton { get; init; }
    public required Animator unlockButtonAnimator { get; init; }
    public required Label unlockButtonLabel { get; init; }

    public void SetDoorDetails(Door door)
    {
        (levelContent.ActiveSelf, doorContent.ActiveSelf) = (false, true);
        doorName.Text = door.DoorName;
        doorBackgroundImage.Sprite = doorBackgroundSprites[door.isCompleted ? 1 : 0];
        door.Prerequisite.SetPrerequisites(this);
        // Depends on the prerequisite alone, so a door that is already open must meet it as well.
        // The animator then follows the button's own flag.
        unlockButton.Interactable = door.Prerequisite.CheckPrerequisites();
        unlockButtonAnimator.SetBool("Disabled", !unlockButton.Interactable);
        // IsOpen also counts a door blown open during this visit, so the wording changes without
        // waiting for the next one.
        unlockButtonLabel.Text =
            $"{UnlockIcon} {Translations.Get(door.IsOpen ? "ui/levelSelectUnlockDoorAgain" : "ui/levelSelectUnlockDoor")}";
    }

    public void SetDoorPrerequisiteCounter(string topLabel, Sprite sprite, string label, float imageScale)
    {
        (prerequisitesLabel.Text, listContent.ActiveSelf, counterContent.ActiveSelf) = (topLabel, false, true);
        // A null sprite hides the image but leaves the text beside it.
        Show(counterImage, sprite, imageScale);
        counterText.Text = label;
    }

    /// <summary>Entries for which the panel has no row are not shown.</summary>
    public void SetDoorPrerequisiteItems(string topLabel, Sprite?[] sprites, float[] imageScales, string[] labels)
    {
        (prerequisitesLabel.Text, listContent.ActiveSelf, counterContent.ActiveSelf) = (topLabel, true, false);
        // Walks the rows and not the entries, so that rows left over from a longer list are
        // cleared. With four rows and two sprites, rows 2 and 3 get a null sprite and an empty,
        // hidden label. A label's visibility goes by the number of sprites, so a null sprite
        // within the array hides only the image.
        for (int row = 0; row < itemImages.Count; row++)
        {
            Show(itemImages[row], sprites.ElementAtOrDefault(row), imageScales.ElementAtOrDefault(row));
            (itemLabels[row].Text, itemLabels[row].Object.ActiveSelf) = (labels.ElementAtOrDefault(row) ?? "",
                row < sprites.Length);
        }
    }
}
