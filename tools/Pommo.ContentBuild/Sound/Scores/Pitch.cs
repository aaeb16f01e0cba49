namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>Note names. Pitches are in semitones, with middle C (c4) at 60.</summary>
internal static class Pitch
{
    public const int OCTAVE = 12;
    public const int MIDDLE_C = 60;

    /// <summary>Reads a letter and its sharp or flat from the start of <paramref name="text"/>, as semitones above C.</summary>
    public static (int Semitones, string Suffix)? ReadLetter(string text)
    {
        var semitones = text.Length > 0 ? "c d ef g a b".IndexOf(char.ToLowerInvariant(text[0])) : -1;
        return semitones < 0 ? null : text[1..] switch
        {
            ['#', .. var suffix] => (semitones + 1, suffix),
            ['b', .. var suffix] => (semitones - 1, suffix),
            var suffix => (semitones, suffix),
        };
    }

    public static int Parse(string text, Statement statement) =>
        ReadLetter(text) is (var semitones, [>= '0' and <= '9' and var octave])
            ? semitones + (octave - '0' + 1) * OCTAVE
            : throw statement.Fault($"\"{text}\" is not a note.");

    /// <summary>The octave of <paramref name="pitch"/> that lies at or just above <paramref name="floor"/>.</summary>
    public static int Above(int floor, int pitch) => floor + ((pitch - floor) % OCTAVE + OCTAVE) % OCTAVE;
}
