namespace Pommo.Engine.Audio;

/// <summary>One play of a sound, as the device hears it.</summary>
internal sealed class Voice(SoundSource source, SoundClip sound, short[] samples, bool loops, bool isOneShot)
{
    /// <summary>The most that the gain changes in one sample. Spread over 5 ms, a stop or a mute does not click.</summary>
    private const float GAIN_STEP = 200f / Mixer.SAMPLE_RATE;

    private readonly int _channels = sound.Channels;
    private readonly int _frames = samples.Length / sound.Channels;
    private readonly double _step = (double)sound.SampleRate / Mixer.SAMPLE_RATE;
    private double _position;
    private float? _gain;

    public SoundSource Source => source;

    public SoundClip Sound => sound;

    public bool IsOneShot => isOneShot;

    public bool IsStopping { get; set; }

    /// <summary>Adds the next samples to a buffer. False once the voice has ended.</summary>
    public bool MixInto(Span<float> stereo, bool isMixerPaused)
    {
        var isHalted = IsStopping || isMixerPaused || source.IsPaused;
        var target = isHalted || source.IsMuted ? 0 : source.Volume;
        var gain = _gain ?? target;
        for (var i = 0; i + 1 < stereo.Length && !(isHalted && gain == 0); i += 2)
        {
            var frame = (int)_position;
            var next = frame + 1 < _frames ? frame + 1 : loops ? 0 : frame;
            var blend = (float)(_position - frame);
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

    private float Sample(int frame, int next, float blend, int channel) =>
        float.Lerp(samples[frame * _channels + channel], samples[next * _channels + channel], blend) / -short.MinValue;
}
