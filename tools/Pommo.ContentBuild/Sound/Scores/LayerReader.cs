/*
 * Builds one layer of an instrument from a line's waveform and options. Read starts from a plain
 * layer and applies the options from left to right, so the later of two with the same name wins.
 * It makes a single layer per call; ScoreReader stacks the layers of lines that share an
 * instrument name.
 */
using Pommo.ContentBuild.Sound.Synthesis;

namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>Reads an "instrument" line.</summary>
internal static class LayerReader
{
    public static Layer Read(Statement line)
    {
        if (!Enum.TryParse<Waveform>(line.Word(2), ignoreCase: true, out var waveform))
        {
            throw line.Fault($"There is no waveform \"{line.Word(2)}\".");
        }

        // The value is split into numbers before a case is chosen, so text that is not a number
        // faults first. Name, count and range must then all match: "env=0.01,0.2" has sustain 0
        // and a null release, four numbers set both, and three fall through to the fault, as does
        // "width=1".
        return line.Options.Aggregate(new Layer(waveform), (layer, option) => (option.Name, line.Numbers(option.Value)) switch
        {
            ("gain", [var gain]) => layer with { Gain = gain },
            ("ratio", [> 0 and var ratio]) => layer with { Ratio = ratio },
            ("width", [> 0 and < 1 and var width]) => layer with { Width = width },
            ("detune", [var cents]) => layer with { Detune = cents },
            ("drive", [> 0 and var drive]) => layer with { Drive = drive },
            ("env", [> 0 and var attack, > 0 and var decay]) => layer with { Envelope = new(attack, decay, 0, null) },
            ("env", [> 0 and var attack, > 0 and var decay, var sustain, > 0 and var release]) =>
                layer with { Envelope = new(attack, decay, sustain, release) },
            ("fm", [var ratio, var index, > 0 and var decay]) => layer with { FmRatio = ratio, FmIndex = new(index, decay) },
            ("bend", [var semitones, > 0 and var decay]) => layer with { Bend = new(semitones, decay) },
            ("vibrato", [var rate, var depth, >= 0 and var onset]) => layer with { Vibrato = new(rate, depth, onset) },
            ("tremolo", [var rate, var depth]) => layer with { Tremolo = new(rate, depth, 0) },
            ("lowpass" or "bandpass" or "highpass", [> 0 and var cutoff, > 0 and var resonance]) =>
                layer with { Filter = new(Enum.Parse<FilterKind>(option.Name, ignoreCase: true), cutoff, resonance) },
            ("sweep", [var octaves, > 0 and var decay]) => layer with { Sweep = new(octaves, decay) },
            _ => throw line.Fault($"An instrument cannot have {option.Name}={option.Value}."),
        });
    }
}
