/*
 * Couples one status effect to the life condition that limits it, and to the interaction and
 * creator that are told when it starts and leaves. Exec asks Effect for a status type and value,
 * writes them into the record and then spends one Count tick. Other ticks come in through Update,
 * for instance from StatusController, which also calls Start on the first tick and Cancel or End
 * once the buff has left its list. Exec checks only IsEnd; the cancel and removal flags count for
 * callers that filter by IsLive.
 */
using static Pommo.Actor.Status.ActorStatus;

namespace Pommo.Actor.Status;

/// <summary>A modifier of an actor's status that lives until its life condition ends or it is removed.</summary>
internal sealed class ActorStatusBuff
{
    /// <summary>
    /// Caps the experience that SpAttackLevelUp and IncreaseSpPoint can write. Only the first of
    /// them also respects the record's own MaxSpAttackExp.
    /// </summary>
    private const int MAX_GRANTED_LEVEL = 6;

    /// <summary>
    /// Serializes effect writes and life condition ticks on this buff. The flags and the start,
    /// cancel and end notices are handled outside it.
    /// </summary>
    private readonly Lock _mutex = new();

    public BuffType BuffType { get; init; } = BuffType.None;
    public required ActorStatusBuffParams BuffParams { get; init; }
    public required IActorStatusBuffLifeCondition LifeCondition { get; init; }
    public IActorStatusBuffInteraction? Interaction { get; set; }
    public IStatusBuffNotification? Creator { get; set; }
    public IActor? TargetActor { get; private set; }

    /// <summary>
    /// Set by Start, which StatusController calls on the first tick that reaches the buff. A buff
    /// removed before that tick gets its cancel or end notice with this still false.
    /// </summary>
    public bool IsStart { get; private set; }
    /// <summary>
    /// Read by the controller's removal pass to choose between Cancel and End. Setting it stops
    /// IsLive at once but sends no notice and queues nothing.
    /// </summary>
    public bool IsCancel { get; set; }

    /// <summary>Queued to leave its controller.</summary>
    public bool IsDestory { get; set; }

    /// <summary>When false, an actor keeps the buff after its end until it is removed by hand.</summary>
    public bool IsAutoDestory { get; set; } = true;

    public bool IsEnd => LifeCondition.IsEnd;

    /// <summary>
    /// A buff that has ended but stays listed because IsAutoDestory is false is not live either.
    /// </summary>
    public bool IsLive => !IsDestory && !IsCancel && !IsEnd;

    /// <summary>
    /// Without parameters the buff gets a fresh set of its own, so BuffParams is not null for the
    /// kinds that read it.
    /// </summary>
    public static ActorStatusBuff CreateStatusBuff(
        BuffType buffType,
        IActorStatusBuffLifeCondition lifeCondition,
        ActorStatusBuffParams? buffParams = null,
        IActorStatusBuffInteraction? interaction = null,
        IStatusBuffNotification? creator = null) => new()
        {
            BuffType = buffType,
            LifeCondition = lifeCondition,
            BuffParams = buffParams ?? new ActorStatusBuffParams(),
            Interaction = interaction,
            Creator = creator,
        };

    /// <summary>Writes the buff's effect into a record, which counts as one use.</summary>
    /// <param name="srcDiffStatus">What the cool-time and experience kinds compute from; the other kinds need none.</param>
    public void Exec(ActorStatus destStatus, ActorStatus? srcDiffStatus)
    {
        // An ended buff writes nothing and spends no use: with a count of 2, the third call
        // returns here.
        if (IsEnd)
        {
            return;
        }

        lock (_mutex)
        {
            // A kind without an effect gives null and leaves the record untouched, but the use is
            // still counted below. With a source wait time of 10 and a Rate of 0.2, AddCoolTime
            // writes 12 and CutCoolTime 8; a negative Rate makes CutCoolTime write -1 instead.
            if (Effect(destStatus, srcDiffStatus!) is var (type, value))
            {
                destStatus.SetStatus(type, value);
            }
        }

        // Counted after the write, so the last permitted use still takes effect. Conditions
        // without the Count bit ignore this tick.
        Update(BuffLifeCondition.Count, 0);
    }

    /// <summary>Ticks the life condition if it listens to any of these bits.</summary>
    public void Update(BuffLifeCondition targetCondition, float deltaTime)
    {
        lock (_mutex)
        {
            // One shared bit is enough: Time (4) reaches a condition of Time, FinishCombo and
            // InverseTile (3076), but not one of Count (1). The condition is handed the whole
            // tick, not just the shared bits.
            if ((targetCondition & LifeCondition.Condition) != 0)
            {
                LifeCondition.Update(deltaTime, targetCondition);
            }
        }
    }

    /// <summary>Ticks a life condition that listens to time with all of its own bits.</summary>
    public void DeltaTimeUpdate(float deltaTime)
    {
        // A time condition wrapped in a Control condition is not reached here, because the wrapper
        // reports only Control.
        if ((LifeCondition.Condition & BuffLifeCondition.Time) != 0)
        {
            Update(LifeCondition.Condition, deltaTime);
        }
    }

    public void Start(IActor? targetActor)
    {
        // Target and flag are set before the notices, so a handler sees a started buff, and a tick
        // raised from inside a handler does not start it a second time.
        TargetActor = targetActor;
        IsStart = true;
        Interaction?.Start();
        Creator?.Start(this);
    }

    /// <summary>
    /// Only passes the notice on, to the interaction first and then to the creator. It neither sets
    /// IsCancel nor takes the buff out of its controller.
    /// </summary>
    public void Cancel()
    {
        Interaction?.Cancel();
        Creator?.Cancel(this);
    }

    public void End()
    {
        Interaction?.End();
        Creator?.End(this);
    }

    private static float Exp(ActorStatus status) => status.GetFloatStatus(StatusType.SpAttackExp, applyBuff: false);

    private static float WaitTime(ActorStatus status) => status.GetFloatStatus(StatusType.MaxWaitTime, applyBuff: false);

    /// <summary>
    /// The source is truncated before the sum and the sum again after it: 1.5 and 2.7 give
    /// (int)(1.5 + 2) = 3. The lower of MaxSpAttackExp and 6 then caps it, so 3.5 and 2.7 with a
    /// maximum of 4 give 4, not 5.
    /// </summary>
    private static float LevelledUp(ActorStatus dest, ActorStatus src) =>
        Math.Min((int)(Exp(dest) + (int)Exp(src)), Math.Min((int)dest.MaxSpAttackExp, MAX_GRANTED_LEVEL));

    /// <summary>Null for the kinds that act only by being found in a controller.</summary>
    private (StatusType Type, StatusValue Value)? Effect(ActorStatus dest, ActorStatus src) => BuffType switch
    {
        BuffType.InvalidWaitTime or BuffType.NextWaitTimeZero => (StatusType.MaxWaitTime, 0f),
        BuffType.HalfWaitTime => (StatusType.MaxWaitTime, WaitTime(src) * 0.5f),
        BuffType.AddCoolTime => (StatusType.MaxWaitTime, WaitTime(src) + (WaitTime(src) * BuffParams.Rate)),
        BuffType.CutCoolTime when BuffParams.Rate < 0 => (StatusType.MaxWaitTime, -1f),
        BuffType.CutCoolTime => (StatusType.MaxWaitTime, WaitTime(src) - (WaitTime(src) * BuffParams.Rate)),
        BuffType.SpAttackLevelUp => (StatusType.SpAttackExp, LevelledUp(dest, src)),
        BuffType.IncreaseSpPoint => (StatusType.SpAttackExp, Math.Min(Exp(src) + Exp(dest), MAX_GRANTED_LEVEL)),
        BuffType.NoneSpAttackExp => (StatusType.SpAttackExp, 0f),
        BuffType.HalfSpAttackExp => (StatusType.SpAttackExp, Exp(src) * 0.5f),
        BuffType.ContinuePAttack => (StatusType.InitSpAttackExp, (float)BuffParams.PommoPower),
        BuffType.DisableFirstTetiminoBase => (StatusType.EnableFirstBaseTetrimino, false),
        BuffType.DisableSecondTetiminoBase => (StatusType.EnableSecondBaseTetrimino, false),
        BuffType.DisableThirdTetiminoBase => (StatusType.EnableThirdBaseTetrimino, false),
        BuffType.DisableSpAttackTetiminoBase => (StatusType.EnableSpecialAttackBaseTetrimino, false),
        BuffType.DisableRotate => (StatusType.InitEnableRotateTetrimino, false),
        BuffType.FinishLinP => (StatusType.ForceFinishCombo, true),
        BuffType.InverseProtection => (StatusType.InverseProtection, true),
        BuffType.HightProtection => (StatusType.HightProtection, true),
        BuffType.Burn => (StatusType.Burn, true),
        BuffType.ReadySpawn => (StatusType.ReadySpawn, true),
        BuffType.ReadyGrow => (StatusType.ReadyGrow, true),
        _ => null,
    };
}
