using Vantrel.Core;

namespace Vantrel.LevelPlay;

// The three music players of a level scene.
public partial class GameplayManager
{
    private const float DefaultTempo = 120, LevelBgmFadeIn = 1, LevelBgmFadeOut = 0.7f, ChainDrumsFadeOut = 0.2f;
    private const int RotationLength = 3;
    private const string RotationTrackPrefix = "Level 0";

    /// <summary>Where the rotation of level tracks stands; it runs on from level to level.</summary>
    public static int CurrentTrackIndex { get; private set; }

    /// <summary>A scene without it has no intro.</summary>
    public BgmController? LevelBgm { get; set; }

    public BgmController? LevelCompleteBgm { get; init; }
    public BgmController? ChainDrumsBgm { get; init; }

    /// <summary>The track of the speed levels, then the three of the rotation.</summary>
    public required IReadOnlyList<BgmTrack> BGMTracks { get; init; }

    public float levelBgmTempo => LevelBgm?.tempo ?? DefaultTempo;

    /// <param name="track">Any track of the rotation stands for whichever comes next.</param>
    public void SetLevelBgm(BgmTrack track) => LevelBgm?.SetTrack(track.Name.Contains(RotationTrackPrefix) ? NextTrack() : track);

    public virtual void UpdateLevelBgmVolume(float factor)
    {
        if (!IsSpeedLevel) LevelBgm?.volume = factor;
    }

    public virtual void StopLevelBgm()
    {
        if (!IsSpeedLevel) LevelBgm?.Stop();
    }

    /// <summary>The drums stay silent when the attempt is over before their cue.</summary>
    public void PlayChainDrumsBgm()
    {
        if (!IsAttemptDecided) ChainDrumsBgm?.Play();
    }

    public void UpdateChainDrumsPitch(float pitch) => ChainDrumsBgm?.pitch = pitch;

    protected virtual void SetBgmTrack() => LevelBgm?.SetTrack(CurrentLevelData.BGMTrack ?? NextTrack());

    private BgmTrack NextTrack()
    {
        if (IsSpeedLevel) return BGMTracks[0];
        var track = BGMTracks[CurrentTrackIndex + 1];
        CurrentTrackIndex = (CurrentTrackIndex + 1) % RotationLength;
        return track;
    }

    private void ResumeLevelBgm() => LevelBgm?.Play(LevelBgmFadeIn, resumeAfterStop: true);

    private void FadeChainDrums() => ChainDrumsBgm?.Stop(ChainDrumsFadeOut);

    private void SoundSuccess()
    {
        FadeChainDrums();
        SfxManager.Instance?.PlayChainDrumsSuccessSfx();
    }
}
