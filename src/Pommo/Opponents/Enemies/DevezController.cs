/*
 * Drives an enemy that waits, then charges an attack on the game's clock, jumps to another tile or
 * counts down to leaving. UpdateState handles Spawn, Damage, Leave and Death by their motions
 * alone and gives the other states to RunState, which calls BeginState, StepState and EndState
 * here. BeginState rolls the timers in Status, StepState runs them down and EndState names the
 * next state. After an attack the enemy charges again or leaves, without going back to Idel.
 */
using System.Globalization;
using Pommo.Event;
using Pommo.MasterData;
using Pommo.Utilities;
using static Pommo.Actor.Enemies.EnemyState;

namespace Pommo.Actor.Enemies;

/// <summary>The enemy of a prize stage. It sits where it was spawned until it attacks the clock, jumps away or leaves.</summary>
internal sealed class DevezController : EnemyControllerBase
{
    /// <summary>The animation parameter that speeds up the warning of a Devez that is about to leave.</summary>
    public const string NOTIFY_SPEED = "NotifySpeed";

    private const int MARKER_LAYER = 1;
    private const float FINAL_NOTIFY_SPEED = 3;

    private readonly EnemyState[] _randomChoiceActionState = [Idel, Attack, Leave, Jump];

    public override EnemyType EnemyType => EnemyType.Devez;

    public override bool CanReceiveDamage => !Target.IsJump;

    /// <summary>Seconds added to every charge.</summary>
    public float AddReadyAttackTime { get; set; }

    public int AttackCount { get; private set; }

    /// <summary>The second that was last announced before leaving.</summary>
    public int PrevLeaveTime { get; private set; } = -1;

    /// <summary>
    /// The first charge runs in real time. With an acceleration of 2, a later ReadyAttackTime of 6
    /// is used up in 3 seconds, and PreAttackTime is scaled in the same way.
    /// </summary>
    private float ChargeSpeed => AttackCount == 0 ? 1 : EnemyDataParam.ReadyAttackTimeAcceleration;

    protected override void InitializeState(IRandom random)
    {
        Target.ReSetHP(random);
        Target.ReSetIdelTime(random);
        Target.ReSetAttackPower(random);
        Target.ReSetLeaveTime(random);
        GoTo(Spawn);
        // SetAnimation plays on the marker layer and leaves CurrentState alone. A row whose three
        // rates are all 0 shows no marker.
        if (EnemyDataParam is { AttackRate: > 0 } or { LeaveRate: > 0 } or { JumpRate: > 0 })
        {
            Target.SetAnimation(EnemyDataParam.AttackRate > 0 ? Attack : Leave, MARKER_LAYER);
        }
    }

    protected override void UpdateState(float deltaTime, IRandom random)
    {
        switch (Target.CurrentState)
        {
            case Spawn when IsMotionOver:
                GoTo(Idel);
                break;
            case Damage when IsMotionOver:
                GoTo(Death);
                break;
            case Leave or Death:
                CanDestroy |= IsMotionOver;
                break;
            case ReadyLeave:
                RunState(deltaTime, random);
                WarnOfLeaving();
                break;
            // Spawn and Damage are shut out because they get this far while their motion still
            // plays, and RunState would end them in Leave, the default of EndState.
            case not (Spawn or Damage):
                RunState(deltaTime, random);
                break;
        }
    }

    protected override void BeginState(EnemyState state, IRandom random)
    {
        switch (state)
        {
            case Idel:
                Target.ReSetIdelTime(random);
                break;
            case Jump:
                Target.ReSetMoveSpeed(random);
                StartJump(random);
                break;
            case ReadyAttack:
                Target.ReSetReadyAttackTime(random);
                Status.ReadyAttackTime += AddReadyAttackTime;
                break;
            case PreAttack:
                Target.ReSetPreAttackTime(random);
                GameProcessor?.ExecGameEvent(
                    EventType.EnemyAttackNotifiy, EnemyAttackNotifyEventParam.Create(EnemyType, PreAttack, Status.PreAttackTime, this));
                break;
            case Attack:
                // The clock is hit with the power rolled in InitializeState or at the previous
                // attack. The roll that follows is for the next attack, so the order matters.
                AttackClock();
                Target.ReSetAttackPower(random);
                break;
            case ReadyLeave:
                Target.ReSetLeaveTime(random);
                break;
        }
    }

    protected override bool StepState(EnemyState state, float deltaTime, IRandom random) => state switch
    {
        Idel => (Status.IdelTime -= deltaTime) < 0,
        Jump => (LerpPosition += Status.MoveSpeed * deltaTime) >= 1,
        ReadyAttack => (Status.ReadyAttackTime -= ChargeSpeed * deltaTime) < 0,
        PreAttack => (Status.PreAttackTime -= ChargeSpeed * deltaTime) < 0,
        ReadyLeave => (Status.LeaveTime -= deltaTime) < 0,
        _ => IsMotionOver,
    };

    protected override void EndState(EnemyState state, IRandom random) => GoTo(state switch
    {
        Idel => ChooseAction(random),
        Jump => Land(),
        ReadyAttack => PreAttack,
        PreAttack => Attack,
        Attack => FinishAttack(random),
        _ => Leave,
    });

    /// <summary>
    /// Rates exist for Attack and Leave but not for their preparations, so the draw uses those two
    /// and is turned here into the state that must come first. None, the result when no rate is
    /// above 0, becomes Idel.
    /// </summary>
    private EnemyState ChooseAction(IRandom random) => ChoiceEnemyState(random, _randomChoiceActionState) switch
    {
        Attack => ReadyAttack,
        Leave => ReadyLeave,
        Jump => Jump,
        _ => Idel,
    };

    private EnemyState Land()
    {
        CurrentTileIndex = CurrentTilePosition;
        if (ExistsPlayer(TargetMoveTileIndex))
        {
            Field.RemovePlayerTileState(PlayerType.I, TargetMoveTileIndex, animation: true);
        }

        return Idel;
    }

    private EnemyState FinishAttack(IRandom random)
    {
        AttackCount++;
        // AttackLeaveRate is a percentage, unlike the rates that IsChoice compares with a draw
        // from 0 to 1. At 30, a draw of 29 leaves and a draw of 30 charges again.
        return random.Range(0, 100) < (int)EnemyDataParam.AttackLeaveRate ? Leave : ReadyAttack;
    }

    private void AttackClock()
    {
        if (GameProcessor is not { } play)
        {
            return;
        }

        var seconds = -Status.AttackPower;
        // Time is taken in this game type alone, but the label and the event go out in the others
        // too. A power of 2.5 gives -2.5 seconds.
        if (play.GameType == StageDatas.GameType.ChallengePrize)
        {
            play.AddTimeBonus(seconds);
        }

        var text = seconds.ToString("+0.0;-0.0;#", CultureInfo.InvariantCulture);
        play.ExecGameEvent(EventType.InstantLabelUI, InstantLabelUIEventParam.Create(LabelUIType.Error, text, Target.Transform.Position));
        play.ExecGameEvent(EventType.AttackOfEnemy, AttackOfEnemyEventParam.Create(EnemyType));
    }

    private void WarnOfLeaving()
    {
        // The cast drops the fraction. With a LeaveWarningTime of 3, the label shows 2 once less
        // than 3 seconds are left, then 1 and 0, and PrevLeaveTime keeps each from repeating every
        // frame.
        var seconds = (int)Status.LeaveTime;
        if (seconds != PrevLeaveTime && seconds < EnemyDataParam.LeaveWarningTime)
        {
            var text = seconds.ToString("0", CultureInfo.InvariantCulture);
            GameProcessor?.ExecGameEvent(
                EventType.InstantEnemyStateLebelUI,
                InstantEnemyStateLabelUIEventParam.Create(EnemyType, Leave, LabelUIType.Error, text, Target.Transform.Position));
            PrevLeaveTime = seconds;
        }

        // With a warning time of 4 and 2 seconds left, the ratio is 0.5 and the speed 2. A warning
        // time of 0 cannot be divided by, so it gives the normal speed of 1.
        var timeLeft = EnemyDataParam.LeaveWarningTime > 0 ? Status.LeaveTime / EnemyDataParam.LeaveWarningTime : 1;
        Target.Animator.SetFloat(NOTIFY_SPEED, Scalar.Lerp(FINAL_NOTIFY_SPEED, 1, timeLeft));
    }
}
