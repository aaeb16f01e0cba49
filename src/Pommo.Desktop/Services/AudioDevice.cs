using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pommo.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pommo.Desktop.Services;

/// <summary>The default playback device, which pulls samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int CHANNELS = 2;
    private const int CHUNK_SAMPLES = 1024;

    /// <summary>A tenth of a second: enough to play on through a full garbage collection.</summary>
    private const int RESERVE_BYTES = Mixer.SAMPLE_RATE / 10 * CHANNELS * sizeof(float);

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    /// <summary>Where there is no device, the game plays on in silence.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        SilenceAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = CHANNELS, freq = Mixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        mixer.HasDevice = _stream is not null;
        if (mixer.HasDevice)
        {
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    /// <summary>
    /// A full collection holds up every thread that enters managed code, at times for longer than the device's buffer lasts.
    /// So the device lives on samples that were mixed ahead, and does not call back meanwhile.
    /// </summary>
    public void CollectGarbageUnheard()
    {
        if (_stream is null)
        {
            CollectAndDecommit();
            return;
        }

        SDL_LockAudioStream(_stream);
        SDL_SetAudioStreamGetCallback(_stream, null, 0);
        Mix(_mixer.Target, _stream, RESERVE_BYTES - SDL_GetAudioStreamQueued(_stream));
        SDL_UnlockAudioStream(_stream);
        CollectAndDecommit();
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>
    /// Also gives the pages that the old scene's objects filled back to the system. Otherwise the collector keeps them for objects to
    /// come, and a play, which makes few, holds them resident to its end.
    /// </summary>
    private static void CollectAndDecommit() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Left alone, ALSA fills the terminal with errors when it finds no sound card.</summary>
    private static void SilenceAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export))
        {
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<void>, int>)export)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll) =>
        Mix(GCHandle<Mixer>.FromIntPtr(mixerHandle).Target, stream, bytesWanted);

    private static void Mix(Mixer mixer, SDL_AudioStream* stream, int bytes)
    {
        var samples = stackalloc float[CHUNK_SAMPLES];
        for (var left = bytes / (sizeof(float) * CHANNELS) * CHANNELS; left > 0; left -= CHUNK_SAMPLES)
        {
            var count = Math.Min(left, CHUNK_SAMPLES);
            mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
