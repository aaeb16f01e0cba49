using Pommo.ContentBuild.Art;
using Pommo.ContentBuild.Pipeline;
using Pommo.ContentBuild.Scripts;
using Pommo.ContentBuild.Sound;
using Pommo.ContentBuild.Tables;
using Pommo.Scenes;

namespace Pommo.ContentBuild;

/// <summary>Everything that the content build does.</summary>
internal static class ContentSteps
{
    /// <summary>Jobs start in this order, so the slow ones come first.</summary>
    public static IReadOnlyList<IContentStep> All(ResourceCipher cipher) =>
    [
        new SoundStep(),
        new ArtStep(),
        new TableStep(cipher, GameContent.Catalog),
        new LuaStep(cipher),
        new CopyStep("licences", "License"),
        new CopyStep("pages", "Pages", "html"),
        new CopyStep("build", "Data/Debug"),
    ];
}
