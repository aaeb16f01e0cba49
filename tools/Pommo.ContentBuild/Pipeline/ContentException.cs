namespace Pommo.ContentBuild.Pipeline;

/// <summary>A fault in a source. Without <paramref name="source"/> it is blamed on the file that was being built.</summary>
internal sealed class ContentException(string reason, SourceFile? source = null, int line = 0) : Exception(reason)
{
    public SourceFile? File { get; } = source;

    public int Line { get; } = line;
}
