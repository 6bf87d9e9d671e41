namespace Vantrel.Engine;

/// <summary>One playing of a clip. Times are frames of the mixer's clock; it is touched only under the mixer's lock.</summary>
internal sealed class Voice
{
    // The interpolation reads this far past the position.
    private const int Reach = 2;

    private AudioClip clip;
    private Ramp gain;
    private bool hasBegun, isReleased;

    public Voice(AudioClip clip, double start, double position, Voice? leader = null)
    {
        this.clip = clip;
        Begin(clip, start, position, leader);
    }

    public AudioClip Clip => clip;
    public DecodedClip? Decoded { get; set; }
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Loops { get; set; }

    /// <summary>The voice at whose end this one starts.</summary>
    public Voice? Leader { get; private set; }

    /// <summary>Some voice is to start at its end and has not begun, so it is not begun again until that one has.</summary>
    public bool HasLed { get; private set; }

    /// <summary>In the mixer's list, from <see cref="Mixer"/>'s adding it to the pass that finds it over.</summary>
    public bool IsMixed { get; set; }

    /// <summary>
    /// The time at which the clip is at <see cref="Position"/>: the start until that has come, then the present.
    /// </summary>
    public double Time { get; private set; }

    /// <summary>In frames of the clip.</summary>
    public double Position { get; private set; }

    public bool IsOver { get; private set; }

    private double Speed => (double)Pitch * clip.SampleRate / Mixer.SampleRate;

    /// <summary>Sets it up for a new playing, as if just made. Only for a voice that the mixer no longer holds.</summary>
    public Voice Begin(AudioClip played, double start, double position, Voice? leader)
    {
        (clip, Time, Position, Leader, Decoded) = (played, start, position, leader, null);
        (gain, hasBegun, isReleased, IsOver, Volume, Pitch, Loops) = (default, false, false, false, 0, 0, false);
        leader?.HasLed = true;
        return this;
    }

    /// <summary>Turns a start that has already passed into one at this time.</summary>
    public void NotBefore(long time) => Time = Math.Max(Time, time);

    /// <summary>Fades out and ends.</summary>
    public void Release() => (isReleased, IsOver) = (true, IsOver || !hasBegun);

    /// <summary>Moves the start to where the leader, at its present pitch, will end.</summary>
    public void FollowLeader()
    {
        if (!hasBegun && Leader is { IsOver: false, isReleased: false } leader)
            Time = leader.Time + (leader.Clip.Frames - leader.Position) / leader.Speed;
    }

    /// <summary>The last frame of the clip that playing on until a time would read.</summary>
    public int LastFrameNeeded(long until) =>
        (int)Math.Min(Position + Math.Max(until - Time, 0) * Speed + Reach, clip.Frames - 1);

    /// <summary>
    /// Moves through a stretch of the clock, and adds its sound to <paramref name="mix"/> unless that is empty.
    /// </summary>
    public void Play(long from, int frames, Span<Vector2> mix)
    {
        long first = Math.Max(from, (long)Math.Ceiling(Time)), until = from + frames;
        if (IsOver || first >= until) return;

        // Music entered in the middle, or at a loop's seam, does not start from silence.
        if (!hasBegun)
        {
            gain = new(Leader is null && (Position > 0 || Loops) ? 0 : Volume);
            // Once this one has begun, its leader is followed no more and may be begun again itself.
            Leader?.HasLed = false;
        }
        hasBegun = true;
        gain.Aim(isReleased ? 0 : Volume);
        MoveTo(first);
        Decoded?.PlayedAt((int)Position);

        if (mix.IsEmpty) gain.Advance((int)(until - first));
        else if (Decoded is { } decoded && decoded.Ready > LastFrameNeeded(until))
            Render(decoded.Samples, mix[(int)(first - from)..]);
        else gain = new(0); // The decoder is behind: keep the beat, and fade back in once it has caught up.

        MoveTo(until);
        IsOver = Position >= clip.Frames || (isReleased && gain.Value == 0);
    }

    private void MoveTo(long time)
    {
        Position += (time - Time) * Speed;
        if (Loops) Position %= clip.Frames;
        Time = time;
    }

    private void Render(short[] samples, Span<Vector2> mix)
    {
        double speed = Speed;
        for (int i = 0; i < mix.Length; i++)
        {
            double at = Position + i * speed;
            if (at >= clip.Frames && !Loops) return;
            int frame = (int)at;
            float between = (float)(at - frame);
            var sound = between == 0
                ? Frame(samples, frame)
                : Cubic(Frame(samples, frame - 1), Frame(samples, frame), Frame(samples, frame + 1), Frame(samples, frame + 2),
                    between);
            mix[i] += sound * (gain.Advance() / DecodedClip.FullScale);
        }
    }

    private Vector2 Frame(short[] samples, int frame)
    {
        if (frame < 0) frame = 0;
        else if (frame >= clip.Frames) frame = Loops ? frame % clip.Frames : clip.Frames - 1;
        return clip.Channels == 1 ? new(samples[frame]) : new(samples[2 * frame], samples[2 * frame + 1]);
    }

    // Runs from b to c, with the slopes that their neighbours give them.
    private static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t) =>
        b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
}
