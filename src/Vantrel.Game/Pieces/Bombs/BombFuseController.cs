/*
 * Shows a burning fuse by running an animator, two particle systems and a sound together.
 * LightFuse switches on the children that OnStart hid and keeps the sound source it gets back,
 * which StopFuse needs to fade out that same sound. The static IsLit tells whether a fuse burns,
 * and makes a StopFuse without a lit fuse do nothing.
 */
using Vantrel.Core;

namespace Vantrel.Pieces;

/// <summary>The fuse that burns down where the player holds a bomb.</summary>
public sealed class BombFuseController : AbstractSingleton<BombFuseController>
{
    private const float SoundFade = 0.2f;

    private AudioSource? fuseSfxSource;

    static BombFuseController() => ProcessState.OnReset(ClearStatic);

    public static bool IsLit { get; private set; }

    public required Animator Animator { get; init; }
    public required ParticleSystem Particles1 { get; init; }
    public required ParticleSystem Particles2 { get; init; }
    public required SoundEffect FuseSoundEffect { get; init; }

    public static void ClearStatic() => IsLit = false;

    public void LightFuse(float duration)
    {
        IsLit = true;
        ToggleChildren(true);
        // The playing speed is the inverse of the duration, so 4 gives 0.25; the duration must not
        // be zero.
        Animator.SetFloat("AnimationSpeed", 1 / duration);
        Animator.SetTrigger("LightUp");
        Animator.SetBool("Visible", true);
        Particles1.Play();
        Particles2.Play();
        fuseSfxSource = SfxManager.Instance?.PlaySfx(FuseSoundEffect);
    }

    public void StopFuse()
    {
        if (!IsLit) return;
        IsLit = false;
        HideFuse();
        Particles1.Stop();
        Particles2.Stop();
        SfxManager.Instance?.StopSfx(fuseSfxSource, SoundFade);
    }

    public void HideFuse() => Animator.SetBool("Visible", false);

    public void SetPosition(Vector3 position) => Transform.Position = position;

    protected override void OnStart() => ToggleChildren(false);

    protected override void Update()
    {
        if (Camera.Main is not { } camera) return;
        Transform.LookAt(camera.Transform.Position);
        // LookAt turns the front to the camera, so half a turn more shows it the back.
        Transform.Rotate(new(0, 180, 0));
    }

    private void ToggleChildren(bool toggle)
    {
        foreach (var child in Object.Children) child.ActiveSelf = toggle;
    }
}
