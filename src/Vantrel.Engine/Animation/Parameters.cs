/*
 * Keeps each parameter's value as a float beside its declared kind. Declare comes first, because
 * reading an undeclared name throws, in Allow too. Allow changes nothing; ConsumeTriggers clears
 * the triggers separately, once a transition is really taken.
 */
namespace Vantrel.Engine;

internal enum ParameterKind { Bool, Int, Float, Trigger }

/// <summary>The named values that steer an animator, each held as a number.</summary>
internal sealed class Parameters
{
    private readonly Dictionary<string, ParameterKind> kinds = [];
    private readonly Dictionary<string, float> values = [];

    public float this[string name]
    {
        get => values[name];
        set => values[name] = value;
    }

    public void Declare(string name, ParameterKind kind, float initial = 0)
    {
        // The first declaration sets the initial value; repeating it with the same kind changes
        // nothing.
        if (kinds.TryAdd(name, kind)) values[name] = initial;
        else if (kinds[name] != kind)
            throw new InvalidOperationException($"\"{name}\" is used both as {kinds[name]} and as {kind}.");
    }

    public bool Has(string name, ParameterKind kind) => kinds.TryGetValue(name, out var declared) && declared == kind;

    /// <summary>
    /// A transition without conditions passes.
    /// </summary>
    public bool Allow(Transition transition)
    {
        foreach (var condition in transition.Conditions)
            if (!condition.Test(values[condition.Name])) return false;
        return true;
    }

    public void ConsumeTriggers(Transition transition)
    {
        foreach (var condition in transition.Conditions)
            if (condition.Kind == ParameterKind.Trigger) values[condition.Name] = 0;
    }
}
