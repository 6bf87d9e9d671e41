using Vantrel.Core;
using Vantrel.World;

namespace Vantrel.Workshop;

/// <summary>The book open over a small level, at its fullest chapter.</summary>
public sealed class CatalogueBenchmark() : Benchmark("catalogue")
{
    public override HeadlessHost Prepare(Studio studio)
    {
        var game = studio.Launch();
        foreach (var entry in DetonariumContents.Current.All) SaveManager.SaveDetonariumEntry(entry.NameKey, true);
        MousePlayer.Open(game, new Sketch("Basic Basic _ / _ _ Rocket").ToLevel("'Inventory': ['BasicBomb']")).Click("Book");
        game.Wait(2);
        return game;
    }
}
