/*
 * Plans one job for each score that is not shared, and each job yields a wave file for every clip
 * in its score. Shared scores give no sound of their own; they are passed to ScoreReader for its
 * include lines.
 */
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Sound.Scores;

namespace Pommo.ContentBuild.Sound;

/// <summary>Synthesises the scores of sound/.</summary>
internal sealed class SoundStep : IContentStep
{
    public string Version { get; } = CodeVersion.Of(typeof(SoundStep));

    public IEnumerable<ContentJob> Plan(ContentFolder content)
    {
        var files = content.Find("sound", "*.score");
        return
            from file in files
            where !file.IsShared
            let shared = file.SharedAmong(files).ToList()
            select new ContentJob(file, shared, () => new ScoreReader(file, shared).Read().Select(Render));
    }

    private static ContentOutput Render(Clip clip) => new($"{clip.Name}.wav", Mixdown.Render(clip).ToWave());
}
