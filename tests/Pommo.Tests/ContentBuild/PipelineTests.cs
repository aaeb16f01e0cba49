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
}
