/*
 * Adds damage to a rocket's looks: a particle effect that a reset stops, and a shader value laid
 * over the base ones.
 */
namespace Vantrel.Pieces;

/// <summary>A rocket that looks spoilt once the chain has hit it.</summary>
public sealed class AutoFireworksVisualController : FireworksVisualController
{
    private static readonly ShaderKey DamageKey = "_Damage";

    public required ParticleSystem damagedPS { get; init; }
    /// <summary>
    /// Reaches the renderers only when SetShaderValues next runs.
    /// </summary>
    public float damagedValue { get; set; }

    public void PlayDamagedPS() => damagedPS.Play();

    public override void SetShaderValues()
    {
        base.SetShaderValues();
        foreach (var part in Renderers) part.Renderer[DamageKey] = damagedValue;
    }

    public override void ResetBomb()
    {
        base.ResetBomb();
        damagedPS.Stop();
    }
}
