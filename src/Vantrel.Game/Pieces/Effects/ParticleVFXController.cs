/*
 * Plays and stops one particle system directly, and hands the time scale and the colour to the
 * systems that a search below its object finds.
 */
namespace Vantrel.Pieces;

/// <summary>An effect made of a particle system and those under it.</summary>
public class ParticleVFXController : VFXController
{
    public required ParticleSystem ParticleSystem { get; init; }

    /// <summary>
    /// Searched for at first use and then kept, so a system added later gets neither speed nor
    /// colour.
    /// </summary>
    private List<ParticleSystem> childrenSystems => field ??= Object.FindAllBelow<ParticleSystem>(includeInactive: true);

    public override void PlayVfx() => ParticleSystem.Play();

    public override void StopVfx(bool immediate) => ParticleSystem.Stop(clear: immediate);

    public override void UpdateTimeScale(float newTimeScale)
    {
        foreach (var system in childrenSystems) UpdateSystemTimeScale(system, newTimeScale);
    }

    private static void UpdateSystemTimeScale(ParticleSystem ps, float newTimeScale) => ps.SimulationSpeed = newTimeScale;

    public void SetPSColor(Color col)
    {
        foreach (var system in childrenSystems) system.StartColor = col;
    }
}
