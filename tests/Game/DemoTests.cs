/*
 * Plays the demo from start to finish with the mouse: splash, map, tips, level and back to the
 * map. Each stage has to be reached before the next click makes sense, so the waits are part of
 * the path. The level's badge is compared before and after, going from no medal to the best one.
 */
using Vantrel.Content;
using Vantrel.LevelPlay;
using Vantrel.Workshop;
using Vantrel.World;

namespace Vantrel.Tests;

public class DemoTests : GameTest
{
    [Fact]
    public void The_demo_leads_from_its_splash_through_the_tips_to_a_level_and_back_to_its_new_badge()
    {
        Relaunch(game: Demo.Definition);
        var (player, level) = (new MousePlayer(Game), Assets.Load<LevelData>("over-the-brook"));
        Game.Load(TitleScene.Name);
        Game.Wait(8);
        player.Click("Button");
        Game.Wait(3);
        Assert.Same(Medals.Of(0), Entry().Badge.Sprite);

        Game.Click(Entry().Transform.Position.XY);
        Game.Wait(2.5f);
        var tips = Assert.Single(Stage.FindAll<DemoTipsController>());
        Assert.False(tips.PrevButton.Object.IsActive);
        // One click for each tip after the first, which ends on the last tip, where the next
        // button must be gone.
        foreach (var _ in tips.DefaultTips.Tips.Skip(1)) player.Click("next");
        Assert.Equal((tips.DefaultTips.Tips[^1].Title, false), (tips.Title.Text, tips.NextButton.Object.IsActive));

        player.Click("Button");
        Game.WaitUntil(() => Stage.SceneName == LevelScene.Name);
        player.WaitForControl();
        var attempt = Solutions.Of(level);
        player.Prepare(attempt);
        player.Light(attempt.Start);
        // The condition also clicks each time it is checked, which moves the game on through
        // whatever follows the level until the map is loaded.
        Game.WaitUntil(() =>
        {
            Game.Click(default);
            return Stage.SceneName == MapScene.Name;
        });
        Assert.Same(Medals.Of(3), Entry().Badge.Sprite);

        // Looked up afresh on each call, because the map is loaded again after the level and an
        // entry found earlier would belong to the old scene.
        DemoLevelItem Entry() => Stage.FindAll<DemoLevelItem>().Single(entry => entry.Title.Text == level.LevelName);
    }
}
