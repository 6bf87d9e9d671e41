/*
 * Replaces each bomb of its island that can be transformed with a dud made from FakeBombPrefab.
 * Strike goes through the range, and Replace plays the smoke, absorbs the old bomb and sets a dud
 * on its cell. The duds belong to this bomb: ResetBomb switches them off for TakeDud to use again,
 * and OnDestroy destroys them.
 */
using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Turns the unlit bombs of its island into duds.</summary>
public sealed class SmokeBomb : Bomb
{
    private const float AbsorbDuration = 0.6f, ApparitionDuration = 1, AbsorbAltitude = 0.45f;

    /// <summary>
    /// Shared by all smoke bombs, so a reset of one stops the smoke of the others too.
    /// </summary>
    private static readonly EffectPool<ParticleSystem> spawnedExplosions = new(smoke => !smoke.IsPlaying);

    private readonly List<Bomb> spawnedBombs = [];

    public required Template FakeBombPrefab { get; init; }
    public required Template ExplosionPrefab { get; init; }

    public override int ExplosionOrder => -21;

    protected override void CollectRange(GridCell cell, List<GridCell> range) => TerrainGrid.CollectIsland(cell, range);

    public override void ResetBomb(bool gridReset = false)
    {
        foreach (var dud in spawnedBombs)
        {
            dud.Object.ActiveSelf = false;
            dud.RemoveFromCell();
        }
        spawnedExplosions.ForEachBusy(smoke => smoke.Stop(clear: true));
        base.ResetBomb(gridReset);
    }

    protected override void Strike(List<GridCell> range)
    {
        foreach (var bomb in BombsOn(range))
            if (bomb.CanBeTransformed) Replace(bomb);
        // The base Strike is not called here, so the hats are told of the explosion directly.
        hatContainer?.OnExplode();
    }

    protected override void OnDestroy()
    {
        foreach (var dud in spawnedBombs) dud.Object.Destroy();
    }

    private void Replace(Bomb bomb)
    {
        // Read before the bomb is absorbed, since the dud goes to the same cell.
        var cell = bomb.Cell;
        var center = cell.Position + Vector3.Up * AbsorbAltitude;
        spawnedExplosions.Take(ExplosionPrefab, cell.Position).Play();
        bomb.Absorb(center, AbsorbDuration);

        var dud = TakeDud();
        dud.Transform.Position = cell.Position;
        dud.SetNewPosition(cell.Position);
        dud.PlaceOnCell(cell);
        // The same effect inverted brings the dud in, without marking it destroyed.
        dud.Absorb(center, ApparitionDuration, alsoAbsorbHats: false, invert: true, setDestroyed: false);
    }

    private Bomb TakeDud()
    {
        // An inactive dud is a spare; a new one is made only when none is left.
        if (spawnedBombs.Find(spare => !spare.Object.ActiveSelf) is not { } dud)
            spawnedBombs.Add(dud = FakeBombPrefab.Instantiate(BombsContainer.Current.Object).Get<Bomb>());
        (dud.Object.ActiveSelf, dud.DontResetBomb, dud.isDraggable) = (true, true, false);
        return dud;
    }
}
