/*
 * Stops the stars when an absorption starts, shrinks them on each of its frames, and on a reset
 * restores their size and plays them again.
 */
namespace Vantrel.Pieces;

/// <summary>Its field of stars closes up when the bomb is itself absorbed.</summary>
public sealed class BlackHoleBombVisualController : BombVisualController
{
    private const float ShrinkRate = 2;

    private Vector3 initialPSScale;

    public required ParticleSystem StarsPS { get; init; }

    public override void Absorb(Vector3 absorbCenter, float duration, bool invert)
    {
        StarsPS.Stop();
        base.Absorb(absorbCenter, duration, invert);
    }

    public override void ResetBomb()
    {
        base.ResetBomb();
        StarsPS.Transform.LocalScale = initialPSScale;
        StarsPS.Play();
    }

    protected override void UpdateAbsorption(float progress)
    {
        base.UpdateAbsorption(progress);
        // Gone by half way: progress 0.25 leaves half the size and 0.5 none, and Max keeps the
        // scale from turning negative after that.
        StarsPS.Transform.LocalScale = initialPSScale * MathF.Max(0, 1 - ShrinkRate * progress);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        initialPSScale = StarsPS.Transform.LocalScale;
    }
}
