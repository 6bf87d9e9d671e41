using Vantrel.Core;

namespace Vantrel.Workshop;

/// <summary>
/// A level of the largest size as the player finds it: a bomb on every fourth cell, a long bar, every panel up.
/// </summary>
public abstract class FullLevelBenchmark(string scene, bool hasBloom = false, string type = "Normal") : Benchmark(scene)
{
    private const string Board = """
        Basic _ _ _ Laser _ _ _ Baby _ _ _ Rocket _ /
        _ _ Baby _ _ _ Fire _ _ _ Basic+Hard _ _ _ /
        _ Ice _ _ _ Basic _ _ _ Magnet| _ _ _ Baby /
        _ _ _ Seed _ _ _ Color _ _ _ Basic _ _ /
        Baby _ _ _ Basic+Party _ _ _ Blowup _ _ _ Quake _ /
        _ _ Magma _ _ _ Basic _ _ _ Color _ _ _ /
        _ Basic _ _ _ Laser| _ _ _ Electric _ _ _ Basic /
        _ _ _ Auto _ _ _ Baby _ _ _ Basic _ _
        """;

    // By a small margin the costliest to draw.
    private const string Place = "'LevelTileset': 'Oasis'";

    private const string Items = "'Inventory': ['BasicBomb', 'BabyBomb', 'LaserBomb', 'FireBomb', 'HardHat', 'PropellerHat']";

    protected Player? Player { get; private set; }

    public override HeadlessHost Prepare(Studio studio)
    {
        var game = studio.Launch();
        SettingsManager.SetSettingValue(SettingsManager.BloomKey, hasBloom ? 0 : 1);
        Player = new Player(game, new Sketch(Board.ReplaceLineEndings(" ")).ToLevel($"'LevelType': '{type}', {Place}, {Items}"))
            .WaitForControl();
        game.Wait(8);
        return game;
    }
}

public sealed class LevelBenchmark() : FullLevelBenchmark("level");

public sealed class LevelBloomBenchmark() : FullLevelBenchmark("level-bloom", hasBloom: true);

/// <summary>The landscaping tool flips a tile in every frame.</summary>
public sealed class LevelToggleBenchmark() : FullLevelBenchmark("level-toggle", type: "Landscaping")
{
    public override int WarmUpFrames => 20;
    public override int Frames => 60;

    public override void BeforeFrame() => Player?.Flip(new(5, 4));
}
