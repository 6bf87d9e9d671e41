namespace Vantrel.Core;

/// <summary>Plays the sounds of a bomb's explosion, each after its own delay of game time.</summary>
public sealed class BombSfxController : Component
{
    // One for each sound, made with the bomb: a bomb explodes once before its reset calls off what is still to come.
    private GameplayTimer.Timer?[] sfxCoroutines = [];

    public required IReadOnlyList<BombSoundEffect> explosionSoundEffects { get; init; }

    public void PlayExplosionSoundEffects()
    {
        for (int i = 0; i < explosionSoundEffects.Count; i++)
        {
            // A timer without a delay would end in the step that starts it: the sound plays now either way.
            var (soundEffect, delay) = explosionSoundEffects[i];
            if (sfxCoroutines[i] is { } timer) Run(timer.For(delay));
            else SfxManager.Instance?.PlaySfx(soundEffect, allowDoublons: false);
        }
    }

    /// <summary>Calls off the sounds still to come; those that have started play on.</summary>
    public void ResetAllSoundEffects()
    {
        foreach (var timer in sfxCoroutines) timer?.Stop();
    }

    protected override void OnCreate() => sfxCoroutines = [.. explosionSoundEffects.Select(sound => sound.delay > 0
        ? new GameplayTimer.Timer(() => SfxManager.Instance?.PlaySfx(sound.soundEffect, allowDoublons: false))
        : null)];

    public readonly record struct BombSoundEffect(SoundEffect soundEffect, float delay = 0);
}
