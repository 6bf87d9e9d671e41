using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>
/// The sound card, whose own thread draws on the mixer. Should it stop asking, the mixer goes on by the frames.
/// </summary>
public sealed unsafe class AudioDevice : IDisposable
{
    // About 11 ms: the step of the audio clock, and the longest that a sound waits to be mixed.
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    /// <summary>Opens the default device. Where there is none, the game stays silent.</summary>
    public AudioDevice(Mixer mixer)
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BlockFrames}");
        mixerHandle = GCHandle.Alloc(mixer);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (stream is null) return;
        mixer.StartDecoding();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        if (GCHandle.FromIntPtr(handle).Target is not Mixer mixer) return;
        float* block = stackalloc float[BlockFrames * Mixer.Channels];
        for (int left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= BlockFrames)
        {
            int frames = Math.Min(left, BlockFrames);
            mixer.Fill(new(block, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }
}
