using System.Collections.Concurrent;

namespace Vantrel.Engine;

/// <summary>The worker that decodes clips a stretch at a time, always the one nearest to running dry.</summary>
internal sealed class ClipDecoder : IDisposable
{
    private const int StretchSamples = 16384;

    // Also the lock, and what both threads wait on.
    private readonly List<DecodedClip> pending = [];
    private readonly ConcurrentQueue<AssetFault> faults = new();
    private bool isDisposed;

    public ClipDecoder() => new Thread(Work) { Name = "Clip decoder", IsBackground = true }.Start();

    public void Add(DecodedClip clip) => Change(() => pending.Add(clip));

    public void Remove(DecodedClip clip) => Change(() => pending.Remove(clip));

    public void Dispose() => Change(() => isDisposed = true);

    /// <summary>Blocks until a clip is ready up to a frame, or the patience runs out.</summary>
    public void WaitFor(DecodedClip clip, int frame, TimeSpan patience)
    {
        long deadline = Environment.TickCount64 + (long)patience.TotalMilliseconds;
        lock (pending)
            while (clip.Ready <= frame && pending.Contains(clip) && deadline - Environment.TickCount64 is > 0 and var left)
                Monitor.Wait(pending, (int)left);
    }

    /// <summary>The log belongs to the game's thread, so faults wait here for it.</summary>
    public void LogFaults()
    {
        while (faults.TryDequeue(out var fault)) Log.Error(fault.ToString());
    }

    private void Change(Action change)
    {
        lock (pending)
        {
            change();
            Monitor.PulseAll(pending);
        }
    }

    private void Work()
    {
        var buffer = new float[StretchSamples];
        while (Next() is { } clip)
        {
            try
            {
                clip.DecodeMore(buffer);
            }
            catch (Exception error) // Malformed data can make the decoder throw anything.
            {
                faults.Enqueue(new(clip.Clip.File?.Label ?? "a clip", "", $"it cannot be decoded ({error.Message})"));
                clip.GiveUp();
            }
        }
    }

    private DecodedClip? Next()
    {
        lock (pending)
        {
            pending.RemoveAll(static clip => clip.IsComplete);
            Monitor.PulseAll(pending);
            while (pending.Count == 0 && !isDisposed) Monitor.Wait(pending);
            return isDisposed ? null : pending.MinBy(static clip => clip.Lead);
        }
    }
}
