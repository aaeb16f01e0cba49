namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>What holds for a whole clip.</summary>
internal sealed record ClipSettings
{
    public float Tempo { get; private init; } = 120;

    public int BeatsPerBar { get; private init; } = 4;

    /// <summary>How late every second half-beat comes: 0 is straight, 1 a full triplet.</summary>
    public float Swing { get; private init; }

    public float Transpose { get; private init; }

    /// <summary>The loudness in dB: of the loudest moment, or the average for a loop.</summary>
    public float Level { get; private init; } = -14;

    /// <summary>The seconds that the reverb takes to die away.</summary>
    public float Room { get; private init; } = 0.8f;

    public bool Loops { get; private init; }

    public double SecondsPerBeat => 60.0 / Tempo;

    public ClipSettings With(Statement line) => line.Options.Aggregate(this, (settings, option) => option.Name switch
    {
        "tempo" => settings with { Tempo = line.Positive(option.Value) },
        "beats" => settings with { BeatsPerBar = (int)MathF.Ceiling(line.Positive(option.Value)) },
        "swing" => settings with { Swing = line.Number(option.Value) },
        "transpose" => settings with { Transpose = line.Number(option.Value) },
        "level" => settings with { Level = line.Number(option.Value) },
        "room" => settings with { Room = line.Positive(option.Value) },
        "loop" when option.Value is "yes" or "no" => settings with { Loops = option.Value == "yes" },
        _ => throw line.Fault($"A clip has no setting {option.Name}={option.Value}."),
    });

    public double SecondsAt(double beat)
    {
        var whole = Math.Floor(beat);
        var delay = Swing / 3 * (0.5 - Math.Abs(beat - whole - 0.5));
        return (beat + delay) * SecondsPerBeat;
    }
}
