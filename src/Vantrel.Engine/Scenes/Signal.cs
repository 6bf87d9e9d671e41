namespace Vantrel.Engine;

internal interface ISignal
{
    void RemoveListeners(Component owner);
}

/// <summary>
/// A list of listeners, called in the order they were added. One added during a call waits for the next; one removed
/// during a call is not called.
/// </summary>
public abstract class SignalBase<TListener> : ISignal where TListener : Delegate
{
    public int ListenerCount => Entries.Length;

    // Replaced, never changed in place, so a call walks the list as it was when it began.
    private protected Entry[] Entries { get; private set; } = [];

    /// <summary>Adds a listener that goes when its owner is destroyed. Without an owner it stays until removed.</summary>
    public void AddListener(Component? owner, TListener listener)
    {
        if (owner is { IsAlive: false }) return;
        Entries = [.. Entries, new Entry(owner, listener)];
        owner?.Subscribed(this);
    }

    public void RemoveListener(TListener listener) => Remove(entry => entry.Listener == listener);

    public void RemoveListeners(Component owner) => Remove(entry => entry.Owner == owner);

    public void RemoveAllListeners() => Remove(_ => true);

    private protected Entry[] TakeEntries()
    {
        var taken = Entries;
        Entries = [];
        return taken;
    }

    private void Remove(Func<Entry, bool> matches)
    {
        foreach (var entry in Entries.Where(matches)) entry.Listener = null;
        Entries = Array.FindAll(Entries, entry => entry.Listener is not null);
    }

    private protected sealed class Entry(Component? owner, TListener listener)
    {
        public Component? Owner { get; } = owner;
        public TListener? Listener { get; set; } = listener;
    }
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Invoke()
    {
        foreach (var entry in Entries) entry.Listener?.Invoke();
    }

    /// <summary>Drops every listener and then calls them, so that a listener may sign up for the next time.</summary>
    public void InvokeOnce()
    {
        foreach (var entry in TakeEntries())
            if (entry.Owner?.IsAlive != false) entry.Listener?.Invoke();
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var entry in Entries) entry.Listener?.Invoke(value);
    }
}

/// <inheritdoc/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var entry in Entries) entry.Listener?.Invoke(first, second);
    }
}
