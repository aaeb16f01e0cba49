/*
 * Scales the target to _endValue over the clip's length, first setting it to _startValue if given.
 */
using Pommo.Engine.Animation;

namespace Pommo.Sequence;

internal sealed class TweenScaleClip(float start, float length) : TweenClip(start, length)
{
    public override void Run(SceneObject target)
    {
        target.Transform.LocalScale = _startValue ?? target.Transform.LocalScale;
        Tween.Scale(target, _endValue, Length, _easeType);
    }
}
