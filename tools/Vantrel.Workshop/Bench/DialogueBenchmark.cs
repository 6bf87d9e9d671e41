namespace Vantrel.Workshop;

/// <summary>A line that waits to be read, over a level.</summary>
public sealed class DialogueBenchmark() : Benchmark("dialogue")
{
    public override HeadlessHost Prepare(Studio studio)
    {
        var game = DialogueShots.Open(studio.Launch(), "spring/01-first-spark");
        game.Wait(10);
        return game;
    }
}
