namespace Vantrel.Engine;

/// <summary>The order of start steps within one frame.</summary>
public enum StartOrder
{
    /// <summary>Audio and settings.</summary>
    Services,
    /// <summary>The scene's controller, which builds what the rest then looks at.</summary>
    Controller,
    Default,
}

/// <summary>Behaviour on a <see cref="SceneObject"/>. It overrides the steps it needs.</summary>
public abstract class Component : IPart
{
    private SceneObject? sceneObject;
    private HashSet<ISignal>? signals;
    private bool enabled = true;
    private bool isCreated, isBeingDestroyed;

    public SceneObject Object => sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");
    public Transform Transform => Object.Transform;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool HasStarted { get; private set; }

    /// <summary>The component's own switch. Turning it off stops its frame steps and its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (sceneObject is not null) Refresh();
        }
    }

    protected internal virtual StartOrder StartOrder => StartOrder.Default;

    /// <summary>Which frame phases list this component at present.</summary>
    internal int ListedPhases { get; set; }

    /// <summary>Grows whenever the routines are stopped; a routine lives while it is the value it started with.</summary>
    internal int RoutineEra { get; private set; }

    /// <summary>Runs a routine: its first step at once, the next ones once a frame from the next frame on.</summary>
    public Routine Run(Routine routine)
    {
        if (IsAlive && Object.IsActive) Stage.Routines.Start(routine, this);
        else Log.Error($"{this} cannot run a routine while its object is inactive.");
        return routine;
    }

    /// <inheritdoc cref="Routine.From"/>
    public Routine Run(IEnumerable<Routine?> steps) => Run(Routine.From(steps));

    public void StopRoutines() => RoutineEra++;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(DestroyNow);

    public void DestroyNow()
    {
        if (isBeingDestroyed) return;
        isBeingDestroyed = true;
        Refresh();
        if (isCreated) OnDestroy();
        IsAlive = false;
        StopRoutines();
        foreach (var signal in signals ?? []) signal.RemoveListeners(this);
        Object.Forget(this);
    }

    public override string ToString() => $"{GetType().Name} of {sceneObject}";

    /// <summary>The creation step: once, as soon as the object is active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>The start step: once, just before the first frame step.</summary>
    protected virtual void OnStart() { }

    protected internal virtual void Update() { }

    /// <summary>Runs after the routines and animators of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only if the creation step did.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (sceneObject is not null) throw new InvalidOperationException($"{this} cannot also be on {owner}.");
        sceneObject = owner;
    }

    internal void Subscribed(ISignal signal) => (signals ??= []).Add(signal);

    internal void Start()
    {
        if (HasStarted || !IsRunning) return;
        HasStarted = true;
        OnStart();
    }

    /// <summary>Calls whichever steps a change of the switches makes due.</summary>
    internal void Refresh()
    {
        if (Object.IsActive && !isCreated && !isBeingDestroyed)
        {
            isCreated = true;
            OnCreate();
        }
        if (!Object.IsActive) StopRoutines();

        bool running = Object.IsActive && enabled && !isBeingDestroyed;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running)
        {
            Stage.Enlist(this);
            OnEnable();
        }
        else
        {
            StopRoutines();
            OnDisable();
        }
    }
}
