namespace Pommo.Engine.Audio;

/// <summary>One play of a sound, or of copies of it that started together, as the device hears it.</summary>
internal sealed class Voice(SoundSource source, SoundClip sound, ClipSamples samples, bool loops, bool isOneShot, long frame)
    : IDisposable
{
    /// <summary>The most that the gain changes in one sample. Spread over 5 ms, a stop or a mute does not click.</summary>
    private const float GAIN_STEP = 200f / Mixer.SAMPLE_RATE;

    /// <summary>As loud as four copies that started at different moments.</summary>
    private const float MOST_COPIES_LEVEL = 2;

    private readonly int _channels = sound.Channels;
    private readonly int _frames = samples.Frames;
    private readonly double _step = (double)sound.SampleRate / Mixer.SAMPLE_RATE;
    private double _position;
    private float? _gain;

    public SoundSource Source => source;

    public SoundClip Sound => sound;

    public bool IsOneShot => isOneShot;

    public bool IsStopping { get; set; }

    /// <summary>The frame in which the voice was started.</summary>
    public long Frame => frame;

    /// <summary>How many plays of the sound it stands for.</summary>
    public int Copies { get; set; } = 1;

    /// <summary>
    /// Copies that start in the same frame would add up sample for sample into one sound, as many times as loud. They are heard as
    /// loud as copies that start at different moments, whose powers add, and never louder than four of them.
    /// </summary>
    private float Level => MathF.Min(MathF.Sqrt(Copies), MOST_COPIES_LEVEL);

    /// <summary>Adds the next samples to a buffer. False once the voice has ended.</summary>
    /// <exception cref="IOException">A piece of music can no longer be read from its file.</exception>
    public bool MixInto(Span<float> stereo, bool isMixerPaused)
    {
        var isHalted = IsStopping || isMixerPaused || source.IsPaused;
        var target = isHalted || source.IsMuted ? 0 : source.Volume * Level;
        var gain = _gain ?? target;
        for (var i = 0; i + 1 < stereo.Length && !(isHalted && gain == 0); i += 2)
        {
            var frame = (int)_position;
            var next = frame + 1 < _frames ? frame + 1 : loops ? 0 : frame;
            var blend = (float)(_position - frame);
            samples.Reach(frame);
            gain += Math.Clamp(target - gain, -GAIN_STEP, GAIN_STEP);
            stereo[i] += Sample(frame, next, blend, 0) * gain;
            stereo[i + 1] += Sample(frame, next, blend, _channels - 1) * gain;

            _position += _step;
            if (_position >= _frames)
            {
                if (!loops)
                {
                    return false;
                }

                _position %= _frames;
            }
        }

        _gain = gain;
        return !(IsStopping && gain == 0);
    }

    public void Dispose() => samples.Dispose();

    private float Sample(int frame, int next, float blend, int channel) =>
        float.Lerp(samples.At(frame, channel), samples.At(next, channel), blend) / -short.MinValue;
}
