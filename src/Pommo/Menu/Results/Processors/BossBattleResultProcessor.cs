using Pommo.Common.Objects;
using Pommo.Flow;

namespace Pommo.Processor;

/// <summary>Runs the result of a boss battle.</summary>
internal sealed class BossBattleResultProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : ResultProcessorBase(scene, data, containers)
{
    public override SceneType SceneType => SceneType.BossBattleResult;
}
