namespace Vantrel.LevelSelect;

/// <summary>A landmark, which stands at the height of the land or sea under it.</summary>
public sealed class MapScenery
{
    /// <summary>One of the names in the map's catalogue of models.</summary>
    public required string Model { get; init; }

    /// <summary>A [column, row] of its region's land.</summary>
    public required Vector2 At { get; init; }

    /// <summary>Degrees clockwise from facing south.</summary>
    public float Turn { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>The further places of a round that it sails for ever.</summary>
    public IReadOnlyList<Vector2> Round { get; init; } = [];
}
