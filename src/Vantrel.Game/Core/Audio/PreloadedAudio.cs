namespace Vantrel.Core;

/// <summary>Keeps clips ready to play for as long as its scene lasts.</summary>
public sealed class PreloadedAudio : Component
{
    public required IReadOnlyList<AudioClip> PreloadedClips { get; init; }

    // A clip stays decoded while a source has it, even an idle one.
    protected override void OnCreate()
    {
        foreach (var clip in PreloadedClips) Object.Add(new AudioSource { Clip = clip });
    }
}
