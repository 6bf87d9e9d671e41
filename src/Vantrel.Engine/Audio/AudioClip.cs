namespace Vantrel.Engine;

/// <summary>A mono or stereo recording. Loading it gives its length; it is decoded only where it can be heard.</summary>
[AssetFolder("clips", ".ogg")]
public sealed class AudioClip : Asset
{
    /// <param name="samples">Interleaved, in [−1, 1].</param>
    public AudioClip(float[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(channels, 2);
        ArgumentOutOfRangeException.ThrowIfLessThan(samples.Length, channels);
        (Channels, SampleRate, Frames, Samples) = (channels, sampleRate, samples.Length / channels, samples);
    }

    internal AudioClip(AssetFile file)
    {
        File = file;
        (Channels, SampleRate, Frames) = OggFile.Inspect(file);
        Application.Host.Audio.Clips.Loaded(this);
    }

    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>The length in samples of one channel.</summary>
    public int Frames { get; }

    /// <summary>The length in seconds.</summary>
    public double Length => (double)Frames / SampleRate;

    internal AssetFile? File { get; }
    internal float[]? Samples { get; }
}
