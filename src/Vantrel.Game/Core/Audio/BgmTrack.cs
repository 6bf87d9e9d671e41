namespace Vantrel.Core;

/// <summary>A piece of music: an intro played once, then a loop, both in whole bars since a chain takes one bar a turn.</summary>
[AssetFolder("BGM")]
public sealed class BgmTrack : Asset
{
    public const float DefaultTempo = 120;

    private const float SlowestTempo = 30, FastestTempo = 300, LoudestVolume = 2, LargestOffset = 10;
    private const float BeatsPerBar = 4, ToleranceSeconds = 0.001f;

    [Authored] public AudioClip? introClip { get; private set; }
    [Authored] public AudioClip? loopClip { get; private set; }

    /// <summary>Seconds from the intro's start to the loop's.</summary>
    [Authored] public double introLength { get; private set; }

    /// <summary>The moment of the track, in seconds, to which a level's intro banner is timed.</summary>
    [Authored] public float introOffset { get; private set; }

    [Authored] public float volume { get; private set; } = 1;

    /// <summary>Beats a minute.</summary>
    [Authored] public float tempo { get; private set; } = DefaultTempo;

    /// <summary>The seconds that one bar lasts at a tempo.</summary>
    public static float BarLength(float tempo) => BeatsPerBar * 60 / tempo;

    protected override void Validate(AssetFaults faults)
    {
        if (introClip is null && loopClip is null) faults.Add(nameof(loopClip), "a track needs an intro or a loop");
        double clipLength = introClip?.Length ?? 0;
        if (Math.Abs(introLength - clipLength) > ToleranceSeconds)
            faults.Add(nameof(introLength), $"its clip lasts {clipLength:0.####} s");
        faults.RequireWithin(nameof(introOffset), introOffset, -LargestOffset, LargestOffset);
        faults.RequireWithin(nameof(volume), volume, 0, LoudestVolume);
        if (!faults.RequireWithin(nameof(tempo), tempo, SlowestTempo, FastestTempo)) return;
        RequireWholeBars(nameof(introClip), introClip, faults);
        RequireWholeBars(nameof(loopClip), loopClip, faults);
    }

    private void RequireWholeBars(string field, AudioClip? clip, AssetFaults faults)
    {
        if (clip is null) return;
        double barLength = BarLength(tempo), bars = clip.Length / barLength;
        if (Math.Abs(bars - Math.Round(bars)) * barLength > ToleranceSeconds)
            faults.Add(field, $"it lasts {bars:0.####} bars at {tempo} beats a minute, which is no whole number");
    }
}
