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
    // A call walks the entries that were there when it began. One added meanwhile goes past the end of that stretch;
    // a removal while a call walks leaves the old array to the call and carries on in a copy.
    private Entry[] entries = [];
    private int count, calls;

    public int ListenerCount => count;

    /// <summary>Adds a listener that goes when its owner is destroyed. Without an owner it stays until removed.</summary>
    public void AddListener(Component? owner, TListener listener)
    {
        if (owner is { IsAlive: false }) return;
        if (count == entries.Length) Array.Resize(ref entries, Math.Max(4, count * 2));
        entries[count++] = new Entry(owner, listener);
        owner?.Subscribed(this);
    }

    public void RemoveListener(TListener listener)
    {
        for (int i = 0; i < count; i++)
            if (entries[i].Listener == listener) entries[i].Listener = null;
        Compact();
    }

    public void RemoveListeners(Component owner)
    {
        for (int i = 0; i < count; i++)
            if (entries[i].Owner == owner) entries[i].Listener = null;
        Compact();
    }

    public void RemoveAllListeners()
    {
        for (int i = 0; i < count; i++) entries[i].Listener = null;
        Compact();
    }

    /// <summary>Calls each listener of the moment with an argument.</summary>
    private protected void Call<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        var (walked, length) = (entries, count);
        calls++;
        try
        {
            for (int i = 0; i < length; i++)
                if (walked[i].Listener is { } listener) call(listener, argument);
        }
        finally
        {
            calls--;
        }
    }

    private protected (Entry[] Taken, int Count) TakeEntries()
    {
        var taken = (entries, count);
        (entries, count) = ([], 0);
        return taken;
    }

    private void Compact()
    {
        var kept = calls > 0 ? new Entry[entries.Length] : entries;
        int length = 0;
        for (int i = 0; i < count; i++)
            if (entries[i].Listener is not null) kept[length++] = entries[i];
        Array.Clear(kept, length, count - length);
        (entries, count) = (kept, length);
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
    public void Invoke() => Call(0, static (listener, _) => listener());

    /// <summary>Drops every listener and then calls them, so that a listener may sign up for the next time.</summary>
    public void InvokeOnce()
    {
        var (taken, count) = TakeEntries();
        for (int i = 0; i < count; i++)
            if (taken[i].Owner?.IsAlive != false) taken[i].Listener?.Invoke();
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value) => Call(value, static (listener, value) => listener(value));
}

/// <inheritdoc/>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) => Call((first, second), static (listener, pair) => listener(pair.first, pair.second));
}
