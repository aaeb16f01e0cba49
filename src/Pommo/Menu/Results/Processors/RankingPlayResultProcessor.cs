using Pommo.Common.Objects;
using Pommo.Flow;

namespace Pommo.Processor;

/// <summary>Runs the result of a ranking play, which leads back to the ranking map.</summary>
internal sealed class RankingPlayResultProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : ResultProcessorBase(scene, data, containers)
{
    public override void OnClose() => LoadSceneByScript(SceneType.RankingAreaMap);
}
