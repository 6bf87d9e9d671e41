/*
 * SetContent swaps the content for the blank page or back, and for an item fills the labels, the
 * illustration and the notes before it lays the page out and resets the scroll. InitLanguage runs
 * it again with the remembered item, so that the texts are read anew. DetonariumUI also calls
 * RebuildLayout by itself, a little after the book is opened.
 */
using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>The book's right-hand page, on which an entry is read.</summary>
public sealed class DetonariumBombPage : DetonariumPage
{
    /// <summary>All that is shown only with an item.</summary>
    public required RectTransform ContentContainer { get; init; }

    /// <summary>Shown in its place.</summary>
    public required SceneObject BlankPage { get; init; }

    public required Image Portrait { get; init; }
    public required Label NameText { get; init; }
    public required DetonariumIllustration Illustration { get; init; }
    public required Label DescriptionText { get; init; }
    public required Label FlavorText { get; init; }
    public required Label CreatedByText { get; init; }
    public required Template NotePrefab { get; init; }
    public required SceneObject NoteContainer { get; init; }
    public required ScrollView ScrollComponent { get; init; }

    /// <summary>The last item shown, which a blank page still remembers.</summary>
    public GameplayItemData? currentItemData { get; private set; }

    public override void SetContent(GameplayItemData? itemData)
    {
        (ContentContainer.Object.ActiveSelf, BlankPage.ActiveSelf) = (itemData is not null, itemData is null);
        // The old texts stay behind the blank page, so only the active state tells whether
        // currentItemData is on show.
        if (itemData is null) return;

        currentItemData = itemData;
        itemData.ShowIn(Portrait);
        NameText.Text = itemData.itemName;
        Illustration.Show(itemData.DetonariumIllustration);
        DescriptionText.Text = DetonariumUI.ReplaceText(itemData.itemDescription);
        Print(FlavorText, itemData is MiscData ? null : DetonariumUI.ReplaceText(itemData.itemFlavorText));
        Print(CreatedByText, itemData.hasCreator
            ? $"{Translations.Get("ui/detonarium/createdBy")} <color=#594663><b>{itemData.creator}"
            : null);
        ShowNotes(itemData.Notes);
        RebuildLayout();
        // Set after the layout has taken its new height, so that an entry does not open where the
        // last one was scrolled to.
        ScrollComponent.VerticalPosition = 1;
    }

    // A blank page stays blank: the item it remembers may belong to another chapter.
    public override void InitLanguage()
    {
        if (ContentContainer.Object.ActiveSelf) SetContent(currentItemData);
    }

    public override void RebuildLayout() => ContentContainer.RebuildLayout();

    /// <summary>
    /// Null empties and hides the label, as for the flavour of a MiscData or an item without a
    /// creator; an empty string leaves it active.
    /// </summary>
    private static void Print(Label label, string? text) =>
        (label.Text, label.Object.ActiveSelf) = (text ?? "", text is not null);

    /// <summary>
    /// Clears the old notes from the last back until no child is left, which relies on DestroyNow
    /// taking each out at once: otherwise the loop would not end.
    /// </summary>
    private void ShowNotes(DetonariumNote[] notes)
    {
        while (NoteContainer.Children is [.., var last]) last.DestroyNow();
        NoteContainer.ActiveSelf = notes.Length > 0;
        foreach (var note in notes)
            NotePrefab.Instantiate(NoteContainer).Get<DetonariumNoteController>()
                .InitNote(note.title, note.content, note.Illustration);
    }
}
