using Pommo.Event;
using Pommo.Inputs;

namespace Pommo.Processor.GameProcessor;

internal abstract partial class GameProcessorBase
{
    private int? _prevTime;

    /// <summary>The first step of a frame: feeds the input with the play's time, and announces each new second.</summary>
    public void PreProcessUpdate()
    {
        var timer = BaseGameData.CurrentGameTimer;
        InputManager.Instance.DeltaTimeUpdate(timer.DeltaTime);
        if (timer.IsEndless)
        {
            return;
        }

        var left = timer.RemainingTime;
        if (left <= 0 || (timer.IsPlay && (int)left != (_prevTime ?? (int)left)))
        {
            ExecGameEvent(EventType.Timer, GameTimerEventParam.Create(left));
        }

        _prevTime = (int)left;
    }
}
