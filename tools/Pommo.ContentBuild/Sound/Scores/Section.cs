namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>A stretch of music and its harmony. Times are in beats from the start of the clip.</summary>
internal sealed record Section(string Name, double Start, int Bars, IReadOnlyList<ChordSpan> Chords)
{
    public double End => Chords[^1].End;

    /// <summary>The chords of a bar share it equally; one that is repeated within the bar is held.</summary>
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
            foreach (var (i, symbol) in symbols.Index())
            {
                var end = barStart + (i + 1) * length;
                if (i > 0 && symbol == symbols[i - 1])
                {
                    chords[^1] = chords[^1] with { End = end };
                }
                else
                {
                    chords.Add(new(Chord.Parse(symbol, statement), end - length, end));
                }
            }
        }

        return new(statement.Word(1), start, bars.Length, chords);
    }
}

internal sealed record ChordSpan(Chord Chord, double Start, double End);
