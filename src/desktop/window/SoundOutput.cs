/*
 * Feeds the mixer's sound to SDL's default playback device. TryOpen opens a stream and the
 * constructor starts it, after which SDL calls Supply whenever the stream needs data. Dispose ends
 * this by destroying the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sondral.Desktop;

/// <summary>Plays the engine's mixer on the default sound device, which asks for more on a thread of its own.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockSamples = 1024;
    private readonly SDL_AudioStream* stream;

    private SoundOutput(SDL_AudioStream* stream)
    {
        this.stream = stream;
        // SDL opens the device paused, so the flag is set before the first request for sound can
        // come.
        Mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine without a sound device, where the game runs silent.</summary>
    public static SoundOutput? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
        if (stream is not null)
            return new SoundOutput(stream);
        Log.Info("There is no sound device, so the game runs silent.");
        return null;
    }

    public void Dispose()
    {
        Mixer.HasOutput = false;
        // This also closes the device that was opened with the stream.
        SDL_DestroyAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are rendered, 4096 bytes or 512 stereo frames each. A request for 5000
        // bytes gets two, and the stream queues the surplus; a request for 0 renders nothing.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            Mixer.Render(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
