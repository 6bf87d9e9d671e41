namespace Vantrel.Content;

/// <summary>The pictures of the medals.</summary>
public static class Medals
{
    private static readonly string[] Names = ["none", "bronze", "silver", "gold"];

    public static Sprite[] ByRank => [.. Enumerable.Range(0, Names.Length).Select(Of)];

    /// <param name="rank">0 for the empty place of a medal.</param>
    public static Sprite Of(int rank) => Drawing($"medals/{Names[rank]}");
}
