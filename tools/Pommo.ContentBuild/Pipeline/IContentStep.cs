namespace Pommo.ContentBuild.Pipeline;

/// <summary>Turns one kind of source into resources.</summary>
internal interface IContentStep
{
    /// <summary>
    /// Whatever besides the sources decides what the step makes: the code that makes it (<see cref="CodeVersion"/>) and its settings.
    /// When it changes, everything that the step built is built again.
    /// </summary>
    string Version { get; }

    /// <summary>Called on every build, so it only lists the work. A source has at most one job in a step.</summary>
    IEnumerable<ContentJob> Plan(ContentFolder content);

    /// <summary>Files that describe the whole of the step's work, made on every build from its outputs' notes (by output path).</summary>
    IEnumerable<ContentOutput> Summarise(IReadOnlyDictionary<string, string> notes) => [];
}
