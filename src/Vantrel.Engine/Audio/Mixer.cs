using System.Runtime.InteropServices;

namespace Vantrel.Engine;

/// <summary>
/// Adds the voices up, then filters and limits them. A device drives it through <see cref="Fill"/>; while none does,
/// the clock and the voices follow the frames and nothing is mixed.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 48000, Channels = 2;

    /// <summary>The frames by which the limiter's look ahead delays the sound.</summary>
    public const int Latency = 48;

    // A device that has asked for nothing in this many frames is taken for lost, until it asks again.
    private const int DeviceTimeout = SampleRate / 2;

    private static readonly TimeSpan PlayPatience = TimeSpan.FromMilliseconds(30), RecordingPatience = TimeSpan.FromSeconds(30);

    private readonly List<Voice> voices = [];
    private readonly LowPass lowPass = new();
    private readonly Limiter limiter = new();
    private long clock;
    private double framesOwed;
    private bool hasDevice;
    private float? cutoff;

    internal Mixer() { }

    /// <summary>The audio clock, in seconds.</summary>
    public static double Now => (double)Current.Clock / SampleRate;

    /// <summary>The memory that decoded clips take up.</summary>
    public long DecodedBytes => Clips.Bytes;

    internal static Mixer Current => Application.Host.Audio;

    /// <summary>Guards the voices and the clock, which the game's thread and the device's share.</summary>
    internal object Gate { get; } = new();

    internal ClipCache Clips { get; } = new();
    internal long Clock => Volatile.Read(ref clock);

    /// <summary>While there is one, the frames mix their sound into it.</summary>
    internal List<float>? Recording { get; set; }

    /// <summary>Says that the game is heard: clips are decoded from now on. Call it before the first scene loads.</summary>
    public void StartDecoding()
    {
        Clips.Open();
        lock (Gate)
            foreach (var voice in voices) voice.Decoded ??= Clips.Hold(voice.Clip);
    }

    /// <summary>
    /// Mixes the next interleaved stereo samples. Made for a device's thread: it allocates nothing and runs no game code.
    /// </summary>
    public void Fill(Span<float> samples)
    {
        lock (Gate)
        {
            (hasDevice, framesOwed) = (true, 0);
            Mix(samples);
        }
    }

    public void Dispose() => Clips.Dispose();

    internal void Add(Voice voice)
    {
        voice.Decoded = Clips.Hold(voice.Clip);
        voice.Decoded?.PlayedAt((int)voice.Position);

        // A clip loaded in this very frame would lose its attack; its first stretch takes a few milliseconds.
        if (voice.Leader is null && voice.Time <= Clock) WaitFor(voice, Clock, PlayPatience);
        lock (Gate)
        {
            voice.NotBefore(clock);
            voice.FollowLeader();
            voices.Add(voice);
            voice.IsMixed = true;
        }
    }

    /// <summary>Lets the time of a frame pass, unless a device keeps the time.</summary>
    internal void Advance(float seconds)
    {
        lock (Gate)
        {
            framesOwed += (double)seconds * SampleRate;
            if (hasDevice && framesOwed < DeviceTimeout) return;
            int frames = (int)Math.Round(framesOwed);
            (hasDevice, framesOwed) = (false, framesOwed - frames);
            if (Recording is null) PlayVoices(frames, []);
            else Record(frames, Recording);
        }
    }

    internal void EndFrame()
    {
        lock (Gate) cutoff = Running<AudioLowPassFilter>.All is [.., var filter] ? filter.CutoffFrequency : null;
        Clips.Tidy();
    }

    private void Record(int frames, List<float> recording)
    {
        foreach (var voice in voices)
        {
            voice.FollowLeader();
            WaitFor(voice, clock + frames, RecordingPatience);
        }
        var samples = new float[frames * Channels];
        Mix(samples);
        recording.AddRange(samples);
    }

    private void WaitFor(Voice voice, long until, TimeSpan patience)
    {
        if (voice.Decoded is { } decoded) Clips.Decoder?.WaitFor(decoded, voice.LastFrameNeeded(until), patience);
    }

    private void Mix(Span<float> samples)
    {
        samples.Clear();
        var mix = MemoryMarshal.Cast<float, Vector2>(samples);
        PlayVoices(mix.Length, mix);
        lowPass.Apply(mix, cutoff);
        limiter.Apply(mix);
    }

    private void PlayVoices(int frames, Span<Vector2> mix)
    {
        foreach (var voice in voices) voice.FollowLeader();
        int kept = 0;
        for (int i = 0; i < voices.Count; i++)
        {
            voices[i].Play(clock, frames, mix);
            if (!voices[i].IsOver) voices[kept++] = voices[i];
            else voices[i].IsMixed = false;
        }
        voices.RemoveRange(kept, voices.Count - kept);
        Volatile.Write(ref clock, clock + frames);
    }
}
