/*
 * Measures a sound in one line of text and draws it as a heat map. Draw makes one windowed Fourier
 * transform for each pixel column, then colours each pixel by the strongest bin in its row's slice
 * of a logarithmic frequency scale. Both express level through Decibels, where an amplitude of 1
 * is 0 dB.
 */
using NWaves.Transforms;
using NWaves.Windows;
using Pommo.ContentBuild.Sound.Synthesis;
using SkiaSharp;

namespace Pommo.ContentBuild.Sound;

/// <summary>A picture of a sound: time to the right, and nine octaves from 31 Hz upwards.</summary>
internal static class Spectrogram
{
    private const int HEIGHT = 270;
    private const int MAX_WIDTH = 1560;
    private const float TOP_FREQUENCY = 16000;
    private const float OCTAVES = 9;
    private const float RANGE = 60;

    public static string Describe(Stereo sound)
    {
        var (average, loudest) = sound.Loudness();
        return $"{(float)sound.Length / Signal.RATE:0.0}s {Decibels(average):0}/{Decibels(loudest):0}/{Decibels(sound.Peak):0}";
    }

    public static SKImage Draw(Stereo sound)
    {
        var size = sound.Length > 10 * Signal.RATE ? 4096 : 1024;
        var fft = new RealFft(size);
        var window = Window.OfType(WindowType.Hann, size);
        float[] frame = new float[size], spectrum = new float[size / 2 + 1];
        using var bitmap = new SKBitmap(Math.Clamp(sound.Length / 256, 1, MAX_WIDTH), HEIGHT);
        for (var x = 0; x < bitmap.Width; x++)
        {
            // Centres the window on the column's moment. The product is a long because it outgrows
            // an int for sounds of about 29 s.
            var start = (int)((long)x * sound.Length / bitmap.Width) - size / 2;
            for (var i = 0; i < size; i++)
            {
                frame[i] = start + i >= 0 && start + i < sound.Length ? window[i] * (sound.Left[start + i] + sound.Right[start + i]) : 0;
            }

            fft.MagnitudeSpectrum(frame, spectrum);
            for (var y = 0; y < HEIGHT; y++)
            {
                // Neighbouring low rows can round to the same bin, and the + 1 keeps their slice
                // from being empty.
                var magnitude = Signal.Peak(spectrum.AsSpan(Bin(y + 1)..(Bin(y) + 1))) * 8 / size;
                // Silence is minus infinity dB, which clamps to 0 and comes out black; -30 dB
                // gives 0.5.
                var heat = Math.Clamp(1 + Decibels(magnitude) / RANGE, 0, 1);
                bitmap.SetPixel(x, y, SKColor.FromHsl((260 + 160 * heat) % 360, 90, 90 * heat));
            }
        }

        return SKImage.FromBitmap(bitmap);

        int Bin(int y) => (int)MathF.Round(TOP_FREQUENCY * float.Exp2(-OCTAVES * y / HEIGHT) * size / Signal.RATE);
    }

    private static float Decibels(float amplitude) => 20 * MathF.Log10(amplitude);
}
