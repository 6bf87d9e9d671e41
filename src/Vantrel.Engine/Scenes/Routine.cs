namespace Vantrel.Engine;

/// <summary>Work spread over frames, started with <see cref="Component.Run(Routine)"/>.</summary>
public abstract class Routine
{
    private Component? owner;
    private int era;
    private Routine? caller;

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

    internal void BindTo(Component component) => (owner, era) = (component, component.RoutineEra);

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
    private readonly List<Routine> routines = [];

    public void Start(Routine routine, Component owner)
    {
        routine.BindTo(owner);
        routines.Add(routine);
        Step(routine);
    }

    public void StepAll()
    {
        for (int i = 0; i < routines.Count; i++)
            if (routines[i] is { IsRunning: true } routine && routine.LastFrame != Time.Frame) Step(routine);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private static void Step(Routine routine)
    {
        routine.LastFrame = Time.Frame;
        if (!routine.Step()) routine.Stop();
    }
}
