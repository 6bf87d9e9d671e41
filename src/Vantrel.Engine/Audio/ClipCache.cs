namespace Vantrel.Engine;

/// <summary>
/// Decides which clips are held decoded: a short one from its load on, a long one while a running source has it.
/// Until it is opened, nothing is.
/// </summary>
internal sealed class ClipCache : IDisposable
{
    private const double LongestKeptSeconds = 8;

    private readonly Dictionary<AudioClip, DecodedClip> held = [];
    private readonly HashSet<AudioClip> inUse = [];

    public ClipDecoder? Decoder { get; private set; }

    public long Bytes => held.Keys.Sum(clip => (long)clip.Frames * clip.Channels * sizeof(short));

    public void Open() => Decoder ??= new();

    public void Dispose() => Decoder?.Dispose();

    public void Loaded(AudioClip clip)
    {
        if (clip.Length <= LongestKeptSeconds) Hold(clip);
    }

    public DecodedClip? Hold(AudioClip clip)
    {
        if (Decoder is null) return null;
        if (!held.TryGetValue(clip, out var decoded)) Decoder.Add(held[clip] = decoded = new(clip));
        return decoded;
    }

    /// <summary>Runs at the end of a frame, so that a scene which follows one with the same music finds it still there.</summary>
    public void Tidy()
    {
        if (Decoder is null) return;
        Decoder.LogFaults();
        inUse.Clear();
        foreach (var source in Running<AudioSource>.All)
        {
            if (source.Clip is { } next) inUse.Add(next);
            if (source.PlayingClip is { } playing) inUse.Add(playing);
        }
        foreach (var clip in inUse) Hold(clip);
        foreach (var (clip, decoded) in held)
        {
            if (clip.Length <= LongestKeptSeconds || inUse.Contains(clip)) continue;
            held.Remove(clip);
            Decoder.Remove(decoded);
        }
    }
}
