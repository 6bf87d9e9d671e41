namespace Vantrel.Pieces;

/// <summary>Removes its object once the particles on it have played out.</summary>
public sealed class SelfDestroyingParticleSystem : Component
{
    private ParticleSystem TargetParticleSystem => field ??= Object.Get<ParticleSystem>();

    protected override void Update()
    {
        if (!TargetParticleSystem.IsPlaying) Object.Destroy();
    }
}
