/*
 * Checks how managers reached through Current behave when there are none, when there are two, and
 * when scenes change. BombsContainer serves as the example, and TimeManager is the one that isn't
 * kept between scenes.
 */
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Tests;

public class SingletonTests : GameTest
{
    [Fact]
    public void The_first_manager_stays_until_it_goes_and_a_second_takes_its_whole_object_away()
    {
        Assert.Contains(nameof(BombsContainer), Assert.Throws<InvalidOperationException>(() => BombsContainer.Current).Message);
        var first = Spawn(new BombsContainer());
        // The camera shares the second manager's object, so its absence shows that the whole
        // object goes and not just the manager.
        var second = Spawn(new BombsContainer(), new Camera());

        Assert.False(second.IsAlive);
        Assert.Null(Camera.Main);
        Assert.Same(first, BombsContainer.Current.Object);
        first.DestroyNow();
        Assert.False(BombsContainer.IsInstantiated);
    }

    [Fact]
    public void A_kept_manager_outlives_its_scene_while_the_clock_is_found_anew_in_each()
    {
        Relaunch(game: VantrelGame.Definition.WithScene("test", () =>
        [
            new("Services",
                new TimeManager { DefaultFreezeCurve = Curve.Empty },
                new SceneObject("Kept", new BombsContainer { m_DontDestroyOnLoad = true })),
        ]));
        Game.Load("test");
        var (kept, clock) = (BombsContainer.Current, TimeManager.Current);
        Game.Load("test");

        Assert.Same(kept, Assert.Single(Stage.FindAll<BombsContainer>()));
        Assert.NotSame(clock, TimeManager.Current);
    }
}
