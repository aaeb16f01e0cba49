/*
 * Splits a score into statements and gives the readers checked access to their parts. Read joins
 * continuation lines to the statement before them and drops blank lines and those that start with
 * "#". Word, Number and Positive report bad input through Fault, which adds the source and the
 * line where the statement began.
 */
using Pommo.ContentBuild.Pipeline;

namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>One line of a score: <c>words name=value: body</c>.</summary>
internal sealed class Statement
{
    private readonly SourceFile _source;
    private readonly int _line;

    private Statement(SourceFile source, int line, string text)
    {
        _source = source;
        _line = line;
        // Only the first colon splits. "bass verse gain=-3: c2 e2" gives the words bass and verse,
        // the option gain with -3, and the body " c2 e2".
        var halves = text.Split(':', 2);
        var head = halves[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        Words = [.. head.Where(word => !word.Contains('='))];
        Options = [.. head.Select(word => word.Split('=', 2)).Where(pair => pair.Length == 2).Select(pair => (pair[0], pair[1]))];
        Body = halves.Length == 2 ? halves[1] : "";
    }

    public string[] Words { get; }

    public (string Name, string Value)[] Options { get; }

    public string Body { get; private set; }

    /// <summary>An indented line that starts with a bar line continues the one before.</summary>
    public static List<Statement> Read(SourceFile source)
    {
        var statements = new List<Statement>();
        foreach (var (index, line) in source.Text.Split('\n').Index())
        {
            var text = line.Trim();
            if (text.StartsWith('|') && statements.Count > 0)
            {
                // No space is needed, since the text brings the bar line that separates it from
                // the bar before.
                statements[^1].Body += text;
            }
            else if (text.Length > 0 && !text.StartsWith('#'))
            {
                statements.Add(new(source, index + 1, text));
            }
        }

        return statements;
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault("A name is missing.");

    /// <summary>
    /// TryParse can also accept infinity and NaN, which would spoil later sums, so they are refused
    /// here.
    /// </summary>
    public float Number(string text) =>
        float.TryParse(text, out var number) && float.IsFinite(number) ? number : throw Fault($"\"{text}\" is not a number.");

    public float Positive(string text) => Number(text) is > 0 and var number ? number : throw Fault($"{text} must be above 0.");

    /// <summary>
    /// An empty item faults as well, as in "1,,2".
    /// </summary>
    public float[] Numbers(string text) => [.. text.Split(',').Select(Number)];

    public ContentException Fault(string reason) => new(reason, _source, _line);
}
