/*
 * Loads the title screen twice, first at the default size and then in French at 4:3, and takes
 * pictures at set moments.
 */
namespace Vantrel.Workshop;

public sealed class TitleShots() : Scenario("title-")
{
    public override void Play(Shoot shoot)
    {
        var game = shoot.Launch();
        game.Load("title screen");
        game.Wait(1.7f);
        shoot.Take("title-splash");
        game.Wait(0.5f);
        // The strip plays its 9 * 0.27 = 2.43 seconds even when its picture isn't wanted, so
        // "title-island" keeps its moment.
        shoot.TakeStrip("title-opening", () => game.Wait(0.27f));
        game.Wait(1.2f);
        shoot.Take("title-island");

        game = shoot.Launch(new() { ScreenSize = Shoot.FourByThree, Language = "French" });
        game.Load("title screen");
        game.Wait(40);
        shoot.Take("title-french");
    }
}
