namespace Pommo.ContentBuild.Sound.Synthesis;

/// <summary>One oscillator of an instrument, with all that shapes it. Times are in seconds.</summary>
internal sealed record Layer(Waveform Waveform)
{
    /// <summary>In dB, against the instrument's other layers.</summary>
    public float Gain { get; init; }

    /// <summary>The oscillator's frequency over the note's.</summary>
    public float Ratio { get; init; } = 1;

    /// <summary>The share of a square wave's cycle that is high.</summary>
    public float Width { get; init; } = 0.5f;

    /// <summary>Adds two quieter copies, this many cents sharp and flat.</summary>
    public float Detune { get; init; }

    public float Drive { get; init; }

    public Envelope Envelope { get; init; } = new(0.005f, 1, 1, 0.05f);

    public float FmRatio { get; init; }

    public Fall FmIndex { get; init; }

    /// <summary>Semitones from which the pitch settles on the note.</summary>
    public Fall Bend { get; init; }

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    public FilterSetting? Filter { get; init; }

    /// <summary>Octaves from which the filter settles on its cutoff.</summary>
    public Fall Sweep { get; init; }
}

internal enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    String,
}

/// <summary>An amount that dies away, to a hundredth in <paramref name="Time"/>.</summary>
internal readonly record struct Fall(float Amount, float Time)
{
    public float At(float time) => Amount == 0 ? 0 : Amount * MathF.Exp(Math.Max(-4.6f * time / Time, -30));
}

/// <summary>A slow oscillation that reaches its full depth after <paramref name="Onset"/>.</summary>
internal readonly record struct Wobble(float Rate, float Depth, float Onset)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time) * (time < Onset ? time / Onset : 1);
}

/// <summary>Without a release, a note rings out however short it is written.</summary>
internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float? Release)
{
    /// <summary>A fall is inaudible this much after its nominal time.</summary>
    private const float RING = 1.3f;

    public float Duration(float held) => Release is { } release ? held + release * RING : Attack + Decay * RING;

    public float At(float time, float held) =>
        Release is { } release && time > held ? new Fall(HeldAt(held), release).At(time - held) : HeldAt(time);

    private float HeldAt(float time) => time < Attack ? time / Attack : Sustain + new Fall(1 - Sustain, Decay).At(time - Attack);
}
