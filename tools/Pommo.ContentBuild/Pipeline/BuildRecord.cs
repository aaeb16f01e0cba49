namespace Pommo.ContentBuild.Pipeline;

/// <summary>What a job made, and the fingerprint of what it was made from.</summary>
internal sealed record BuildRecord(string Fingerprint, IReadOnlyList<BuiltFile> Files)
{
    /// <summary>Reads the records of the last build, by job. Without them everything is simply built again.</summary>
    public static Dictionary<string, BuildRecord> Load(string path)
    {
        var records = new Dictionary<string, BuildRecord>();
        foreach (var fields in (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => line.Split('\t')))
        {
            // A line in an older form is left out, and its job runs again.
            if (fields is [var job, var fingerprint, .. var files] && files.Length % 3 == 0)
            {
                records[job] = new(fingerprint, [.. files.Chunk(3).Select(file => new BuiltFile(file[0], file[1], file[2]))]);
            }
        }

        return records;
    }

    public static void Save(string path, IEnumerable<KeyValuePair<string, BuildRecord>> records)
    {
        File.WriteAllLines(path + ".new", records.Select(entry => $"{entry.Key}\t{entry.Value.ToFields()}"));
        File.Move(path + ".new", path, overwrite: true);
    }

    private string ToFields() =>
        string.Join('\t', Files.Select(file => $"{file.Path}\t{file.Note}\t{file.Written}").Prepend(Fingerprint));
}

/// <param name="Written">The size and time of the file as the job left it, so that one changed since by hand is made again.</param>
internal sealed record BuiltFile(string Path, string Note, string Written)
{
    /// <summary>Empty for a file that is not there.</summary>
    public static string WrittenOf(string fullPath) =>
        new FileInfo(fullPath) is { Exists: true } file ? $"{file.Length}@{file.LastWriteTimeUtc.Ticks}" : "";
}
