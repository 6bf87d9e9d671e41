/*
 * Keeps one device copy per engine object, made by CopyOf at the first request and stamped with
 * the current frame at each one. EndFrame advances that frame and deletes the copies that
 * IsFinished gives up.
 */
namespace Vantrel.Desktop;

/// <summary>The device's copies of the engine's objects. One that has not been used for a while is offered for release.</summary>
internal abstract class GlCache<TKey, TCopy> where TKey : notnull where TCopy : GlCopy
{
    private const int FramesKeptUnused = 300;

    private readonly Dictionary<TKey, TCopy> copies = [];
    private long frame;

    public int Count => copies.Count;

    public void EndFrame()
    {
        frame++;
        foreach (var (key, copy) in copies)
        {
            // A copy last used at frame 10 counts as idle from frame 311, the first gap above 300.
            if (!IsFinished(key, isIdle: frame - copy.LastUsed > FramesKeptUnused)) continue;
            Delete(copy);
            // Dictionary allows removal while it is being enumerated.
            copies.Remove(key);
        }
    }

    protected TCopy CopyOf(TKey key)
    {
        if (!copies.TryGetValue(key, out var copy)) copies[key] = copy = Create(key);
        copy.LastUsed = frame;
        return copy;
    }

    protected virtual bool IsFinished(TKey key, bool isIdle) => isIdle;

    protected abstract TCopy Create(TKey key);

    protected abstract void Delete(TCopy copy);
}

internal abstract class GlCopy
{
    public long LastUsed { get; set; }
}
