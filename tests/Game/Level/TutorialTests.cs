using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;
using Vantrel.Pieces;
using Vantrel.Workshop;

namespace Vantrel.Tests;

/// <summary>The lessons, played with nothing but the mouse by someone who does what the screen says.</summary>
public sealed class TutorialTests : GameTest
{
    private static readonly string[] Tutorials =
    [
        "spring/01-first-spark", "spring/02-mind-the-gap", "spring/03-going-for-gold",
        "spring/04-room-with-a-view", "spring/05-by-the-book",
    ];

    private readonly MousePlayer mouse;
    private readonly List<string> objectives = [];
    private bool skips;

    public TutorialTests() => (mouse, Game.FrameTime) = (new(Game), 1 / 20f);

    private static GameplayManager Level => GameplayManager.Current;
    private static Vector2 Middle => (Vector2)Screen.Size / 2;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_player_earns_five_golds_and_two_pages(bool skipsDialogue)
    {
        skips = skipsDialogue;
        foreach (string name in Tutorials)
        {
            Open(name);
            PlayUntil(() => Level.Result is not null);
        }

        Assert.All(Tutorials, name => Assert.Equal(3, SaveManager.LoadLevels()[Assets.Load<LevelData>(name).LevelGuid]));
        Assert.Equal(
            new[] { "BasicBomb", "RegularFireworks" }.Select(item => Assets.Load<GameplayItemData>(item).NameKey),
            SaveManager.LoadDetonariumEntries().Keys);
        Assert.Equal(
            ["holdBomb", "explodeAll", "placeBombs", "holdAnyBomb", "closeTheGap", "launchFireworks",
                "rotateCamera", "zoomCamera", "explodeAll", "openBook"],
            objectives);
    }

    [Fact]
    public void Every_later_lesson_unlocks_its_pages_and_can_be_won_with_gold()
    {
        skips = true;
        foreach (var lesson in Solutions.Campaign.Where(level => LevelItems.IntroducedBy(level).Any() && !Tutorials.Contains(level.Name)))
        {
            Open(lesson.Name);
            PlayUntil(() => Level.Result is not null);

            Assert.Equal((lesson.Name, LevelScore.Gold), (lesson.Name, SaveManager.LoadLevels()[lesson.LevelGuid]));
            Assert.All(LevelItems.IntroducedBy(lesson), item => Assert.Contains(item.NameKey, SaveManager.LoadDetonariumEntries().Keys));
        }
    }

    [Theory]
    [InlineData(0, "holdBomb")]
    [InlineData(1, "placeBombs")]
    [InlineData(1, "closeTheGap")]
    [InlineData(3, "zoomCamera")]
    public void A_lesson_left_through_the_pause_menu_can_be_played_again(int tutorial, string leftAt)
    {
        skips = true;
        string pin = Traveller.Pins.ElementAt(tutorial).Id;
        var traveller = new Traveller(Game).Having(LevelScore.Gold, Traveller.Pins.Take(tutorial).Select(earlier => earlier.Id));
        var level = Traveller.LevelAt(pin);
        PlayFromMap(traveller.Arrive(over: pin), pin);
        PlayUntil(() => Objective() == leftAt);
        mouse.WaitForControl();
        mouse.Click("pause");
        mouse.Click("ui/pauseMap");
        Game.WaitUntil(() => Stage.SceneName == MapScene.Name, timeout: 2);
        Assert.Equal(level.LevelGuid, LevelManager.Instance.SelectedLevelNodeGUID);
        Assert.DoesNotContain(level.LevelGuid, SaveManager.LoadLevels().Keys);

        PlayFromMap(traveller.WaitForControl(), pin);
        PlayUntil(() => Level.Result is not null);
        Assert.Equal(3, SaveManager.LoadLevels()[level.LevelGuid]);
    }

    private static string? Objective() => TutorialUI.Current is { IsVisible: true } banner ? banner.tutorialTextKey.Split('/')[1] : null;

    private static Vector2Int[] Targets() => [.. Stage.FindAll<TutorialTarget>().Where(target => target.GridMarking.show)
        .Select(target => new Vector2Int((int)target.Transform.Position.X, (int)-target.Transform.Position.Z))];

    private LevelData Open(string name) => new Player(Game, Assets.Load<LevelData>(name)).Level.StartingLevelData;

    private void PlayFromMap(Traveller traveller, string pin)
    {
        traveller.Choose(pin);
        traveller.Click(Traveller.Details.playButtonText);
        Game.WaitUntil(() => Stage.SceneName == LevelScene.Name, timeout: 2);
    }

    private void PlayUntil(Func<bool> isDone) => Game.WaitUntil(timeout: 300, condition: () =>
    {
        if (isDone()) return true;
        if (DialogueManager.Current.DialogueUI is { IsComplete: false } dialogue) Read(dialogue);
        else if (Objective() is { } objective) Pursue(objective);
        return false;
    });

    private void Read(CustomDialogueUI dialogue)
    {
        Game.Wait(0.8f);
        if (skips) Game.Click(dialogue.SkipButton.Object.Get<RectTransform>().ScreenCenter);
        else if (dialogue.isLineFullyDisplayed) Game.Click(Middle);
    }

    private void Pursue(string objective)
    {
        objectives.Add(objective);
        Game.Wait(1);
        switch (objective)
        {
            case "rotateCamera":
                Game.Drag(Middle, Middle + new Vector2(Screen.Height / 2, 0), MouseButton.Right);
                break;
            case "zoomCamera":
                for (int notch = 0; notch < 12 && Objective() == objective; notch++) Turn(notch < 6 ? 1 : -1);
                break;
            case "placeBombs":
                var bomb = Assets.Load<GameplayItemData>("BasicBomb");
                var drops = Targets().Select(cell => new Attempt.Placement { Item = bomb, Cell = cell });
                mouse.Prepare(new() { Place = [.. drops], Start = default });
                break;
            case "holdBomb":
                mouse.Light(Targets().Single());
                break;
            case "holdAnyBomb":
                mouse.Light(Solution().Start);
                break;
            default:
                mouse.Prepare(Solution());
                mouse.Light(Solution().Start);
                break;
        }
        Game.WaitUntil(() => Objective() != objective, timeout: 30);
    }

    private void Turn(int notches)
    {
        Game.Send(InputEvent.Wheel(notches));
        Game.Frame(10);
    }

    private static Attempt Solution() => Solutions.Of(Level.CurrentLevelData);
}
