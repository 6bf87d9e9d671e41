using Vantrel.Core;

namespace Vantrel.Workshop;

/// <summary>The fight's first board in the player's hands, with the whole robot at work behind it.</summary>
public sealed class BossBenchmark() : Benchmark("boss")
{
    public override int WarmUpFrames => 180;

    public override HeadlessHost Prepare(Studio studio)
    {
        var game = studio.Launch();
        SettingsManager.SetSettingValue(SettingsManager.BloomKey, 1);
        Challenger.Open(game).WaitForControl();
        return game;
    }
}
