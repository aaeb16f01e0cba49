/*
 * Plans the jobs of the steps, reruns those whose record no longer holds, and clears out files
 * that nothing claims. Build gives a job its record from the last run if that is still current; a
 * null Record marks a job that must run, and Run fills it in once the outputs are on disk. Stale
 * jobs run in parallel and report faults through a shared queue. Clashing outputs are then found,
 * the records saved, the summaries written from the notes and unclaimed files deleted, in that
 * order.
 */
using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Pommo.ContentBuild.Pipeline;

/// <summary>Brings the Resources folder under <paramref name="outputFolder"/> up to date, running only the jobs that need it.</summary>
internal sealed class ContentBuilder(string contentFolder, string outputFolder, IReadOnlyList<IContentStep> steps)
{
    public string ResourceFolder { get; } = Path.GetFullPath(Path.Combine(outputFolder, "Resources"));

    public BuildReport Build()
    {
        Directory.CreateDirectory(ResourceFolder);
        var recordPath = Path.Combine(outputFolder, "built.tsv");
        var previous = BuildRecord.Load(recordPath);
        var content = new ContentFolder(contentFolder);
        var work = steps.SelectMany(step => step.Plan(content).Select(job => new Work(step, job))).ToList();
        foreach (var item in work)
        {
            item.Record = previous.GetValueOrDefault(item.Key) is { } record && IsCurrent(record, item) ? record : null;
        }

        var stale = work.Where(item => item.Record is null).ToList();
        var errors = new ConcurrentQueue<string>();
        if (stale.Count > 0)
        {
            // Should this run be cut short, no record may vouch for a file that it has half replaced.
            SaveRecords(recordPath, work);
            // NoBuffering hands out one job at a time, so no worker holds back jobs behind a slow
            // one, and they start in the order of the steps.
            Parallel.ForEach(
                Partitioner.Create(stale, EnumerablePartitionerOptions.NoBuffering),
                new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
                item => Run(item, errors));
        }

        // Comes before the records are saved and the notes gathered: it clears the records of
        // clashing jobs, and NotesOf would throw on a path that occurs twice.
        var wanted = ClaimOutputs(work, errors);
        SaveRecords(recordPath, work);
        foreach (var summary in steps.SelectMany(step => step.Summarise(NotesOf(step, work))))
        {
            Write(summary);
            wanted.Add(PathOf(summary.Path));
        }

        // A failed job has no record and so claims nothing: its earlier outputs are deleted here,
        // as are temporary files left by a run cut short.
        foreach (var orphan in Directory.GetFiles(ResourceFolder, "*", SearchOption.AllDirectories).Except(wanted))
        {
            File.Delete(orphan);
        }

        return new(stale.Count, [.. errors.Distinct().Order(StringComparer.Ordinal)]);
    }

    /// <summary>
    /// A missing file gives an empty string, which differs from what was recorded; a job without
    /// outputs is judged by its fingerprint alone.
    /// </summary>
    private bool IsCurrent(BuildRecord record, Work item) =>
        record.Fingerprint == item.Fingerprint && record.Files.All(file => BuiltFile.WrittenOf(PathOf(file.Path)) == file.Written);

    private void Run(Work item, ConcurrentQueue<string> errors)
    {
        try
        {
            // ToList makes the outputs in full before the first is written, so a job that fails
            // while making them changes no file.
            var outputs = item.Job.Run().ToList();
            outputs.ForEach(Write);
            item.Record = new(
                item.Fingerprint,
                [.. outputs.Select(output => new BuiltFile(output.Path, output.Note ?? "", BuiltFile.WrittenOf(PathOf(output.Path))))]);
        }
        catch (Exception fault)
        {
            // JsonException counts lines from 0, and Error leaves out a line of 0: LineNumber 4 is
            // shown as 5, and null becomes -1 + 1 = 0.
            errors.Enqueue(fault switch
            {
                ContentException content => Error(content.File ?? item.Job.Source, content.Line, fault.Message),
                JsonException json => Error(item.Job.Source, (json.LineNumber ?? -1) + 1, fault.Message),
                _ => Error(item.Job.Source, 0, $"{fault.GetType().Name}: {fault.Message}"),
            });
        }
    }

    /// <summary>The full paths of all outputs. Two sources that give one resource are both at fault, and both run again.</summary>
    private HashSet<string> ClaimOutputs(List<Work> work, ConcurrentQueue<string> errors)
    {
        // A list, taken before records are cleared below, so the returned paths still include
        // those that clash and their files are kept.
        var claims = work.SelectMany(item => (item.Record?.Files ?? []).Select(file => (Item: item, file.Path))).ToList();
        var clashes = claims.GroupBy(claim => claim.Path, StringComparer.OrdinalIgnoreCase)
            .Where(group => group.Count() > 1)
            .SelectMany(group => group);

        // Once a source, at the first of its outputs that clashes: a picture's halvings clash with it.
        foreach (var (item, path) in clashes.GroupBy(claim => claim.Item).Select(group => group.First()))
        {
            errors.Enqueue(Error(item.Job.Source, 0, $"{path} is made more than once."));
            item.Record = null;
        }

        return [.. claims.Select(claim => PathOf(claim.Path))];
    }

    private void Write(ContentOutput output)
    {
        var path = PathOf(output.Path);
        if (!path.StartsWith(ResourceFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            throw new ContentException($"{output.Path} lies outside the resources.");
        }

        // Leaving an equal file alone keeps its write time.
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(output.Bytes))
        {
            return;
        }

        // A running game never sees half a file.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The thread's id keeps two jobs that write the same path at once from sharing a temporary
        // file.
        var temporary = $"{path}.{Environment.CurrentManagedThreadId}";
        File.WriteAllBytes(temporary, output.Bytes);
        File.Move(temporary, path, overwrite: true);
    }

    private string PathOf(string output) => Path.GetFullPath(output, ResourceFolder);

    private static Dictionary<string, string> NotesOf(IContentStep step, List<Work> work) =>
        work.Where(item => item.Step == step)
            .SelectMany(item => item.Record?.Files ?? [])
            .ToDictionary(file => file.Path, file => file.Note);

    private static void SaveRecords(string path, List<Work> work) =>
        BuildRecord.Save(path, work.Where(item => item.Record is not null).Select(item => KeyValuePair.Create(item.Key, item.Record!)));

    /// <summary>In the form that MSBuild and editors recognise.</summary>
    private static string Error(SourceFile file, long line, string reason) =>
        $"{file.FullPath}{(line > 0 ? $"({line})" : "")}: error CONTENT: {reason.ReplaceLineEndings(" ")}";

    private sealed class Work(IContentStep step, ContentJob job)
    {
        public IContentStep Step => step;

        public ContentJob Job => job;

        /// <summary>
        /// Steps of one type share the first half, as the copying steps do, so it is their sources
        /// that keep the keys apart.
        /// </summary>
        public string Key { get; } = $"{step.GetType().Name}:{job.Source.FullPath}";

        /// <summary>
        /// Covers names as well as contents, so renaming a shared file or adding one also makes the
        /// job run again.
        /// </summary>
        public string Fingerprint { get; } = Convert.ToHexString(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(
            step.Version + string.Concat(job.Dependencies.Prepend(job.Source).Select(file => file.Name + file.Hash)))));

        public BuildRecord? Record { get; set; }
    }
}

/// <summary>How many jobs had to run, and a line for each fault.</summary>
internal sealed record BuildReport(int JobsRun, IReadOnlyList<string> Errors);
