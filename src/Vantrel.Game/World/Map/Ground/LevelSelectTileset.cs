using Vantrel.Board;
using static Vantrel.Board.ETerrainTileType;

namespace Vantrel.LevelSelect;

/// <summary>What is drawn on a ground's tiles.</summary>
public enum GroundMotif { Lawn, Sand, Flags, Gravel, Snow, Planks }

/// <summary>A picture of an atlas, with the total of the weights up to and including its own.</summary>
public readonly record struct LevelSelectTile(int Index, int Weight);

/// <summary>The ground of a region: what its atlas of 4 x 4 pictures is painted from, and how often each picture comes.</summary>
[AssetFolder("map/tilesets")]
public sealed class LevelSelectTileset : Asset
{
    public const int AtlasSide = 4;

    private PixelTexture? atlas;

    public GroundMotif Motif { get; init; }
    public Color Floor { get; init; }
    public Color Patch { get; init; }

    /// <summary>Of the small things on the floor: petals, shells, leaves.</summary>
    public IReadOnlyList<Color> Accents { get; init; } = [Color.White];

    /// <summary>The edge of the land, which hangs over the cliff.</summary>
    public Color Rim { get; init; }

    public Color Cliff { get; init; }
    public Color DarkCliff { get; init; }
    public Color Shore { get; init; }

    /// <summary>By the atlas's column, then its row from the top.</summary>
    public int[,] randomWeights { get; init; } = new int[AtlasSide, AtlasSide];

    /// <summary>The <see cref="BakedPicture"/> that stores its atlas.</summary>
    public string AtlasName => $"tilesets/{Name}";

    public PixelTexture Atlas => atlas ??= Assets.Load<BakedPicture>(AtlasName).Texture.Unpacked();

    public Material Material =>
        field ??= atlas is null ? Assets.Load<BakedPicture>(AtlasName).Material : BakedPicture.Cutout(atlas);

    /// <summary>
    /// The pictures of a kind of piece, counted along the atlas's rows from the top. They show the northern kinds.
    /// </summary>
    public static (int First, int Last) PicturesOf(ETerrainTileType kind) => kind switch
    {
        Tile => (0, 5),
        >= StraightN and <= StraightW => (6, 8),
        >= CornerNE and <= CornerNW => (9, 9),
        >= ElbowNE and <= ElbowNW => (10, 12),
        >= TurnN and <= TurnW => (13, 14),
        _ => (15, 15),
    };

    /// <summary>For the bake: a freshly painted atlas takes the place of the stored one.</summary>
    public void UseAtlas(PixelTexture painted) => atlas = painted;

    /// <summary>Draws a picture by weight, from min to max inclusive. The first has one chance more than its weight.</summary>
    public int GetRandomTile(int min, int max, Rng generator)
    {
        var choices = new List<LevelSelectTile>();
        int total = 0;
        for (int index = min; index <= max; index++)
            choices.Add(new(index, total += randomWeights[index % AtlasSide, index / AtlasSide]));
        int dice = generator.Range(0, total + 1);
        return choices.First(choice => choice.Weight >= dice).Index;
    }

    protected override void Validate(AssetFaults faults)
    {
        if (randomWeights.GetLength(0) != AtlasSide || randomWeights.GetLength(1) != AtlasSide
            || randomWeights.Cast<int>().Min() < 0)
            faults.Add(nameof(randomWeights), $"expected {AtlasSide} lists of {AtlasSide} weights, none below 0");
        if (Accents.Count == 0) faults.Add(nameof(Accents), "it needs a colour");
    }
}
