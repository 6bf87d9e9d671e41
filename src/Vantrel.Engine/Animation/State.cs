namespace Vantrel.Engine;

/// <summary>A state of an <see cref="Animator"/>: a clip, how fast it plays, and the ways out.</summary>
public sealed class State(Clip clip)
{
    /// <summary>A state that drives nothing.</summary>
    public State() : this(new Clip()) { }

    public Clip Clip => clip;
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies <see cref="Speed"/>; it is 1 until set.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>How far into its cycle a looping clip is shown, in cycles.</summary>
    public float CycleOffset { get; init; }

    /// <summary>A float parameter that adds to <see cref="CycleOffset"/>.</summary>
    public string? CycleOffsetParameter { get; init; }

    internal List<Transition> Transitions { get; } = [];

    /// <summary>
    /// Adds a way out; the first one whose conditions hold is taken. One without any is taken at the clip's end.
    /// </summary>
    /// <param name="fade">Seconds over which the old pose gives way to the new.</param>
    public Transition To(State target, float fade = 0)
    {
        Transitions.Add(new(target, fade));
        return Transitions[^1];
    }
}

/// <summary>A way from one state to another. A parameter exists by being named in a condition or by a state.</summary>
public sealed class Transition
{
    private float? exitTime;

    internal Transition(State target, float fade) => (Target, Fade) = (target, fade);

    internal State Target { get; }
    internal float Fade { get; }
    internal List<Condition> Conditions { get; } = [];

    /// <summary>The share of the clip that must have played first.</summary>
    internal float ExitTime => exitTime ?? (Conditions.Count == 0 ? 1 : 0);

    /// <summary>Taken when the trigger is set, which it then clears.</summary>
    public Transition On(string trigger) => Require(trigger, ParameterKind.Trigger, value => value != 0);

    public Transition When(string flag, bool value = true) => Require(flag, ParameterKind.Bool, held => held != 0 == value);

    public Transition Unless(string flag) => When(flag, false);

    public Transition When(string integer, int value) => Require(integer, ParameterKind.Int, held => held == value);

    public Transition Unless(string integer, int value) => Require(integer, ParameterKind.Int, held => held != value);

    public Transition When(string number, Func<float, bool> test) => Require(number, ParameterKind.Float, test);

    /// <summary>Waits until a share of the clip has played, whatever else holds.</summary>
    public Transition After(float share = 1)
    {
        exitTime = share;
        return this;
    }

    private Transition Require(string name, ParameterKind kind, Func<float, bool> test)
    {
        Conditions.Add(new(name, kind, test));
        return this;
    }

    internal readonly record struct Condition(string Name, ParameterKind Kind, Func<float, bool> Test);
}
