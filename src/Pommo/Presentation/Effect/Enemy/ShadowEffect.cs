using Pommo.Engine.Animation;

namespace Pommo.Effect.Enemy;

/// <summary>The shadow of a boss, which shrinks as the boss jumps and grows where it will land.</summary>
internal sealed class ShadowEffect : Component
{
    internal required Animator _animator;

    /// <summary>The names are those of the animator's states.</summary>
    public enum ShadowState
    {
        Hide = 0,
        ToSmall = 1,
        ToBig = 2,
        Idle = 3,
    }

    public Animator Animator => _animator;

    public ShadowState CurrentState { get; private set; }

    public void SetState(ShadowState state)
    {
        CurrentState = state;
        _animator.Play(state.ToString());
    }
}
