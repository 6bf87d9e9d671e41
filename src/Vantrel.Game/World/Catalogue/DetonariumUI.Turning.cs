namespace Vantrel.World;

// Turning pages. The side that a leaf rises from fades first, and the side it falls on is filled last.
public sealed partial class DetonariumUI
{
    // In seconds of game time, for each leaf of a change of chapter.
    private static readonly float[] LeafDelays = [0, 0.1f, 0.22f];

    // One at a time: each turn ends with both pages right, however far the last one got.
    private Routine? turning;

    public int currentBookmarkIndex { get; private set; }

    private DetonariumChapter CurrentChapter => Book.Chapters[currentBookmarkIndex];

    public void SelectBookmark(int bookmarkIndex)
    {
        if (!IsOpen || !IsChapter(bookmarkIndex)) return;
        foreach (var (index, chapter) in Book.Chapters.Index())
            chapter.BookmarkAnimator.SetBool(BookmarkSelectedVariableName, index == bookmarkIndex);
        bool forward = currentBookmarkIndex <= bookmarkIndex;
        currentBookmarkIndex = bookmarkIndex;
        CurrentChapter.SelectLeftPageElement();
        ChangeChapter(forward);
    }

    private bool IsChapter(int index) => index >= 0 && index < Book.Chapters.Count;

    private void SelectEntry(DetonariumChapter chapter, int pageIndex)
    {
        if (!IsOpen || chapter != CurrentChapter) return;
        bool forward = chapter.PageIndex < pageIndex;
        chapter.PageIndex = pageIndex;
        ChangePage(forward);
    }

    private void ChangeChapter(bool forward)
    {
        foreach (var (leaf, delay) in Book.Pages.Zip(LeafDelays)) Flip(leaf, delay, forward);
        Turn(forward
            ? [(0, HideContent), (0.19f, HideLists), (0.34f, () => ShowContent(alphaOnly: true)),
                (0.54f, () => ShowList(alphaOnly: false))]
            : [(0, HideLists), (0.19f, HideContent), (0.34f, () => ShowList(alphaOnly: true)),
                (0.54f, () => ShowContent(alphaOnly: false))]);
    }

    private void ChangePage(bool forward)
    {
        Flip(Book.Pages[0], 0, forward);
        Turn(forward
            ? [(0, HideContent), (0.2f, () => ShowContent(alphaOnly: true)), (0.22f, HideLists),
                (0.31f, () => ShowList(alphaOnly: false))]
            : [(0, HideLists), (0.15f, HideContent), (0.2f, () => ShowList(alphaOnly: true)),
                (0.31f, () => ShowContent(alphaOnly: false))]);
    }

    private void Turn((float Time, Action Step)[] steps)
    {
        turning?.Stop();
        turning = Run(Timeline());

        IEnumerable<Routine?> Timeline()
        {
            float elapsed = 0;
            foreach (var (time, step) in steps)
            {
                for (; elapsed < time; elapsed += Time.Delta) yield return null;
                step();
            }
        }
    }

    private static void Flip(DetonariumFlexiblePage leaf, float delay, bool forward)
    {
        if (forward) leaf.Flip(delay, DetonariumFlexiblePage.FlipTrigger);
        else leaf.FlipBack(delay);
    }

    private void HideContent() => Book.ContentPageAnimator.SetBool(VisibleVariableName, false);

    private void HideLists()
    {
        foreach (var chapter in Book.Chapters) chapter.ListAnimator.SetBool(VisibleVariableName, false);
    }

    private void ShowContent(bool alphaOnly)
    {
        SetRightPageContent(Book.ContentPage, CurrentChapter.SelectedItem);
        Show(Book.ContentPageAnimator, alphaOnly);
    }

    private void ShowList(bool alphaOnly)
    {
        CurrentChapter.SelectLeftPageElement();
        Show(CurrentChapter.ListAnimator, alphaOnly);
    }

    private static void Show(Animator page, bool alphaOnly)
    {
        page.SetBool(AlphaOnlyVariableName, alphaOnly);
        page.SetBool(VisibleVariableName, true);
    }
}
