/*
 * Turns a line's text into strokes with a start and an end. Free gives each step a fixed length,
 * while InBars fits the steps to the bars of a section; both pass them to Add. End is the running
 * position: rests and holds move it on as well, so it finishes as the end of the whole line.
 */
namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>Lays the steps of a line out in time: "." rests, "-" holds, and commas divide a step.</summary>
internal sealed class Rhythm(Statement statement)
{
    private readonly List<Stroke> _strokes = [];
    /// <summary>
    /// True while the last stroke can still be held. It carries over from bar to bar, so "-" can
    /// hold a note across a bar line, but after a rest "-" stays silent.
    /// </summary>
    private bool _isSounding;

    public IReadOnlyList<Stroke> Strokes => _strokes;

    public double End { get; private set; }

    /// <summary>Each step lasts <paramref name="step"/>.</summary>
    public static Rhythm Free(Statement statement, string body, double step)
    {
        var rhythm = new Rhythm(statement);
        rhythm.Add(StepsOf(body), step);
        return rhythm;
    }

    /// <summary>The steps of each bar share it equally, and the bars repeat to fill the section.</summary>
    public static Rhythm InBars(Statement statement, string body, Section section, int beatsPerBar)
    {
        var bars = body.Split('|').Select(StepsOf).ToList();
        // The bars must repeat a whole number of times: a section of 4 takes 1, 2 or 4 bars, but
        // not 3.
        if (section.Bars % bars.Count != 0)
        {
            throw statement.Fault($"{bars.Count} bars do not fill the {section.Bars} of section {section.Name}.");
        }

        // Starting at the section's start makes the strokes count in beats from the start of the
        // clip.
        var rhythm = new Rhythm(statement) { End = section.Start };
        for (var bar = 0; bar < section.Bars; bar++)
        {
            var steps = bars[bar % bars.Count];
            // One count must divide the other: 4 beats take 1, 2, 4, 8 or 12 steps, but not 3 or
            // 6. Zero steps would pass the remainder test and leave End a bar behind, hence the
            // check of its own.
            if (steps.Count == 0 || (steps.Count % beatsPerBar != 0 && beatsPerBar % steps.Count != 0))
            {
                throw statement.Fault($"Bar {bar + 1} has {steps.Count} steps, which do not fit {beatsPerBar} beats.");
            }

            rhythm.Add(steps, (double)beatsPerBar / steps.Count);
        }

        return rhythm;
    }

    /// <summary>Drum steps need no spaces between them.</summary>
    private static List<string> StepsOf(string text) =>
    [
        .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .SelectMany(word => word.All("Xxo.-".Contains) ? word.Select(char.ToString) : [word]),
    ];

    private void Add(IEnumerable<string> steps, double stepLength)
    {
        foreach (var parts in steps.Select(step => step.Split(',')))
        {
            foreach (var part in parts)
            {
                // The parts share the step's time: "c4,e4" in a step of one beat gives each half a
                // beat.
                Add(part, stepLength / parts.Length);
            }
        }
    }

    private void Add(string text, double length)
    {
        var start = End;
        End += length;
        if (text == "-" && _isSounding)
        {
            _strokes[^1] = _strokes[^1] with { End = End };
            return;
        }

        _isSounding = text is not ("." or "-");
        if (_isSounding)
        {
            // The drum marks "X" and "o" become the sound "x" that ClipBuilder looks for, and
            // differ only in strength. A mark at the end does the same for any sound: "c4!" is c4
            // at 1.35.
            var (sound, strength) = text switch
            {
                "X" => ("x", 1.35f),
                "o" => ("x", 0.5f),
                [.. var accented, '!'] => (accented, 1.35f),
                [.. var soft, '?'] => (soft, 0.5f),
                "" => throw statement.Fault("A comma has no step beside it."),
                _ => (text, 1),
            };
            _strokes.Add(new(sound, start, End, strength));
        }
    }
}

/// <summary>
/// Times are in beats when they come from InBars, and in seconds when they come from Free.
/// </summary>
internal sealed record Stroke(string Sound, double Start, double End, float Strength);
