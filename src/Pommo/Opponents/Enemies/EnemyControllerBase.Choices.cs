/*
 * Gives the enemy kinds their random choices and a common way to run a state. RunState calls
 * BeginState, then StepState on each update until it returns true, and then EndState, with
 * SubState keeping the place between frames. ChoiceEnemyState draws one state out of several, and
 * methods such as IsMoveChoice answer for a single state; both take their rates from
 * GetStateChoiceRate.
 */
using Pommo.Utilities;

namespace Pommo.Actor.Enemies;

// The pieces that the kinds build their state machines from.
internal abstract partial class EnemyControllerBase
{
    private readonly List<float> _weights = [];

    protected bool IsMotionOver => Target.IsFinishMotion(Target.CurrentState);

    public bool IsIdleChoice(IRandom random) => IsChoice(random, EnemyState.Idel);
    public bool IsMoveChoice(IRandom random) => IsChoice(random, EnemyState.Move);
    public bool IsJumpChoice(IRandom random) => IsChoice(random, EnemyState.Jump);
    public bool IsAttackChoice(IRandom random) => IsChoice(random, EnemyState.Attack);
    public bool IsSleepChoice(IRandom random) => IsChoice(random, EnemyState.Sleep);
    public bool IsStunChoice(IRandom random) => IsChoice(random, EnemyState.Stun);
    public bool IsDiveChoice(IRandom random) => IsChoice(random, EnemyState.Dive);
    public bool IsSurfacingChoice(IRandom random) => IsChoice(random, EnemyState.Surfacing);
    public bool IsLeaveChoise(IRandom random) => IsChoice(random, EnemyState.Leave);

    /// <summary>A roulette with the row's rates as weights; <see cref="EnemyState.None"/> if no state has any.</summary>
    protected EnemyState ChoiceEnemyState(IRandom random, ReadOnlySpan<EnemyState> boxState)
    {
        _weights.Clear();
        foreach (var state in boxState)
        {
            // A state without a rate gives -1, which becomes a weight of 0. It is still added,
            // because the drawn index has to point at the same place in boxState.
            _weights.Add(Math.Max(0, GetStateChoiceRate(state)));
        }

        var chosen = DrawingLot.WeightArray(_weights, random);
        return chosen < 0 ? EnemyState.None : boxState[chosen];
    }

    /// <summary>Takes the frame's step through the sub-states. A state only has to say what each of them does.</summary>
    protected void RunState(float deltaTime, IRandom random)
    {
        var state = Target.CurrentState;
        // Each call takes one sub-state. A timer of 0.05 with frames of 0.02 needs five calls: one
        // for Begin, three for Update and one for End.
        switch (SubState)
        {
            case EnemyActorSubState.Begin:
                BeginState(state, random);
                SubState = EnemyActorSubState.Update;
                break;
            case EnemyActorSubState.Update when StepState(state, deltaTime, random):
                SubState = EnemyActorSubState.End;
                break;
            case EnemyActorSubState.End:
                // RunState does not leave End by itself: unless EndState brings about a new
                // SubState, it is called again on the next frame.
                EndState(state, random);
                break;
        }
    }

    protected virtual void BeginState(EnemyState state, IRandom random)
    {
    }

    /// <summary>True once the state is over.</summary>
    protected virtual bool StepState(EnemyState state, float deltaTime, IRandom random) => false;

    protected virtual void EndState(EnemyState state, IRandom random)
    {
    }

    /// <summary>Says yes or no to a state, with the row's rate as the chance.</summary>
    private bool IsChoice(IRandom random, EnemyState state) => random.Range(0f, 1f) <= GetStateChoiceRate(state);

    /// <summary>
    /// A kind has to draw for Attack or Leave, not for ReadyAttack or ReadyLeave, which have no
    /// rate and give -1. That is no weight in the roulette and a sure no in IsChoice, whose draw
    /// starts at 0.
    /// </summary>
    private float GetStateChoiceRate(EnemyState state) => state switch
    {
        EnemyState.Idel => EnemyDataParam.IdleRate,
        EnemyState.Attack => EnemyDataParam.AttackRate,
        EnemyState.ReadyMove or EnemyState.Move => EnemyDataParam.MoveRate,
        EnemyState.Sleep => EnemyDataParam.SleepRate,
        EnemyState.Stun => EnemyDataParam.StunRate,
        EnemyState.BeginJump or EnemyState.Jump => EnemyDataParam.JumpRate,
        EnemyState.Wait => EnemyDataParam.WaitRate,
        EnemyState.Dive => EnemyDataParam.DiveRate,
        EnemyState.Surfacing => EnemyDataParam.SurfacingRate,
        EnemyState.Leave => EnemyDataParam.LeaveRate,
        _ => -1,
    };
}
