using Pommo.Common.Timers;

namespace Pommo.UI;

/// <summary>The seconds left on a timer.</summary>
internal sealed class GameTimerUI : SteppedNumberUI
{
    /// <summary>Added before the fraction is cut off; just under 1 rounds up.</summary>
    internal float _timeOffset;

    public GameTimer? TargetTimer { get; set; }

    public override void DeltaTimeUpdate(float deltaTime)
    {
        if (TargetTimer is not null)
        {
            SetNum((int)MathF.Max(TargetTimer.RemainingTime + _timeOffset, 0));
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        DeltaTimeUpdate(0);
    }
}
