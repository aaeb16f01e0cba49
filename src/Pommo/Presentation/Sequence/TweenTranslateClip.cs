/*
 * Moves the target to _endValue over the clip's length, first placing it at _startValue if one is
 * given.
 */
using Pommo.Engine.Animation;

namespace Pommo.Sequence;

internal sealed class TweenTranslateClip(float start, float length) : TweenClip(start, length)
{
    public override void Run(SceneObject target)
    {
        target.Transform.LocalPosition = _startValue ?? target.Transform.LocalPosition;
        Tween.Position(target, _endValue, Length, _easeType);
    }
}
