/*
 * Filters one note in place, block after block, with a cutoff that may differ for each block. The
 * coefficients are worked out once a block, while the two state fields carry over, so blocks must
 * come in order and each note needs its own filter.
 */
namespace Pommo.ContentBuild.Sound.Synthesis;

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
internal struct Filter(FilterSetting setting)
{
    /// <summary>Cutoffs below this are not in hertz but in multiples of the note's frequency.</summary>
    private const float LOWEST_FIXED_CUTOFF = 20;

    private float _bandState;
    private float _lowState;

    public void Apply(Span<float> block, float noteFrequency, float octaves)
    {
        // A cutoff of 4 on a 440 Hz note, swept up by 1 octave, is 4 * 440 * 2 = 3520 Hz.
        var cutoff = setting.Cutoff * (setting.Cutoff < LOWEST_FIXED_CUTOFF ? noteFrequency : 1) * float.Exp2(octaves);
        // The tangent runs to infinity at half the sample rate, so the cutoff stops at 0.45 of the
        // rate.
        var g = MathF.Tan(MathF.PI * Math.Min(cutoff / Signal.RATE, 0.45f));
        var damping = 1 / setting.Resonance;
        var scale = 1 / (1 + g * (g + damping));
        foreach (ref var sample in block)
        {
            var high = (sample - (g + damping) * _bandState - _lowState) * scale;
            var band = g * high + _bandState;
            var low = g * band + _lowState;
            _bandState = g * high + band;
            _lowState = g * band + low;
            sample = setting.Kind switch
            {
                FilterKind.LowPass => low,
                FilterKind.BandPass => band * damping,
                _ => high,
            };
        }
    }
}

internal readonly record struct FilterSetting(FilterKind Kind, float Cutoff, float Resonance);

internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
