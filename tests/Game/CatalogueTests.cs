/*
 * Opens the in-game catalogue from a level or the map, turns its pages and compares the result
 * with Spread, a one-line summary of what can be seen. Read does the usual preparation: it saves
 * the unlocked entries, opens a level and clicks the book button. Click and Choose go through the
 * pointer and wait until a page turn is over, whereas tests about overlapping turns call the
 * catalogue or the game directly. Since the book remembers its place in the save data, anything it
 * should find there has to be written before it is opened.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.GameActions;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using Vantrel.Pieces;
using Vantrel.Workshop;
using Vantrel.World;

namespace Vantrel.Tests;

public sealed class CatalogueTests : LevelTest
{
    public CatalogueTests() => Game.FrameTime = 0.02f;

    private static DetonariumUI Catalogue => DetonariumUI.Current;
    private static DetonariumBombPage Page => (DetonariumBombPage)Catalogue.Book.ContentPage;
    /// <summary>
    /// Flattened over the chapters, so an entry can be found whether or not its chapter is the one
    /// on show.
    /// </summary>
    private static IEnumerable<DetonariumListElement> Entries => Catalogue.Book.Chapters.SelectMany(chapter => chapter.Entries);

    /// <summary>The chapters whose lists can be seen, the entries marked in them, and the entry that can be read.</summary>
    private static string Spread => string.Join(' ', Catalogue.Book.Chapters.Where(chapter => IsShown(chapter.ListAnimator))
        .SelectMany(chapter => chapter.Entries.Where(entry => entry.isHighlighted).Select(entry => $"[{entry.itemData}]")
            .Prepend(chapter.ListAnimator.Object.Name))
        .Append(!IsShown(Catalogue.Book.ContentPageAnimator) ? "hidden"
            : Page.ContentContainer.Object.ActiveSelf ? Page.currentItemData?.Name ?? "?" : "blank"));

    [Fact]
    public void The_bars_book_takes_the_board_from_the_player_and_gives_it_back()
    {
        OpenLevel();
        // Nothing is built until the book is first opened.
        Assert.Empty(Catalogue.Object.Children);
        // Taken while the board is in view, to be tested again once the book lies over it.
        var bomb = MousePlayer.BombSpot(new(0, 0));

        Click("Book");
        // Spread names the visible list, then marked entries in brackets, then the page. Nothing
        // is unlocked here, so no entry is marked and the page is blank.
        Assert.Equal("bombs blank", Spread);
        Assert.Equal((true, false, false),
            (Bomb.LockInteractions, BottomUIController.Current.isVisible, MenuButtonController.Current.toggled));
        // Picks at the bomb and at a point two pixels from the screen's corner, so the book must
        // catch the pointer right to the edge and not just over its pages.
        Assert.All([bomb, new(2, 2)], spot => Assert.True(Pointer.Pick(spot)?.IsWithin(Catalogue.Object)));

        Click("Close the book");
        Assert.Equal((true, true), (BottomUIController.Current.isVisible, MenuButtonController.Current.toggled));
        Assert.False(Catalogue.Book.Object.IsActive);
        // Lighting a bomb is the real proof that the board has been handed back.
        new MousePlayer(Game).Light(new(0, 0));
    }

    [Fact]
    public void A_locked_entry_is_a_nameless_shape_until_a_sequence_unlocks_it()
    {
        Read("BasicBomb");
        var baby = Entry("BabyBomb");
        // A click on a locked entry must change nothing: the mark and the page stay on BasicBomb.
        Choose("BabyBomb");
        Assert.Equal(("???", Color.Black, "bombs [BasicBomb] BasicBomb"), (baby.Label.Text, baby.ItemImage.Color, Spread));

        // Runs while the book is open, so the name and colour have to change in place, without
        // moving the reader to the new entry.
        new UnlockDetonariumEntry { item = Item("BabyBomb") }.Execute(() => { });
        Assert.Equal(("Baby Bomb", Color.White, "bombs [BasicBomb] BasicBomb"), (baby.Label.Text, baby.ItemImage.Color, Spread));
        Choose("BabyBomb");
        Assert.Equal("bombs [BabyBomb] BabyBomb", Spread);
    }

    [Fact]
    public void It_opens_on_the_map_where_it_was_closed_in_a_level()
    {
        Read("BasicBomb", "StarterHat");
        Click("Bookmark: hats");
        // StarterHat is unlocked but has not been chosen yet, so the chapter opens on a blank
        // page.
        Assert.Equal("hats blank", Spread);
        Choose("StarterHat");
        Click("Close the book");

        Game.Load(MapScene.Name);
        // The menu may be visible while the map is still locked, so both are awaited before the
        // book is asked for.
        Game.WaitUntil(() => LevelSelectMenu.Current.isVisible && !LevelNode.LockControls);
        LevelSelectMenu.Current.ShowDetonarium();
        Game.Wait(2);
        Assert.Equal(("hats [StarterHat] StarterHat", true), (Spread, LevelNode.LockControls));
        Click("Close the book");
        Assert.Equal((true, false), (LevelSelectMenu.Current.isVisible, LevelNode.LockControls));
    }

    /// <summary>
    /// Chapters count from 0, so 3 and -1 both miss, and the book falls back to bombs. A valid
    /// chapter with an impossible page keeps the chapter and leaves the page blank.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "bombs [BasicBomb] BasicBomb")]
    [InlineData(-1, 5, "bombs [BasicBomb] BasicBomb")]
    [InlineData(1, 99, "hats blank")]
    public void A_saved_place_that_is_not_in_the_book_still_opens_it(int chapter, int page, string expected)
    {
        SaveManager.SaveDetonariumCurrentChapter(chapter);
        SaveManager.SaveDetonariumCurrentPage(page);
        Read("BasicBomb");
        Assert.Equal(expected, Spread);
    }

    /// <summary>
    /// The pauses let the next request arrive at different stages of a turn: at once, during it, or
    /// near its end.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.16f)]
    [InlineData(0.26f)]
    [InlineData(0.4f)]
    public void Turns_in_quick_succession_end_on_the_last_one_asked_for(float pause)
    {
        Read("BasicBomb", "BabyBomb", "HardHat", "Sleep");
        Hurry(Entry("BabyBomb").ItemButton.OnClick.Invoke, () => Catalogue.SelectBookmark(2), () => Catalogue.SelectBookmark(1));
        // The bookmark for chapter 2 was overtaken and must leave no trace. HardHat is marked here
        // without having been chosen.
        Assert.Equal("hats [HardHat] HardHat", Spread);
        // Closing and reopening in mid-turn must still lead back to BabyBomb, the entry chosen
        // before the hurry began.
        Hurry(() => Catalogue.SelectBookmark(0), () => Catalogue.ToggleUI(false), () => Catalogue.ToggleUI(true));
        Assert.Equal("bombs [BabyBomb] BabyBomb", Spread);

        void Hurry(params Action[] steps)
        {
            foreach (var step in steps)
            {
                step();
                Game.Wait(pause);
            }
            Game.Wait(3);
        }
    }

    [Fact]
    public void A_page_holds_only_what_its_entry_has_and_follows_the_language()
    {
        Read("BasicBomb", "Sleep");
        Assert.Equal(("Invented by Pemmie", true, true),
            (Page.CreatedByText.PlainText, Page.CreatedByText.IsRunning, Page.FlavorText.IsRunning));
        Click("Bookmark: misc");
        // The page was last filled by BasicBomb, so leftovers would show: the credit and flavour
        // lines must go, and there must be as many notes as Sleep has.
        Assert.Equal((false, false, Item("Sleep").Notes.Length),
            (Page.CreatedByText.IsRunning, Page.FlavorText.IsRunning, Page.NoteContainer.Children.Count));

        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        // Both page and list are rewritten while open. Pushes is still locked and keeps its
        // question marks, so changing the language gives no name away.
        Assert.Equal(("Sommeil", "Sommeil", "???"), (Page.NameText.Text, Entry("Sleep").Label.Text, Entry("Pushes").Label.Text));
        Assert.Contains("s’allume pas\u00A0: un coup", Page.DescriptionText.PlainText);
    }

    [Fact]
    public void A_bookmark_blanks_the_page_at_once_and_then_prints_its_chapters_marked_entry()
    {
        Read("BasicBomb", "StarterHat");
        Click("Bookmark: hats");
        Choose("StarterHat");
        Click("Bookmark: bombs");

        // Clicked directly, because the Click helper waits two seconds and would miss the short
        // blank.
        Game.Click(MousePlayer.ButtonSpot("Bookmark: hats"));
        Game.Wait(0.1f);
        // The page is already hidden while currentItemData still holds the old entry. That is why
        // Spread looks at the container before it trusts the item.
        Assert.Equal((false, Item("BasicBomb")), (Page.ContentContainer.Object.ActiveSelf, Page.currentItemData));
        Game.Wait(1);
        Assert.Equal("hats [StarterHat] StarterHat", Spread);
    }

    [Fact]
    public void A_blank_page_stays_blank_in_another_language()
    {
        Read("BasicBomb");
        Click("Bookmark: hats");
        // A change of language reprints pages, and currentItemData may still hold the entry shown
        // before; the blank page must not bring it back.
        SettingsManager.SetSettingValue(SettingsManager.LanguageKey, 1);
        Game.Wait(1);
        Assert.Equal("hats blank", Spread);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1280, 720)]
    [InlineData(2520, 1080)]
    public void Every_control_is_whole_on_screen(int width, int height)
    {
        Relaunch(new() { ScreenSize = new(width, height) });
        Read();
        var camera = CameraController.Current.CameraComponent;
        // Two opposite corners are enough for an upright rectangle. Images count only if they sit
        // on or under a button, so decoration may run off the screen.
        var corners = Catalogue.Object.FindAllBelow<Image>().Where(image => image.Object.FindAbove<Button>() is not null)
            .SelectMany(image => new[] { image.RectTransform.Rect.Min, image.RectTransform.Rect.Max }
                .Select(corner => camera.WorldToScreenPoint(image.Transform.TransformPoint(new(corner, 0))).XY)).ToList();
        Assert.All(corners, corner =>
            Assert.True(new Rect(0, 0, width, height).Contains(corner), $"{corner} is off the screen."));
        // Rules out a book that fits merely by being tiny: at a height of 720 the controls must
        // span more than 432. Max also throws on an empty list, so the test cannot pass without
        // any buttons.
        Assert.True(corners.Max(corner => corner.Y) - corners.Min(corner => corner.Y) > 0.6f * height, "The book is too small.");
    }

    [Fact]
    public void Each_bombs_diagram_marks_the_bombs_that_it_really_reaches()
    {
        foreach (var bomb in DetonariumContents.Current.AllBombs)
        {
            var cells = bomb.DetonariumIllustration?.ReadCells() ?? [];
            // Bombs without a diagram, or with one that marks no source, have nothing to compare.
            if (cells.Find(cell => cell.Ground == DetonariumDiagram.Ground.Source) is not { } source) continue;
            // Rebuilds the diagram as a playable board, one sketch row for each Y, so that the
            // bomb's real range can be asked for.
            Open(string.Join('/', cells.GroupBy(cell => cell.Place.Y).Select(row => string.Join(' ', row.Select(InSketch)))));

            var actor = At(source.Place.X, source.Place.Y);
            var range = actor.GetRange(actor.Cell);
            // Empty cells are left out, as the comparison concerns bombs reached and not ground
            // covered.
            var others = cells.FindAll(cell => cell.Items.Length > 0 && cell != source);
            // Both sides list places in the diagram's order: first those in the real range, then
            // those drawn as reached. The bomb's name is in both, so a failure tells which diagram
            // is wrong.
            Assert.Equal(
                $"{bomb}: {string.Join(' ', others.Where(cell => range.Contains(At(cell.Place.X, cell.Place.Y).Cell)).Select(cell => cell.Place))}",
                $"{bomb}: {string.Join(' ', others.Where(cell => cell.Ground != DetonariumDiagram.Ground.Plain).Select(cell => cell.Place))}");
        }

        // Turns item names into sketch words, so BasicBomb becomes Basic. RegularFireworks has to
        // be replaced before Fireworks is stripped, or it would end as Regular instead of Rocket.
        static string InSketch(DetonariumDiagram.Cell cell) => cell.Ground == DetonariumDiagram.Ground.Hole ? "."
            : cell.Items is [] ? "_"
            : string.Join('+', cell.Items.Select(item => item.Name.Replace("Bomb", "").Replace("Hat", "")
                .Replace("RegularFireworks", "Rocket").Replace("Fireworks", "")));
    }

    /// <summary>
    /// Any alpha above zero counts, so a list that is still fading out is reported as shown.
    /// </summary>
    private static bool IsShown(Animator print) => print.Object.Get<CanvasGroup>().Alpha > 0;

    private static DetonariumListElement Entry(string item) => Entries.Single(entry => entry.itemData == Item(item));

    private void OpenLevel()
    {
        Open("Basic Basic _", "'Inventory': ['BasicBomb']");
        new MousePlayer(Game).WaitForControl();
    }

    /// <summary>
    /// The unlocks are saved before the level opens. With no arguments the book opens with nothing
    /// unlocked by the test.
    /// </summary>
    private void Read(params string[] unlocked)
    {
        foreach (string item in unlocked) SaveManager.SaveDetonariumEntry(Item(item).NameKey, true);
        OpenLevel();
        Click("Book");
    }

    private void Click(string button) => Click(MousePlayer.ButtonSpot(button));

    private void Choose(string item) => Click(Entry(item).Object.Get<RectTransform>().ScreenCenter);

    private void Click(Vector2 spot)
    {
        Game.Click(spot);
        // Gives the turn time to finish, so callers can read Spread straight away.
        Game.Wait(2);
    }
}
