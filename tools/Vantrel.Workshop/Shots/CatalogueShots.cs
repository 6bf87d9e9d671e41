/*
 * Opens the book in a level or on the map and pictures its movements and pages. InLevel launches a
 * game, saves the unlocked entries and opens a small board; Reading goes on from there with
 * everything unlocked and the book open. Bookmark then picks a chapter and Choose an entry in it,
 * in that order, because Choose looks in whichever chapter is current. The book is moved in real
 * game time, so the waits decide what each picture catches.
 */
using Vantrel.Core;
using Vantrel.LevelSelect;
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.Workshop;

/// <summary>The book: closed, opening, turning, each chapter, and every page in both languages.</summary>
public sealed class CatalogueShots() : Scenario("catalogue-")
{
    private static readonly Sketch Board = new("_ Basic _ _ _ / _ _ *Basic _ Rocket / Baby _ _ _ _");

    /// <summary>
    /// Looked up at each use and not stored, since each part of the scenario launches a game of its
    /// own.
    /// </summary>
    private static DetonariumUI Catalogue => DetonariumUI.Current;

    public override void Play(Shoot shoot)
    {
        FirstLook(shoot);
        OnTheMap(shoot);
        foreach (var size in Shoot.Sizes)
            foreach (string language in new[] { "English", "French" }) Longest(shoot, size, language);
        EveryPage(shoot, "English");
        EveryPage(shoot, "French");
    }

    private static void FirstLook(Shoot shoot)
    {
        // Only the first nine of AllBombs are unlocked here, where Reading unlocks them all.
        var game = InLevel(shoot, new(), contents => contents.AllBombs.Take(9));
        game.Click(MousePlayer.ButtonSpot("Book"));
        game.Wait(0.58f);
        shoot.Take("catalogue-closed");
        game.Wait(1.5f);
        shoot.Take("catalogue-open");
        Choose(game, 3);
        // Six frames catch the page on its way; the second's wait after the picture lets it settle
        // before the next click.
        game.Frame(6);
        shoot.Take("catalogue-flip");
        game.Wait(1);
        Choose(game, 1);
        shoot.TakeStrip("catalogue-turning", () => game.Frame(3));
        Bookmark(game, 1);
        shoot.Take("catalogue-locked");
        game.Click(MousePlayer.ButtonSpot("Close the book"));
        shoot.TakeStrip("catalogue-closing", () => game.Frame(5));
        game.Wait(1);
        game.Click(MousePlayer.ButtonSpot("Book"));
        game.Wait(0.33f);
        shoot.TakeStrip("catalogue-opening", () => game.Frame(4), columns: 4);
    }

    private static void OnTheMap(Shoot shoot)
    {
        var game = shoot.Launch(new() { ScreenSize = Shoot.TwentyOneByNine });
        // Saved before the map is loaded, so the entries are there when the book is opened.
        Unlock(DetonariumContents.Current.All);
        game.Load(Content.MapScene.Name);
        game.WaitUntil(() => LevelSelectMenu.Instance is { isVisible: true } && !LevelNode.LockControls);
        // Opened by a direct call and not by the mouse, hence the wait above until the menu is
        // visible and the controls are free.
        LevelSelectMenu.Current.ShowDetonarium();
        game.Wait(2);
        shoot.Take("catalogue-map-wide");
    }

    /// <summary>The longest page of each chapter, and the foot of the last one's notes.</summary>
    private static void Longest(Shoot shoot, Vector2Int size, string language)
    {
        string name = $"catalogue-longest-{size.X}x{size.Y}-{language}".ToLowerInvariant();
        // Checked before Reading, which would launch a game and open a level for nothing.
        if (!shoot.Wants(name)) return;
        var game = Reading(shoot, new() { ScreenSize = size, Language = language });
        foreach (var (number, chapter) in Catalogue.Book.Chapters.Index())
        {
            Bookmark(game, number);
            // Length is counted in characters of itemDescription, and the first of equals wins. A
            // chapter without items would throw here.
            Choose(game, chapter.Items.Index().MaxBy(entry => entry.Item.itemDescription.Length).Index);
            game.Wait(1);
            shoot.Take($"{name}-{number + 1}");
        }
        // The last chapter's longest page is still open after the loop, and 0 scrolls it to the
        // foot.
        Catalogue.Book.ContentPage.Object.Get<DetonariumBombPage>().ScrollComponent.VerticalPosition = 0;
        game.Frame(2);
        shoot.Take($"{name}-notes");
    }

    private static void EveryPage(Shoot shoot, string language)
    {
        string name = $"catalogue-pages-{language}".ToLowerInvariant();
        if (!shoot.Wants(name)) return;
        var game = Reading(shoot, new() { Language = language });
        foreach (var (number, chapter) in Catalogue.Book.Chapters.Index())
        {
            Bookmark(game, number);
            foreach (var (index, item) in chapter.Items.Index())
            {
                Choose(game, index);
                game.Wait(0.8f);
                // Chapters and entries count from 0 in the code and from 1 in the picture names;
                // the two digits keep entries in order when sorted.
                shoot.Take($"{name}-{number + 1}-{index + 1:00}-{item.Name}");
            }
        }
    }

    private static HeadlessHost InLevel(Shoot shoot, HostOptions options, Func<DetonariumContents,
        IEnumerable<GameplayItemData>> unlocked)
    {
        var game = shoot.Launch(options);
        Unlock(unlocked(DetonariumContents.Current));
        MousePlayer.Open(game, Board.ToLevel("'Inventory': ['BasicBomb']"));
        return game;
    }

    private static HeadlessHost Reading(Shoot shoot, HostOptions options)
    {
        var game = InLevel(shoot, options, contents => contents.All);
        game.Click(MousePlayer.ButtonSpot("Book"));
        game.Wait(2);
        return game;
    }

    private static void Unlock(IEnumerable<GameplayItemData> items)
    {
        foreach (var item in items) SaveManager.SaveDetonariumEntry(item.NameKey, true);
    }

    /// <summary>
    /// Waits a second for the page to come to rest, so that a click by Choose finds the entries in
    /// place.
    /// </summary>
    private static void Bookmark(HeadlessHost game, int chapter)
    {
        Catalogue.SelectBookmark(chapter);
        game.Wait(1);
    }

    /// <summary>
    /// The index counts from 0 within the current chapter: 3 clicks the fourth entry. The entry's
    /// place is worked out at the moment of the click.
    /// </summary>
    private static void Choose(HeadlessHost game, int index) =>
        game.Click(Catalogue.Book.Chapters[Catalogue.currentBookmarkIndex].Entries[index].Object.Get<RectTransform>().ScreenCenter);
}
