using Pommo.Common.Objects;
using Pommo.Flow;

namespace Pommo.Processor;

/// <summary>Runs the result of a solo stage, and of a boss's first defeat, which comes here from the area's ending.</summary>
internal sealed class SinglePlayResultProcessor : ResultProcessorBase
{
    public SinglePlayResultProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
        : base(scene, data, containers) => RegisterUIEvent(RETRY_COMMAND, _ => OnRetry());

    public override SceneType SceneType => SceneType.SinglePlayResult;

    private static void OnRetry() => LoadSceneByScript(SceneType.SinglePlay);
}
