namespace Vantrel.Engine;

/// <summary>Plays one clip at a time, the same in both ears wherever it stands. It stops when it is switched off.</summary>
public sealed class AudioSource : Component
{
    private const float LoudestVolume = 16, LowestPitch = 0.01f, HighestPitch = 8;

    private readonly Mixer mixer = Mixer.Current;
    private Voice? voice, lastVoice;
    private double cue;

    /// <summary>What the next play plays. A running source has its clip decoded ahead of that.</summary>
    public AudioClip? Clip { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, LoudestVolume) : 0;
            Tune();
        }
    } = 1;

    /// <summary>The speed of play: 2 is an octave up, in half the time.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = value > LowestPitch ? MathF.Min(value, HighestPitch) : LowestPitch;
            Tune();
        }
    } = 1;

    public bool Loop
    {
        get;
        set
        {
            field = value;
            Tune();
        }
    }

    /// <summary>Seconds into the clip, where a play starts from. Stopping or reaching the end puts it back to 0.</summary>
    public double Position
    {
        get
        {
            lock (mixer.Gate) return voice is { IsOver: false } ? voice.Position / voice.Clip.SampleRate : cue;
        }
        set
        {
            if (voice is { IsOver: false }) Start(voice.Clip, value, voice.Time, voice.Leader);
            else cue = value;
        }
    }

    /// <summary>Sounding, or scheduled to.</summary>
    public bool IsPlaying => PlayingClip is not null;

    internal AudioClip? PlayingClip => voice is { IsOver: false } ? voice.Clip : null;

    public void Play() => PlayScheduled(0);

    /// <param name="time">Seconds on <see cref="Mixer.Now"/>, kept to the sample; a time that has passed means at once.</param>
    public void PlayScheduled(double time) => Start(Clip, Position, Math.Round(time * Mixer.SampleRate), leader: null);

    /// <summary>
    /// Starts on the sample at which another source ends, however its pitch changes until then; at once if it is idle.
    /// </summary>
    public void PlayAfter(AudioSource other) => Start(Clip, Position, time: 0, other.IsPlaying ? other.voice : null);

    public void Stop()
    {
        lock (mixer.Gate) voice?.Release();
        (voice, cue) = (null, 0);
    }

    protected override void OnEnable() => Running<AudioSource>.All.Add(this);

    protected override void OnDisable()
    {
        Running<AudioSource>.All.Remove(this);
        Stop();
    }

    private void Start(AudioClip? clip, double position, double time, Voice? leader)
    {
        Stop();
        if (clip is null || !Object.IsActive || !Enabled) return;
        double frame = position > 0 ? Math.Round(position * clip.SampleRate) : 0;
        // The last voice is begun again once the mixer has let it go, so that a sound played often makes nothing new.
        lock (mixer.Gate)
            voice = lastVoice is { IsMixed: false, HasLed: false } spare
                ? spare.Begin(clip, time, frame, leader)
                : new(clip, time, frame, leader);
        lastVoice = voice;
        Tune();
        mixer.Add(voice);
    }

    private void Tune()
    {
        if (voice is null) return;
        lock (mixer.Gate) (voice.Volume, voice.Pitch, voice.Loops) = (Volume, Pitch, Loop);
    }
}
