using System.Runtime.CompilerServices;

namespace Pommo.ContentBuild.Sound.Synthesis;

/// <summary>Echo and reverb. Each takes a mono send and adds its answer to the mix.</summary>
internal static class Ambience
{
    /// <summary>The repeats after which an echo is inaudible.</summary>
    public const int ECHO_REPEATS = 8;

    private const float ECHO_FEEDBACK = 0.4f;

    /// <summary>Keeps dying feedback away from the denormal numbers, which are very slow.</summary>
    private const float FLOOR = 1e-15f;

    /// <summary>Repeats that alternate between left and right.</summary>
    public static void AddEcho(Stereo mix, float[] send, int delay)
    {
        var gain = 1f;
        for (var repeat = 1; repeat <= ECHO_REPEATS && repeat * delay < mix.Length; repeat++)
        {
            var channel = repeat % 2 == 1 ? mix.Left : mix.Right;
            Signal.Add(channel.AsSpan(repeat * delay), send.AsSpan(..^(repeat * delay)), gain);
            gain *= repeat == 1 ? 0.7f : ECHO_FEEDBACK;
        }
    }

    /// <summary>Eight delays that feed each other, each losing treble, and 60 dB in <paramref name="seconds"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddReverb(Stereo mix, float[] send, float seconds)
    {
        const int RING = 4096;
        Diffuse(send, 223);
        Diffuse(send, 557);
        ReadOnlySpan<int> delays = [1103, 1361, 1613, 1889, 2179, 2503, 2861, 3307];
        Span<float> gains = [.. delays.ToArray().Select(delay => Signal.Amplitude(-60f * delay / Signal.RATE / seconds))];
        Span<float> taps = stackalloc float[delays.Length];
        var lines = new float[RING * delays.Length];
        var bass = 0f;
        for (var i = 0; i < send.Length; i++)
        {
            var sum = 0f;
            for (var line = 0; line < delays.Length; line++)
            {
                taps[line] += 0.6f * (lines[((i - delays[line]) & (RING - 1)) * delays.Length + line] * gains[line] - taps[line]);
                sum += taps[line];
            }

            // Low notes would only muddy the room.
            bass += 0.03f * (send[i] - bass);
            var input = (send[i] - bass) * 0.4f - sum * 2 / delays.Length;
            for (var line = 0; line < delays.Length; line++)
            {
                lines[(i & (RING - 1)) * delays.Length + line] = input + taps[(line + 3) % delays.Length] + FLOOR;
            }

            mix.Left[i] += 0.6f * (taps[0] - taps[2] + taps[5] - taps[7]);
            mix.Right[i] += 0.6f * (taps[1] - taps[3] + taps[4] - taps[6]);
        }
    }

    /// <summary>An all-pass filter: smears a click into a dense burst without colouring it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        var position = 0;
        foreach (ref var sample in samples.AsSpan())
        {
            var fed = sample + 0.6f * line[position] + FLOOR;
            sample = line[position] - 0.6f * fed;
            line[position] = fed;
            position = position + 1 == delay ? 0 : position + 1;
        }
    }
}
