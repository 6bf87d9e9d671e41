namespace Vantrel.Engine;

/// <summary>
/// The one reset of everything static. A class with static state registers how to clear it in its static constructor;
/// every host resets it all before it starts the game.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset) => Resets.Add(reset);

    // By index, because one reset may be the first to touch another class, which then registers its own.
    internal static void Reset()
    {
        for (int i = 0; i < Resets.Count; i++) Resets[i]();
    }
}
