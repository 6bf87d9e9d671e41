using Vantrel.Core;

namespace Vantrel.LevelPlay;

// The fight's music never stops for a chain: it dips under the hold, and is hushed for the cut-scenes.
public sealed partial class BossGameplayManager
{
    private const float HeldVolume = 0.7f, MusicReturn = 1, EntranceFadeOut = 0.2f;

    private bool fixLevelBgm;
    private Routine? volumeChange;

    public required BgmController BossAppearsMusic { get; init; }

    /// <summary>Takes over in the last phase, and quickens the turns with it.</summary>
    public required BgmController SpeedBgm { get; init; }

    public void ToggleBossAppearsMusic(bool toggle)
    {
        if (toggle) BossAppearsMusic.Play();
        else BossAppearsMusic.Stop(EntranceFadeOut);
    }

    public override void UpdateLevelBgmVolume(float factor)
    {
        if (!fixLevelBgm) LevelBgm?.volume = Maths.Lerp(HeldVolume, 1, factor);
    }

    public override void StopLevelBgm() => fixLevelBgm = true;

    public void HushLevelBgm(float duration, float volume)
    {
        if (LevelBgm is not { volume: var from } music) return;
        volumeChange?.Stop();
        volumeChange = Run(GameplayTimer.Start(
            duration, () => music.volume = volume, progress => music.volume = Maths.Lerp(from, volume, progress)));
    }

    public void ReleaseLevelBgm(float duration) => HushLevelBgm(duration, 1);

    private void FreeLevelBgm()
    {
        fixLevelBgm = false;
        ReleaseLevelBgm(MusicReturn);
    }

    private void QuickenMusic()
    {
        LevelBgm?.Stop();
        LevelBgm = SpeedBgm;
        GameplayMenuController.Instance?.levelBgm = SpeedBgm;
        SpeedBgm.Play();
    }
}
