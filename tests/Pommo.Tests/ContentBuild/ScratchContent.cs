/*
 * Keeps sources and resources in one temporary folder, which is deleted on disposal.
 */
using Pommo.ContentBuild.Pipeline;

namespace Pommo.Tests.ContentBuild;

/// <summary>A throw-away content folder and the resources built from it.</summary>
internal sealed class ScratchContent : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("pommo-content").FullName;

    /// <summary>
    /// A full path in the platform's own form, because tests compare it with the paths in error
    /// messages.
    /// </summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(_root, "content", path));

    public string Resource(string path) => Path.Combine(_root, "Resources", path);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    /// <summary>
    /// Each call makes a new builder over the same folders, so a later build works with what the
    /// earlier one left there.
    /// </summary>
    public BuildReport Build(params IContentStep[] steps) => new ContentBuilder(Source(""), _root, steps).Build();

    public void Dispose() => Directory.Delete(_root, recursive: true);
}
