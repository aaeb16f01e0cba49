namespace Pommo.Actor.Status;

/// <summary>The buffs of an actor. A tick reaches only those whose life condition is exactly the tick's.</summary>
internal class ActorStatusController : StatusController
{
    /// <summary>Also makes the actor the owner of the status record, which is a new one unless given.</summary>
    public ActorStatusController(IActor owner, ActorStatus? status = null)
        : base(status)
    {
        OwnerActor = owner;
        Status.Onwer = owner;
    }

    public IActor OwnerActor { get; }

    protected override IActor BuffTarget => OwnerActor;

    protected override bool IsReachedBy(ActorStatusBuff buff, BuffLifeCondition tick) => buff.LifeCondition.Condition == tick;

    protected override void OnBuffEnded(ActorStatusBuff buff)
    {
        if (buff.IsAutoDestory)
        {
            base.OnBuffEnded(buff);
        }
    }
}
