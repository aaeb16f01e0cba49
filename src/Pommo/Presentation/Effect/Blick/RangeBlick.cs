using Pommo.Engine.Animation;
using Pommo.GameData;
using Pommo.UI;

namespace Pommo.Effect.Blick;

/// <summary>Blinks while a value of the play is near its loss or its clear, and faster the nearer the loss is.</summary>
internal abstract class RangeBlick : Component
{
    public const string IDLE_STATE = "Idel";
    public const string FAILED_STATE = "Failed";
    public const string CLEAR_STATE = "Clear";

    internal required Animator _blickAnimator;
    internal float _failedMaxSpeed = 2;

    protected abstract (string State, float Speed) Judge(BaseGameData data);

    /// <param name="margin">What is left before the loss.</param>
    protected (string State, float Speed) Failing(float margin, float speedUpMargin) =>
        (FAILED_STATE, float.Lerp(1, _failedMaxSpeed, Scalar.InverseLerp(speedUpMargin, 0, margin)));

    protected override void OnUpdate()
    {
        var (state, speed) = CurrentPlay.Data is { } data ? Judge(data) : (IDLE_STATE, 1);

        // An animator that stands still was stopped by a pause. Any setting of its speed wakes it, so the speed is set only when it
        // changes: the idle vignette then rests.
        var wanted = _blickAnimator.Speed == 0 ? 0 : speed;
        if (_blickAnimator.Speed != wanted)
        {
            _blickAnimator.Speed = wanted;
        }

        if (!_blickAnimator.IsIn(state))
        {
            _blickAnimator.Play(state);
        }
    }
}
