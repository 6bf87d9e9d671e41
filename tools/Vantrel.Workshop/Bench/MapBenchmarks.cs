using Vantrel.Content;
using Vantrel.LevelSelect;

namespace Vantrel.Workshop;

public abstract class MapBenchmark(string name, string pin, float distance) : Benchmark(name)
{
    public override HeadlessHost Prepare(Studio studio)
    {
        // A map that is all alight, in mixed medals, costs the most.
        var game = studio.Launch();
        new Traveller(game).HavingComeTo(Traveller.Pins.Last().Id).Arrive();
        MapLandShots.View(game, MapChart.Archipelago.PositionOf(pin), distance);
        game.Wait(10);
        return game;
    }
}

public sealed class MapNearBenchmark() : MapBenchmark("map-near", "spring/05", MapCamera.RestingDistance);

/// <summary>Where the most is in view before the detail drops.</summary>
public sealed class MapMiddleBenchmark() : MapBenchmark("map-middle", "tobsley/01", 80);

public sealed class MapFarBenchmark() : MapBenchmark("map-far", "tobsley/badger-gate", MapCamera.FarthestDistance - 2);
