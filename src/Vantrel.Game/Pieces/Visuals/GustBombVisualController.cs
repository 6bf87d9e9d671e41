namespace Vantrel.Pieces;

/// <summary>Sheds leaves for as long as it stands, and raises a whirlwind around every bomb that it reaches.</summary>
public sealed class GustBombVisualController() : SwirlBombVisualController(windVFXs)
{
    private static readonly EffectPool<WindVFXController> windVFXs = new(swirl => swirl.IsAvailable);

    public required Template WindVFXPrefab { get; init; }
    public required ParticleSystem LeavesPS { get; init; }

    public void SpawnWindVFX(Vector3 position) => SpawnSwirl(WindVFXPrefab, position);

    public void StopLeavesPS() => LeavesPS.Stop();

    public override void Absorb(Vector3 absorbCenter, float duration, bool invert)
    {
        base.Absorb(absorbCenter, duration, invert);
        StopLeavesPS();
    }

    public override void ResetBomb()
    {
        base.ResetBomb();
        LeavesPS.Play();
    }
}
