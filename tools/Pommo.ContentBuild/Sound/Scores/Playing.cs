namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>How a line is played and where it sits in the mix.</summary>
internal sealed record Playing
{
    /// <summary>In dB. All instruments are equally loud at the same gain.</summary>
    public float Gain { get; private init; }

    public float Pan { get; private init; }

    /// <summary>How far notes stray to either side of the pan.</summary>
    public float Spread { get; private init; }

    public float Reverb { get; private init; }

    public float Echo { get; private init; }

    public float Octave { get; private init; }

    /// <summary>The lowest pitch on which chords are built.</summary>
    public int Floor { get; private init; } = Pitch.MIDDLE_C;

    /// <summary>The share of its written length for which a note is held.</summary>
    public float Gate { get; private init; } = 0.92f;

    /// <summary>The seconds to a step, in a clip without sections.</summary>
    public float Step { get; private init; } = 0.06f;

    /// <summary>The seconds by which the line starts late.</summary>
    public float Delay { get; private init; }

    public Playing With(Statement line) => line.Options.Aggregate(this, (playing, option) => option.Name switch
    {
        "gain" => playing with { Gain = line.Number(option.Value) },
        "pan" => playing with { Pan = line.Number(option.Value) },
        "spread" => playing with { Spread = line.Number(option.Value) },
        "reverb" => playing with { Reverb = line.Number(option.Value) },
        "echo" => playing with { Echo = line.Number(option.Value) },
        "octave" => playing with { Octave = line.Number(option.Value) },
        "floor" => playing with { Floor = Pitch.Parse(option.Value, line) },
        "gate" => playing with { Gate = line.Positive(option.Value) },
        "step" => playing with { Step = line.Positive(option.Value) },
        "at" => playing with { Delay = line.Positive(option.Value) },
        _ => throw line.Fault($"A line has no option \"{option.Name}\"."),
    });
}
