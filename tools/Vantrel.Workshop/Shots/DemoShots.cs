/*
 * Walks through the demo from its splash to its list of levels and the tips of one level, clicking
 * by name. The saves are written before the title loads, so the list has ranks to show.
 */
using Vantrel.Content;
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.Workshop;

public sealed class DemoShots() : Scenario("demo-")
{
    public override void Play(Shoot shoot)
    {
        var game = shoot.Launch(definition: Demo.Definition);
        var player = new MousePlayer(game);
        // Ranks follow the order of the names, giving 1, 2 and 3, so each rank is in the picture
        // once.
        foreach (var (rank, level) in ((string[])["over-the-brook", "garden-party", "wet-paint"]).Index())
            SaveManager.SaveLevel(Assets.Load<LevelData>(level), rank + 1);
        game.Load(TitleScene.Name);
        Take("splash", after: 3);
        game.Wait(5);
        player.Click("Button");
        Take("list", after: 3);
        player.Click("Level");
        Take("tips", after: 2.5f);
        player.Click("next");
        Take("tips-next", after: 0.3f);

        void Take(string name, float after)
        {
            game.Wait(after);
            shoot.Take($"demo-{name}");
        }
    }
}
