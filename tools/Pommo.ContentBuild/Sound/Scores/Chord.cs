namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>A chord symbol such as Am7 or G/B. Its intervals are root, third, fifth, and any further tone.</summary>
internal sealed record Chord(int Root, int Bass, int[] Intervals)
{
    public static Chord Parse(string text, Statement statement)
    {
        var halves = text.Split('/');
        if (Pitch.ReadLetter(halves[0]) is not var (root, quality) || Pitch.ReadLetter(halves[^1]) is not var (bass, _))
        {
            throw statement.Fault($"\"{text}\" is not a chord.");
        }

        return new(root, bass, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "add9" => [0, 4, 7, 14],
            "sus" => [0, 5, 7],
            "7sus" => [0, 5, 7, 10],
            "m7b5" => [0, 3, 6, 10],
            "dim" => [0, 3, 6, 9],
            "aug" => [0, 4, 8],
            _ => throw statement.Fault($"\"{text}\" is not a chord."),
        });
    }

    /// <summary>All tones within the octave above <paramref name="floor"/>, so that voices move little from chord to chord.</summary>
    public IEnumerable<int> Voicing(int floor) => Intervals.Select(interval => Pitch.Above(floor, Root + interval)).Order();

    /// <summary>1 is the bass; 3, 5 and 7 are the chord's tones (7 is the octave in a triad); 7 more is an octave up.</summary>
    public int? Degree(int degree, int floor) => degree switch
    {
        1 => Pitch.Above(floor, Bass),
        3 or 5 or 7 => Pitch.Above(floor, Root) + (degree / 2 < Intervals.Length ? Intervals[degree / 2] : Pitch.OCTAVE),
        > 7 and < 30 => Degree(degree - 7, floor) + Pitch.OCTAVE,
        _ => null,
    };
}
