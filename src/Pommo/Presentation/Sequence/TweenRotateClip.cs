/*
 * Turns the target to _endValue over the clip's length, first snapping it to _startValue if given.
 */
using Pommo.Engine.Animation;

namespace Pommo.Sequence;

internal sealed class TweenRotateClip(float start, float length) : TweenClip(start, length)
{
    public override void Run(SceneObject target)
    {
        target.Transform.LocalEuler = _startValue ?? target.Transform.LocalEuler;
        Tween.Rotation(target, _endValue, Length, _easeType);
    }
}
