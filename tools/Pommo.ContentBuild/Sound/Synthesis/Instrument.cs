/*
 * Renders notes to mono samples and keeps each one for reuse. Play looks the note up, and on a
 * miss lets Add mix every layer into one buffer, then scales the whole so that its loudest tenth
 * of a second has a loudness of 1. Add works in short blocks: oscillators, drive, filter, then a
 * gain ramp. Callers of Play share the cached array, so they must not write to it.
 */
using System.Runtime.CompilerServices;

namespace Pommo.ContentBuild.Sound.Synthesis;

/// <summary>Layers that sound together. Every note comes out equally loud, so a mix is set by its gains alone.</summary>
internal sealed class Instrument(IReadOnlyList<Layer> layers)
{
    /// <summary>The samples between two updates of pitch, filter and envelope.</summary>
    private const int BLOCK = 32;
    private const float BLOCK_TIME = (float)BLOCK / Signal.RATE;

    /// <summary>
    /// Pitches are joined into text because arrays compare by reference. Lengths that round to the
    /// same millisecond share the first one's samples.
    /// </summary>
    private readonly Dictionary<(string Pitches, int Milliseconds), float[]> _rendered = [];

    public IReadOnlyList<Layer> Layers => layers;

    /// <summary>A note that glides through <paramref name="pitches"/> while it is held for <paramref name="held"/> seconds.</summary>
    public float[] Play(float[] pitches, float held)
    {
        var key = (string.Join(' ', pitches), (int)MathF.Round(held * 1000));
        if (!_rendered.TryGetValue(key, out var samples))
        {
            // The longest layer sets the length, so Add never writes past the end for a shorter
            // one.
            _rendered[key] = samples = new float[layers.Max(layer => BlockCount(layer, held)) * BLOCK];
            foreach (var (index, layer) in layers.Index())
            {
                Add(samples, layer, pitches, held, seed: index);
            }

            // The lower bound avoids a division by zero when all layers are silent.
            Signal.Scale(samples, 1 / Math.Max(Signal.Loudness(samples).Loudest, 1e-6f));
        }

        return samples;
    }

    /// <summary>
    /// One extra block covers the fraction that the cast drops, and another leaves room to fade
    /// out: 0.0105 s is 15.75 blocks, so 17.
    /// </summary>
    private static int BlockCount(Layer layer, float held) => (int)(layer.Envelope.Duration(held) / BLOCK_TIME) + 2;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Add(float[] samples, Layer layer, float[] pitches, float held, int seed)
    {
        // Different start phases keep the detuned copies from starting in step. Fixed seeds make
        // noise and plucks come out the same in every build, yet different in each oscillator.
        Oscillator centre = new(layer, 0, seed), sharp = new(layer, 0.31f, seed + 100), flat = new(layer, 0.77f, seed + 200);
        var detune = float.Exp2(layer.Detune / 1200);
        var filter = new Filter(layer.Filter ?? default);
        var layerGain = Signal.Amplitude(layer.Gain);
        var blocks = BlockCount(layer, held);
        var gain = 0f;
        Span<float> block = stackalloc float[BLOCK];
        for (var index = 0; index < blocks; index++)
        {
            var time = index * BLOCK_TIME;
            var pitch = Glide(pitches, time / held) + layer.Bend.At(time) + layer.Vibrato.At(time);
            // Pitches are MIDI note numbers: 69 is 440 Hz and 81, an octave up, is 880 Hz.
            var frequency = 440 * float.Exp2((pitch - 69) / 12);
            var step = frequency * layer.Ratio / Signal.RATE;
            var fmIndex = layer.FmIndex.At(time);
            block.Clear();
            centre.Add(block, step, fmIndex, 1);
            if (layer.Detune != 0)
            {
                sharp.Add(block, step * detune, fmIndex, 0.5f);
                flat.Add(block, step / detune, fmIndex, 0.5f);
            }

            if (layer.Drive > 0)
            {
                foreach (ref var sample in block)
                {
                    sample = MathF.Tanh(sample * layer.Drive);
                }
            }

            if (layer.Filter is not null)
            {
                filter.Apply(block, frequency, layer.Sweep.At(time));
            }

            // The gain to reach by the end of this block, hence the envelope one block ahead. The
            // last block aims at 0, so that no note ends in a click.
            var target = index == blocks - 1 ? 0 : layerGain * layer.Envelope.At(time + BLOCK_TIME, held) * (1 + layer.Tremolo.At(time));
            var slope = (target - gain) / BLOCK;
            for (var i = 0; i < BLOCK; i++)
            {
                samples[index * BLOCK + i] += block[i] * (gain + slope * i);
            }

            gain = target;
        }
    }

    /// <summary>
    /// Spreads the pitches evenly over the held time and stays on the last one during the release.
    /// With three pitches, a progress of 0.75 is position 1.5, halfway from the second to the
    /// third. There must be at least one pitch.
    /// </summary>
    private static float Glide(float[] pitches, float progress)
    {
        var position = Math.Min(progress, 1) * (pitches.Length - 1);
        var from = (int)position;
        return float.Lerp(pitches[from], pitches[Math.Min(from + 1, pitches.Length - 1)], position - from);
    }
}
