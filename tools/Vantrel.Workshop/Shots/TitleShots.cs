namespace Vantrel.Workshop;

public sealed class TitleShots() : Scenario("title-")
{
    public override void Play(Shoot shoot)
    {
        var game = shoot.Launch();
        game.Load("title screen");
        game.Wait(6);
        shoot.Take("title-island");
    }
}
