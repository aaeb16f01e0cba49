using Pommo.Common.Objects;
using Pommo.Flow;
using Pommo.Inputs;

namespace Pommo.Processor;

/// <summary>Holds the closing picture for a moment, and then returns to the title at a touch.</summary>
internal sealed class EndingProcessor(BaseScene scene, IProcessData? data, SceneObjectContainerManager containers)
    : MenuProcessorBase(TITLE_SCRIPT, scene, data, containers)
{
    private readonly float _time = 3;

    public override SceneType SceneType => SceneType.Ending;

    public override void ProcessUpdate()
    {
        var timer = MenuData!.Timer;
        InputManager.Instance.DeltaTimeUpdate(timer.DeltaTime);
        base.ProcessUpdate();
        if (timer.NowTime >= _time && InputManager.Instance.IsTouchDown(0))
        {
            NextLoadSceneType = SceneType.Title;
            SetFinish();
        }
    }
}
