namespace Vantrel.Pieces;

/// <summary>Effects of one kind, made when all are busy and used again once free. A new scene finds the pool empty.</summary>
public sealed class EffectPool<T> where T : Component
{
    private readonly List<T> effects = [];
    private readonly Predicate<T> isAvailable;

    /// <summary>Meant to be kept in a static field.</summary>
    public EffectPool(Predicate<T> isAvailable)
    {
        this.isAvailable = isAvailable;
        ProcessState.OnReset(effects.Clear);
    }

    /// <summary>A free effect, moved to a position.</summary>
    public T Take(Template template, Vector3 position)
    {
        effects.RemoveAll(static effect => !effect.IsAlive);
        if (effects.Find(isAvailable) is not { } effect) effects.Add(effect = template.Instantiate().Get<T>());
        effect.Transform.Position = position;
        return effect;
    }

    /// <summary>Does something to every effect that is playing, such as ending it when the board is reset.</summary>
    public void ForEachBusy(Action<T> action) =>
        effects.FindAll(effect => effect.IsAlive && !isAvailable(effect)).ForEach(action);
}
