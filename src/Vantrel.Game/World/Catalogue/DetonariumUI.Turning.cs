using Vantrel.Core;

namespace Vantrel.World;

// Turning pages. The side that a leaf rises from fades first, and the side it falls on is filled last.
public sealed partial class DetonariumUI
{
    // In seconds of game time, for each leaf of a change of chapter.
    private static readonly float[] LeafDelays = [0, 0.1f, 0.22f];

    // A chapter's entry is printed while its leaves are still falling, just before its page fades in.
    private const float SelectedEntryDelay = 0.32f;

    // One at a time: each turn ends with both pages right, however far the last one got.
    private Routine? turning, showing;

    public int currentBookmarkIndex { get; private set; }

    private DetonariumChapter CurrentChapter => Book.Chapters[currentBookmarkIndex];

    public void SelectBookmark(int bookmarkIndex)
    {
        if (!IsOpen || !IsChapter(bookmarkIndex)) return;
        foreach (var (index, chapter) in Book.Chapters.Index())
            chapter.BookmarkAnimator.SetBool(BookmarkSelectedVariableName, index == bookmarkIndex);
        var chosen = Book.Chapters[bookmarkIndex];
        chosen.SelectLeftPageElement();
        ChangeChapter(currentBookmarkIndex <= bookmarkIndex, chosen.ListAnimator, Book.ContentPageAnimator);
        ShowSelectedEntry(chosen);
        currentBookmarkIndex = bookmarkIndex;
    }

    private bool IsChapter(int index) => index >= 0 && index < Book.Chapters.Count;

    private void SelectEntry(DetonariumChapter chapter, int pageIndex)
    {
        if (!IsOpen || chapter != CurrentChapter) return;
        var item = chapter.Entries[pageIndex].itemData;
        ChangePage(chapter.PageIndex < pageIndex, chapter.ListAnimator, Book.ContentPageAnimator,
            onLeftPageChange: chapter.SelectLeftPageElement,
            onRightPageChange: () => SetRightPageContent(Book.ContentPage, item));
        chapter.PageIndex = pageIndex;
    }

    /// <summary>Blanks the right page at once, and prints the chapter's marked entry on it a little later.</summary>
    private void ShowSelectedEntry(DetonariumChapter chapter)
    {
        if (chapter.SelectedItem is { } item)
            showing = Run(GameplayTimer.Start(SelectedEntryDelay, () => SetRightPageContent(Book.ContentPage, item),
                ignoreTimeScale: true));
        SetRightPageContent(Book.ContentPage, null);
    }

    private void ChangeChapter(bool forward, Animator leftPageAnimator, Animator rightPageAnimator)
    {
        if (forward)
        {
            FlipMultipleForward();
            Turn((0, () => Hide(rightPageAnimator)), (0.19f, HideLists), (0.34f, () => Show(rightPageAnimator, alphaOnly: true)),
                (0.54f, () => Show(leftPageAnimator, alphaOnly: false)));
        }
        else
        {
            FlipMultipleBackward();
            Turn((0, HideLists), (0.19f, () => Hide(rightPageAnimator)), (0.34f, () => Show(leftPageAnimator, alphaOnly: true)),
                (0.54f, () => Show(rightPageAnimator, alphaOnly: false)));
        }
    }

    private void ChangePage(bool forward, Animator leftPageAnimator, Animator rightPageAnimator, Action onLeftPageChange,
        Action onRightPageChange)
    {
        if (forward)
        {
            FlipSingleForward();
            Turn((0, () => Hide(rightPageAnimator, alphaOnly: true)),
                (0.2f, () => Show(rightPageAnimator, alphaOnly: null, onRightPageChange)),
                (0.22f, () => Hide(leftPageAnimator)),
                (0.31f, () => Show(leftPageAnimator, alphaOnly: false, onLeftPageChange)));
        }
        else
        {
            FlipsingleBackward();
            Turn((0, () => Hide(leftPageAnimator, alphaOnly: true)),
                (0.15f, () => Hide(rightPageAnimator)),
                (0.2f, () => Show(leftPageAnimator, alphaOnly: null, onLeftPageChange)),
                (0.31f, () => Show(rightPageAnimator, alphaOnly: false, onRightPageChange)));
        }
    }

    private void Turn(params (float Time, Action Step)[] steps)
    {
        turning?.Stop();
        showing?.Stop();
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

    private void FlipSingleForward() => Book.Pages[0].Flip(0, DetonariumFlexiblePage.FlipTrigger);

    private void FlipsingleBackward() => Book.Pages[0].FlipBack(0);

    private void FlipMultipleForward()
    {
        foreach (var (leaf, delay) in Book.Pages.Zip(LeafDelays)) leaf.Flip(delay, DetonariumFlexiblePage.FlipTrigger);
    }

    private void FlipMultipleBackward()
    {
        foreach (var (leaf, delay) in Book.Pages.Zip(LeafDelays)) leaf.FlipBack(delay);
    }

    private void HideContent() => Hide(Book.ContentPageAnimator);

    private void HideLists()
    {
        foreach (var chapter in Book.Chapters) Hide(chapter.ListAnimator);
    }

    /// <param name="alphaOnly">Whether it comes back by fading alone, where given.</param>
    private static void Hide(Animator page, bool? alphaOnly = null) => Print(page, false, alphaOnly);

    /// <param name="fill">What is printed on the page just before it shows.</param>
    private static void Show(Animator page, bool? alphaOnly, Action? fill = null)
    {
        fill?.Invoke();
        Print(page, true, alphaOnly);
    }

    private static void Print(Animator page, bool visible, bool? alphaOnly)
    {
        if (alphaOnly is { } fading) page.SetBool(AlphaOnlyVariableName, fading);
        page.SetBool(VisibleVariableName, visible);
    }
}
