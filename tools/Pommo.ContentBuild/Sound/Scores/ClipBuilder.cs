/*
 * Turns the lines of one clip into notes timed in seconds. Sections have to be added before the
 * lines that play in them, because AddLine sees only those gathered so far. Without sections,
 * steps are laid out directly in seconds; with them, they are laid out in beats, and InSeconds
 * applies tempo and swing. Pitches come from the text through WrittenPitches, or from the
 * section's harmony through ChordPitches.
 */
using Pommo.ContentBuild.Sound.Synthesis;

namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>Gathers the sections and lines of one clip into notes.</summary>
internal sealed class ClipBuilder(string name, ClipSettings settings)
{
    /// <summary>In beats: less than any step, more than rounding.</summary>
    private const double TOLERANCE = 1e-4;

    private readonly List<Section> _sections = [];
    private readonly List<Note> _notes = [];
    private double _length;

    /// <summary>
    /// The clip gets the note list itself and not a copy, so this belongs after the last line has
    /// been added.
    /// </summary>
    public Clip Build() => new(name, settings, _notes, _length);

    public void AddSection(Statement line, string body)
    {
        _sections.Add(Section.Parse(line, body, _sections.LastOrDefault()?.End ?? 0, settings.BeatsPerBar));
        _length = settings.SecondsAt(_sections[^1].End);
    }

    /// <summary>A line plays in the sections that it names, or in all.</summary>
    public void AddLine(Statement line, string body, Instrument instrument, Playing playing)
    {
        // Word 0 is the instrument and the rest are section names. In a clip without sections, any
        // name faults here.
        if (line.Words.Skip(1).Except(_sections.Select(section => section.Name)).FirstOrDefault() is { } unknown)
        {
            throw line.Fault($"There is no section {unknown}.");
        }

        if (_sections.Count == 0)
        {
            var rhythm = Rhythm.Free(line, body, playing.Step);
            _length = Math.Max(_length, playing.Delay + rhythm.End);
            foreach (var stroke in rhythm.Strokes)
            {
                Play(stroke, WrittenPitches(stroke.Sound, line));
            }
        }

        foreach (var section in _sections.Where(section => line.Words.Length == 1 || line.Words.AsSpan(1).Contains(section.Name)))
        {
            foreach (var stroke in Rhythm.InBars(line, body, section, settings.BeatsPerBar).Strokes)
            {
                // "*", "^" and anything that starts with a digit follow the chords; the rest are
                // written notes or the drum "x".
                if (stroke.Sound is not ("*" or "^" or [>= '0' and <= '9', ..]))
                {
                    Play(InSeconds(stroke), WrittenPitches(stroke.Sound, line));
                    continue;
                }

                // A note that follows the harmony is struck again when the chord changes under it.
                foreach (var span in section.Chords.Where(span => Overlap(span, stroke)))
                {
                    // The stroke is cut to the chord's span: one from beat 0 to 4 over two chords
                    // of two beats becomes notes at 0 to 2 and 2 to 4.
                    var part = stroke with { Start = Math.Max(stroke.Start, span.Start), End = Math.Min(stroke.End, span.End) };
                    Play(InSeconds(part), [.. ChordPitches(stroke.Sound, span, playing.Floor, line).Select(pitch => new[] { pitch })]);
                }
            }
        }

        // Each voice becomes one note, and the pitches within a voice are its glide. Dividing by
        // the root of the voice count keeps chords from growing too loud: four voices get half the
        // strength each. A drum "x" ignores the clip's transposition but still follows the line's
        // octave.
        void Play(Stroke stroke, int[][] voices) => _notes.AddRange(voices.Select(glide => new Note(
            instrument,
            playing,
            [.. glide.Select(pitch => pitch + playing.Octave * Pitch.OCTAVE + (stroke.Sound == "x" ? 0 : settings.Transpose))],
            stroke.Start + playing.Delay,
            (float)(stroke.End - stroke.Start) * playing.Gate,
            stroke.Strength / MathF.Sqrt(voices.Length))));
    }

    /// <summary>
    /// Step lengths such as thirds do not add up exactly. Without the tolerance, a stroke that ends
    /// on a chord change could strike a sliver of the next chord.
    /// </summary>
    private static bool Overlap(ChordSpan span, Stroke stroke) =>
        span.Start < stroke.End - TOLERANCE && span.End > stroke.Start + TOLERANCE;

    private Stroke InSeconds(Stroke stroke) =>
        stroke with { Start = settings.SecondsAt(stroke.Start), End = settings.SecondsAt(stroke.End) };

    /// <summary>
    /// "+" separates voices and "&gt;" the pitches of a glide, so "c4&gt;e4+g4" gives [[60, 64],
    /// [67]].
    /// </summary>
    private static int[][] WrittenPitches(string sound, Statement line) =>
        sound == "x"
            ? [[Pitch.MIDDLE_C]]
            : [.. sound.Split('+').Select(glide => glide.Split('>').Select(note => Pitch.Parse(note, line)).ToArray())];

    private IEnumerable<int> ChordPitches(string sound, ChordSpan span, int floor, Statement line)
    {
        if (sound == "*")
        {
            return span.Chord.Voicing(floor);
        }

        if (sound == "^")
        {
            // A leading note: one semitone below the bass of the chord that follows, across
            // section borders, with the last chord leading back to the first. It can lie one below
            // the floor: with floor 36 and a bass of C it is 35.
            var spans = _sections.SelectMany(section => section.Chords).ToList();
            return [Pitch.Above(floor, spans[(spans.IndexOf(span) + 1) % spans.Count].Chord.Bass) - 1];
        }

        return [span.Chord.Degree((int)line.Number(sound), floor) ?? throw line.Fault($"A chord has no tone {sound}.")];
    }
}
