namespace Vantrel.Engine;

/// <summary>How far one visit to a state has played.</summary>
internal struct Playhead(State state)
{
    // Seconds of the clip, counted on through every loop.
    private double time, goal;
    private bool hasPlayed;

    public readonly State State => state;

    /// <summary>Lengths of the clip played so far. Setting it skips the events on the way.</summary>
    public float Progress
    {
        readonly get => state.Clip.Length > 0 ? (float)(time / state.Clip.Length) : 0;
        set => (time, goal, hasPlayed) =
            ((value < 0 && state.Clip.Loops ? Maths.Repeat(value, 1) : Math.Max(0, value)) * state.Clip.Length, 0, true);
    }

    /// <summary>Seconds until a share of the clip has played; in a loop, until that share next comes round.</summary>
    public readonly float SecondsUntil(float share, Parameters parameters)
    {
        double left = TimeOf(share) - time;
        return left <= 0 ? 0 : (float)(left / Rate(parameters));
    }

    /// <summary>Makes the next play reach a share for certain, which rounding could otherwise leave just ahead.</summary>
    public void AimAt(float share) => goal = TimeOf(share);

    /// <summary>Moves on, and lists each event passed: once, even if a long frame spans several loops.</summary>
    public void Play(float seconds, Parameters parameters, List<Action>? dueEvents)
    {
        double from = time;
        time = Math.Max(time + seconds * Rate(parameters), goal);
        var clip = state.Clip;
        for (int i = 0; dueEvents is not null && i < clip.Events.Count; i++)
        {
            double due = clip.Events[i].Time;
            if (clip.Loops && hasPlayed) due += (Math.Floor((from - due) / clip.Length) + 1) * clip.Length;
            if ((due > from || !hasPlayed) && due <= time) dueEvents.Add(clip.Events[i].Action);
        }
        hasPlayed = true;
    }

    public readonly Vector4? Sample(Channel channel, Parameters parameters)
    {
        var clip = state.Clip;
        if (!clip.Loops) return clip.Sample(channel, (float)time);
        float offset = state.CycleOffset + (state.CycleOffsetParameter is { } name ? parameters[name] : 0);
        return clip.Sample(channel, Maths.Repeat((float)(time % clip.Length) + offset * clip.Length, clip.Length));
    }

    private readonly double TimeOf(float share)
    {
        double length = state.Clip.Length, at = share * state.Clip.Length;
        return state.Clip.Loops && share > 0 && at < time ? at + Math.Ceiling((time - at) / length) * length : at;
    }

    private readonly double Rate(Parameters parameters) =>
        Math.Max(0, state.Speed * (state.SpeedParameter is { } name ? parameters[name] : 1));
}
