using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Devices;

/// <summary>Plays the mixer's sound on the default device, which asks for it from a thread of its own.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private readonly SDL_AudioStream* _stream;

    private Speakers(SDL_AudioStream* stream)
    {
        _stream = stream;
        Mixer.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null, after a warning, on a machine that has no sound.</summary>
    public static Speakers? Open(bool headless)
    {
        // Nobody listens to a run without a window, unless the environment names a driver.
        if (headless)
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        else
            HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SDL_AudioStream* stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
            if (stream is not null)
                return new Speakers(stream);
        }
        EngineConsole.Warning($"There is no audio device, so the game runs without sound ({SDL_GetError()}).");
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.HasOutput = false;
    }

    /// <summary>Without a sound card, that library prints many lines where our one warning says enough.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int FrameSize = Mixer.Channels * sizeof(float), BlockFrames = 512;
        float* block = stackalloc float[BlockFrames * Mixer.Channels];
        for (int left = (bytesNeeded + FrameSize - 1) / FrameSize; left > 0; left -= BlockFrames)
        {
            int frames = Math.Min(left, BlockFrames);
            Mixer.Read(new Span<float>(block, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameSize);
        }
    }
}
