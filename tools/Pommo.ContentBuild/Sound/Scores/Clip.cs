using Pommo.ContentBuild.Sound.Synthesis;

namespace Pommo.ContentBuild.Sound.Scores;

/// <summary>One sound, ready to be rendered. <paramref name="Length"/> is its written length in seconds, without any tail.</summary>
internal sealed record Clip(string Name, ClipSettings Settings, IReadOnlyList<Note> Notes, double Length);

/// <summary>Times are in seconds. With several pitches, the note glides through them.</summary>
internal sealed record Note(Instrument Instrument, Playing Playing, float[] Pitches, double Start, float Length, float Strength);
