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
