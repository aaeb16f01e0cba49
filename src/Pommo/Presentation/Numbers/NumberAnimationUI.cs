namespace Pommo.UI;

/// <summary>Counts to each new number in even steps, and lets the digits finish their animations in between.</summary>
internal class NumberAnimationUI : SteppedNumberUI
{
    /// <summary>The least seconds between two steps.</summary>
    internal float _notSkipTime;
    internal float _increaseNum = 1;

    protected override void TargetNumberUpdate()
    {
        if (_elapsedTime > _notSkipTime && CanUpdateTargetNum())
        {
            _elapsedTime = 0;
            TargetNum = StepTowards(TargetNum, SourceNum, _increaseNum);
        }
    }

    protected override bool CurrentNumberUpdate() => ChangeCurrentNum(StepTowards(CurrentNum, TargetNum, (int)_increaseNum));

    // In double, which holds every int: a float holds only seven digits, and a large number would step to a neighbour of itself.
    private int StepTowards(int from, int goal, float step)
    {
        var left = (double)goal - from;
        var next = Math.Abs(left) <= step ? goal : (int)(from + Math.CopySign(step, left));
        return Math.Abs(goal - (double)next) < _increaseNum ? goal : next;
    }
}
