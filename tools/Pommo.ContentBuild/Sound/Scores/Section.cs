namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>A stretch of music and its harmony. Times are in beats from the start of the clip.</summary>
internal sealed record Section(string Name, double Start, int Bars, IReadOnlyList<ChordSpan> Chords)
{
    public double End => Chords[^1].End;

    /// <summary>The chords of a bar share it equally.</summary>
    public static Section Parse(Statement statement, string body, double start, int beatsPerBar)
    {
        var bars = body.Split('|');
        var chords = new List<ChordSpan>();
        foreach (var (index, bar) in bars.Index())
        {
            var symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length == 0)
            {
                throw statement.Fault($"Bar {index + 1} has no chord.");
            }

            var length = (double)beatsPerBar / symbols.Length;
            var barStart = start + index * beatsPerBar;
            chords.AddRange(symbols.Select((symbol, i) =>
                new ChordSpan(Chord.Parse(symbol, statement), barStart + i * length, barStart + (i + 1) * length)));
        }

        return new(statement.Word(1), start, bars.Length, chords);
    }
}

internal sealed record ChordSpan(Chord Chord, double Start, double End);
