/*
 * Awards a medal in two steps. PlayLevelCompleteAnimation only buffers the new state and triggers
 * the clip, and the pin keeps its old look until ApplyState passes the buffered state to SetState,
 * which repaints it. The effect methods touch neither State nor the buffer; each pairs an asset
 * with a helper that plays it at the pin or on the camera.
 */
using Vantrel.Board;
using Vantrel.Core;
using Vantrel.LevelPlay;

namespace Vantrel.LevelSelect;

// The leap in which a pin takes its new medal, and the cues that its clip calls on the way.
public sealed partial class Level
{
    private const float BubbleReturnDelay = 1.4f;

    private LevelState bufferedState;

    public required ParticleSystem ExplosionPS { get; init; }
    public required ParticleSystem LandingPS { get; init; }
    public required DistortionData ExplosionDistortion { get; init; }
    public required DistortionData LandingDistortion { get; init; }
    public required ScreenShake ExplosionShake { get; init; }
    public required ScreenShake LandingShake { get; init; }
    public required SoundEffect ExplosionSfx { get; init; }
    public required SoundEffect LandingSfx { get; init; }

    public void PlayLevelCompleteAnimation(LevelState newState)
    {
        bufferedState = newState;
        Animator.SetTrigger("PlayLevelComplete");
        // Runs on a timer and not on a cue of the clip, so the delay must be kept in step with the
        // clip's length.
        Run(GameplayTimer.Start(BubbleReturnDelay, () => ToggleTutorialBubble(true)));
    }

    /// <summary>A preview, with any state.</summary>
    public void PlayLevelCompleteAnimation() => PlayLevelCompleteAnimation(Rng.Shared.Pick(Enum.GetValues<LevelState>()));

    public void ToggleTutorialBubble(bool toggle)
    {
        // The pattern fails for a missing bubble as well as for one that is not running, so
        // callers need no check of their own.
        if (TutorialBubble is { IsRunning: true }) TutorialBubble.ToggleBubble(toggle);
    }

    /// <summary>A worse result takes no medal away.</summary>
    public void ApplyState()
    {
        // Compares by enum order; a buffered state equal to the current one is skipped too,
        // without a repaint.
        if (State < bufferedState) SetState(bufferedState);
    }

    public void PlayIdleAnimation() => Animator.SetTrigger("PlayIdle");
    public void PlayExplosionPS() => Play(ExplosionPS);
    public void PlayLandingPS() => Play(LandingPS);
    public void PlayExplosionSfx() => Play(ExplosionSfx);
    public void PlayLandingSfx() => Play(LandingSfx);
    public void PlayExplosionShake() => Shake(ExplosionShake);
    public void PlayLandingShake() => Shake(LandingShake);
    public void PlayExplosionDistortion() => Ripple(ExplosionDistortion);
    public void PlayLandingDistortion() => Ripple(LandingDistortion);

    private void Ripple(DistortionData ripple) =>
        TerrainDistortionsController.Current.CreateDistortion(Transform.Position, ripple, autoAnimate: true);
}
