/*
 * Checks the audio device with SDL drivers that need no sound card. One test plays a clip unheard,
 * then through the driver that writes to a file, and compares the samples; the other opens a
 * device without a driver and checks that the mixer's clock still runs.
 */
using System.Runtime.InteropServices;
using Vantrel.Desktop;
using static SDL.SDL_HintPriority;
using static SDL.SDL3;

namespace Vantrel.Tests;

public class AudioDeviceTests : GameTest
{
    [Fact]
    public void The_device_is_given_a_clip_whole_and_unbroken()
    {
        string file = Path.Combine(Scratch, "heard.raw");
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, file, SDL_HINT_OVERRIDE);
        var source = Spawn(new AudioSource { Clip = Assets.Load<AudioClip>("music/chain-drums-intro") }).Get<AudioSource>();
        source.Play();
        var expected = Game.Listen(2).AsSpan().Trim(0f).ToArray();

        // The device must be closed before its file is read below.
        using (Open("disk"))
        {
            source.Play();
            double end = Mixer.Now + 2;
            Assert.True(SpinWait.SpinUntil(() => Mixer.Now > end, TimeSpan.FromSeconds(30)));
        }

        // Two silences would be equal, so the clip must have been heard.
        Assert.NotEmpty(expected);
        // Trim removes zeros at the two ends only, so a gap inside the clip still fails.
        Assert.Equal(expected, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(file)).Trim(0f).ToArray());
    }

    [Fact]
    public void Without_a_sound_card_time_goes_on_and_nothing_is_decoded()
    {
        using var device = Open("none");
        Spawn(new AudioSource { Clip = Waves.Tone(440, seconds: 1) }).Get<AudioSource>().Play();
        Game.Wait(0.25f);

        Assert.Equal((0.25, 0), (Mixer.Now, Game.Audio.DecodedBytes));
    }

    private AudioDevice Open(string driver)
    {
        // The hint has to be set before the device is made, since SDL picks its driver then.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HINT_OVERRIDE);
        return new(Game.Audio);
    }
}
