using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>The catalogue, which rides in front of the camera and remembers where it was last open.</summary>
public sealed partial class DetonariumUI : AbstractSingleton<DetonariumUI>
{
    public const string BookmarkSelectedVariableName = "IsInFront", VisibleVariableName = "Visible";
    public const string AlphaOnlyVariableName = "AlphaOnly", LeftPageVariableName = "LeftPage", ShowVariableName = "Show";

    // Long enough for the book to have flown in and laid out its pages.
    private const float LayoutDelay = 0.5f;

    private DetonariumBook? book;
    private Dictionary<string, bool> savedEntries = [];

    /// <summary>Made at the first opening, since most visits to a scene never open it.</summary>
    public required Template BookPrefab { get; init; }

    public required float WideScreenScale { get; init; }
    public required float NarrowScreenScale { get; init; }

    /// <summary>Fired once, and then its listeners are dropped.</summary>
    public Signal OnClose { get; } = new();

    public bool IsOpen { get; private set; }
    public DetonariumBook Book => book ?? throw new InvalidOperationException("The catalogue has never been opened.");

    private IEnumerable<DetonariumListElement> AllListElements => Book.Chapters.SelectMany(chapter => chapter.Entries);

    /// <summary>The markup of the catalogue's texts. Its highlight is darker than that of speech, for smaller print.</summary>
    public static string ReplaceText(string? t) =>
        CustomDialogueUI.ReplaceText(t?.Replace("<hl>", "<color=#b84970><cspace=0>") ?? "");

    public static void SetRightPageContent(DetonariumPage page, GameplayItemData? item) => page.SetContent(item);

    public void ToggleUI(bool toggle)
    {
        if (toggle == IsOpen) return;
        IsOpen = toggle;
        if (toggle)
        {
            FitScale();
            TakeOut();
            Run(GameplayTimer.Start(LayoutDelay, Book.ContentPage.RebuildLayout, ignoreTimeScale: true));
        }
        Book.Animator.SetBool(ShowVariableName, toggle);
        if (toggle) return;
        SaveManager.SaveDetonariumCurrentPage(CurrentChapter.PageIndex);
        SaveManager.SaveDetonariumCurrentChapter(currentBookmarkIndex);
        OnClose.InvokeOnce();
    }

    /// <summary>The cover has swung open.</summary>
    public void OpenBook() => SelectBookmark(currentBookmarkIndex);

    /// <summary>The cover is about to shut.</summary>
    public void CloseBook()
    {
        turning?.Stop();
        showing?.Stop();
        foreach (var chapter in Book.Chapters) chapter.BookmarkAnimator.SetBool(BookmarkSelectedVariableName, false);
        HideLists();
        HideContent();
    }

    /// <summary>The book has left the screen, and costs nothing until it is next opened.</summary>
    public void PutAway() => Book.Object.ActiveSelf = IsOpen;

    /// <summary>Shows which entries are unlocked now.</summary>
    public void UpdateEntries()
    {
        if (book is null) return;
        savedEntries = SaveManager.LoadDetonariumEntries();
        foreach (var chapter in Book.Chapters) UpdateChapterEntries(chapter);
    }

    public void PlayTrailPS()
    {
        foreach (var trail in Book.TrailParticleSystems) trail.Play();
    }

    protected override void Update()
    {
        if (IsOpen) FitScale();
    }

    private void FitScale() => Transform.LocalScale = new(ScreenUtil.isNarrowScreen ? NarrowScreenScale : WideScreenScale);

    private void TakeOut()
    {
        if (book is null)
        {
            InitLists(book = BookPrefab.Instantiate(Object).Get<DetonariumBook>());
            // A smaller book flies a shorter way, and should not leave a thinner trail for it.
            foreach (var trail in book.TrailParticleSystems) trail.RateOverDistance /= Transform.LocalScale.X;
        }
        book.Object.ActiveSelf = true;
    }

    private void InitLists(DetonariumBook made)
    {
        foreach (var chapter in made.Chapters)
        {
            chapter.ListAnimator.SetBool(LeftPageVariableName, true);
            foreach (var (index, item) in chapter.Items.Index())
                chapter.AddListElement(item).ItemButton.OnClick.AddListener(this, () => SelectEntry(chapter, index));
        }
        int savedChapter = SaveManager.LoadDetonariumCurrentChapter();
        if (IsChapter(savedChapter))
            made.Chapters[currentBookmarkIndex = savedChapter].PageIndex = SaveManager.LoadDetonariumCurrentPage();
        UpdateEntries();
        SettingsManager.OnSettingChange.AddListener(this, OnSettingsChange);
        Run(TakePortraits());
    }

    // One a frame while the book flies in: taken all at once, when a list first shows, they would stall it.
    private IEnumerable<Routine?> TakePortraits()
    {
        foreach (var item in Book.Chapters.SelectMany(chapter => chapter.Items).Where(item => item.Specimen is not null))
        {
            item.GetUISprites().FirstOrDefault()?.ToTexture(1, 1);
            yield return null;
        }
    }

    private void UpdateChapterEntries(DetonariumChapter chapter)
    {
        foreach (var entry in chapter.Entries) entry.ToggleUnlocked(savedEntries.GetValueOrDefault(entry.itemData?.NameKey ?? ""));
    }

    private void OnSettingsChange(string key, int value)
    {
        if (key != SettingsManager.LanguageKey) return;
        foreach (var entry in AllListElements) entry.ToggleUnlocked(entry.isUnlocked);
        Book.ContentPage.InitLanguage();
    }
}
