/*
 * Chooses the blink from the play timer's remaining time; the base class calls Judge and applies
 * the state and speed it returns.
 */
using Pommo.GameData;

namespace Pommo.Effect.Blick;

/// <summary>Blinks in the play's last seconds.</summary>
internal sealed class TimeRangeBlick : RangeBlick
{
    internal float _failedTime = 10;
    internal float _failedSpeedUpTime = 5;
    internal float _successTime = 200;
    internal bool _isBlickSuccess;

    public bool IsBlickSucess => _isBlickSuccess;

    protected override (string State, float Speed) Judge(BaseGameData data)
    {
        var left = data.GameTimer.RemainingTime;
        // A negative threshold turns its case off. By default 5 seconds left blink at speed 1 and
        // 2.5 at 1.5.
        return !data.GameTimer.IsEndless && _failedTime >= 0 && left <= _failedTime
            ? Failing(left, _failedSpeedUpTime)
            : (IsBlickSucess && _successTime >= 0 && left >= _successTime ? CLEAR_STATE : IDLE_STATE, 1);
    }
}
