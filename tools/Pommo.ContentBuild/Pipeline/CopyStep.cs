/*
 * Plans one job without dependencies for each file found, which outputs the source's bytes
 * unchanged.
 */
namespace Pommo.ContentBuild.Pipeline;

/// <summary>Ships the plain texts of one folder as they are.</summary>
internal sealed class CopyStep(string sourceFolder, string resourceFolder, string extension = "txt") : IContentStep
{
    /// <summary>
    /// The target folder is in no source's hash, so a change of it must show here.
    /// </summary>
    public string Version { get; } = resourceFolder + CodeVersion.Of(typeof(CopyStep));

    public IEnumerable<ContentJob> Plan(ContentFolder content) =>
        content.Find(sourceFolder, $"*.{extension}")
            .Select(file => new ContentJob(file, [], () => [new ContentOutput($"{resourceFolder}/{file.Name}.{extension}", file.Bytes)]));
}
