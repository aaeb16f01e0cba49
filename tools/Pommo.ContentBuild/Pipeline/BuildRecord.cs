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
            if (fields is [var job, var fingerprint, .. var files])
            {
                records[job] = new(fingerprint, [.. files.Chunk(2).Select(pair => new BuiltFile(pair[0], pair[^1]))]);
            }
        }

        return records;
    }

    public static void Save(string path, IEnumerable<KeyValuePair<string, BuildRecord>> records)
    {
        File.WriteAllLines(path + ".new", records.Select(entry => $"{entry.Key}\t{entry.Value.ToFields()}"));
        File.Move(path + ".new", path, overwrite: true);
    }

    private string ToFields() => string.Join('\t', Files.Select(file => $"{file.Path}\t{file.Note}").Prepend(Fingerprint));
}

internal sealed record BuiltFile(string Path, string Note);
