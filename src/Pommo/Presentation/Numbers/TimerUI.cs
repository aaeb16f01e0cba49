namespace Pommo.UI;

/// <summary>The seconds left in the play, as a layout counter.</summary>
internal class TimerUI : NumberImageUI
{
    protected override void UIUpdate()
    {
        if (CurrentPlay.Data is { } data)
        {
            _currentNumber = (int)MathF.Max(data.CurrentGameTimer.RemainingTime, 0);
        }

        base.UIUpdate();
    }
}
