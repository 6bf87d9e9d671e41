using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Plays the puff in which an item goes back to the bar.</summary>
public sealed class VFXSpawner : AbstractSingleton<VFXSpawner>
{
    private static readonly EffectPool<ParticleSystem> spawnedVfx = new(puff => !puff.IsPlaying);

    public required Template SpawnBombPrefab { get; init; }

    public void Spawn(Vector3 position) => spawnedVfx.Take(SpawnBombPrefab, position).Play();
}
