using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellovan.Desktop.Devices;

/// <summary>The default sound device, which pulls the game's mix on a thread of its own.</summary>
sealed unsafe class SoundCard : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioOutput> handle = new(new AudioOutput());

    public SoundCard()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle<AudioOutput>.ToIntPtr(handle));
        }

        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
        {
            Output = handle.Target;
        }
        else
        {
            Log.Info($"There is no sound device, so the game is silent. {SDL_GetError()}");
        }
    }

    /// <summary>Null when there is no device.</summary>
    public AudioOutput? Output { get; }

    public void Dispose()
    {
        // This waits for a refill in progress, so the handle is not freed under it.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        handle.Dispose();
    }

    /// <summary>With no sound card, ALSA fills the terminal with complaints where the log's one line says enough.</summary>
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Refill(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(userData).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            output.Render(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
