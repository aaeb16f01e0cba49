/*
 * Checks when the pipeline must build something again although its source is the same. One reason
 * is a change in the code that builds it, which each step shows in its version. The other is a
 * resource that no longer matches what was built.
 */
using Pommo.ContentBuild;
using Pommo.ContentBuild.Art;
using Pommo.ContentBuild.Pipeline;
using Pommo.Engine.Rendering;
using Pommo.Playtest;

namespace Pommo.Tests.ContentBuild;

public sealed class PipelineTests
{
    [Fact]
    public void Every_step_builds_again_once_the_code_that_builds_it_has_changed()
    {
        // A number kept by hand was forgotten when the synthesiser changed, and the old sounds stayed.
        var tool = CodeVersion.Of(typeof(ContentSteps));
        Assert.All(ContentSteps.All(ResourceCipher.From(RunOptions.ShippedSettings)), step => Assert.Contains(tool, step.Version));

        // The pictures' halvings are made by the engine.
        Assert.Contains(CodeVersion.Of(typeof(Picture)), new ArtStep().Version);
    }

    [Fact]
    public void A_resource_changed_by_hand_is_made_again_from_its_source()
    {
        using var content = new ScratchContent();
        var step = new CopyStep("licences", "License");
        content.Write("licences/A.txt", "as written");
        content.Write("licences/B.txt", "untouched");
        Assert.Equal(2, content.Build(step).JobsRun);

        File.WriteAllText(content.Resource("License/A.txt"), "edited in the built folder");

        // Only the edited file is made again; B is left alone. The last build finds nothing to do,
        // so the repair was recorded too.
        Assert.Equal(1, content.Build(step).JobsRun);
        Assert.Equal("as written", File.ReadAllText(content.Resource("License/A.txt")));
        Assert.Equal(0, content.Build(step).JobsRun);
    }
}
