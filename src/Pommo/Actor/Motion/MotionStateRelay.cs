/*
 * Forwards the enter, update and exit calls of an animation state to a shared list of listeners.
 * Listeners must not add or remove entries during a notice, because changing a List inside its
 * foreach throws.
 */
using Pommo.Engine.Animation;

namespace Pommo.Actor;

/// <summary>Passes the notices of the animation states that it sits on to its listeners, in the order in which they were added.</summary>
internal sealed class MotionStateRelay : StateBehaviour
{
    private readonly List<IMotionStateListner> _listnerList = [];

    /// <summary>
    /// Does not check for duplicates: a listener added twice hears each notice twice, so callers
    /// ask IsExistListner first, as EmotionActor does.
    /// </summary>
    public void AddListner(IMotionStateListner listner) => _listnerList.Add(listner);

    /// <summary>
    /// Takes out the first match only, and does nothing if the listener is absent.
    /// </summary>
    public void RemoveListner(IMotionStateListner listner) => _listnerList.Remove(listner);

    public bool IsExistListner(IMotionStateListner listner) => _listnerList.Contains(listner);

    public override void OnEnter(Animator animator, StateInfo state, int layer)
    {
        foreach (var listner in _listnerList)
        {
            listner.OnStateEnter(animator, state, layer);
        }
    }

    public override void OnUpdate(Animator animator, StateInfo state, int layer)
    {
        foreach (var listner in _listnerList)
        {
            listner.OnStateUpdate(animator, state, layer);
        }
    }

    public override void OnExit(Animator animator, StateInfo state, int layer)
    {
        foreach (var listner in _listnerList)
        {
            listner.OnStateExit(animator, state, layer);
        }
    }
}
