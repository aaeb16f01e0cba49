using System.Runtime.InteropServices;

namespace Pommo.Engine.Audio;

/// <summary>
/// Adds up a world's sounds for its audio device. <see cref="Read"/> belongs to the device's thread, everything else to the frame loop.
/// Nothing that the game can ask depends on the device, so a run without one plays the same.
/// </summary>
public sealed class Mixer
{
    public const int SAMPLE_RATE = 48000;

    private const int MAX_VOICES = 64;

    /// <summary>
    /// Windows that long sounds were read into, kept for the next when their voices end: a long effect played again and again would
    /// otherwise make a new one each time. More would keep the most that ever played at once, for good.
    /// </summary>
    private const int SPARE_WINDOWS = 4;

    /// <summary>The limiter leaves everything below this level alone.</summary>
    private const float KNEE = 0.8f;

    /// <summary>What is left of the limiter's memory of a peak after each sample: it lets go in about a tenth of a second.</summary>
    private const float RELEASE = 1 - 10f / SAMPLE_RATE;

    private static readonly WorldLocal<Mixer> Instance = new(() => new Mixer());

    private readonly World _world = World.Current;
    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private readonly Stack<short[]> _spareWindows = new();
    private volatile bool _isPaused;
    private double _pausedAt;
    private double _timePaused;
    private float _peak;

    private readonly Dictionary<string, SceneSounds> _sceneSounds = [];

    public static Mixer Current => Instance.Value;

    /// <summary>Set by the host before the first frame if a device will read. Until then no samples are loaded.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Holds every sound where it is, apart from the sources' own pauses. Held sounds still count as playing.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set
        {
            if (value == _isPaused)
            {
                return;
            }

            _timePaused += value ? 0 : _world.Time - _pausedAt;
            _pausedAt = _world.Time;
            _isPaused = value;
        }
    }

    /// <summary>Game time without the global pauses.</summary>
    internal double Time => (_isPaused ? _pausedAt : _world.Time) - _timePaused;

    /// <summary>Fills a buffer with the next samples, left and right in turn, within -1..1.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();

        // Game time stands still in the background. Halting the voices there, and not the device, lets them fade without a click.
        var isHalted = _isPaused || _world.IsInBackground;
        lock (_gate)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (!Mix(_voices[i], stereo, isHalted))
                {
                    End(i);
                }
            }
        }

        Limit(stereo);
    }

    /// <summary>
    /// Reads in the sounds that the loaded scene loaded while it was built and started, and that it loaded or played when it was last
    /// visited, so that none of them is read whole from its file in the middle of its play; long ones are read as they play, a little
    /// at a time. For a game that changes scenes under a cover, once the new scene has started; the visits of the scenes before it end
    /// here.
    /// </summary>
    public void ReadSceneSounds()
    {
        if (!HasDevice)
        {
            return;
        }

        var scene = _world.Scenes.Name;
        foreach (var (name, sounds) in _sceneSounds)
        {
            if (name != scene)
            {
                sounds.EndVisit();
            }
        }

        SoundsOf(scene).ReadAhead();
    }

    /// <summary>A sound that the scene has loaded or played, and will likely play when it comes again.</summary>
    internal void Note(SoundClip sound)
    {
        if (HasDevice)
        {
            SoundsOf(_world.Scenes.Name).Now.Add(sound);
        }
    }

    internal void Start(SoundSource source, SoundClip sound, bool loops, bool isOneShot)
    {
        if (!HasDevice)
        {
            return;
        }

        Note(sound);
        if (isOneShot && JoinCopies(source, sound) || sound.OpenSamples(this) is not { } samples)
        {
            return;
        }

        lock (_gate)
        {
            if (_voices.Count >= MAX_VOICES)
            {
                End(Math.Max(0, _voices.FindIndex(voice => voice.IsOneShot)));
            }

            _voices.Add(new Voice(source, sound, samples, loops, isOneShot, _world.Frame));
            sound.CountVoice(1);
        }
    }

    internal void Stop(SoundSource source, bool oneShotsToo)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                voice.IsStopping |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
            }
        }
    }

    /// <summary>A window for a long sound to be read into, on the frame loop.</summary>
    internal short[] TakeWindow()
    {
        lock (_gate)
        {
            return _spareWindows.TryPop(out var window) ? window : new short[ClipSamples.WINDOW_LENGTH];
        }
    }

    /// <summary>A window that an ended voice no longer reads, on whichever thread ended it.</summary>
    internal void GiveBack(short[] window)
    {
        lock (_gate)
        {
            if (_spareWindows.Count < SPARE_WINDOWS)
            {
                _spareWindows.Push(window);
            }
        }
    }

    private SceneSounds SoundsOf(string scene)
    {
        ref var sounds = ref CollectionsMarshal.GetValueRefOrAddDefault(_sceneSounds, scene, out _);
        return sounds ??= new SceneSounds();
    }

    /// <summary>
    /// A one-shot joins the voice of the same sound that its source started in this frame, if any. An erase that hits thirty enemies
    /// asks for thirty hits at once: as thirty voices they would be one blast, which the limiter could only squash, and the music and
    /// everything else under it.
    /// </summary>
    private bool JoinCopies(SoundSource source, SoundClip sound)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && voice.Sound == sound && voice is { IsOneShot: true, IsStopping: false }
                    && voice.Frame == _world.Frame)
                {
                    voice.Copies++;
                    return true;
                }
            }

            return false;
        }
    }

    private bool Mix(Voice voice, Span<float> stereo, bool isHalted)
    {
        try
        {
            return voice.MixInto(stereo, isHalted);
        }
        catch (IOException exception)
        {
            _world.Host.DiagnosticSink(new Diagnostic($"The sound '{voice.Sound.Path}' cannot be read: {exception.Message}", null));
            return false;
        }
    }

    private void End(int voice)
    {
        _voices[voice].Dispose();
        _voices[voice].Sound.CountVoice(-1);
        _voices.RemoveAt(voice);
    }

    private void Limit(Span<float> stereo)
    {
        const float headroom = 1 - KNEE;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var level = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            _peak = MathF.Max(level, MathF.Max(_peak * RELEASE, KNEE));
            if (_peak > KNEE)
            {
                var gain = (KNEE + headroom * (_peak - KNEE) / (_peak - KNEE + headroom)) / _peak;
                stereo[i] *= gain;
                stereo[i + 1] *= gain;
            }
        }
    }

    /// <summary>The sounds that a scene loaded or played in the visit under way, and in the visit before.</summary>
    private sealed class SceneSounds
    {
        private HashSet<SoundClip> _before = [];
        private bool _isVisited;

        public HashSet<SoundClip> Now { get; private set; } = [];

        /// <summary>The scene has come, and is visited until another comes.</summary>
        public void ReadAhead()
        {
            _isVisited = true;
            foreach (var sound in Now)
            {
                sound.ReadAhead();
            }

            foreach (var sound in _before)
            {
                sound.ReadAhead();
            }
        }

        /// <summary>What the visit did not load or play again is forgotten.</summary>
        public void EndVisit()
        {
            if (_isVisited)
            {
                _isVisited = false;
                _before.Clear();
                (Now, _before) = (_before, Now);
            }
        }
    }
}
