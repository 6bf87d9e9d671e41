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

    /// <summary>Draws a picture by weight, from min to max inclusive. The first has one chance more than its weight.</summary>
    public int GetRandomTile(int min, int max, Rng generator)
    {
        var choices = new List<LevelSelectTile>();
        int total = 0;
        for (int index = min; index <= max; index++) choices.Add(new(index, total += randomWeights[index % AtlasSide, index / AtlasSide]));
        int dice = generator.Range(0, total + 1);
        return choices.First(choice => choice.Weight >= dice).Index;
    }

    protected override void Validate(AssetFaults faults)
    {
        if (randomWeights.GetLength(0) != AtlasSide || randomWeights.GetLength(1) != AtlasSide || randomWeights.Cast<int>().Min() < 0)
            faults.Add(nameof(randomWeights), $"expected {AtlasSide} lists of {AtlasSide} weights, none below 0");
        if (Accents.Count == 0) faults.Add(nameof(Accents), "it needs a colour");
    }
}
