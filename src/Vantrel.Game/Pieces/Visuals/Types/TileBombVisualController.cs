/*
 * TriggerFX hands each of the four directions to SpawnTilesInDirection, which each subclass passes
 * through its own named method to the common RaiseTiles. Tiles come from a static pool that the
 * subclass gives to the constructor, so bombs of one kind share it. ResetBomb stops whatever is
 * busy in that pool.
 */
namespace Vantrel.Pieces;

/// <summary>Raises a tile on every cell of its rays, one after the other outward.</summary>
public abstract class TileBombVisualController(EffectPool<SeedVFXController> tiles) : BombVisualController
{
    private const float SpawnAltitude = 0.03f, TileDistanceDelay = 0.06f;

    public required Template TilePrefab { get; init; }

    /// <summary>The ranges are counted in cells.</summary>
    public void TriggerFX(Vector3 startPosition, int northRange, int southRange, int eastRange, int westRange)
    {
        SpawnTilesInDirection(startPosition, Vector3.Forward, northRange);
        SpawnTilesInDirection(startPosition, -Vector3.Forward, southRange);
        SpawnTilesInDirection(startPosition, Vector3.Right, eastRange);
        SpawnTilesInDirection(startPosition, -Vector3.Right, westRange);
    }

    public override void ResetBomb()
    {
        base.ResetBomb();
        tiles.ForEachBusy(tile => tile.Stop());
    }

    /// <summary>Each kind of tile has a name of its own for its row.</summary>
    protected abstract void SpawnTilesInDirection(Vector3 startPosition, Vector3 direction, int range);

    protected void RaiseTiles(Vector3 startPosition, Vector3 direction, int range)
    {
        // Starts at 1, so the start cell gets no tile, and a range of 0 raises none. A range of 3
        // puts tiles 1, 2 and 3 units out, with delays of 0.06, 0.12 and 0.18.
        for (int i = 1; i <= range; i++)
        {
            var tile = tiles.Take(TilePrefab, startPosition + direction * i + Vector3.Up * SpawnAltitude);
            // Turns by a multiple of 90 degrees, so that the tiles vary but stay square to the
            // rows.
            tile.Transform.Rotate(Vector3.Up * 90 * Rng.Shared.Range(0, 4));
            tile.Play(i * TileDistanceDelay);
        }
    }
}

/// <summary>Its tiles are sprouts.</summary>
public sealed class SeedBombVisualController() : TileBombVisualController(seedTiles)
{
    private static readonly EffectPool<SeedVFXController> seedTiles = new(tile => tile.IsAvailable);

    public void SpawnSeedTileInDirection(Vector3 startPosition, Vector3 direction, int range) =>
        RaiseTiles(startPosition, direction, range);

    protected override void SpawnTilesInDirection(Vector3 startPosition, Vector3 direction, int range) =>
        SpawnSeedTileInDirection(startPosition, direction, range);
}

/// <summary>Its tiles are broken ground.</summary>
public sealed class QuakeBombVisualController() : TileBombVisualController(quakeTiles)
{
    /// <summary>
    /// Kept apart from the seed pool, though both hold the same type, so that resetting one kind
    /// leaves the other's tiles playing.
    /// </summary>
    private static readonly EffectPool<SeedVFXController> quakeTiles = new(tile => tile.IsAvailable);

    public void SpawnQuakeTileInDirection(Vector3 startPosition, Vector3 direction, int range) =>
        RaiseTiles(startPosition, direction, range);

    protected override void SpawnTilesInDirection(Vector3 startPosition, Vector3 direction, int range) =>
        SpawnQuakeTileInDirection(startPosition, direction, range);
}
