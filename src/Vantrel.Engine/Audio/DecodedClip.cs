using NVorbis;

namespace Vantrel.Engine;

/// <summary>A clip's samples at 16 bits. The worker fills them front to back while the mixer reads what is ready.</summary>
internal sealed class DecodedClip(AudioClip clip)
{
    public const float FullScale = 32768;

    private VorbisReader? reader;
    private volatile int ready;

    // Starts before the clip does, so that a clip being played is served ahead of those that only might be.
    private volatile int playhead = -clip.SampleRate;

    public AudioClip Clip => clip;

    /// <summary>Interleaved, and valid up to <see cref="Ready"/>.</summary>
    public short[] Samples { get; private set; } = [];

    /// <summary>How many frames can be read.</summary>
    public int Ready => ready;

    public bool IsComplete => ready == clip.Frames;

    /// <summary>How many frames the decoding is ahead of the playing.</summary>
    public int Lead => ready - playhead;

    public void PlayedAt(int frame) => playhead = frame;

    /// <summary>Decodes the next stretch, and throws if it cannot.</summary>
    public void DecodeMore(Span<float> buffer)
    {
        if (ready == 0) Samples = new short[clip.Frames * clip.Channels];
        var room = Samples.AsSpan(ready * clip.Channels);
        var decoded = Read(buffer[..Math.Min(buffer.Length, room.Length)]);
        if (decoded.IsEmpty) throw new InvalidDataException("It ends early.");
        for (int i = 0; i < decoded.Length; i++)
            room[i] = (short)Math.Clamp(decoded[i] * FullScale, short.MinValue, short.MaxValue);
        ready += decoded.Length / clip.Channels;
        if (IsComplete) reader = null;
    }

    /// <summary>Leaves the rest of the clip as silence.</summary>
    public void GiveUp() => (reader, ready) = (null, clip.Frames);

    private Span<float> Read(Span<float> buffer)
    {
        if (clip.File is not { } file) return clip.Samples.AsSpan(ready * clip.Channels, buffer.Length);
        reader ??= new(new MemoryStream(file.ReadBytes()));
        return buffer[..reader.ReadSamples(buffer)];
    }
}
