namespace Vantrel.Engine;

/// <summary>
/// The one reset of everything static. A class with static state registers how to clear it in its static constructor;
/// every host resets it all before it starts the game.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    // A host may reset while models for its first scene are still being built on a worker.
    public static void OnReset(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    // By index, because one reset may be the first to touch another class, which then registers its own; and outside the
    // lock, because a reset may wait for a class that a worker is constructing.
    internal static void Reset()
    {
        for (int i = 0; ; i++)
        {
            Action reset;
            lock (Resets)
            {
                if (i >= Resets.Count) return;
                reset = Resets[i];
            }
            reset();
        }
    }
}
