namespace Pommo.ContentBuild.Pipeline;

/// <summary>Turns one kind of source into resources.</summary>
internal interface IContentStep
{
    /// <summary>Change it whenever the same sources should give other resources: everything the step built is then built again.</summary>
    string Version { get; }

    /// <summary>Called on every build, so it only lists the work. A source has at most one job in a step.</summary>
    IEnumerable<ContentJob> Plan(ContentFolder content);

    /// <summary>Files that describe the whole of the step's work, made on every build from its outputs' notes (by output path).</summary>
    IEnumerable<ContentOutput> Summarise(IReadOnlyDictionary<string, string> notes) => [];
}
