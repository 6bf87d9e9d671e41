/*
 * Turns a request for a sound into a playing audio source. The named Play methods all end in
 * PlaySfx, which may refuse a quick repeat, then borrows an idle source, sets its clip, volume and
 * pitch, and notes the start time. StopSfx silences a source at once or through a timed fade, kept
 * by source so that reusing or stopping the source cancels it. The volume factors are loaded in
 * OnStart, which has to run before the first sound.
 */
namespace Vantrel.Core;

public enum ExplosionSfxTypes { Small, Medium, Big, None }

/// <summary>Plays the scene's sound effects on a growing pool of sources, at the volumes that the player has set.</summary>
public sealed class SfxManager : AbstractSingleton<SfxManager>
{
    private const float doublonDelay = 0.2f;

    // Sources made as the scene starts, and sounds remembered, before the pool has to grow in the middle of a chain.
    private const int SourcesAtStart = 16, SoundsAtStart = 32;

    private readonly List<AudioSource> audioSources = [];
    /// <summary>
    /// When each sound last started, keyed by the asset asked for, so the variants of a group count
    /// as one sound.
    /// </summary>
    private readonly Dictionary<SoundEffect, float> playingSoundEffects = new(SoundsAtStart);
    /// <summary>
    /// An entry outlives its finished fade, until its source is next played or stopped.
    /// </summary>
    private readonly Dictionary<AudioSource, Routine> fades = [];
    private float settingsVolume = -1, settingsMusicVolume = -1;

    public required SoundEffect smallExplosionsSfx { get; init; }
    public required SoundEffect mediumExplosionsSfx { get; init; }
    public required SoundEffect bigExplosionsSfx { get; init; }
    public required SoundEffect HitSfx { get; init; }
    public required SoundEffect chainDrumsSuccessSfx { get; init; }
    public required SoundEffect chainDrumsFailSfx { get; init; }
    public required SoundEffect chainDrumsIntroSfx { get; init; }
    public required SoundEffect hatPlacementSfx { get; init; }
    public required SoundEffect tutoStartLevelSfx { get; init; }
    public required SoundEffect itemPickedUpSfx { get; init; }
    public required SoundEffect bombPlacedSfx { get; init; }
    public required SoundEffect bombTriggeredSfx { get; init; }
    public required SoundEffect bombDespawnSfx { get; init; }

    protected override StartOrder StartOrder => StartOrder.Services;

    /// <param name="allowDoublons">False refuses a sound that has only just been started.</param>
    /// <returns>The source that plays it, or none if it was refused.</returns>
    public AudioSource? PlaySfx(
        SoundEffect sfx, float additionalPitch = 0, bool useMusicVolume = false, float volumeMultiplier = 1,
            bool allowDoublons = true)
    {
        // A refusal leaves the recorded time alone: after a start at 0 s, a request at 0.15 s is
        // refused and one at 0.25 s plays.
        if (!allowDoublons && playingSoundEffects.TryGetValue(sfx, out float started) && Time.Now - started < doublonDelay)
            return null;

        var source = FreeSource();
        // A fade that outlasted its sound must not take the next one with it.
        EndFade(source);
        // Must come before volume and pitch: for a group, reading the clip draws the variant that
        // those two then describe.
        source.Clip = sfx.clip;
        // A group at 0.5 whose variant has 0.8, with the setting at 0.5, gives 0.5 × 0.8 × 0.5 =
        // 0.2.
        source.Volume = (useMusicVolume ? settingsMusicVolume : settingsVolume) * sfx.volume * volumeMultiplier;
        source.Pitch = sfx.pitch + additionalPitch;
        source.Play();
        // Noted even when doublons are allowed, so such a play can still cause a later strict
        // request to be refused.
        playingSoundEffects[sfx] = Time.Now;
        return source;
    }

    /// <summary>
    /// Stops at once unless given a positive duration. Sources are reused once idle, so one held
    /// after its sound has ended may by then be playing another.
    /// </summary>
    public void StopSfx(AudioSource? source, float fadeDuration = -1)
    {
        if (source is null) return;
        EndFade(source);
        // Read after the old fade is ended, so that a second fade carries on from the level
        // already reached.
        float from = source.Volume;
        if (fadeDuration <= 0) source.Stop();
        else fades[source] =
            Run(GameplayTimer.Start(fadeDuration, source.Stop, p => source.Volume = from * (1 - p), ignoreTimeScale: true));
    }

    public void PlayExplosionSfx(ExplosionSfxTypes type)
    {
        var sfx = type switch
        {
            ExplosionSfxTypes.Small => smallExplosionsSfx,
            ExplosionSfxTypes.Medium => mediumExplosionsSfx,
            ExplosionSfxTypes.Big => bigExplosionsSfx,
            _ => null,
        };
        if (sfx is not null) PlaySfx(sfx);
    }

    public void PlayHitSfx(bool allowDoublons = true) => PlaySfx(HitSfx, allowDoublons: allowDoublons);

    /// <summary>
    /// Follows the music setting, as the other drum sounds do, so turning the effects down leaves
    /// it as it was.
    /// </summary>
    public void PlayChainDrumsSuccessSfx() => PlaySfx(chainDrumsSuccessSfx, useMusicVolume: true);

    public void PlayChainDrumsFailSfx() => PlaySfx(chainDrumsFailSfx, useMusicVolume: true);

    public void PlayChainDrumsIntroSfx() => PlaySfx(chainDrumsIntroSfx, useMusicVolume: true);

    public void PlayHatPlacementSfx() => PlaySfx(hatPlacementSfx);

    public void PlayTutoStartLevelSfx() => PlaySfx(tutoStartLevelSfx);

    public void PlayItemPickedUpSfx() => PlaySfx(itemPickedUpSfx);

    public void PlayBombPlacedSfx() => PlaySfx(bombPlacedSfx);

    public void PlayBombTriggeredSfx() => PlaySfx(bombTriggeredSfx);

    public void PlayBombDespawnSfx() => PlaySfx(bombDespawnSfx);

    protected override void OnStart()
    {
        LoadVolume();
        // Reloads both factors on any setting change; sounds already playing keep the volume they
        // started with.
        SettingsManager.OnSettingChange.AddListener(this, (_, _) => LoadVolume());
        while (audioSources.Count < SourcesAtStart) audioSources.Add(Object.Add(new AudioSource()));
    }

    private void LoadVolume() => (settingsVolume, settingsMusicVolume) = (VolumeSettings.Effects, VolumeSettings.Music);

    private AudioSource FreeSource()
    {
        // The first idle source wins; the pool grows only when all are busy, and never shrinks.
        if (audioSources.Find(static source => !source.IsPlaying) is { } free) return free;
        audioSources.Add(Object.Add(new AudioSource()));
        return audioSources[^1];
    }

    private void EndFade(AudioSource source)
    {
        if (fades.Remove(source, out var fade)) fade.Stop();
    }
}
