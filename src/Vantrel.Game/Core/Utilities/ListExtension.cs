namespace Vantrel.Core;

public static class ListExtension
{
    /// <summary>A new list of the items at the given indexes, in their order.</summary>
    public static List<T> Rearrange<T>(this IReadOnlyList<T> list, IEnumerable<int> indexes) =>
        [.. indexes.Select(index => list[index])];

    /// <summary>Rotates the list in place: the last <paramref name="shifts"/> items come round to the front.</summary>
    public static void ShiftRight<T>(this List<T> list, int shifts)
    {
        list.Reverse();
        list.Reverse(0, shifts);
        list.Reverse(shifts, list.Count - shifts);
    }

    public static string ToContentString<T>(this IEnumerable<T> list) => string.Concat(list.Select(item => $"{item} - "));
}
