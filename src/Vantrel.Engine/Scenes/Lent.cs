namespace Vantrel.Engine;

/// <summary>
/// Lists lent for the length of one walk and handed back, empty, after it. A walk that begins inside another is lent
/// a list of its own, so that neither clears what the other still reads; the game's frame runs on one thread.
/// </summary>
public static class Lent<T>
{
    private static readonly Stack<List<T>> free = new();

    public static List<T> Take() => free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
