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

    private int StepTowards(int from, int goal, float step)
    {
        var next = (int)Scalar.MoveTowards(from, goal, step);
        return Math.Abs(goal - next) < _increaseNum ? goal : next;
    }
}
