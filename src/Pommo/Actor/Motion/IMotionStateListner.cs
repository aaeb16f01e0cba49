using Pommo.Engine.Animation;

namespace Pommo.Actor;

/// <summary>Hears from a <see cref="MotionStateRelay"/> about the states of an animator.</summary>
internal interface IMotionStateListner
{
    void OnStateEnter(Animator animator, StateInfo state, int layerIndex) { }

    void OnStateUpdate(Animator animator, StateInfo state, int layerIndex) { }

    void OnStateExit(Animator animator, StateInfo state, int layerIndex) { }
}
