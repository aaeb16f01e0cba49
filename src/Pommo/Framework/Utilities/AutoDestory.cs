using Pommo.Engine.Animation;

namespace Pommo.Utilities;

/// <summary>Destroys its object once an animator has played a state through, or switches it off to be used again.</summary>
internal sealed class AutoDestory : Component
{
    internal required Animator? _animator;
    internal required string _stateName;
    internal required int _layer;

    /// <summary>The object is kept, switched off, by whoever plays it again: see <see cref="ReplayedCopies"/>.</summary>
    public bool SwitchesOff { get; set; }

    protected override void OnStart() => Enabled = _animator.IsAlive();

    protected override void OnUpdate()
    {
        if (!_animator.IsAlive() || !AnimatorUtility.IsFinishAnimation(_animator, _stateName, _layer))
        {
            return;
        }

        if (SwitchesOff)
        {
            SceneObject.SetActive(false);
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
