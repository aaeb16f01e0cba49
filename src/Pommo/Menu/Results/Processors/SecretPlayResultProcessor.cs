using Pommo.Common.Objects;
using Pommo.Flow;

namespace Pommo.Processor;

/// <summary>Runs the result of a secret stage.</summary>
internal sealed class SecretPlayResultProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : ResultProcessorBase(scene, data, containers)
{
    public override SceneType SceneType => SceneType.SecretPlayResult;
}
