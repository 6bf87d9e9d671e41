/*
 * Feeds seeded random input to several scenes and then checks that the map can still be reached.
 * Each case relaunches the game, picks a level where one is needed, loads the scene and lets the
 * Monkey play for 120 seconds. After that the same monkey presses whatever WayOut finds until the
 * map scene is up.
 */
using Vantrel.Content;
using Vantrel.LevelPlay;

namespace Vantrel.Tests;

public class MonkeyTests : GameTest
{
    // The buttons that lead toward the map, most wanted first.
    private static readonly string[] WaysOut = ["ui/pauseMap", "Close the book", "stop", "pause", "close", "Button"];

    public static TheoryData<string, string?, Platform, int> Starts => new()
    {
        { TitleScene.Name, null, Platform.Desktop, 1 },
        { MapScene.Name, null, Platform.Android, 2 },
        { EndingScene.Name, null, Platform.Desktop, 3 },
        { BossScene.Name, null, Platform.Desktop, 9 },
        { LevelScene.Name, "spring/01-first-spark", Platform.Desktop, 4 },
        { LevelScene.Name, "across-the-water", Platform.Android, 5 },
        { LevelScene.Name, "garden-party", Platform.Desktop, 6 },
        { LevelScene.Name, "mind-the-gap", Platform.Android, 7 },
        { LevelScene.Name, "three-wishes", Platform.Desktop, 8 },
    };

    [Theory, MemberData(nameof(Starts))]
    public void Random_input_breaks_nothing_and_the_map_stays_within_reach(string scene, string? level, Platform platform,
        int seed)
    {
        // The order matters: the relaunch sets the platform and the seed first, and the level must
        // be in LevelManager before its scene loads.
        Relaunch(new() { Platform = platform, Seed = seed });
        if (level is not null) LevelManager.Instance.CurrentLevelData = Assets.Load<LevelData>(level);
        Game.Load(scene);
        var monkey = new Monkey(Game, seed);
        monkey.Play(seconds: 120);

        // At most 100 presses, each followed by 1.5 seconds in which a scene or a panel can
        // change. With no way out in sight, the press goes to the lower middle of the screen
        // instead.
        for (int step = 0; step < 100 && Stage.SceneName != MapScene.Name; step++)
        {
            var at = WayOut() ?? new Vector2(Screen.Width / 2f, Screen.Height * 0.9f);
            monkey.Point(at, isDown: true);
            monkey.Point(at, isDown: false);
            Game.Wait(1.5f);
        }
        Assert.Equal(MapScene.Name, Stage.SceneName);
    }

    /// <summary>
    /// A button counts only if it reacts and is itself what a pointer at its centre would hit, so
    /// one covered by a panel is passed over. The lowest rank in WaysOut wins. The cast to a
    /// nullable makes FirstOrDefault give null when nothing fits, not the corner (0, 0). The title
    /// screen's own "close" among its "Buttons" is left out.
    /// </summary>
    private static Vector2? WayOut() => (
        from button in Stage.FindAll<Button>()
        let rank = Array.IndexOf(WaysOut, button.Object.Name)
        let at = button.Object.Get<RectTransform>().ScreenCenter
        where rank >= 0 && button.Reacts && Pointer.Pick(at)?.IsWithin(button.Object) == true
        where Stage.SceneName != TitleScene.Name || button.Object.Parent?.Name != "Buttons" || button.Object.Name != "close"
        orderby rank
        select (Vector2?)at).FirstOrDefault();
}
