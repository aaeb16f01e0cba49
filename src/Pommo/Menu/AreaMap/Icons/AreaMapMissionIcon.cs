using System.Collections;
using Pommo.Engine.Animation;

namespace Pommo.UI.AreaMap;

/// <summary>The star of one mission, under its stage's icon.</summary>
internal sealed class AreaMapMissionIcon : Component
{
    internal required Animator _animator;

    /// <summary>Also the animator's states.</summary>
    public enum State
    {
        Lock,
        UnLock,
        Idle,
    }

    /// <summary>What the star plays whenever it is enabled.</summary>
    public State AnimationState { get; set; }

    public IEnumerator StartUnLockAnimation()
    {
        SetAnimation(State.UnLock);
        yield return Wait.Until(() => _animator.HasFinished(nameof(State.UnLock)));
        SetAnimation(State.Idle);
        yield return null;
    }

    protected override void OnEnable() => SetAnimation(AnimationState);

    private void SetAnimation(State state)
    {
        AnimationState = state;
        _animator.Play(state.ToString());
    }
}
