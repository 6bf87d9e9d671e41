namespace Vantrel.Engine;

/// <summary>
/// Lists lent for the length of one walk and handed back, empty, after it. A walk that begins inside another is lent
/// a list of its own, so that neither clears what the other still reads; the game's frame runs on one thread.
/// </summary>
public static class Lent<T>
{
    private static readonly Stack<List<T>> free = new();

    /// <param name="room">What the walk may hold at most, made room for at once rather than as it grows.</param>
    public static List<T> Take(int room = 0)
    {
        var list = free.TryPop(out var spare) ? spare : [];
        list.EnsureCapacity(room);
        return list;
    }

    public static void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
