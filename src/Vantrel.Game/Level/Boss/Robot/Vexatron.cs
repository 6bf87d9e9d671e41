/*
 * Holds the values that pose and light the robot, and copies them to its materials and finger
 * joints. OnCreate writes them all once; after that LateUpdate sets the fingers on every frame,
 * but the materials only while AnimateMaterials is on. The other methods are short cues that pass
 * on to the animator, the face, the particles or the sound, and a bomb to reveal goes out through
 * OnShowHiddenBomb.
 */
using Vantrel.Core;
using Vantrel.Pieces;

namespace Vantrel.LevelPlay;

/// <summary>The giant robot behind the board. The fight moves it on from one performance to the next.</summary>
public sealed partial class Vexatron : Component
{
    public const string NextStepTrigger = "NextStep", HitTrigger = "Hit";

    private static readonly ShaderKey ShadowKey = "_ShadowMode", GlowKey = "_GlowIntensity";
    private static readonly ShaderKey DetonatedKey = "_DetonatedIntensity", SkyKey = "_ColorMix";

    /// <summary>
    /// The next target to hand out, kept from 0 to the count less one.
    /// </summary>
    private int targetIndex;

    public required Animator Animator { get; init; }
    public required VexatronFace FaceController { get; init; }
    public required Material BodyMaterial { get; init; }
    public required Material OrbsMaterial { get; init; }
    public required Material SkyboxMaterial { get; init; }
    public required IReadOnlyList<Transform> LeftFingers { get; init; }
    public required IReadOnlyList<Transform> RightFingers { get; init; }

    /// <summary>The angle of each finger joint in a fist, and in an open hand.</summary>
    public required Vector2 FingersRange { get; init; }

    public required IReadOnlyList<Transform> FireworksTargets { get; init; }
    public required ParticleSystem RightArmShootVfx { get; init; }
    public required ParticleSystem LeftArmShootVfx { get; init; }
    public required ExplodingBombVFXController DetonatedVfx { get; init; }
    public required ParticleSystem FinalExplosion { get; init; }
    public required ParticleSystem HatchPS { get; init; }

    /// <summary>At 1 it is a silhouette.</summary>
    public float ShadowMode { get; set; }

    public float BodyGlow { get; set; }
    public float OrbsGlow { get; set; }
    public float SkyboxMix { get; set; }
    /// <summary>
    /// Reaches the body material only. Each orb works out its own value in UpdateDetonated.
    /// </summary>
    public float DetonatedIntensity { get; set; }
    /// <summary>
    /// 0 is a fist and 1 an open hand, so both hands start half open.
    /// </summary>
    public float LeftFingersOpen { get; set; } = 0.5f;
    public float RightFingersOpen { get; set; } = 0.5f;

    /// <summary>The materials follow the values above from frame to frame.</summary>
    public bool AnimateMaterials { get; set; }

    /// <summary>It has fired one of the first board's bombs, which the fight must now reveal.</summary>
    public Signal<string> OnShowHiddenBomb { get; } = new();

    public void Show() => Object.ActiveSelf = true;

    public void NextStep()
    {
        // A hit still waiting in the animator is dropped, or it could play after the step has
        // begun.
        Animator.ResetTrigger(HitTrigger);
        Animator.SetTrigger(NextStepTrigger);
    }

    public void Hit()
    {
        Animator.SetTrigger(HitTrigger);
        FaceController.Hit();
    }

    /// <summary>Each of the targets in turn.</summary>
    public Transform GetFireworksTarget()
    {
        // With three targets the calls give 0, 1, 2, then 0 again. The list must not be empty, as
        // the first read would fail.
        var target = FireworksTargets[targetIndex];
        targetIndex = (targetIndex + 1) % FireworksTargets.Count;
        return target;
    }

    public void SetFacePhase(int phaseIndex) => FaceController.SetPhase(phaseIndex);

    public void PlayRightArmShootVfx() => RightArmShootVfx.Play();

    public void PlayLeftArmShootVfx() => LeftArmShootVfx.Play();

    public void PlayDetonatedVfx() => DetonatedVfx.PlayVfx();

    /// <summary>
    /// What is already in the air may finish, whereas StopExplodingVfx cuts an orb's overload
    /// short.
    /// </summary>
    public void StopDetonatedVfx() => DetonatedVfx.StopVfx(immediate: false);

    public void PlayFinalExplosion() => FinalExplosion.Play();

    public void StopFinalExplosion() => FinalExplosion.Stop(clear: true);

    public void PlayFinalExplosionFlash() => BossUI.Instance?.FinalExplosionFlash();

    public void PlayHatchPS() => HatchPS.Play();

    public void PlaySfx(SoundEffect sfx) => SfxManager.Instance?.PlaySfx(sfx, allowDoublons: true);

    public void ShowHiddenBomb(string name) => OnShowHiddenBomb.Invoke(name);

    protected override void OnCreate()
    {
        SetMaterialValues();
        SetFingers();
        // The broken arms stay hidden until UpdateBreakableObjects swaps them in for the whole
        // ones.
        HideBrokenArms();
    }

    protected override void LateUpdate()
    {
        // With this off, a new ShadowMode, glow or sky mix is stored but does not show. It runs
        // late in the frame so as to pick up what the frame's updates have changed.
        if (AnimateMaterials) SetMaterialValues();
        SetFingers();
    }

    private void SetMaterialValues()
    {
        (BodyMaterial[ShadowKey], BodyMaterial[GlowKey], BodyMaterial[DetonatedKey]) = (ShadowMode, BodyGlow, DetonatedIntensity);
        (OrbsMaterial[ShadowKey], OrbsMaterial[GlowKey]) = (ShadowMode, OrbsGlow);
        SkyboxMaterial[SkyKey] = SkyboxMix;
    }

    private void SetFingers()
    {
        Curl(LeftFingers, LeftFingersOpen);
        Curl(RightFingers, RightFingersOpen);
    }

    private void Curl(IReadOnlyList<Transform> joints, float opening)
    {
        // With a range of 80 to 10, an opening of 0.5 bends each joint to 45 degrees.
        float angle = Maths.Lerp(FingersRange.X, FingersRange.Y, opening);
        // Only the joint's own Y survives. X is replaced and Z is zeroed on every frame, so any
        // other change to those two is lost.
        for (int i = 0; i < joints.Count; i++) joints[i].LocalEulerAngles = new(angle, joints[i].LocalEulerAngles.Y, 0);
    }
}
