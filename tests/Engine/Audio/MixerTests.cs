/*
 * Checks the mixer by its output: a test spawns sources with computed waves, lets the game run
 * through Game.Listen and compares the samples with what the wave's formula gives. Waves are
 * chosen so that a fault shows as a number, such as a ramp whose height gives the position or a
 * sine whose steps are small. Others drive the clock by frames or by Audio.Fill alone, to see
 * which of the two keeps the time.
 */
using static Vantrel.Tests.Waves;

namespace Vantrel.Tests;

public class MixerTests : GameTest
{
    [Fact]
    public void A_scheduled_clip_starts_on_its_sample_and_keeps_its_channels_apart()
    {
        var source = Source(new([0.5f, -0.25f, 0.125f, 0], channels: 2));
        source.Volume = 0.5f;
        source.PlayScheduled(1234.0 / Rate);
        Assert.True(source.IsPlaying);

        var mix = Game.Listen(0.1f);

        // The mix is interleaved, so the frame number is multiplied by the channels. A scheduled
        // start comes out later by the mixer's latency, and the clip's fourth sample is 0 and
        // drops out of the comparison.
        int at = (1234 + Mixer.Latency) * Mixer.Channels;
        Assert.Equal([(at, 0.25f), (at + 1, -0.125f), (at + 2, 0.0625f)], mix.Index().Where(sample => sample.Item != 0));
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1.5f, 48000)]
    [InlineData(0.8f, 48000)]
    [InlineData(1, 22050)]
    public void Pitch_and_the_clips_own_rate_set_the_note_and_the_length(float pitch, int rate)
    {
        var source = Source(Tone(440, seconds: 0.6f, rate: rate));
        source.Pitch = pitch;
        source.Play();

        var heard = Game.Listen(1).Left();

        // A pitch of 1.5 squeezes 0.6 s into 0.4 s. Eight samples at either end are left out, and
        // the index is moved by 8 to match.
        int end = (int)(0.6 / pitch * Rate);
        Assert.All(heard[8..(end - 8)].Index(), s =>
            Assert.Equal(0.5 * Math.Sin(Math.Tau * 440 * pitch * (s.Index + 8) / Rate), s.Item, 1e-3));
        Assert.Equal(0, heard[(end + 2)..].Peak());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(1.37f)]
    [InlineData(0.75f)]
    public void A_follower_stays_joined_to_its_leader_through_a_change_of_pitch(float pitch)
    {
        // One wave, cut at its crest: a gap, an overlap or a bad wrap would be a step of the wave's whole height.
        var intro = Source(Tone(100, seconds: 0.5025f));
        // A tenth of a second holds ten whole waves, so the loop ends where it begins, at the
        // crest where the intro's 50.25 waves stop.
        var loop = Source(Clip(0.1f, time => 0.5 * Math.Cos(Math.Tau * 100 * time)));
        loop.Loop = true;
        intro.PlayScheduled(0.05);
        loop.PlayAfter(intro);
        Game.Listen(0.2f);

        // The intro is still sounding here, so the new pitch moves its end, and the follower's
        // start has to move with it.
        intro.Pitch = loop.Pitch = pitch;
        var heard = Game.Listen(1).Left();

        Assert.InRange(heard.LargestStep(), 0, 0.015f);
        Assert.Equal(0.5, heard[^1000..].Peak(), 0.01);
    }

    [Fact]
    public void No_change_to_a_sounding_source_clicks()
    {
        // The ramp falls by 0.15 a second, so a level gives the position. Play after Position = 1
        // is at 1.1 after a tenth of a second: 0.9 - 0.165 = 0.735. Play after Stop gives 0.885,
        // the level at 0.1, since Stop has gone back to the start.
        var source = Source(Clip(5, time => 0.9 - 0.15 * time));
        (Action Change, double Level)[] changes =
        [
            (() => source.Position = 1, 0),
            (source.Play, 0.735),
            (() => source.Volume = 0.1f, 0.072),
            (() => source.Volume = 1, 0.705),
            (() => source.Position = 4, 0.285),
            (source.Stop, 0),
            (() => source.Loop = true, 0),
            (source.Play, 0.885),
            (source.Object.DestroyNow, 0),
        ];

        List<float> mix = [];
        foreach (var (change, level) in changes)
        {
            change();
            mix.AddRange(Game.Listen(0.1f));
            Assert.Equal(level, mix[^1], 0.002);
        }
        // A jump from 0.885 to silence within this limit takes at least 295 samples, so a change
        // has to be faded.
        Assert.InRange(mix.ToArray().Left().LargestStep(), 0, 0.003f);
    }

    [Fact]
    public void The_limiter_turns_a_pile_of_sounds_down_without_flattening_it_and_then_lets_go()
    {
        Source(Tone(200, seconds: 3, level: 0.3f)).Play();
        for (int i = 0; i < 8; i++) Source(Tone(200, seconds: 0.5f, level: 0.9f)).PlayScheduled(0.1);

        var heard = Game.Listen(2).Left();

        Assert.InRange(heard.Peak(), 0.9f, 0.96f);
        var loud = heard[(Rate / 5)..(Rate / 2)];
        // A sine's root mean square is 0.707 of its peak. Clipping would flatten the crests and
        // push the ratio towards 1.
        Assert.Equal(Math.Sqrt(0.5), Math.Sqrt(loud.Average(sample => sample * sample)) / loud.Peak(), 0.02);
        Assert.Equal(0.3, heard[^1000..].Peak(), 0.001);
    }

    [Fact]
    public void Unheard_voices_follow_the_frames_exactly_as_heard_ones_do_and_nothing_is_decoded()
    {
        var unheard = PlayThrough(Game.Wait);
        Assert.Equal(0, Game.Audio.DecodedBytes);
        // The source starts at 0.25 and has played 0.75 s after the first wait; another second at
        // pitch 1.5 makes 2.25, which wraps to 0.25 in the one-second loop.
        Assert.Equal((2, 0.25), unheard);

        Relaunch();
        Assert.Equal(unheard, PlayThrough(seconds => Game.Listen(seconds)));

        static (double Clock, double Position) PlayThrough(Action<float> wait)
        {
            var source = Source(Tone(440, seconds: 1));
            source.Loop = true;
            source.PlayScheduled(0.25);
            wait(1);
            source.Pitch = 1.5f;
            wait(1);
            return (Mixer.Now, source.Position);
        }
    }

    [Fact]
    public void A_device_keeps_the_time_until_it_falls_silent_and_no_time_is_lost_when_it_does()
    {
        var tenth = new float[Rate / 10 * Mixer.Channels];
        Game.Audio.Fill(tenth);
        Game.Wait(0.3f);
        // The device has filled 0.1 s and then paused for 0.3 s, which is not yet taken for
        // silence, so the clock stands still.
        Assert.Equal(0.1, Mixer.Now);

        Game.Wait(0.7f);
        // Now the device counts as silent, and the clock catches up with both waits: 0.1 + 0.3 +
        // 0.7.
        Assert.Equal(1.1, Mixer.Now, 1e-4);

        Game.Audio.Fill(tenth);
        Game.Frame();
        Assert.Equal(1.2, Mixer.Now, 1e-4);
    }

    [Fact]
    public void Neither_the_devices_thread_nor_a_frame_allocates()
    {
        Spawn(new AudioLowPassFilter { CutoffFrequency = 800 });
        for (int i = 1; i <= 10; i++) Source(Tone(200, seconds: 0.1f * i)).Play();
        // Gets the voices sounding before the measurement, so that starting them is not counted.
        Game.Listen(0.15f);
        var block = new float[1024];

        AssertAllocatesNothing(() =>
        {
            Game.Audio.Fill(block);
            Game.Frame();
        });
        Assert.True(block.Peak() > 0.5f);
    }

    [Fact]
    public void A_source_played_again_once_its_sound_is_over_sounds_the_same_and_makes_nothing_new()
    {
        var blip = Source(Tone(300, seconds: 0.02f));
        blip.Volume = 0.8f;
        blip.Play();
        var first = Game.Listen(0.1f);
        blip.Play();
        Assert.Equal(first, Game.Listen(0.1f));

        AssertAllocatesNothing(() =>
        {
            blip.Play();
            Game.Frame(3);
        });
        Assert.False(blip.IsPlaying);
    }

    private static AudioSource Source(AudioClip clip) => Spawn(new AudioSource { Clip = clip }).Get<AudioSource>();
}
