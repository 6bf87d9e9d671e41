namespace Vantrel.Engine;

/// <summary>
/// Work spread over frames, started with <see cref="Component.Run(Routine)"/>. A timer may be run again, ended or
/// not, and starts over: what every bomb of a chain does keeps its own instead of making one each time.
/// </summary>
public abstract class Routine
{
    private Component? owner;
    private int era;
    private Routine? caller;

    /// <summary>How many times it has been started: the scheduler steps only the entry of the latest start.</summary>
    internal int Starts { get; private set; }

    /// <summary>Started, and neither finished nor stopped.</summary>
    public bool IsRunning => caller?.IsRunning ?? (owner is not null && owner.RoutineEra == era);

    internal long LastFrame { get; set; }

    /// <summary>
    /// A timeline written as an iterator. Yielding null waits a frame; yielding a routine runs it, and the timeline
    /// goes on in the step in which that one ends.
    /// </summary>
    public static Routine From(IEnumerable<Routine?> steps) => new Timeline(steps.GetEnumerator());

    /// <summary>A stopped routine calls nothing more.</summary>
    public void Stop() => owner = null;

    /// <summary>Does one frame's work, and tells whether there is more.</summary>
    protected internal abstract bool Step();

    internal void BindTo(Component component)
    {
        (owner, era, caller) = (component, component.RoutineEra, null);
        Starts++;
    }

    private sealed class Timeline(IEnumerator<Routine?> steps) : Routine
    {
        private Routine? awaited;

        protected internal override bool Step()
        {
            while (awaited?.Step() != true)
            {
                if (!IsRunning || !steps.MoveNext() || !IsRunning) return false;
                awaited = steps.Current;
                if (awaited is null) break;
                awaited.caller = this;
            }
            return true;
        }
    }
}

/// <summary>Steps the routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    // A routine started again while the entry of its last start still waits here keeps its place by its new start.
    private readonly List<(Routine Routine, int Start)> routines = [];

    public void Start(Routine routine, Component owner)
    {
        routine.BindTo(owner);
        routines.Add((routine, routine.Starts));
        Step(routine);
    }

    public void StepAll()
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i] is var (routine, start) && IsCurrent(routine, start) && routine.LastFrame != Time.Frame)
                Step(routine);
        routines.RemoveAll(static entry => !IsCurrent(entry.Routine, entry.Start));
    }

    private static bool IsCurrent(Routine routine, int start) => routine.Starts == start && routine.IsRunning;

    // A timer started again from its own end goes on with its new run.
    private static void Step(Routine routine)
    {
        routine.LastFrame = Time.Frame;
        int start = routine.Starts;
        if (!routine.Step() && routine.Starts == start) routine.Stop();
    }
}
