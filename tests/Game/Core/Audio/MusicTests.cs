/*
 * Checks the music player by what it sends to the mixer and by where it stands in its track. The
 * constructor spawns one player with the chain drums, and most tests start it, let time pass and
 * read Place, which counts the intro and loop as one line of seconds. Play starts sounding after a
 * lead of 0.2 seconds, so the expected places are the waiting time less that lead. The last tests
 * cover the tempo handed to the game clock and the refusal of faulty track data.
 */
using Vantrel.Content;
using Vantrel.Core;

namespace Vantrel.Tests;

public class MusicTests : GameTest
{
    private const string Drums = "Chain drums";

    private readonly BgmController music;
    private readonly BgmTrack track;

    public MusicTests()
    {
        Spawn(Sounds.MusicPlayer(Drums, out music));
        track = Assets.Load<BgmTrack>(Drums);
        Game.Frame();
    }

    [Fact]
    public void The_loop_starts_on_the_very_sample_at_which_the_intro_ends()
    {
        float seconds = (float)track.introLength + 1;
        // Each clip is recorded alone as the reference. The intro is cut to its own length,
        // because listening goes on for longer and would add silence before the loop.
        float[] intro = Solo(track.introClip)[..track.introClip!.Frames], loop = Solo(track.loopClip);
        // The silence is 0.3 seconds: the 0.1 asked for as start delay and the player's own lead
        // of 0.2.
        float[] expected = [.. new float[Mixer.SampleRate * 3 / 10], .. intro, .. loop];

        music.Play(startDelay: 0.1);
        var heard = Game.Listen(seconds).Left();

        // The loop must be audible from its first samples, or a gap at the seam could pass
        // unnoticed.
        Assert.True(loop[..1000].Peak() > 0.01f);
        Assert.Equal(expected[..heard.Length], heard);

        float[] Solo(AudioClip? clip)
        {
            // Uses the player's own gain, the track volume times 0.9, since the samples are
            // compared for equality.
            var source = Spawn(new AudioSource { Clip = clip, Volume = track.volume * 0.9f }).Get<AudioSource>();
            source.Play();
            var solo = Game.Listen(seconds).Left();
            source.Stop();
            // Runs the mixer on for a moment so that the stopped clip does not reach into the next
            // recording.
            Game.Listen(0.1f);
            return solo;
        }
    }

    [Fact]
    public void Fast_forward_during_the_intro_brings_the_loop_forward_with_it()
    {
        music.Play();
        Game.Wait(0.7f);
        music.pitch = 2;
        Game.Wait(3);

        // 0.7 less the lead of 0.2 gives 0.5, and three seconds at double speed add 6, so the
        // place is 6.5. A loop left at its old starting time would break this sum.
        Assert.Equal(0.5 + 3 * 2, Place, 1e-3);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(7)]
    public void It_resumes_where_it_stopped_however_often_it_was_told_to_stop(float played)
    {
        music.Play();
        Game.Wait(0.2f + played);
        music.Stop();
        // The second stop must not overwrite the place that the first one remembered.
        music.Stop();
        Assert.False(music.IsPlaying);
        Game.Wait(1);

        music.Play(resumeAfterStop: true);
        Assert.Equal(played, Place, 1e-3);
        // Resuming has the same 0.2 lead, so 5.2 seconds of waiting move the place by 5.
        Game.Wait(5.2f);
        Assert.Equal(played + 5, Place, 1e-3);

        music.Stop();
        // Setting a track forgets the remembered place, even when it is the same track.
        music.SetTrack(track);
        music.Play(resumeAfterStop: true);
        Assert.Equal(0, Place);
    }

    [Fact]
    public void The_intro_can_be_left_out_or_cut_short()
    {
        music.Play();
        Game.Wait(0.5f);
        music.SkipIntro();
        Game.Wait(0.5f);
        // The full half second counts here, so a skip during play goes to the loop without a new
        // lead.
        Assert.Equal(track.introLength + 0.5, Place, 1e-3);

        // Already in the loop, so a second skip changes nothing.
        music.SkipIntro();
        Assert.Equal(track.introLength + 0.5, Place, 1e-3);

        music.Play();
        music.Play(skipIntro: true);
        Game.Wait(0.5f);
        // A fresh Play does have the lead, hence 0.5 - 0.2 = 0.3 into the loop.
        Assert.Equal(track.introLength + 0.3, Place, 1e-3);
    }

    [Fact]
    public void One_fade_runs_at_a_time_and_a_frozen_clock_does_not_hold_it_up()
    {
        Spawn(new TimeManager { DefaultFreezeCurve = new(), TimeScale = 0 });
        music.Play(fadeDelay: 1);
        // The loop is silenced from the start as well, not just the intro.
        Assert.Equal(0, music.loopSource.Volume);
        Game.Wait(0.5f);
        Assert.Equal(0.5, music.volume, 0.02);

        bool hasStopped = false;
        music.Stop(2, destroyAfter: true, () => hasStopped = true);
        Game.Wait(1.5f);
        // After 1.5 of 2 seconds the volume is 1 - 0.75 = 0.25, so the fade-out counts from full
        // volume. From the 0.5 reached by the fade-in it would be 0.125.
        Assert.Equal(0.25, music.volume, 0.02);
        Assert.True(music.IsPlaying && !hasStopped);

        Game.Wait(0.6f);
        Assert.True(hasStopped && !music.IsAlive && !music.IsPlaying);
    }

    [Fact]
    public void A_fade_in_started_from_a_stops_callback_can_be_interrupted()
    {
        music.Stop(callback: () => music.Play(fadeDelay: 1));
        music.Play();
        Game.Wait(0.5f);

        // Were the callback's one-second fade still running, the volume would be about 0.5 by now.
        Assert.Equal(1, music.volume);
    }

    [Fact]
    public void It_follows_the_music_and_global_volumes_at_once()
    {
        music.Play();
        SettingsManager.SetSettingValue(SettingsManager.MusicVolumeKey, 50);
        SettingsManager.SetSettingValue(SettingsManager.GlobalVolumeKey, 80);
        SettingsManager.SetSettingValue(SettingsManager.EffectsVolumeKey, 10);

        // 50% times 80% gives 0.4. The effects volume is changed too, to show that it has no part
        // in the music.
        Assert.All([music.introSource, music.loopSource], source => Assert.Equal(0.4 * 0.9 * track.volume, source.Volume, 1e-5));
    }

    [Fact]
    public void Only_a_player_that_outlives_its_scene_is_heard_in_the_next()
    {
        Relaunch(game: VantrelGame.Definition.WithScene("empty", () => []));
        // Spawned anew, because the constructor's player belongs to the game from before the
        // relaunch.
        Spawn(Sounds.MusicPlayer(Drums, out var kept, outlivesScene: true), Sounds.MusicPlayer(Drums, out var dropped));
        kept.Play();
        dropped.Play();
        Game.Frame();

        Game.Load("empty");

        Assert.True(kept.IsPlaying && !dropped.IsPlaying);
        Assert.True(Game.Listen(1).Peak() > 0.05f);
    }

    [Fact]
    public void A_turn_of_the_chain_is_one_bar_of_the_drums()
    {
        var clock = Spawn(new TimeManager { DefaultFreezeCurve = new(), ChainDrumsController = music }).Get<TimeManager>();

        // Four beats of 60 / tempo seconds make a bar; a tempo of 120 would give 2. The next
        // assertion rules out 2, so a fixed duration of that length cannot pass.
        Assert.Equal(240 / track.tempo, clock.BombDetonationDuration);
        Assert.NotEqual(2, clock.BombDetonationDuration);
    }

    /// <summary>
    /// Each row must yield exactly one fault, on the named field. A tempo of 0 is blamed on tempo
    /// itself, whereas 120.01 is blamed on the loop clip.
    /// </summary>
    [Theory]
    [InlineData("""{}""", "loopClip")]
    [InlineData("""{"loopClip": "music/level-01-loop", "tempo": 120.01}""", "loopClip")]
    [InlineData("""{"introClip": "music/level-01-intro", "introLength": 4, "tempo": 90}""", "introClip")]
    [InlineData("""{"introClip": "music/level-01-intro", "introLength": 2}""", "introLength")]
    [InlineData("""{"loopClip": "music/level-01-loop", "introLength": 2}""", "introLength")]
    [InlineData("""{"loopClip": "music/level-01-loop", "tempo": 0}""", "tempo")]
    [InlineData("""{"loopClip": "music/level-01-loop", "volume": 50}""", "volume")]
    public void A_faulty_track_is_refused(string json, string field) =>
        Assert.Equal(field,
            Assert.Single(Assert.Throws<AssetException>(() => Assets.Parse<BgmTrack>(json, "track")).Faults).Field);

    /// <summary>Seconds into the track.</summary>
    private double Place =>
        music.introSource.IsPlaying ? music.introSource.Position : track.introLength + music.loopSource.Position;
}
