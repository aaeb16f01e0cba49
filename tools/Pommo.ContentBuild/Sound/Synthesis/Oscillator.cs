using System.Runtime.CompilerServices;

namespace Pommo.ContentBuild.Sound.Synthesis;

/// <summary>Makes a layer's raw wave, block by block, with little aliasing.</summary>
internal sealed class Oscillator(Layer layer, float phase, int seed)
{
    /// <summary>Long enough for one cycle of the lowest string, and a power of two.</summary>
    private const int STRING_LENGTH = 2048;

    private readonly Random _random = new(seed);
    private readonly float[] _string = layer.Waveform == Waveform.String ? new float[STRING_LENGTH] : [];
    private float _phase = phase;
    private float _modulatorPhase;
    private float _pluck;
    private float _offset;
    private int _position;

    /// <summary>Adds the wave to <paramref name="block"/>. <paramref name="step"/> is the frequency in cycles a sample.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Span<float> block, float step, float fmIndex, float gain)
    {
        var waveform = layer.Waveform;
        if (step >= 0.45f && waveform != Waveform.Noise)
        {
            return;
        }

        // The side bands of a high note would fold back, so it is modulated less.
        var modulatorStep = step * layer.FmRatio;
        var depth = fmIndex == 0 ? 0 : Math.Clamp((0.45f - step) / modulatorStep - 1, 0, fmIndex) / MathF.Tau;
        foreach (ref var sample in block)
        {
            sample += gain * waveform switch
            {
                Waveform.Sine => Sine(depth == 0 ? _phase : _phase + depth * Sine(_modulatorPhase)),
                Waveform.Triangle => Triangle(Wrap(_phase + 0.25f), step),
                Waveform.Saw => Saw(_phase, step),
                Waveform.Square => Saw(_phase, step) - Saw(Wrap(_phase + layer.Width), step),
                Waveform.Noise => Noise(),
                _ => PluckedString(1 / step),
            };
            _phase = Wrap(_phase + step);
            _modulatorPhase = Wrap(_modulatorPhase + modulatorStep);
        }
    }

    private float Noise() => _random.NextSingle() * 2 - 1;

    /// <summary>One cycle of a pluck goes round a delay that dulls it a little each time.</summary>
    private float PluckedString(float period)
    {
        // Averaging two neighbours delays by another half sample.
        var delay = Math.Min(period - 0.5f, STRING_LENGTH - 3);
        var whole = (int)delay;
        var returning = float.Lerp(Past(whole) + Past(whole + 1), Past(whole + 1) + Past(whole + 2), delay - whole) / 2;
        _pluck = float.Lerp(_pluck, _position < period ? Noise() * 0.6f + 2 * _phase - 1 : 0, 0.5f);
        var sample = _string[_position++ & (STRING_LENGTH - 1)] = returning + _pluck;

        // Whatever constant part the pluck had goes round for ever, and would thump.
        _offset = float.Lerp(_offset, sample, 0.01f);
        return sample - _offset;
    }

    private float Past(int samples) => _string[(_position - samples) & (STRING_LENGTH - 1)];

    private static float Wrap(float phase) => phase - MathF.Floor(phase);

    /// <summary>A polynomial within 0.01% of the sine of a phase in cycles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sine(float phase)
    {
        var x = 1 - 4 * MathF.Abs(Wrap(phase + 0.25f) - 0.5f);
        var square = x * x;
        return x * (1.570320f + square * (-0.642113f + square * 0.071861f));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Saw(float phase, float step)
    {
        var after = Nearness(phase, step);
        var before = Nearness(1 - phase, step);
        return 2 * phase - 1 + after * after - before * before;
    }

    private static float Triangle(float phase, float step)
    {
        var trough = Nearness(Math.Min(phase, 1 - phase), step);
        var crest = Nearness(MathF.Abs(phase - 0.5f), step);
        return 1 - 4 * MathF.Abs(phase - 0.5f) + 4 * step / 3 * (trough * trough * trough - crest * crest * crest);
    }

    /// <summary>1 on a jump or corner of the wave, 0 from one sample away: the stretch over which it is rounded off.</summary>
    private static float Nearness(float distance, float step) => distance < step ? 1 - distance / step : 0;
}
