/*
 * Holds an enemy's logical state beside the animator that shows it. SetState changes CurrentState
 * at once, while a property such as IsAttack turns true only when CheckCurrentState also finds the
 * animator in the motion of the same name. The SetStateWith methods change both, by a direct Play
 * or by a trigger, and SetAnimation and SetAnimationTrigger touch the animator alone. A controller
 * can therefore branch on CurrentState immediately and use the properties where the picture must
 * agree.
 */
using Pommo.Engine.Animation;

namespace Pommo.Actor.Enemies;

// A state holds only once the body's animation shows it too, so an enemy never acts ahead of what the player sees.
internal sealed partial class EnemyActor
{
    /// <summary>
    /// The methods below index this by the enum's number, which works as long as the values of
    /// EnemyState run from 0 without gaps or duplicates. The animator's states must bear exactly
    /// these names.
    /// </summary>
    private static readonly string[] StateNames = Enum.GetNames<EnemyState>();

    public Animator Animator => _animator;

    public EnemyState CurrentState { get; private set; } = EnemyState.None;

    /// <summary>How far the body's motion has played; 1 at its end.</summary>
    public float MotionTime => _animator.GetState().NormalizedTime;

    public bool IsSpwan => CheckCurrentState(EnemyState.Spawn);
    public bool IsIdel => CheckCurrentState(EnemyState.Idel);
    public bool IsWait => CheckCurrentState(EnemyState.Wait);
    public bool IsReadyMove => CheckCurrentState(EnemyState.ReadyMove);
    public bool IsMove => CheckCurrentState(EnemyState.Move);
    public bool IsMoveEnd => CheckCurrentState(EnemyState.MoveEnd);
    public bool IsSleep => CheckCurrentState(EnemyState.Sleep);
    public bool IsWakeUp => CheckCurrentState(EnemyState.WakeUp);
    public bool IsStun => CheckCurrentState(EnemyState.Stun);
    public bool IsBeginJump => CheckCurrentState(EnemyState.BeginJump);
    public bool IsJump => CheckCurrentState(EnemyState.Jump);
    public bool IsEndJump => CheckCurrentState(EnemyState.EndJump);
    public bool IsDive => CheckCurrentState(EnemyState.Dive);
    public bool IsDiveMove => CheckCurrentState(EnemyState.DiveMove);
    public bool IsDiveAttack => CheckCurrentState(EnemyState.DiveAttack);
    public bool IsSurfacing => CheckCurrentState(EnemyState.Surfacing);
    public bool IsReadyAttack => CheckCurrentState(EnemyState.ReadyAttack);
    public bool IsReadyAttackFire => CheckCurrentState(EnemyState.ReadyAttackFire);
    public bool IsReadyAttackColor => CheckCurrentState(EnemyState.ReadyAttackColor);
    public bool IsReadyAttackShine => CheckCurrentState(EnemyState.ReadyAttackShine);
    public bool IsReadyAttackAngry => CheckCurrentState(EnemyState.ReadyAttackAngry);
    public bool IsPreAttack => CheckCurrentState(EnemyState.PreAttack);
    public bool IsAttack => CheckCurrentState(EnemyState.Attack);
    public bool IsAttackFire => CheckCurrentState(EnemyState.AttackFire);
    public bool IsAttackColor => CheckCurrentState(EnemyState.AttackColor);
    public bool IsAttackShine => CheckCurrentState(EnemyState.AttackShine);
    public bool IsAttackAngry => CheckCurrentState(EnemyState.AttackAngry);
    public bool IsReadyLeave => CheckCurrentState(EnemyState.ReadyLeave);
    public bool IsLeave => CheckCurrentState(EnemyState.Leave);
    public bool IsDamage => CheckCurrentState(EnemyState.Damage);
    public bool IsFirstDeath => CheckCurrentState(EnemyState.FirstDeath);
    /// <summary>
    /// Differs from IsDeath, which looks at HP alone: an enemy with 0 HP that is still in its
    /// Damage motion is IsDeath but not yet IsDeathState.
    /// </summary>
    public bool IsDeathState => CheckCurrentState(EnemyState.Death);

    /// <summary>
    /// PreAttack and DiveAttack count neither here nor in IsAnyReadyAttack.
    /// </summary>
    public bool IsAnyAttack => IsAttack || IsAttackFire || IsAttackColor || IsAttackShine || IsAttackAngry;
    public bool IsAnyReadyAttack => IsReadyAttack || IsReadyAttackFire || IsReadyAttackColor || IsReadyAttackShine || IsReadyAttackAngry;

    /// <summary>False if the state is current already, unless it is to be overridden.</summary>
    public bool SetState(EnemyState state, bool overrideState = false)
    {
        // Compared before the assignment, which would make the two equal. The state is stored
        // either way; the result only tells the caller whether to start a motion.
        var isSet = overrideState || state != CurrentState;
        CurrentState = state;
        return isSet;
    }

    public void SetAnimation(EnemyState state, int layer = 0) => _animator.Play(StateNames[(int)state], layer);

    /// <summary>Does not restart the motion of a state that is current already.</summary>
    public void SetStateWithAnimation(EnemyState state, int layer = 0)
    {
        if (SetState(state))
        {
            SetAnimation(state, layer);
        }
    }

    /// <summary>
    /// Attack fires the trigger named AttackTrigger, so the animator needs such a parameter for
    /// each state that is set this way.
    /// </summary>
    public void SetAnimationTrigger(EnemyState state) => _animator.SetTrigger($"{state}Trigger");

    public void SetStateWithTrigger(EnemyState state)
    {
        if (SetState(state))
        {
            SetAnimationTrigger(state);
        }
    }

    public bool CheckCurrentAnimationState(EnemyState state) => _animator.IsIn(StateNames[(int)state]);

    /// <summary>
    /// When a trigger takes an enemy from Idel to Attack, IsIdel is false at once but IsAttack
    /// stays false until the animator arrives, so for a while neither holds.
    /// </summary>
    public bool CheckCurrentState(EnemyState state) => CurrentState == state && CheckCurrentAnimationState(state);

    public bool IsFinishMotion(EnemyState state) => _animator.HasFinished(StateNames[(int)state]);
}
