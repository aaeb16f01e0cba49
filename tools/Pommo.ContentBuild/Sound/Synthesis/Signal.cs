using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pommo.ContentBuild.Sound.Synthesis;

/// <summary>Arithmetic on runs of samples.</summary>
internal static class Signal
{
    /// <summary>The rate of the engine's mixer, so that nothing is resampled in play.</summary>
    public const int RATE = 48000;

    public static float Amplitude(float decibels) => float.Exp10(decibels / 20);

    public static int Samples(double seconds) => (int)Math.Round(seconds * RATE);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
        {
            sample *= gain;
        }
    }

    /// <summary>Adds all of <paramref name="source"/> to the start of <paramref name="target"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        var sources = MemoryMarshal.Cast<float, Vector<float>>(source);
        var targets = MemoryMarshal.Cast<float, Vector<float>>(target);
        for (var i = 0; i < sources.Length; i++)
        {
            targets[i] += sources[i] * gain;
        }

        for (var i = sources.Length * Vector<float>.Count; i < source.Length; i++)
        {
            target[i] += source[i] * gain;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Peak(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var sample in samples)
        {
            peak = MathF.Abs(sample) > peak ? MathF.Abs(sample) : peak;
        }

        return peak;
    }

    /// <summary>The RMS, with the treble lifted as the ear lifts it: over the whole run, and over its loudest tenth of a second.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float Average, float Loudest) Loudness(ReadOnlySpan<float> samples)
    {
        const int WINDOW = RATE / 10;
        float low = 0, loudest = 0, total = 0, previousHalf = 0;
        for (var start = 0; start < samples.Length; start += WINDOW / 2)
        {
            var half = 0f;
            foreach (var sample in samples.Slice(start, Math.Min(WINDOW / 2, samples.Length - start)))
            {
                low += 0.2f * (sample - low) + 1e-15f;
                var weighted = sample + 0.8f * (sample - low);
                half += weighted * weighted;
            }

            loudest = Math.Max(loudest, previousHalf + half);
            total += half;
            previousHalf = half;
        }

        return (MathF.Sqrt(total / samples.Length), MathF.Sqrt(loudest / WINDOW));
    }
}
