namespace Vantrel.Core;

/// <summary>Plays the sounds of a bomb's explosion, each after its own delay of game time.</summary>
public sealed class BombSfxController : Component
{
    private readonly List<Routine> sfxCoroutines = [];

    public required IReadOnlyList<BombSoundEffect> explosionSoundEffects { get; init; }

    public void PlayExplosionSoundEffects()
    {
        foreach (var (soundEffect, delay) in explosionSoundEffects)
        {
            // A timer without a delay would end in the step that starts it: the sound plays now either way.
            if (delay <= 0) SfxManager.Instance?.PlaySfx(soundEffect, allowDoublons: false);
            else sfxCoroutines.Add(Run(GameplayTimer.Start(delay, () =>
                SfxManager.Instance?.PlaySfx(soundEffect, allowDoublons: false))));
        }
    }

    /// <summary>Calls off the sounds still to come; those that have started play on.</summary>
    public void ResetAllSoundEffects()
    {
        foreach (var routine in sfxCoroutines) routine.Stop();
        sfxCoroutines.Clear();
    }

    public readonly record struct BombSoundEffect(SoundEffect soundEffect, float delay = 0);
}
