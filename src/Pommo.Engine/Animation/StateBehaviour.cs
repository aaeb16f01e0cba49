namespace Pommo.Engine.Animation;

/// <summary>Code that sits on states of a graph. It is told of them during the animator's step, before the pose is taken.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state, int layer)
    {
    }

    /// <summary>Runs in each step of the state after the one that entered it.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state, int layer)
    {
    }

    public virtual void OnExit(Animator animator, StateInfo state, int layer)
    {
    }
}
