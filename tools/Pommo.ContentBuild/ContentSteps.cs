using Pommo.ContentBuild.Art;
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Sound;

namespace Pommo.ContentBuild;

/// <summary>Everything that the content build does.</summary>
internal static class ContentSteps
{
    /// <summary>Jobs start in this order, so the slow ones come first.</summary>
    public static IReadOnlyList<IContentStep> All =>
    [
        new SoundStep(),
        new ArtStep(),
        new CopyStep("licences", "License"),
    ];
}
