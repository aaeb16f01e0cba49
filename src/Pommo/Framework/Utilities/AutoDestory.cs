using Pommo.Engine.Animation;

namespace Pommo.Utilities;

/// <summary>Destroys its object once an animator has played a state through.</summary>
internal sealed class AutoDestory : Component
{
    internal required Animator? _animator;
    internal required string _stateName;
    internal required int _layer;

    protected override void OnStart() => Enabled = _animator.IsAlive();

    protected override void OnUpdate()
    {
        if (_animator.IsAlive() && AnimatorUtility.IsFinishAnimation(_animator, _stateName, _layer))
        {
            SceneObject.Destroy();
        }
    }
}
