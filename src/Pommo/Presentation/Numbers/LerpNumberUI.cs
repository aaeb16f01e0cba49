using Pommo.Engine.Animation;

namespace Pommo.UI;

/// <summary>Runs to each new number in a set time, along a curve.</summary>
internal class LerpNumberUI : SteppedNumberUI
{
    internal float _time = 3;
    internal Curve _countCurve = Curve.Linear(0, 1);

    public float LerpTime { get => _time; set => _time = value; }

    /// <summary>Where the present run began.</summary>
    public float PrevNum { get; private set; }

    public override void SetNum(int num)
    {
        // Or the rest of the last run would drag the display back from the number.
        PrevNum = num;
        base.SetNum(num);
    }

    protected override void TargetNumberUpdate()
    {
        var before = TargetNum;
        base.TargetNumberUpdate();
        if (TargetNum != before)
        {
            (PrevNum, _elapsedTime) = (CurrentNum, 0);
        }
    }

    protected override bool CurrentNumberUpdate() => ChangeCurrentNum(
        _elapsedTime >= _time ? TargetNum : (int)Scalar.Lerp(PrevNum, TargetNum, _countCurve.Evaluate(_elapsedTime / _time)));
}
