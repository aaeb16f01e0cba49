/*
 * Carries out a score's lines in order, gathering instruments, mixes, phrases and clips. Included
 * files run through the same private Read and share this state, so what they define is there for
 * the lines after the include. Each line is resolved as it is read: names must be defined before
 * their use, and a later change does not touch notes already made. Music goes to the clip opened
 * last, and the clips are built once all lines are read.
 */
using System.Text.RegularExpressions;
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Sound.Synthesis;

namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>Reads a score into clips. content/README.md describes the format.</summary>
internal sealed partial class ScoreReader(SourceFile score, IReadOnlyList<SourceFile> shared)
{
    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly Dictionary<string, Playing> _playing = [];
    private readonly Dictionary<string, string> _phrases = [];
    private readonly HashSet<SourceFile> _included = [];
    private readonly List<ClipBuilder> _clips = [];
    private ClipSettings _defaults = new();

    public IEnumerable<Clip> Read()
    {
        Read(score);
        // The lines have all been read by now, but each clip is built only when the caller
        // enumerates.
        return _clips.Select(clip => clip.Build());
    }

    private void Read(SourceFile source)
    {
        foreach (var line in Statement.Read(source))
        {
            switch (line.Word(0))
            {
                case "include":
                    Include(line);
                    break;
                case "instrument":
                    // Lines with the same name add layers to that instrument. A new Instrument
                    // replaces the old one, so earlier notes keep the layers they had.
                    var layers = _instruments.GetValueOrDefault(line.Word(1))?.Layers ?? [];
                    _instruments[line.Word(1)] = new([.. layers, LayerReader.Read(line)]);
                    break;
                case "mix":
                    // These options stay in force for the instrument's later lines, while those on
                    // a line of music hold for that line only.
                    _playing[line.Word(1)] = PlayingOf(line.Word(1), line);
                    break;
                case "phrase":
                    _phrases[line.Word(1)] = BodyOf(line);
                    break;
                case "set":
                    _defaults = _defaults.With(line);
                    break;
                case "clip":
                    // The name comes from the main score, even when the clip line stands in an
                    // included file.
                    _clips.Add(new(line.Words is [_, var name] ? $"{score.Name}/{name}" : score.Name, _defaults.With(line)));
                    break;
                case "section":
                    // The chords are also kept as a phrase under the section's name, so a later
                    // section can repeat them with "$" and that name.
                    CurrentClip(line).AddSection(line, _phrases[line.Word(1)] = BodyOf(line));
                    break;
                case var instrument:
                    // This must come before the lookup below, since it turns an unknown name into
                    // a fault that shows the line.
                    var playing = PlayingOf(instrument, line);
                    CurrentClip(line).AddLine(line, BodyOf(line), _instruments[instrument], playing);
                    break;
            }
        }
    }

    private void Include(Statement line)
    {
        var file = shared.LastOrDefault(file => Path.GetFileName(file.Name) == line.Word(1))
            ?? throw line.Fault($"There is no {line.Word(1)}.score in this folder or above.");
        // The file is marked before it is read, so a second include does nothing and files that
        // include each other do not go round forever.
        if (_included.Add(file))
        {
            Read(file);
        }
    }

    private ClipBuilder CurrentClip(Statement line) => _clips.LastOrDefault() ?? throw line.Fault("Music must follow a \"clip\" line.");

    private Playing PlayingOf(string instrument, Statement line) =>
        _instruments.ContainsKey(instrument)
            ? (_playing.GetValueOrDefault(instrument) ?? new()).With(line)
            : throw line.Fault($"There is no instrument \"{instrument}\".");

    /// <summary>
    /// Phrases are stored with their own names already replaced, so one pass is enough, and a
    /// phrase can only use those before it.
    /// </summary>
    private string BodyOf(Statement line) => PhraseName().Replace(
        line.Body,
        match => _phrases.GetValueOrDefault(match.Groups[1].Value) ?? throw line.Fault($"There is no phrase {match.Value}."));

    [GeneratedRegex(@"\$(\w+)")]
    private static partial Regex PhraseName();
}
