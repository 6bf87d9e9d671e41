namespace Vantrel.Engine;

/// <summary>One layer of an <see cref="Animator"/>: all the states that can be reached from an entry state.</summary>
public sealed class StateMachine(State entry)
{
    // Enough for any chain of empty states; two that lead to each other must not hang the frame.
    private const int MaxTransitionsPerFrame = 8;

    private readonly State anyState = new();
    private Playhead current = new(entry);
    private Playhead? fadingOut;
    private float fadeLength, fadeElapsed;

    public State Current => current.State;

    internal float Progress { get => current.Progress; set => current.Progress = value; }

    public static implicit operator StateMachine(State entry) => new(entry);

    /// <summary>Adds a transition that is tried first, from every state. Only a trigger can restart its own target.</summary>
    public Transition FromAny(State target, float fade = 0) => anyState.To(target, fade);

    /// <summary>Every state, and one more that carries the transitions from any state.</summary>
    internal List<State> States()
    {
        List<State> found = [entry, anyState];
        for (int i = 0; i < found.Count; i++) found.AddRange([.. found[i].Transitions.Select(way => way.Target).Except(found)]);
        return found;
    }

    internal void Restart() => (current, fadingOut) = (new(entry), null);

    /// <summary>Plays on. Time left over when a state ends goes to the next, so a long frame loses none.</summary>
    internal void Advance(float seconds, Parameters parameters, List<Action> dueEvents)
    {
        for (int taken = 0; taken < MaxTransitionsPerFrame; taken++)
        {
            var (transition, wait) = NextTransition(seconds, parameters);
            // A state left at once has not played, and its events stay silent.
            if (transition is null || transition.ExitTime > 0) Play(wait, parameters, dueEvents);
            if (transition is null) return;
            seconds -= wait;
            parameters.ConsumeTriggers(transition);
            (fadingOut, fadeLength, fadeElapsed) = (transition.Fade > 0 ? current : null, transition.Fade, 0);
            current = new(transition.Target);
        }
    }

    /// <summary>
    /// This layer's value for a channel, given that of the layers below; none while it leaves the channel alone.
    /// </summary>
    internal Vector4? Sample(Channel channel, Vector4 below, Parameters parameters)
    {
        var shown = current.Sample(channel, parameters);
        if (fadingOut is not { } old) return shown;
        var before = old.Sample(channel, parameters);
        if (shown is null && before is null) return null;
        return channel.Jumps
            ? shown ?? below
            : Vector4.Lerp(before ?? below, shown ?? below, Maths.SmoothStep(fadeElapsed / fadeLength));
    }

    private (Transition?, float Wait) NextTransition(float seconds, Parameters parameters)
    {
        foreach (var transition in anyState.Transitions)
        {
            bool restarts = transition.Target == Current && !transition.Conditions.Exists(static c =>
                c.Kind == ParameterKind.Trigger);
            if (!restarts && parameters.Allow(transition)) return (transition, 0);
        }

        (Transition? Transition, float Wait) next = (null, seconds);
        foreach (var transition in Current.Transitions)
        {
            float wait = current.SecondsUntil(transition.ExitTime, parameters);
            if ((wait < next.Wait || next.Transition is null && wait == next.Wait) && parameters.Allow(transition))
                next = (transition, wait);
        }
        if (next.Transition is { ExitTime: > 0 } && next.Wait > 0) current.AimAt(next.Transition.ExitTime);
        return next;
    }

    private void Play(float seconds, Parameters parameters, List<Action> dueEvents)
    {
        current.Play(seconds, parameters, dueEvents);
        if (fadingOut is not { } old) return;
        old.Play(seconds, parameters, null);
        fadeElapsed += seconds;
        fadingOut = fadeElapsed < fadeLength ? old : null;
    }
}
