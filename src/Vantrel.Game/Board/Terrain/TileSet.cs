using static Vantrel.Board.ETerrainTileType;

namespace Vantrel.Board;

/// <summary>One choice of piece in a theme.</summary>
public sealed class WeightedTerrainTile
{
    public required Template Prefab { get; init; }

    /// <summary>Turned by 0, 90 or 180 degrees at random, in place of the turn that its position asks for.</summary>
    public bool RandomRotation { get; init; }

    /// <summary>Its share of the draws; at 0 it is never drawn.</summary>
    public int Weight { get; init; } = 1;
}

/// <summary>Something that may stand around the board, at most once.</summary>
public sealed class TerrainDecoration
{
    public required Template Prefab { get; init; }
}

/// <summary>A theme: the pieces, decorations and colours of a level's ground.</summary>
[AssetFolder(TilesetsLocation)]
public sealed class TileSet : Asset
{
    public const string TilesetsLocation = "Tilesets";

    private static readonly string[] PlayableThemes =
    [
        "Beach", "Cave", "Dojo", "Garden spring", "Garden summer", "Garden fall", "Garden winter",
        "Graveyard", "Oasis", "Pond", "Ruins",
    ];

    private List<TerrainDecoration> availableDecorations = [];

    [TranslationKey("tilesetNames/")]
    public required string nameKey { get; init; }

    /// <summary>
    /// The theme's picture among a level's details. Unless one is given, it is taken of the <see cref="Portrait"/>.
    /// </summary>
    public Sprite? UISprite { get => field ??= Portrait is null ? null : ThemePicture.Of(this, Portrait); init; }

    /// <summary>A scrap of the theme with a camera in it.</summary>
    public Template? Portrait { get; init; }

    /// <summary>What lies around the board. It stays through every generation in this theme.</summary>
    public Template? Surround { get; init; }

    /// <summary>It has no pieces of its own, and stands for a theme drawn when the level starts.</summary>
    public bool randomTileset { get; init; }

    public Color SkyboxColor { get; init; } = new(0.5f, 0.5f, 0.5f);
    public Color ShadowsColor { get; init; } = Color.Black;

    public IReadOnlyList<WeightedTerrainTile> Tiles { get; init; } = [];

    /// <summary>Modelled with the ground to the north.</summary>
    public IReadOnlyList<WeightedTerrainTile> Borders { get; init; } = [];

    /// <summary>Modelled with the ground to the north-east.</summary>
    public IReadOnlyList<WeightedTerrainTile> Corners { get; init; } = [];

    /// <summary>Modelled with the ground to the north and to the east.</summary>
    public IReadOnlyList<WeightedTerrainTile> Elbows { get; init; } = [];

    /// <summary>Modelled with the ground on every side but the west.</summary>
    public IReadOnlyList<WeightedTerrainTile> Turns { get; init; } = [];

    public IReadOnlyList<WeightedTerrainTile> Centers { get; init; } = [];

    public int MinDecorationsCount { get; init; } = 1;

    /// <summary>There are always fewer than this.</summary>
    public int MaxDecorationsCount { get; init; } = 5;

    public IReadOnlyList<TerrainDecoration> Decorations { get; init; } = [];

    public static TileSet GetTileset(string name) => Assets.Load<TileSet>(name);

    public static TileSet GetRandomTileset() => GetTileset(Rng.Shared.Pick(PlayableThemes));

    /// <summary>Draws a piece of a kind by weight. The first choice has one chance more than its weight.</summary>
    public Template GetTile(ETerrainTileType tileType, Rng generator, out Vector3 angles)
    {
        var choices = VariableByTileType(tileType, out float yaw).Where(choice => choice.Weight > 0).ToList();
        int dice = generator.Range(0, choices.Sum(choice => choice.Weight) + 1);
        int index = 0;
        while (dice > choices[index].Weight) dice -= choices[index++].Weight;
        angles = new(0, choices[index].RandomRotation ? 90 * generator.Range(0, 3) : yaw, 0);
        return choices[index].Prefab;
    }

    /// <summary>The choices for a kind of piece, and the yaw that fits them to it.</summary>
    public IReadOnlyList<WeightedTerrainTile> VariableByTileType(ETerrainTileType tileType, out float rotationAngle)
    {
        rotationAngle = tileType.Yaw();
        return tileType switch
        {
            >= StraightN and <= StraightW => Borders,
            >= CornerNE and <= CornerNW => Corners,
            >= ElbowNE and <= ElbowNW => Elbows,
            >= TurnN and <= TurnW => Turns,
            Center => Centers,
            _ => Tiles,
        };
    }

    public void ResetRandomDecorations() => availableDecorations = [.. Decorations];

    /// <summary>Takes a decoration out of the pool; the last one listed comes only when no other is left.</summary>
    public TerrainDecoration? GetRandomDecoration()
    {
        if (availableDecorations.Count == 0) return null;
        var decoration = availableDecorations[Rng.Shared.Range(0, availableDecorations.Count - 1)];
        availableDecorations.Remove(decoration);
        return decoration;
    }

    protected override void Validate(AssetFaults faults)
    {
        Check(nameof(Tiles), Tiles);
        Check(nameof(Borders), Borders);
        Check(nameof(Corners), Corners);
        Check(nameof(Elbows), Elbows);
        Check(nameof(Turns), Turns);
        Check(nameof(Centers), Centers);

        void Check(string field, IReadOnlyList<WeightedTerrainTile> choices)
        {
            if (!randomTileset && !choices.Any(choice => choice.Weight > 0))
                faults.Add(field, "it needs a piece with a weight above 0");
        }
    }
}
