using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>Runs to each new number in a set time, along a curve.</summary>
internal class LerpNumberUI : SteppedNumberUI
{
    internal float _time = 3;
    internal Curve _countCurve = Curve.Linear(0, 1);

    public float LerpTime { get => _time; set => _time = value; }

    // Kept whole: a float holds only seven digits, and a run that starts from a rounded score ends on another.
    private int _prevNum;

    /// <summary>Where the present run began.</summary>
    public float PrevNum => _prevNum;

    public override void SetNum(int num)
    {
        // Or the rest of the last run would drag the display back from the number.
        _prevNum = num;
        base.SetNum(num);
    }

    protected override void TargetNumberUpdate()
    {
        var before = TargetNum;
        base.TargetNumberUpdate();
        if (TargetNum != before)
        {
            (_prevNum, _elapsedTime) = (CurrentNum, 0);
        }
    }

    protected override bool CurrentNumberUpdate() => ChangeCurrentNum(_elapsedTime >= _time ? TargetNum
        : (int)(_prevNum + (TargetNum - (double)_prevNum) * Scalar.Clamp01(_countCurve.Evaluate(_elapsedTime / _time))));
}
