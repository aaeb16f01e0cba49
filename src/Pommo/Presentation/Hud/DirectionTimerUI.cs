/*
 * Hides all three effect objects at the start, then switches them by the play's finish flag and
 * its remaining time. Without a running play they stay as they were.
 */
namespace Pommo.UI;

/// <summary>Switches the effects of a timed play's start, last seconds and end. It draws no digits.</summary>
internal sealed class DirectionTimerUI : TimerUI
{
    internal SceneObject? _gameStartEffectObject;
    internal SceneObject? _timeWarningEffectObject;
    internal SceneObject? _gameEndEffectObject;
    internal float _startTimeWarningRemindTime = 20;

    protected override void OnStart()
    {
        _gameStartEffectObject?.SetActive(false);
        _timeWarningEffectObject?.SetActive(false);
        _gameEndEffectObject?.SetActive(false);
        _isUpdate = true;
    }

    protected override void UIUpdate()
    {
        if (CurrentPlay.Processor is not { } play)
        {
            return;
        }

        // The start and end effects are only switched on here, whereas the warning follows its
        // condition both ways: on at 20 seconds left by default, off again once the play is
        // finished.
        var isLate = play.BaseGameData.GameTimer.RemainingTime <= _startTimeWarningRemindTime;
        (play.IsFinish ? _gameEndEffectObject : _gameStartEffectObject)?.SetActive(true);
        _timeWarningEffectObject?.SetActive(isLate && !play.IsFinish);
    }
}
