/*
 * Tests sound effects in a running game: how a definition picks its variant, how the player
 * starts, refuses, fades and reuses sources, how a bomb delays its sounds and how the listener
 * muffles them. The constructor spawns clock, player and listener and runs a frame before the test
 * body begins. Tests then let time pass through Game and count what Playing finds, and they change
 * the clock's TimeScale to tell game time from real time.
 */
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Tests;

public class SoundEffectTests : GameTest
{
    private readonly SfxManager player;
    private readonly TimeManager clock = new() { DefaultFreezeCurve = new() };
    private readonly SoundEffect fuse;

    public SoundEffectTests()
    {
        fuse = Sound("""{"clip": "effects/fuse", "volume": 0.5, "pitch": 0.9}""");
        player = Spawn(clock, Sounds.EffectsPlayer(), Sounds.Listener()).FindAllBelow<SfxManager>().Single();
        Game.Frame();
    }

    /// <summary>
    /// Searched anew on each read, so a source that has ended in the meantime drops out.
    /// </summary>
    private List<AudioSource> Playing => player.Object.FindAllBelow<AudioSource>().FindAll(source => source.IsPlaying);

    [Fact]
    public void A_group_never_repeats_a_variant_and_takes_its_volume_and_pitch_from_the_one_it_chose()
    {
        // Volumes multiply down the nesting, but the group's pitch of 3 reaches no variant: fuse
        // gets 0.5 * 0.8 = 0.4, hat-place 0.5 at its own pitch of 2, and bomb-place 0.5 * 0.5 *
        // 0.4 = 0.1 at pitch 1.
        var group = Sound("""
            {"volume": 0.5, "pitch": 3, "soundEffectVariants": [
                {"clip": "effects/fuse", "volume": 0.8, "pitchVariation": 0.1},
                {"clip": "effects/hat-place", "pitch": 2},
                {"volume": 0.5, "soundEffectVariants": [{"clip": "effects/bomb-place", "volume": 0.4}]}]}
            """);

        var plays = Enumerable.Range(0, 200).Select(_ => (group.clip.Name, group.volume, group.pitch)).ToList();

        Assert.DoesNotContain(plays.Zip(plays.Skip(1)), pair => pair.First.Name == pair.Second.Name);
        Assert.Contains(("effects/hat-place", 0.5f, 2f), plays);
        Assert.Contains(("effects/bomb-place", 0.1f, 1f), plays);
        var varied = plays.FindAll(play => play is { Name: "effects/fuse", volume: 0.4f });
        Assert.InRange(varied.Min(play => play.pitch), 0.8f, 0.9f);
        Assert.InRange(varied.Max(play => play.pitch), 1.1f, 1.2f);
    }

    /// <summary>
    /// The window for refusing a double ends somewhere between 0.1 and 0.25 seconds. Both starts
    /// are counted at the end, so the clip has to outlast the gap.
    /// </summary>
    [Theory]
    [InlineData(0.1f, true, 2)]
    [InlineData(0.1f, false, 1)]
    [InlineData(0.25f, false, 2)]
    public void A_sound_that_must_not_double_is_refused_just_after_its_last_start(float gap, bool allowDoublons, int heard)
    {
        player.PlaySfx(fuse);
        Game.Wait(gap);
        player.PlaySfx(fuse, allowDoublons: allowDoublons);

        Assert.Equal(heard, Playing.Count);
    }

    [Fact]
    public void Effects_and_stingers_each_follow_their_own_volume_setting()
    {
        SettingsManager.SetSettingValue(SettingsManager.EffectsVolumeKey, 50);
        SettingsManager.SetSettingValue(SettingsManager.MusicVolumeKey, 25);
        SettingsManager.SetSettingValue(SettingsManager.GlobalVolumeKey, 80);

        player.PlaySfx(fuse, additionalPitch: 0.3f, volumeMultiplier: 0.5f);
        player.PlayChainDrumsFailSfx();
        player.PlayExplosionSfx(ExplosionSfxTypes.None);

        // The explosion type None starts no source, so only the fuse and the drums are counted.
        Assert.Equal(2, Playing.Count);
        // Global 0.8 times effects 0.5 makes 0.4, then come the fuse's own volume and the
        // multiplier. The drums below follow the music setting instead: 0.8 * 0.25 = 0.2.
        Assert.Equal(0.4 * 0.5 * 0.5, Playing[0].Volume, 1e-5);
        Assert.Equal(1.2, Playing[0].Pitch, 1e-5);
        Assert.Equal(0.2 * player.chainDrumsFailSfx.volume, Playing[1].Volume, 1e-5);
    }

    [Fact]
    public void A_stop_fades_in_real_time()
    {
        clock.TimeScale = 0;
        player.StopSfx(player.PlaySfx(fuse), 0.5f);
        Game.Wait(0.25f);
        // Half of the fade has run although the clock stands still, so half of the fuse's 0.5 is
        // left.
        Assert.Equal(0.25, Assert.Single(Playing).Volume, 0.02);

        Game.Wait(0.3f);
        Assert.Empty(Playing);
    }

    [Fact]
    public void A_finished_source_is_used_again_free_of_the_fade_that_it_was_under()
    {
        var first = player.PlaySfx(player.hatPlacementSfx);
        player.StopSfx(first, 1.5f);
        // The clip must end by itself before the 1.5 second fade does, or no unfinished fade would
        // be left to trouble the next sound.
        Game.WaitUntil(() => Playing.Count == 0, timeout: 1.4f);

        Assert.Same(first, player.PlaySfx(fuse));
        Game.Wait(1.5f);
        Assert.Equal(0.5f, Assert.Single(Playing).Volume);
    }

    [Fact]
    public void A_bombs_sounds_come_after_their_delays_unless_it_is_reset()
    {
        var bomb = new BombSfxController { explosionSoundEffects = [new(fuse), new(fuse), new(fuse, 0.3f), new(fuse, 0.6f)] };
        Spawn(bomb);
        clock.TimeScale = 0.5f;
        bomb.PlayExplosionSoundEffects();
        // At half speed this is 0.25 seconds of game time, short of the 0.3 delay; on real time
        // the third sound would already play. The two entries without a delay are heard as one.
        Game.Wait(0.5f);
        Assert.Single(Playing);
        Game.Wait(0.2f);
        Assert.Equal(2, Playing.Count);

        bomb.ResetAllSoundEffects();
        // Game time reaches 0.7, past the last delay of 0.6, so only the reset can have kept that
        // sound away. What was already playing goes on.
        Game.Wait(0.7f);
        Assert.Equal(2, Playing.Count);
    }

    [Theory]
    [InlineData(150, 0.95, 1.01)]
    [InlineData(6000, 0, 0.02)]
    public void The_muffle_cuts_the_highs_keeps_the_lows_and_lifts_without_a_trace(float hertz, double least, double most)
    {
        var listener = Stage.FindAll<AudioListenerController>().Single();
        Spawn(new AudioSource { Clip = Waves.Tone(hertz, seconds: 5) }).Get<AudioSource>().Play();
        Assert.Equal(1, Level(), 1e-3);

        listener.ToggleLowPassEffect(true);
        Assert.InRange(Level(), least, most);

        clock.TimeScale = 0;
        // Lifting the muffle needs game time: with the clock stopped the level stays as it was
        // until the scale is back at 1.
        listener.ToggleLowPassEffect(false);
        Assert.InRange(Level(), least, most);

        clock.TimeScale = 1;
        Assert.Equal(1, Level(), 1e-3);

        // Only the last 2000 samples count, which leaves out the change at the start. An unmuffled
        // tone peaks at 0.5 and so reads as 1.
        float Level() => Game.Listen(1).Left()[^2000..].Peak() / 0.5f;
    }

    /// <summary>
    /// Each row has a single fault, reported by its path. An empty list of variants does not stand
    /// in for a clip, so the second row fails on the inner clip.
    /// </summary>
    [Theory]
    [InlineData("""{"volume": 1}""", "clip")]
    [InlineData("""{"soundEffectVariants": [{"soundEffectVariants": []}]}""", "soundEffectVariants[0].clip")]
    [InlineData("""{"clip": "effects/fuse", "volume": -1}""", "volume")]
    [InlineData("""{"clip": "effects/fuse", "pitch": 0}""", "pitch")]
    [InlineData("""{"clip": "effects/fuse", "pitchVariation": 1}""", "pitchVariation")]
    public void A_faulty_sound_is_refused(string json, string field) =>
        Assert.Equal(field, Assert.Single(Assert.Throws<AssetException>(() => Sound(json)).Faults).Field);

    private static SoundEffect Sound(string json) => Assets.Parse<SoundEffect>(json, "sound");
}
