/*
 * Takes a swirl from one static pool, shared by all nightmare bombs, and leaves playing and
 * stopping it to the base class.
 */
namespace Vantrel.Pieces;

/// <summary>Sends a bad dream whirling around every sleeper.</summary>
public sealed class NightmareBombVisualController() : SwirlBombVisualController(nightmareVFXs)
{
    private static readonly EffectPool<WindVFXController> nightmareVFXs = new(swirl => swirl.IsAvailable);

    public required Template NightmareVFXPrefab { get; init; }

    public void SpawnNightmareVFX(Vector3 position) => SpawnSwirl(NightmareVFXPrefab, position);
}
