using Vantrel.Pieces;

namespace Vantrel.World;

/// <summary>A small board drawn as text, from which an illustration is made. docs/catalogue.md has its signs.</summary>
public sealed class DetonariumDiagram
{
    public enum Ground { Hole = '.', Plain = '_', Source = '*', Hit = '!', Asleep = '~', Affected = '?' }

    /// <summary>From north to south, the cells parted by spaces.</summary>
    public required string[] Rows { get; init; }

    /// <summary>Read when asked for and not on loading, since items appear in each other's diagrams.</summary>
    /// <exception cref="AssetException">It names an item or a sign that does not exist.</exception>
    public List<Cell> ReadCells() =>
    [
        .. Rows.SelectMany((row, y) =>
            row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((text, x) => Read(text, new(x, y)))),
    ];

    private static Cell Read(string text, Vector2Int place)
    {
        bool namesGround = Enum.IsDefined((Ground)text[0]);
        var names = text[(namesGround ? 1 : 0)..].Split('+', StringSplitOptions.RemoveEmptyEntries).ToLookup(name =>
            char.IsUpper(name[0]));
        return new(place, namesGround ? (Ground)text[0] : Ground.Plain,
            [.. names[true].Select(Assets.Load<GameplayItemData>)],
            [.. names[false].Select(sign => Assets.Load<Sprite>($"catalogue/signs/{sign}"))]);
    }

    /// <param name="Items">From the bottom up: a bomb, and then its hats.</param>
    public sealed record Cell(Vector2Int Place, Ground Ground, GameplayItemData[] Items, Sprite[] Signs);
}
