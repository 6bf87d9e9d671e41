namespace Vantrel.Pieces;

/// <summary>One of a fire bomb's four jets, with a second shockwave where it strikes.</summary>
public sealed class FireBeamVFXController : LaserVFXController
{
    // The jet stops short of the centre of the bomb it hits.
    private const float ShellInset = 0.8f, ShellOvershoot = 1 / 50f, ShockwaveInset = 0.9f;

    // Cells a second.
    private const float FlameSpeed = 12;

    private static readonly Spread UnboundedFlameLife = (1, 1.5f);

    public required Renderer ShockWaveRenderer2 { get; init; }

    public void SetRayLength(float rayLength)
    {
        RayLength = rayLength;
        UpdateRayLength();
    }

    public override void UpdateRayLength()
    {
        StretchShell(IsBounded ? RayLength - ShellInset + RayLength * ShellOvershoot : UnboundedShellLength);
        ShockWaveRenderer2.Transform.LocalPosition =
            ShockWaveRenderer2.Transform.LocalPosition with { X = RayLength - ShockwaveInset };
        ShockWaveRenderer2.Object.ActiveSelf = IsBounded;
        ParticleSystems[0].Lifetime = IsBounded ? RayLength / FlameSpeed : UnboundedFlameLife;
    }

    protected override void SetShockwaveShaderValues()
    {
        base.SetShockwaveShaderValues();
        ShowShockwave(ShockWaveRenderer2);
    }
}
