using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Gunroom.Desktop;

/// <summary>The sound card, which pulls from the mixer on its own thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    /// <summary>About 11 ms. Nothing is queued beyond what the device asks for.</summary>
    const int FramesPerBuffer = 512;
    const int Channels = 2;

    GCHandle mixerHandle;
    SDL_AudioStream* stream;

    public Mixer Mixer { get; } = new();

    /// <summary>None, after one warning, where there is no sound card.</summary>
    public static AudioDevice? Open()
    {
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{FramesPerBuffer}");
        SilenceDriverChatter();
        var device = new AudioDevice();
        device.mixerHandle = GCHandle.Alloc(device.Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            device.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(device.mixerHandle));
        }
        if (device.stream is null)
        {
            Log.Warning("There is no sound card, so the game is silent.");
            device.Dispose();
            return null;
        }
        SDL_ResumeAudioStreamDevice(device.stream);
        return device;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    /// <summary>Without a card, the Linux sound library prints a screenful of its own unless it has a handler.</summary>
    static void SilenceDriverChatter()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BufferBytes = FramesPerBuffer * Channels * sizeof(float);
        var samples = stackalloc float[FramesPerBuffer * Channels];
        for (; bytesWanted > 0; bytesWanted -= BufferBytes)
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Render(new(samples, FramesPerBuffer * Channels));
            SDL_PutAudioStreamData(stream, (nint)samples, BufferBytes);
        }
    }
}
