using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Sequence;

namespace Pommo.Processor;

/// <summary>A screen that plays a story sequence, and has no script.</summary>
internal abstract class CutSceneProcessorBase(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(NO_SCRIPT, scene, data, containers)
{
    protected CutSceneManager CutSceneManager { get; } =
        containers.FindSceneObject<CutSceneManager>() ?? throw new InvalidOperationException("The scene lists no cut-scene manager.");
}
