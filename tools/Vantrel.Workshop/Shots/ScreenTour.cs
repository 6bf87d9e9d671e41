/*
 * Keeps a table from screen names to actions that bring a launched game to that screen and wait
 * until it is at rest. The private helpers do the shared work, such as opening the map at a place
 * or a sketched level, and some entries build on others: a victory starts from a normal level.
 * SmallScreenShots walks the table, launches a game for each entry and shoots it at the smallest
 * size. An entry added to the table is therefore photographed without further code.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.LevelSelect;
using Vantrel.Pieces;
using Vantrel.World;

namespace Vantrel.Workshop;

/// <summary>Each screen that a player meets, opened through the real scenes and left at rest.</summary>
public static class ScreenTour
{
    /// <summary>The smallest screen the game is made for.</summary>
    public static readonly Vector2Int Smallest = new(800, 600);

    private const string Board = "*Basic _ Basic / _ _ _";

    /// <summary>
    /// The keys end up in shot names, and SmallScreenShots compares one with "editor", so a rename
    /// reaches further than this table. The victory entries are made from the enum, for example
    /// "victory-boss" for LevelScoreType.Boss. ToDictionary throws on a duplicate key, so a clash
    /// shows up when the class is first used.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Action<HeadlessHost>> Stops =
        new Dictionary<string, Action<HeadlessHost>>
        {
            ["title"] = Title,
            ["title-settings"] = game =>
            {
                Title(game);
                SettingsUIController.Current.ToggleUI(true);
                game.Wait(1);
            },
            ["map"] = game => MapOver(game, "spring/03"),
            ["map-level"] = game => MapOver(game, "spring/03").Choose("spring/03"),
            ["map-door"] = game => MapOver(game, "winter/iron-gate").Choose("winter/iron-gate"),
            ["catalogue"] = game =>
                Catalogue(game, new[] { "BasicBomb", "BabyBomb", "HardHat" }.Select(Assets.Load<GameplayItemData>)),
            ["catalogue-bombs"] = game => WholeCatalogue(game, chapter: 0),
            ["catalogue-hats"] = game => WholeCatalogue(game, chapter: 1),
            ["catalogue-know-how"] = game => WholeCatalogue(game, chapter: 2),
            ["level"] = game => Level(game, LevelType.Normal),
            ["level-timed"] = game => Level(game, LevelType.TestOfSpeed),
            ["level-paused"] = game =>
            {
                Level(game, LevelType.ColorSplash);
                MenuButtonController.Current.ShowMenu();
                game.Wait(1.5f);
            },
            ["dialogue"] = game =>
            {
                // Constructing the player is what opens the level; the object itself is not
                // needed, and control is not awaited because the dialogue is the thing to show.
                _ = new Player(game, Assets.Load<LevelData>("spring/05-by-the-book"));
                // Comparing with true lets a dialogue panel that does not exist yet count as not
                // ready.
                game.WaitUntil(() => DialogueManager.Current.DialogueUI?.isLineFullyDisplayed == true);
                game.Wait(0.6f);
            },
            ["boss"] = game =>
            {
                // The running timer marks the point where the boss's introduction is over and the
                // fight's display is in use.
                Challenger.Open(game).WaitUntil(() => BossUI.Current.TimerRunning);
                game.Wait(1);
            },
            ["ending"] = game =>
            {
                game.Load(EndingScene.Name);
                game.WaitUntil(() =>
                {
                    // Runs again at each check, so later dialogues are skipped too, until the
                    // results are set to be visible. Single throws unless there is exactly one
                    // ending controller.
                    DialogueManager.Instance?.SkipDialogue();
                    return Stage.FindAll<EndingController>().Single().ResultsAnimator.GetBool("Visible");
                }, timeout: 60);
                game.Wait(1.5f);
            },
            ["editor"] = game =>
            {
                game.Load(EditorScene.Name);
                game.Wait(1);
            },
        }.Concat(Enum.GetValues<LevelScoreType>().Select(layout => KeyValuePair.Create<string, Action<HeadlessHost>>(
            $"victory-{layout}".ToLowerInvariant(), game => Victory(game, layout))))
        .ToDictionary();

    private static void Title(HeadlessHost game)
    {
        game.Load("title screen");
        game.Wait(6);
    }

    /// <summary>The book opened over the map, with the entries that have been found.</summary>
    private static void Catalogue(HeadlessHost game, IEnumerable<GameplayItemData> found)
    {
        // The finds are saved before the map and the book are opened, so that the book shows them.
        foreach (var item in found) SaveManager.SaveDetonariumEntry(item.NameKey, true);
        new Traveller(game).Arrive();
        LevelSelectMenu.Current.ShowDetonarium();
        game.Wait(2);
    }

    /// <summary>The book with every entry found, open at the longest page of a chapter.</summary>
    private static void WholeCatalogue(HeadlessHost game, int chapter)
    {
        Catalogue(game, DetonariumContents.Current.All);
        var book = DetonariumUI.Current;
        book.SelectBookmark(chapter);
        game.Wait(1);
        var pages = book.Book.Chapters[chapter];
        // Index pairs each item with its position, so the longest description yields the entry to
        // click; the first wins a tie. This relies on Items and Entries having the same order. An
        // empty chapter makes MaxBy throw.
        int longest = pages.Items.Index().MaxBy(entry => entry.Item.itemDescription.Length).Index;
        game.Click(pages.Entries[longest].Object.Get<RectTransform>().ScreenCenter);
        game.Wait(1);
    }

    /// <summary>
    /// Progress reaches winter/06 whatever the place, so one call serves both the spring pin and
    /// the winter door.
    /// </summary>
    private static Traveller MapOver(HeadlessHost game, string place) =>
        new Traveller(game).HavingComeTo("winter/06").Arrive(place);

    private static void Level(HeadlessHost game, LevelType type)
    {
        // The type goes into the level's fields by its enum name. The inventory and the limit of
        // 60 are the same for each type, so the screens differ by type alone.
        new Player(game, new Sketch(Board).ToLevel($"'LevelType': '{type}', 'Inventory': ['BasicBomb', 'HardHat'], 'TimeLimit': 60"))
            .WaitForControl();
        game.Wait(1);
    }

    /// <summary>The screen of a won level as it stands once its show is over, with the hint gone as after any chain.</summary>
    private static void Victory(HeadlessHost game, LevelScoreType layout)
    {
        // The level is never played: a normal one is opened and the victory screen is called up
        // with made-up results, so a layout needs no level of its own kind.
        Level(game, LevelType.Normal);
        Stage.Find<ControlsInfoPanel>()?.HideUI();
        GameplayManager.Current.ShowVictoryScreen(new(2, layout, ["12", "5:00", "4:00"]),
            dontShowTobsley: layout == LevelScoreType.Boss);
        // The long wait lets the show run to its end, as the shot is of the screen at rest.
        game.Wait(8);
    }
}

/// <summary>Every screen at the smallest size the game is made for.</summary>
public sealed class SmallScreenShots() : Scenario("small-")
{
    /// <summary>
    /// Checks whether a shot is wanted before launching, as each entry costs a game of its own.
    /// Only the editor is launched in workshop mode.
    /// </summary>
    public override void Play(Shoot shoot)
    {
        foreach (var (name, open) in ScreenTour.Stops)
        {
            if (!shoot.Wants($"small-{name}")) continue;
            var game = shoot.Launch(new() { ScreenSize = ScreenTour.Smallest, IsWorkshop = name == "editor" });
            open(game);
            shoot.Take($"small-{name}");
        }
    }
}
