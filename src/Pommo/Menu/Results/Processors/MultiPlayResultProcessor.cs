using Pommo.Common.Objects;
using Pommo.Flow;

namespace Pommo.Processor;

/// <summary>Runs the result of a versus match.</summary>
internal sealed class MultiPlayResultProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : ResultProcessorBase(scene, data, containers)
{
    public override SceneType SceneType => SceneType.MultiPlayResult;
}
