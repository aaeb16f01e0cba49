namespace Pommo.ContentBuild.Pipeline;

/// <summary>
/// The work on one source. It runs, beside other jobs, only when the source, one of <paramref name="Dependencies"/> or the step's
/// version has changed, or one of its outputs is no longer as it left it. It reports a fault by throwing
/// <see cref="ContentException"/>; a job that only checks returns no outputs.
/// </summary>
internal sealed record ContentJob(SourceFile Source, IEnumerable<SourceFile> Dependencies, Func<IEnumerable<ContentOutput>> Run);

/// <summary>A file for Resources/. Its note is remembered between builds, for <see cref="IContentStep.Summarise"/>.</summary>
internal sealed record ContentOutput(string Path, byte[] Bytes, string? Note = null);
