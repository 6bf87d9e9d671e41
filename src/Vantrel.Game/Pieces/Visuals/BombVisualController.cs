using Vantrel.Board;
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>Shows a bomb's state: its animation, its shader values and its effects. The rules never touch the model.</summary>
public partial class BombVisualController : Component
{
    private const float DetonatedMinAnimationSpeed = 0.5f, DetonatedMaxAnimationSpeed = 1.2f, ShadowFadeRate = 5;

    private static readonly ShaderKey HitKey = "_HitValue";

    private readonly Absorption absorption = new();
    private readonly List<Transform> detached = [];
    private TerrainDistortion? detonatedDistortion;
    private readonly GameplayTimer.Timer detonation;
    private float detonationDuration = 1;

    public BombVisualController() => detonation = new(ReleaseRipple, UpdateDetonation);

    // Settable, so that one template can fit out the controller of any type of bomb.
    public BombRenderer[] Renderers { get; set; } = [];
    public VFXController? HitVFX { get; set; }
    public VFXController? DetonatedVFX { get; set; }
    public VFXController? ExplosionVFX { get; set; }
    public DistortionData? DetonatedTerrainDistortion { get; set; }
    public DistortionData? ExplosionTerrainDistortion { get; set; }
    public ScreenShake? ExplosionScreenShake { get; set; }
    public SoundEffect? explosionSoundEffect { get; set; }
    public Transform? BombCenter { get; set; }

    /// <summary>The intensity of <see cref="DetonatedVFX"/> as the bomb burns down.</summary>
    public Curve DetonationCurve { get; set; } = Curve.Empty;

    public string HitTriggerName { get; init; } = "Hit";

    /// <summary>How long it burns when it starts the chain.</summary>
    public float ManualDetonationDuration { get; set; } = 0.15f;

    /// <summary>How much earlier than the end of that time a starter's explosion is applied; below 0, how much later.</summary>
    public float ExplosionTimeOffset { get; set; }

    public float FaceScale { get; set; } = 1;
    public float FlashingValue { get; set; }
    public float DissolveValue { get; set; }
    public float DisabledEffectValue { get; set; }
    public float HitValue { get; set; }

    /// <summary>How far the lit bomb has burnt, from 0 to 1.</summary>
    public float ExplosionRange
    {
        get;
        private set
        {
            field = value;
            UpdateExplosionRange();
        }
    }

    /// <summary>The animation keeps its speed whatever the game clock does from now on.</summary>
    public bool ignoreTimeScale { get; set; }

    public Transform bombCenter => BombCenter ?? Transform;
    public Bomb bombController => field ??= Object.Get<Bomb>();

    protected BombFaceController? faceController => field ??= Object.FindBelow<BombFaceController>(includeInactive: true);
    protected Animator animator => field ??= Object.Get<Animator>();
    protected BombShadow? shadowController => field ??= Object.FindBelow<BombShadow>(includeInactive: true);

    /// <summary>A type's own set-up: when the level places the bomb, and whenever a drag begins.</summary>
    public virtual void InitBombVisuals() { }

    public virtual void UpdateTimeScale(float newTimeScale)
    {
        if (!ignoreTimeScale) animator.Speed = newTimeScale;
    }

    public virtual void SetShaderValues()
    {
        foreach (var part in Renderers)
        {
            part.Show(FlashingValue, DissolveValue, DisabledEffectValue, absorption);
            part.Renderer[HitKey] = HitValue;
        }
    }

    public virtual void SetState(BombState state)
    {
        animator.SetInteger("BombState", (int)state);
        if (state == BombState.Idle) ShowShadow();
        faceController?.BombState = state;
    }

    public void Hit() => animator.SetTrigger(HitTriggerName);

    public void PlayHitVfx() => HitVFX?.PlayVfx();

    public void StopDetonatedVfx() => DetonatedVFX?.StopVfx(immediate: false);

    /// <summary>Plays the build-up of a lit bomb.</summary>
    public void Detonate(float duration)
    {
        detonatedDistortion = StartRipple(DetonatedTerrainDistortion, autoAnimate: false);
        DetonatedVFX?.PlayVfx();
        detonationDuration = duration;
        Run(detonation.For(duration));
    }

    public virtual void TriggerExplosion()
    {
        ExplosionVFX?.PlayVfx();
        if (explosionSoundEffect is { } voice) SfxManager.Instance?.PlaySfx(voice, allowDoublons: false);
    }

    public void TriggerShake() => CameraController.Instance?.ShakeScreen(ExplosionScreenShake);

    public void TriggerExplosionDistortion() => StartRipple(ExplosionTerrainDistortion, autoAnimate: true);

    public void ShowShadow() => shadowController?.ToggleVisibility(true);

    public void HideShadow() => shadowController?.ToggleVisibility(false);

    public virtual void Absorb(Vector3 absorbCenter, float duration, bool invert) =>
        absorption.Start(this, absorbCenter, duration, invert, UpdateAbsorption);

    public virtual void ResetBomb()
    {
        foreach (var effect in Object.FindAllBelow<ParticleVFXController>()) effect.StopVfx(immediate: true);
        ReleaseRipple();
        detonation.Stop();
        absorption.Reset();
        shadowController?.shadowScale = 1;
        if (bombController.ContainerCell is { } cell) JumpTo(cell.Position);
        ignoreTimeScale = false;
        UpdateTimeScale(TimeManager.Current.TimeScale);
    }

    /// <summary>
    /// Takes one of its effects out of the bomb, to play where the bomb stands now and stay there whatever the bomb does
    /// next. Each play takes it back to the bomb; it goes when the bomb does.
    /// </summary>
    /// <param name="offset">Where it stands from the bomb's position.</param>
    protected void Detach(Transform effect, Vector3 offset)
    {
        if (!detached.Contains(effect)) detached.Add(effect);
        effect.Object.SetParent(Object.Parent);
        effect.LocalScale = Vector3.One;
        effect.Position = Transform.Position + offset;
    }

    protected override void OnDestroy()
    {
        foreach (var effect in detached) effect.Object.Destroy();
    }

    /// <summary>Runs every frame of an absorption.</summary>
    protected virtual void UpdateAbsorption(float progress) =>
        shadowController?.shadowScale = 1 - MathF.Min(absorption.Intensity * ShadowFadeRate, 1);

    protected override void OnCreate() => JumpTo(Transform.Position);

    protected override void OnStart()
    {
        TimeManager.Current.OnTimeScaleChange.AddListener(this, UpdateTimeScale);
        UpdateTimeScale(TimeManager.Current.TimeScale);
    }

    protected override void Update()
    {
        if (followCamera) ComputeModelAngles();
        if (isDragged) UpdateDrag(setPositionImmediate: false);
        Glide();
        SetFaceControllerScale();
    }

    protected override void LateUpdate() => SetShaderValues();

    private void UpdateDetonation(float time)
    {
        ExplosionRange = time;
        detonatedDistortion?.Timer = time;
        detonatedDistortion?.SetCenter(Transform.Position);
    }

    private void UpdateExplosionRange()
    {
        DetonatedVFX?.UpdateIntensity(DetonationCurve.Evaluate(ExplosionRange));
        SetAnimatorValues();
    }

    // It burns faster as it nears its end.
    private void SetAnimatorValues()
    {
        animator.SetFloat("DetonatedSpeed", Maths.Lerp(DetonatedMinAnimationSpeed, DetonatedMaxAnimationSpeed, ExplosionRange));
        animator.SetFloat("DetonatedDuration", 1 / detonationDuration);
    }

    private void SetFaceControllerScale() => faceController?.globalFaceScale = FaceScale;

    private TerrainDistortion? StartRipple(DistortionData? shape, bool autoAnimate) =>
        TerrainDistortionsController.Instance?.CreateDistortion(Transform.Position, shape, autoAnimate);

    // Forgotten as well, because the slot may next carry another bomb's ripple.
    private void ReleaseRipple()
    {
        detonatedDistortion?.Reset();
        detonatedDistortion = null;
    }
}
