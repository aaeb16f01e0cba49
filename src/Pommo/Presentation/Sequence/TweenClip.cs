using Pommo.Engine.Animation;

namespace Pommo.Sequence;

/// <summary>A tween that lasts as long as its clip.</summary>
internal abstract class TweenClip(float start, float length) : Cue(start, length)
{
    /// <summary>Without one, the tween starts from wherever the object is.</summary>
    internal Vector3? _startValue;
    internal required Vector3 _endValue;
    internal Ease _easeType;

    public abstract void Run(SceneObject target);
}

internal sealed class TweenTranslateClip(float start, float length) : TweenClip(start, length)
{
    public override void Run(SceneObject target)
    {
        target.Transform.LocalPosition = _startValue ?? target.Transform.LocalPosition;
        Tween.Position(target, _endValue, Length, _easeType);
    }
}

internal sealed class TweenRotateClip(float start, float length) : TweenClip(start, length)
{
    public override void Run(SceneObject target)
    {
        target.Transform.LocalEuler = _startValue ?? target.Transform.LocalEuler;
        Tween.Rotation(target, _endValue, Length, _easeType);
    }
}

internal sealed class TweenScaleClip(float start, float length) : TweenClip(start, length)
{
    public override void Run(SceneObject target)
    {
        target.Transform.LocalScale = _startValue ?? target.Transform.LocalScale;
        Tween.Scale(target, _endValue, Length, _easeType);
    }
}
