using System.Collections.Concurrent;

namespace Pommo.Engine;

/// <summary>The folder of shipped files, with what has been loaded from it. Worlds may share one, from any thread.</summary>
public sealed class ContentStore(string folder)
{
    private readonly string _folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
    private readonly ConcurrentDictionary<(Type, string), object?> _loaded = new();

    /// <summary>What the content build puts beside the program.</summary>
    public static ContentStore Shipped { get; } = new(Path.Combine(AppContext.BaseDirectory, "Resources"));

    /// <summary>The folder's full name, ending in a separator.</summary>
    public string Folder => _folder;

    /// <summary>The full name of a shipped file; null when there is none, or the path leads out of the folder.</summary>
    public string? FindFile(string relativePath)
    {
        var file = Path.GetFullPath(relativePath, _folder);
        return file.StartsWith(_folder, StringComparison.Ordinal) && File.Exists(file) ? file : null;
    }

    public T? Find<T>(string path) where T : class, IShippedResource<T> =>
        (T?)_loaded.GetOrAdd((typeof(T), path), static (key, store) => T.Read(store, key.Item2), this);

    internal void ReleaseUnused()
    {
        foreach (var (_, resource) in _loaded)
        {
            (resource as IReleasable)?.ReleaseIfUnused();
        }
    }
}
