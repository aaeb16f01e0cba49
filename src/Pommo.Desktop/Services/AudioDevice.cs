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

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    /// <summary>Where there is no device, the game plays on in silence.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = CHANNELS, freq = Mixer.SAMPLE_RATE };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        }

        mixer.HasDevice = _stream is not null;
    }

    /// <summary>The device starts out stopped.</summary>
    public bool IsRunning
    {
        get;
        set
        {
            if (field != value && _stream is not null)
            {
                _ = value ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);
            }

            field = value;
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var samples = stackalloc float[CHUNK_SAMPLES];
        for (var left = bytesWanted / (sizeof(float) * CHANNELS) * CHANNELS; left > 0; left -= CHUNK_SAMPLES)
        {
            var count = Math.Min(left, CHUNK_SAMPLES);
            mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
