/*
 * Loads the title screen and lets it run on before handing it over.
 */
namespace Vantrel.Workshop;

public sealed class TitleBenchmark() : Benchmark("title")
{
    public override HeadlessHost Prepare(Studio studio)
    {
        var game = studio.Launch();
        game.Load("title screen");
        game.Wait(10);
        return game;
    }
}
