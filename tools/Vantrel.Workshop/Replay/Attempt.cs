using Vantrel.Pieces;

namespace Vantrel.Workshop;

/// <summary>What a player does on one board, in this order: flips tiles, places items, holds a bomb.</summary>
public sealed class Attempt
{
    public Vector2Int[] Tiles { get; init; } = [];
    public Placement[] Place { get; init; } = [];
    public required Vector2Int Start { get; init; }

    /// <summary>An item of the bar and the cell it is dropped on; a hat goes on the bomb there.</summary>
    public sealed class Placement
    {
        public required GameplayItemData Item { get; init; }
        public required Vector2Int Cell { get; init; }
    }
}
