/*
 * Drives a beam, its shell and its shockwave from a few factors that animation clips move. PlayVfx
 * switches the object on and fires the trigger; from then on LateUpdate copies the factors into
 * the shaders every frame. RayLength chooses between the bounded and the endless look: the shader
 * values follow it by themselves, but the geometry changes only when UpdateRayLength is called.
 * Stopping fires another trigger, and the object stays on until OnEffectEnd.
 */
namespace Vantrel.Pieces;

/// <summary>A beam along its object's X axis, with a shell around it and a shockwave at its mouth.</summary>
public class LaserVFXController : VFXController
{
    protected const float UnboundedShellLength = 30;

    private const float UnboundedBeamLength = 20, ShellTilingLength = 22;

    // So far out that a beam with an end of its own never frays before it.
    private const float BoundedNoiseThreshold = 100, BoundedDissolveEnd = 20;

    private static readonly ShaderKey WidthKey = "_BeamWidth", ThresholdKey = "_NoiseThreshold", CutoffKey = "_StepCutoff";
    private static readonly ShaderKey NoiseScaleKey = "_NoiseScale", TilingKey = "_NoiseTilling";
    private static readonly ShaderKey DissolveEndKey = "_EdgeDissolveEnd";

    /// <summary>Takes the triggers "Play" and "Stop". It can be set last, since its clips drive this component.</summary>
    public Animator? EffectAnimator { get; set; }

    public IReadOnlyList<ParticleSystem> ParticleSystems { get; init; } = [];

    /// <summary>Below 0 the beam has no end.</summary>
    public float RayLength { get; set; } = -1;

    public LineRenderer? BeamRenderer { get; init; }
    public float BeamWidth { get; init; } = 0.345f;
    public float BeamBaseNoiseThreshold { get; init; } = 2.5f;

    /// <summary>It is stretched along its own Z axis.</summary>
    public Renderer? ShellRenderer { get; init; }

    public float ShellNoiseScale { get; init; } = 1;
    public float ShellDissolveEnd { get; init; } = 1.5f;
    public Vector2 ShellNoiseTilling { get; init; } = new(1.63f, 1.5f);
    public Renderer? ShockwaveRenderer { get; init; }
    public float ShockwaveStepCutoff { get; init; } = 0.5f;

    // The factors that clips drive.
    public float BeamWidthFactor { get; set; } = 1;
    public float ShellDissolveFactor { get; set; }
    public float ShockwaveDissolveFactor { get; set; }

    /// <summary>
    /// A length of 0 still counts as an end; only a negative one, such as the default of -1, gives
    /// the endless look.
    /// </summary>
    protected bool IsBounded => RayLength >= 0;

    public override void PlayVfx()
    {
        Object.ActiveSelf = true;
        EffectAnimator?.SetTrigger("Play");
    }

    /// <summary>
    /// The object is left on, since an animator on a switched-off object could not play the stop;
    /// immediate changes nothing here.
    /// </summary>
    public override void StopVfx(bool immediate) => EffectAnimator?.SetTrigger("Stop");

    public override void UpdateTimeScale(float newTimeScale)
    {
        EffectAnimator?.Speed = newTimeScale;
        for (int i = 0; i < ParticleSystems.Count; i++) ParticleSystems[i].SimulationSpeed = newTimeScale;
    }

    public virtual void UpdateRayLength()
    {
        // Moves only the second point, so a beam renderer needs at least two.
        BeamRenderer?.Points[1] = Vector3.Right * (IsBounded ? RayLength : UnboundedBeamLength);
        StretchShell(IsBounded ? RayLength : UnboundedShellLength);
    }

    public void PlayParticleSystem(int index) => ParticleSystems[index].Play();

    public void StopParticleSystem(int index) => ParticleSystems[index].Stop();

    public virtual void OnEffectEnd() => Object.ActiveSelf = false;

    protected void StretchShell(float length) =>
        ShellRenderer?.Transform.LocalScale = ShellRenderer.Transform.LocalScale with { Z = length };

    protected virtual void SetShockwaveShaderValues() => ShowShockwave(ShockwaveRenderer);

    /// <summary>
    /// Takes the renderer as an argument, so that a subclass with a second shockwave can give it
    /// the same cutoff.
    /// </summary>
    protected void ShowShockwave(Renderer? shockwave) => shockwave?[CutoffKey] = ShockwaveStepCutoff * ShockwaveDissolveFactor;

    /// <summary>
    /// Fills the shader values at once, so that the object does not come back with those of its
    /// last play.
    /// </summary>
    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        SetBeamShaderValues();
        SetShellShaderValues();
        SetShockwaveShaderValues();
    }

    private void SetBeamShaderValues()
    {
        BeamRenderer?[WidthKey] = BeamWidth * BeamWidthFactor;
        BeamRenderer?[ThresholdKey] = IsBounded ? BoundedNoiseThreshold : BeamBaseNoiseThreshold;
    }

    private void SetShellShaderValues()
    {
        ShellRenderer?[NoiseScaleKey] = ShellNoiseScale * ShellDissolveFactor;
        ShellRenderer?[DissolveEndKey] = IsBounded ? BoundedDissolveEnd : ShellDissolveEnd;
        // Tiling shrinks with the ray, so that the noise is not squeezed on a short one: a ray of
        // 11 gives 11 / 22 = 0.5, and the default Y of 1.5 becomes 0.75.
        ShellRenderer?[TilingKey] = ShellNoiseTilling * new Vector2(1, IsBounded ? RayLength / ShellTilingLength : 1);
    }
}
