namespace Vantrel.Core;

/// <summary>Plays one track, its loop joined to its intro on the audio clock, with fades on unscaled time.</summary>
public sealed class BgmController : Component
{
    public const string SpeedLevelTrackName = "Level speed";

    /// <summary>The seconds between a call to <see cref="Play"/> and the first sample.</summary>
    public const double SchedulingLead = 0.2;

    private const float Headroom = 0.9f;
    private const int LevelTrackCount = 3;

    private static int levelTrackIndex = LevelTrackCount;

    private Routine? fadeCoroutine;

    // The plain fade's own timer, kept, since the drums fade in at the start of every chain.
    private GameplayTimer.Timer? fading;
    private bool fadesIn;
    private double stopTime;
    private float settingsVolume = -1;

    static BgmController() => ProcessState.OnReset(() => levelTrackIndex = LevelTrackCount);

    /// <summary>Each read names the next of the level tracks.</summary>
    public static string LevelTrackName => $"Level 0{levelTrackIndex = levelTrackIndex % LevelTrackCount + 1}";

    public required AudioSource introSource { get; init; }
    public required AudioSource loopSource { get; init; }
    public bool DontDestroyOnLoad { get; init; }
    public BgmTrack? track { get; private set; }

    public float volume
    {
        get;
        set
        {
            field = value;
            UpdateVolume();
        }
    } = 1;

    public float pitch
    {
        get;
        set
        {
            field = value;
            UpdatePitch();
        }
    } = 1;

    public float tempo => track?.tempo ?? BgmTrack.DefaultTempo;
    public float trackIntroOffset => track?.introOffset ?? 0;
    public bool IsPlaying => introSource.IsPlaying || loopSource.IsPlaying;

    protected override StartOrder StartOrder => StartOrder.Services;

    /// <summary>Chooses what the next play plays. The sources get the clips now, so that they are decoded by then.</summary>
    public void SetTrack(BgmTrack? t) => (track, stopTime, introSource.Clip, loopSource.Clip) = (t, 0, t?.introClip, t?.loopClip);

    public void Play(float fadeDelay = 0, bool resumeAfterStop = false, bool skipIntro = false, double startDelay = 0)
    {
        if (track is null)
        {
            Log.Error($"{this} has no track to play.");
            return;
        }

        StopSources();
        double start = Mixer.Now + startDelay + SchedulingLead;
        double from = skipIntro ? track.introLength : resumeAfterStop ? stopTime : 0;
        if (from < track.introLength)
        {
            introSource.Position = from;
            introSource.PlayScheduled(start);
            // Not at a fixed time: fast-forward changes the drums' pitch, and with it the moment at which their intro ends.
            loopSource.PlayAfter(introSource);
        }
        else
        {
            loopSource.Position = from - track.introLength;
            loopSource.PlayScheduled(start);
        }
        Fade(fadeDelay);
    }

    /// <summary>
    /// Fades out from full volume and stops, remembering the place. Without a fade it is all done within the call.
    /// </summary>
    public void Stop(float fadeDelay = 0, bool destroyAfter = false, Action? callback = null) =>
        StartFade(GameplayTimer.Start(fadeDelay, () =>
        {
            if (IsPlaying)
                stopTime = introSource.IsPlaying ? introSource.Position : loopSource.Position + (track?.introLength ?? 0);
            StopSources();
            if (destroyAfter) Object.Destroy();
            callback?.Invoke();
        }, progress => volume = 1 - progress, ignoreTimeScale: true));

    /// <summary>Fades from silence to full volume or back, without starting or stopping the music.</summary>
    public void Fade(float fadeDelay, bool fadeIn = true)
    {
        fadesIn = fadeIn;
        fading ??= new(() => volume = fadesIn ? 1 : 0, progress => volume = fadesIn ? progress : 1 - progress, true);
        StartFade(fading.For(fadeDelay));
    }

    public void SkipIntro()
    {
        introSource.Stop();
        loopSource.Play();
    }

    public void UpdateVolume() =>
        introSource.Volume = loopSource.Volume = volume * (track?.volume ?? 1) * settingsVolume * Headroom;

    public void UpdatePitch() => introSource.Pitch = loopSource.Pitch = pitch;

    public void LoadVolume() => settingsVolume = VolumeSettings.Music;

    protected override void OnStart()
    {
        if (DontDestroyOnLoad) Object.KeepAcrossLoads();
        FollowSettings();
        SettingsManager.OnSettingChange.AddListener(this, (key, _) =>
        {
            if (key is SettingsManager.GlobalVolumeKey or SettingsManager.MusicVolumeKey) FollowSettings();
        });
    }

    private void FollowSettings()
    {
        LoadVolume();
        UpdateVolume();
    }

    private void StopSources()
    {
        introSource.Stop();
        loopSource.Stop();
    }

    private void StartFade(Routine fade)
    {
        fadeCoroutine?.Stop();
        // Kept before it runs: one that ends at once may start the next from its callback.
        fadeCoroutine = fade;
        Run(fade);
    }
}
