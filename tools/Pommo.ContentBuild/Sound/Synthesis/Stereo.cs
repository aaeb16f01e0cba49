/*
 * Holds a left and a right channel and converts them to and from WAV bytes. ToWave writes a fixed
 * header and then interleaved samples, and FromWave relies on exactly that layout. Length is taken
 * from the left channel alone, so both arrays must be equally long.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pommo.ContentBuild.Sound.Synthesis;

/// <summary>Two channels of samples, and their form as a 16-bit WAV file.</summary>
internal sealed record Stereo(float[] Left, float[] Right)
{
    private const int HEADER_SIZE = 44;
    /// <summary>
    /// Bytes in one left and right pair. It is a short so that BinaryWriter writes it as the
    /// two-byte field that the format wants.
    /// </summary>
    private const short FRAME_SIZE = 4;

    public int Length => Left.Length;

    public float Peak => Math.Max(Signal.Peak(Left), Signal.Peak(Right));

    /// <summary>Reads what <see cref="ToWave"/> wrote.</summary>
    public static Stereo FromWave(byte[] wave)
    {
        // The header is skipped unread, so a file with another rate, channel count or header
        // length would be misread.
        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HEADER_SIZE));
        var sound = new Stereo(new float[samples.Length / 2], new float[samples.Length / 2]);
        for (var i = 0; i < sound.Length; i++)
        {
            sound.Left[i] = (float)samples[2 * i] / short.MaxValue;
            sound.Right[i] = (float)samples[2 * i + 1] / short.MaxValue;
        }

        return sound;
    }

    /// <inheritdoc cref="Signal.Loudness"/>
    public (float Average, float Loudest) Loudness()
    {
        // A sound on one side only therefore measures half of what it would on both.
        var (left, right) = (Signal.Loudness(Left), Signal.Loudness(Right));
        return ((left.Average + right.Average) / 2, (left.Loudest + right.Loudest) / 2);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public byte[] ToWave()
    {
        var wave = new byte[HEADER_SIZE + Length * FRAME_SIZE];
        using var header = new BinaryWriter(new MemoryStream(wave));
        header.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes: one second is 192044 bytes in all, so
        // 192036.
        header.Write(wave.Length - 8);
        header.Write("WAVEfmt "u8);
        header.Write(16);
        header.Write((short)1);
        header.Write((short)2);
        header.Write(Signal.RATE);
        header.Write(Signal.RATE * FRAME_SIZE);
        header.Write(FRAME_SIZE);
        header.Write((short)16);
        header.Write("data"u8);
        header.Write(Length * FRAME_SIZE);

        var samples = MemoryMarshal.Cast<byte, short>(wave.AsSpan(HEADER_SIZE));
        for (var i = 0; i < Length; i++)
        {
            // The cast drops the fraction, so 0.5 becomes 16383. Samples are expected between -1
            // and 1, as nothing here clamps them.
            samples[2 * i] = (short)(Left[i] * short.MaxValue);
            samples[2 * i + 1] = (short)(Right[i] * short.MaxValue);
        }

        return wave;
    }
}
