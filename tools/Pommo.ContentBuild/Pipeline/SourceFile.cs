using System.Security.Cryptography;

namespace Pommo.ContentBuild.Pipeline;

/// <summary>A file under content/.</summary>
internal sealed class SourceFile
{
    public SourceFile(string folder, string fullPath)
    {
        FullPath = fullPath;
        Name = Path.ChangeExtension(Path.GetRelativePath(folder, fullPath), null).Replace('\\', '/');
        Bytes = File.ReadAllBytes(fullPath);
        Hash = Convert.ToHexString(SHA256.HashData(Bytes));
    }

    public string FullPath { get; }

    /// <summary>The path below its step's folder, without the extension: "Tile/Own" for art/Tile/Own.svg.</summary>
    public string Name { get; }

    public byte[] Bytes { get; }

    public string Hash { get; }

    public string Text => System.Text.Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>A file whose name starts with "_" builds nothing itself; it serves the files of its folder and below.</summary>
    public bool IsShared => Path.GetFileName(Name).StartsWith('_');

    /// <summary>Those of <paramref name="files"/> that are shared with this one, the nearest last.</summary>
    public IEnumerable<SourceFile> SharedAmong(IEnumerable<SourceFile> files) =>
        files.Where(file => file.IsShared && Name.StartsWith(file.Folder, StringComparison.Ordinal)).OrderBy(file => file.Folder.Length);

    private string Folder => Name[..(Name.LastIndexOf('/') + 1)];
}
