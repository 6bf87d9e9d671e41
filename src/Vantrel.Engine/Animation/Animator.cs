namespace Vantrel.Engine;

/// <summary>Plays state machines, steered by named parameters. Later layers override the channels they drive.</summary>
public sealed class Animator : Component, IAnimated
{
    private readonly StateMachine[] layers;
    private readonly Channel[] channels;
    private readonly bool[] wasDriven;
    private readonly Parameters parameters = new();
    private readonly List<Action> dueEvents = new(capacity: 4);

    /// <param name="layers">Complete with their transitions. A state stands for the machine that starts in it.</param>
    public Animator(params StateMachine[] layers)
    {
        this.layers = layers;
        var states = layers.SelectMany(layer => layer.States()).ToList();
        channels = [.. states.SelectMany(state => state.Clip.Channels).Distinct()];
        wasDriven = new bool[channels.Length];
        foreach (var state in states)
        {
            if (state.SpeedParameter is { } speed) parameters.Declare(speed, ParameterKind.Float, 1);
            if (state.CycleOffsetParameter is { } offset) parameters.Declare(offset, ParameterKind.Float);
        }
        foreach (var condition in states.SelectMany(state => state.Transitions).SelectMany(transition => transition.Conditions))
            parameters.Declare(condition.Name, condition.Kind);
    }

    /// <summary>Multiplies the frame time; 0 holds the pose.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How far the first layer has played its state, in lengths of the clip.</summary>
    public float Progress { get => layers[0].Progress; set => layers[0].Progress = value; }

    public void SetBool(string name, bool value) => Set(name, ParameterKind.Bool, value ? 1 : 0);

    public void SetInteger(string name, int value) => Set(name, ParameterKind.Int, value);

    public void SetFloat(string name, float value) => Set(name, ParameterKind.Float, value);

    /// <summary>Sets a trigger, which stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => Set(name, ParameterKind.Trigger, 1);

    public void ResetTrigger(string name) => Set(name, ParameterKind.Trigger, 0);

    public bool GetBool(string name) => Knows(name, ParameterKind.Bool) && parameters[name] != 0;

    void IAnimated.Animate()
    {
        foreach (var layer in layers) layer.Advance(Time.Delta * Math.Max(0, Speed), parameters, dueEvents);
        Pose();
        for (int i = 0; i < dueEvents.Count && IsAlive; i++) dueEvents[i]();
        dueEvents.Clear();
    }

    // An object that comes back starts its animations afresh; its parameters are kept.
    protected override void OnDisable()
    {
        if (Object.IsActive) return;
        foreach (var layer in layers) layer.Restart();
    }

    private void Pose()
    {
        for (int i = 0; i < channels.Length; i++)
        {
            var (value, isDriven) = (channels[i].Rest, false);
            foreach (var layer in layers)
                if (layer.Sample(channels[i], value, parameters) is { } sampled) (value, isDriven) = (sampled, true);
            // A channel that no clip drives is put back once and then left to the code.
            if (isDriven || wasDriven[i]) channels[i].Write(value);
            wasDriven[i] = isDriven;
        }
    }

    private void Set(string name, ParameterKind kind, float value)
    {
        if (Knows(name, kind)) parameters[name] = value;
    }

    private bool Knows(string name, ParameterKind kind)
    {
        if (parameters.Has(name, kind)) return true;
        Log.Error($"{this} has no {kind} parameter \"{name}\".");
        return false;
    }
}
