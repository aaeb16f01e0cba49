namespace Pommo.ContentBuild.Pipeline;

/// <summary>The content/ folder, from which the steps take their sources.</summary>
internal sealed class ContentFolder(string root)
{
    /// <summary>The files in and below <paramref name="folder"/> that match <paramref name="pattern"/>, in a fixed order.</summary>
    public IReadOnlyList<SourceFile> Find(string folder, string pattern)
    {
        var path = Path.GetFullPath(Path.Combine(root, folder));
        if (!Directory.Exists(path))
        {
            return [];
        }

        var files = Directory.GetFiles(path, pattern, SearchOption.AllDirectories);
        return [.. files.Order(StringComparer.Ordinal).Select(file => new SourceFile(path, file))];
    }
}
